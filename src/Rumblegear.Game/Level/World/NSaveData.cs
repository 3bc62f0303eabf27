using System.Text.Json;

namespace Rumblegear.Game;

/// <summary>The writing side of the JSON resource formats.</summary>
public static class NSaveData
{
    public static void SaveDataEnviroment<T>(T data, string filaPath) =>
        AtomicFile.Write(filaPath, JsonSerializer.SerializeToUtf8Bytes(data, Assets.JsonOptions));
}
