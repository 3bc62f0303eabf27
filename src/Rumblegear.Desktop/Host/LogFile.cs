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

    public LogFile(string folder)
    {
        path = Path.Combine(folder, FileName);
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate) Guarded(Close);
    }

    private void Write(LogLevel level, string message)
    {
        if (level >= LogLevel.Error) ErrorOutput.Say($"{level}: {message}");
        var line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {level}: {message}";
        lock (gate)
        {
            if (held is not null)
            {
                held.Add(line);
                return;
            }

            held = [line];
            try
            {
                for (var next = 0; next < held.Count; next++) Guarded(() => Append(held[next]));
            }
            finally
            {
                held = null;
            }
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
