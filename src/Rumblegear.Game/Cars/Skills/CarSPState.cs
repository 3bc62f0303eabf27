namespace Rumblegear.Game.EnumDefine;

/// <summary>Whether an active skill's effect is running.</summary>
public enum CarSPState
{
    USING = 0,
    NOT_USING = 1,
}
