/*
 * Keeps a separate record for each difficulty, with only Medium open at first; At hands out the
 * record itself, so a caller's change lands here.
 */
namespace Rumblegear.Game;

/// <summary>The progress of one map level.</summary>
public sealed class Level(int id)
{
    public int levelID = id;
    public readonly Mode modeMedium = new() { isUnlocked = true };
    public readonly Mode modeHard = new();
    public readonly Mode modeCrazy = new();

    public Mode? At(LevelModeType mode) => mode switch
    {
        LevelModeType.Medium => modeMedium,
        LevelModeType.Hard => modeHard,
        LevelModeType.Crazy => modeCrazy,
        _ => null,
    };
}
