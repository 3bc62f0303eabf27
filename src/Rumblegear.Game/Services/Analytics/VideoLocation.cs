namespace Rumblegear.Game;

/// <summary>Which offer a rewarded video belongs to. The names are sent to analytics as they stand.</summary>
public enum VideoLocation
{
    DoublePlayTime = 0,
    RefreshDailyDeal = 1,
    SkipChestRare = 2,
    SkipChestMythical = 3,
    SkipChestLegendary = 4,
    SaveMe = 5,
    GetGas = 6,
    FreeGoldDailyDeal = 7,
    FreeGemDailyDeal = 8,
    FreeItemDailyDeal = 9,
    SpinHome = 10,
    SpinEndGame = 11,
    Quest = 12,
    AdsRewardItem = 13,
    AdsRewardPiece = 14,
    AdsRewardChestOne = 15,
    AdsRewardChestTwo = 16,
    DoubleRewardEventMode = 17,
    Spin = 18,
    RestoreHpSkyLand = 19,
    BonusReward = 20,
    NPC_Card = 21,
    NPC_MORE_SKILL = 22,
}
