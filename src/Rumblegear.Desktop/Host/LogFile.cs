namespace Rumblegear.Desktop;

/// <summary>Writes the log to the data folder, keeping one older file, and errors to the error output as well.</summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "game.log";
    public const int MaxBytes = 512 * 1024;

    private readonly string path;
    private readonly Lock gate = new();
    private StreamWriter? writer;
    private bool hasFailed;

    // Lines told while a line is being written (making the file may set a folder aside, and say so), for after it.
    private List<string>? held;

    // Lines of a start that may yet be refused, and must then leave the folder as it found it; null once they are kept.
    private List<string>? heldBack;

    /// <param name="folder">The data folder.</param>
    /// <param name="holdsBack">Whether the lines wait for <see cref="Keep"/>, which <see cref="Dispose"/> also does.</param>
    public LogFile(string folder, bool holdsBack = false)
    {
        path = Path.Combine(folder, FileName);
        if (holdsBack) heldBack = [];
        Log.Written += Write;
    }

    /// <summary>Writes the lines held back, and from now on each line as it comes.</summary>
    public void Keep()
    {
        lock (gate)
        {
            if (heldBack is not { } lines) return;
            heldBack = null;
            if (lines.Count > 0) WriteLines(lines);
        }
    }

    /// <summary>For a refused start: the lines held back are dropped, and nothing more is written.</summary>
    public void Drop()
    {
        Log.Written -= Write;
        lock (gate) heldBack = null;
    }

    public void Dispose()
    {
        // A crash of the start still reaches the log.
        Keep();
        Log.Written -= Write;
        lock (gate) Guarded(Close);
    }

    private void Write(LogLevel level, string message)
    {
        if (level >= LogLevel.Error) ErrorOutput.Say($"{level}: {message}");
        var line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {level}: {message}";
        lock (gate)
        {
            if (heldBack is not null) heldBack.Add(line);
            else if (held is not null) held.Add(line);
            else WriteLines([line]);
        }
    }

    // Under the gate.
    private void WriteLines(List<string> lines)
    {
        held = lines;
        try
        {
            for (var next = 0; next < held.Count; next++) Guarded(() => Append(held[next]));
        }
        finally
        {
            held = null;
        }
    }

    private void Append(string line)
    {
        writer ??= Open();
        writer.WriteLine(line);
        if (writer.BaseStream.Position < MaxBytes) return;
        Close();
        var older = path + ".old";
        FreshFile.Clear(older);
        File.Move(path, older, overwrite: true);
    }

    // Only a regular file of one name is added to: a link, a pipe or another name of a file elsewhere gives way to a
    // fresh file, which says so.
    private StreamWriter Open()
    {
        var stream = new FileStream(KeptFile.Open(path, FileAccess.Write, out var replaced), FileAccess.Write);
        stream.Seek(0, SeekOrigin.End);
        var opened = new StreamWriter(stream) { AutoFlush = true };
        if (replaced is not null) opened.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {LogLevel.Warning}: {replaced}");
        return opened;
    }

    private void Close()
    {
        using var closing = writer;
        writer = null;
    }

    private void Guarded(Action work)
    {
        if (hasFailed) return;
        try
        {
            work();
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            hasFailed = true;
            ErrorOutput.Say($"The log file cannot be written: {exception.Message}");
        }
    }
}
