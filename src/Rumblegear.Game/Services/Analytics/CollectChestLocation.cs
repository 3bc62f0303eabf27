namespace Rumblegear.Game;

/// <summary>Where a chest came from. The names are sent to analytics as they stand.</summary>
public enum CollectChestLocation
{
    CampaignRewad = 0,
    BuyWithGem = 1,
    DailyGift = 2,
    Quest = 3,
    Free = 4,
    WatchAdsDaily = 5,
    Wanted = 6,
    SkyLandReward = 7,
    Vip = 8,
    DiamondMember = 9,
    ReachLevel = 10,
    BattleSeason = 11,
    DailyPVPPoint = 12,
}
