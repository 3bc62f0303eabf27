/*
 * Answers, from stored progress and balances, whether each notice dot on the home screen should be
 * lit. Every property is computed anew when read and changes nothing itself, so the caller must
 * ask again after the data changes.
 */
namespace Rumblegear.Game;

/// <summary>Which features have something waiting for the player.</summary>
public static class HomeNotices
{
    public const int SeasonLevel = 10;

    private const int GoldPerPassive = 1000;

    /// <summary>
    /// An entry counts once its level is unlocked and its key still reads 0. With level 12
    /// unlocked, only the first two entries can light the dot.
    /// </summary>
    private static readonly (int Level, string PlayedKey)[] EventModes =
    [
        (6, "first_time_play_skyland"), (11, RoadKey(DangerousRoadType.Gold)), (22, RoadKey(DangerousRoadType.Gem)), (31, RoadKey(DangerousRoadType.Material)),
    ];

    public static bool DailyGift => RuntimeStorage.userData.HaveDailyGift() != -1;

    public static bool Garage => RuntimeStorage.carDataPersistent.CanUnlockNewCar().canUnlock;

    /// <summary>
    /// The next skill costs 1000 gold more than the last: with 4 bought, the dot needs player level
    /// 5 or higher and 5000 gold.
    /// </summary>
    public static bool PassiveSkill => RuntimeStorage.passiveSkillData.GetCounter() is var bought
        && bought < RuntimeStorage.userData.GetLevel() && CurrencySystem.GetCurrency(CurrencyType.GOLD) >= (bought + 1) * GoldPerPassive;

    public static bool Season => Reached >= SeasonLevel
        && (RuntimeStorage.battleSeasonData.IsHaveRewardNotClaimed() || RuntimeStorage.battleSeasonData.IsHaveQuestDoneNotClaimed());

    /// <summary>A wheel ticket, or an event mode that is open and was never played.</summary>
    public static bool Events => (Reached >= StaticVariables.LEVEL_UNLOCK_SPIN && RuntimeStorage.spinData.IsCanSpin())
        || EventModes.Any(mode => Reached >= mode.Level && DecodeData.Get(mode.PlayedKey) == 0);

    private static int Reached => RuntimeStorage.levelData.currentLevelUnlocked;

    private static string RoadKey(DangerousRoadType road) => $"first_time_play_dangeroad_{road}";
}
