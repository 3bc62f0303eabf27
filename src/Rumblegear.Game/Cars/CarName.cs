namespace Rumblegear.Game.EnumDefine;

/// <summary>The five car models.</summary>
public enum CarName
{
    DAVIVO69 = 0,
    DIZODOVUR = 1,
    ROCKET_MASTER = 2,
    X_FIGHTER = 3,
    CYBERT_FLASH = 4,
}
