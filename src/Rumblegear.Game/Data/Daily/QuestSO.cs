namespace Rumblegear.Game;

/// <summary>The settings of one kind of daily quest.</summary>
public sealed class QuestSO
{
    public QuestType questType { get; init; }
    public required string questName { get; init; }

    /// <summary>The campaign level from which the quest may be drawn.</summary>
    public int levelRequire { get; init; }

    public int targetRequire { get; init; }
    public int questPoint { get; init; }

    /// <summary>Gold.</summary>
    public int reward { get; init; }

    public required string decs { get; init; }
}
