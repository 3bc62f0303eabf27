namespace Rumblegear.Game;

/// <summary>The progress of one chapter. Its properties have written-out fields because a save holds the fields' names.</summary>
public sealed class Chapter
{
    private bool isUnlocked;
    private int currentStage = 1;
    private readonly Mode medium = new();
    private readonly Mode hard = new();
    private readonly Mode crazy = new();

    public bool IsUnlocked { get => isUnlocked; set => isUnlocked = value; }

    /// <summary>The highest stage cleared, once the chapter is unlocked.</summary>
    public int CurrentStage { get => currentStage; set => currentStage = value; }

    public Mode Medium => medium;

    public Mode Hard => hard;

    public Mode Crazy => crazy;
}
