namespace Rumblegear.Game.Types;

/// <summary>A section of the shop.</summary>
public enum UIPosition
{
    None = 1,
    GoldPosition = 2,
    GemPosition = 3,
    ChestPosition = 4,
    DailyDealPosition = 5,
}
