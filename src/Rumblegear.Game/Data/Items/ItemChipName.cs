namespace Rumblegear.Game.EnumDefine;

/// <summary>The chips that a random prize draws from, numbered as in <see cref="ItemName"/>.</summary>
public enum ItemChipName
{
    POWER_CHIP = 6,
    LUCKY_CHIP = 7,
    HEALTH_CHIP = 8,
}
