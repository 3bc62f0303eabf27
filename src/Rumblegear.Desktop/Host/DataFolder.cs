namespace Rumblegear.Desktop;

/// <summary>The folder of saves, settings and the log, locked against a second copy of the game while this one runs.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream guard;

    private DataFolder(string path, FileStream guard) => (Path, this.guard) = (path, guard);

    public string Path { get; }

    public static DataFolder Open(string? chosen)
    {
        var userData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var path = chosen ?? System.IO.Path.Combine(userData, "Rumblegear");
        try
        {
            path = Directory.CreateDirectory(path).FullName;
            var probe = System.IO.Path.Combine(path, $"probe-{Environment.ProcessId}");
            using var written = File.Create(probe, 1, FileOptions.DeleteOnClose);
            written.WriteByte(0);
        }
        catch (Exception exception) when (exception is ArgumentException || AtomicFile.IsDiskFailure(exception))
        {
            throw new StartupException($"The data folder \"{path}\" cannot be written: {exception.Message}");
        }

        try
        {
            return new DataFolder(path, File.Open(System.IO.Path.Combine(path, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            throw new StartupException($"The game is already running on the data folder \"{path}\".");
        }
    }

    public void Dispose() => guard.Dispose();
}
