namespace Rumblegear.Tools;

/// <summary>The short description from which one level's files are written.</summary>
public sealed record LevelPlan(LevelFiles Files, Region Region, TileMap Tiles)
{
    public required EnemyLevelDefine Enemies { get; init; }

    public LevelConfig Config { get; init; } = new();

    /// <summary>The traps that take turns on the layout's trap places.</summary>
    public Perils Traps { get; init; }

    /// <summary>The content of the loot file, for a mode that has one.</summary>
    public object? Loot { get; init; }

    /// <summary>What the layout's other characters place. It comes before the usual meaning of a character.</summary>
    public Dictionary<char, Action<MapDraft, Cell>> Legend { get; init; } = [];
}
