namespace Rumblegear.Engine;

/// <summary>
/// A file of the data folder that the system would not let the game read, try after try: a permission, another program
/// that holds it, a failing disk. It may be whole, so it is neither set aside nor written over; the game stops instead.
/// </summary>
public sealed class UnreadableFileException(string path, Exception refusal)
    : Exception($"The file \"{path}\" cannot be read: {refusal.Message}", refusal)
{
    public string FilePath { get; } = path;
}
