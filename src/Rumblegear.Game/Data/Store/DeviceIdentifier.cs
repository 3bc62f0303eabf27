using System.Text;

namespace Rumblegear.Game;

/// <summary>
/// The text that binds the save files' names to this installation. It is made once and kept in the data folder, and
/// in the preferences as well: every record is found by it, so losing its file and that file's copy must not lose them.
/// </summary>
public static class DeviceIdentifier
{
    public const string FileName = "device-id";
    public const string PreferenceKey = "device_id";

    private static string? value;

    static DeviceIdentifier() => StaticState.OnReset(() => value = null);

    public static string Value => value ??= KeptInPreferences(LoadOrCreate(Path.Combine(World.Setup.DataFolder, FileName)));

    private static string LoadOrCreate(string path) => SaveFile.Load(path, Decode) ?? FromPreferences(path) ?? Create(path);

    private static string? FromPreferences(string path)
    {
        if (!Guid.TryParse(Preferences.GetString(PreferenceKey), out var kept)) return null;
        Log.Warning("Restored the device identifier from the preferences");
        return Write(path, kept.ToString("N"));
    }

    private static string Create(string path) => Write(path, Guid.NewGuid().ToString("N"));

    private static string Write(string path, string identifier)
    {
        SaveFile.Write(path, Encoding.ASCII.GetBytes(identifier));
        return identifier;
    }

    // Saved at once, since the files may be lost before the preferences' next save.
    private static string KeptInPreferences(string identifier)
    {
        if (Preferences.GetString(PreferenceKey) == identifier) return identifier;
        Preferences.SetString(PreferenceKey, identifier);
        Preferences.Save();
        return identifier;
    }

    private static string Decode(byte[] content) =>
        Guid.TryParse(Encoding.ASCII.GetString(content), out var identifier)
            ? identifier.ToString("N")
            : throw new InvalidDataException("it holds no identifier");
}
