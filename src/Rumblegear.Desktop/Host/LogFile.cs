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

    public LogFile(string folder)
    {
        path = Path.Combine(folder, FileName);
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        Guarded(Close);
    }

    private void Write(LogLevel level, string message)
    {
        if (level >= LogLevel.Error) Console.Error.WriteLine($"{level}: {message}");
        Guarded(() =>
        {
            writer ??= Open();
            writer.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {level}: {message}");
            if (writer.BaseStream.Position < MaxBytes) return;
            Close();
            var older = path + ".old";
            FreshFile.Clear(older);
            File.Move(path, older, overwrite: true);
        });
    }

    // Only a regular file is added to: a link or a pipe at the path gives way to a fresh file, which says so.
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
        lock (gate)
        {
            if (hasFailed) return;
            try
            {
                work();
            }
            catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
            {
                hasFailed = true;
                Console.Error.WriteLine($"The log file cannot be written: {exception.Message}");
            }
        }
    }
}
