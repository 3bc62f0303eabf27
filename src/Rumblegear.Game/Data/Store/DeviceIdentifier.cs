using System.Text;

namespace Rumblegear.Game;

/// <summary>The text that binds the save files' names to this installation. It is made once and kept in the data folder.</summary>
public static class DeviceIdentifier
{
    public const string FileName = "device-id";

    private static string? value;

    static DeviceIdentifier() => StaticState.OnReset(() => value = null);

    public static string Value => value ??= LoadOrCreate(Path.Combine(World.Setup.DataFolder, FileName));

    // Without it no save can be found, so even a missing file is restored from its copy.
    private static string LoadOrCreate(string path) => SaveFile.Load(path, Decode) ?? SaveFile.RestoreCopy(path, Decode) ?? Create(path);

    private static string Create(string path)
    {
        var identifier = Guid.NewGuid().ToString("N");
        var content = Encoding.ASCII.GetBytes(identifier);
        SaveFile.Write(path, content, flush: true);
        SaveFile.KeepCopy(path, content);
        return identifier;
    }

    private static string Decode(byte[] content) =>
        Guid.TryParse(Encoding.ASCII.GetString(content), out var identifier)
            ? identifier.ToString("N")
            : throw new InvalidDataException("it holds no identifier");
}
