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
            writer ??= new StreamWriter(path, append: true) { AutoFlush = true };
            writer.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {level}: {message}");
            if (writer.BaseStream.Position < MaxBytes) return;
            Close();
            File.Move(path, path + ".old", overwrite: true);
        });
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
