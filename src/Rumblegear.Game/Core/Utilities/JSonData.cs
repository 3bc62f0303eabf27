/*
 * Reads and writes JSON with the same Assets.JsonOptions, so that saved files read back under the
 * same rules. ReadData takes a whole path, SavingData a bare name.
 */
using System.Text.Json;

namespace Rumblegear.Game;

/// <summary>JSON files for the developers' tools.</summary>
public static class JSonData
{
    public static T? ReadData<T>(string dataPath) => JsonSerializer.Deserialize<T>(File.ReadAllText(dataPath), Assets.JsonOptions);

    public static void SavingData<T>(string nameFile, T input)
    {
        var folder = Directory.CreateDirectory(Path.Combine(World.Setup.DataFolder, "ConfigFile"));
        var path = Path.Combine(folder.FullName, nameFile + ".json");
        var json = JsonSerializer.Serialize(input, Assets.JsonOptions);
        // Replaces an existing file; serialising comes first, so a failure there leaves the old
        // one untouched.
        File.WriteAllText(path, json);
        LogSystem.LogSuccess(json);
        LogSystem.LogSuccess($"Saving data to {path} done!");
    }
}
