namespace Rumblegear.Game.Types;

/// <summary>The difficulties of a map level.</summary>
public enum LevelModeType
{
    Medium = 1,
    Hard = 2,
    Crazy = 3,
}
