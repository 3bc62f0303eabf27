namespace Rumblegear.Game.Types;

/// <summary>The kind of a prize. Reward files hold these numbers.</summary>
public enum RewardType
{
    Currency = 1,
    Item = 2,
    Material = 3,
    Chest = 4,
    EnhanceStone = 5,
    CarCard = 6,
    Gem = 7,
    RemoveAds = 8,
    SpinTicket = 9,
    UnlockCar = 10,
}
