namespace Rumblegear.Game;

/// <summary>Names the files of one level. They differ only in the folder in the middle of their paths.</summary>
public sealed record LevelFiles(string Root, string Name)
{
    public static LevelFiles TryNow { get; } = new("LevelData", "Level0");

    public string Config => $"{Root}/LevelConfig/{Name}";

    public string Map => $"{Root}/MapData/{Name}";

    public string Enemies => $"{Root}/EnemyData/{Name}";

    public string Loot => $"{Root}/LootData/{Name}";

    public static LevelFiles Stage(int chapter, int stage, int branch) => new("StageData", $"Chapter{chapter}_{stage}_{branch}");

    /// <summary>Null for a mode that has no numbered levels.</summary>
    public static LevelFiles? OfMode(GameMode mode, int level) => mode switch
    {
        GameMode.DangerousRoad => new("Mode/DangerousRoad", $"dangerous{level}"),
        GameMode.SkylandChallenge => new("Mode/Skyland", $"Skyland{level}"),
        GameMode.PVP => new("Mode/PVP", $"Level{level}"),
        _ => null,
    };
}
