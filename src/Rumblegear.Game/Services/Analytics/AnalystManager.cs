/*
 * Turns game events into named calls on the analytics service. The public methods build the event
 * name and parameters and pass them to Service, some through SendAmount or SendLevelEnd. User
 * properties take another path: OnStart runs a coroutine that waits for the service's dependency
 * check, and SetAllUserProperties then sends a snapshot of the player's progress. Events do not
 * wait for that check.
 */
namespace Rumblegear.Game;

/// <summary>Every analytics event of the game. Reports rely on the names as they are, misspellings included.</summary>
public sealed class AnalystManager : Singleton<AnalystManager>
{
    /// <summary>
    /// Sent as a parameter name, so its spelling is part of the reported data.
    /// </summary>
    private const string Place = "Loccation";
    private const int RecentVideoOffers = 10;

    /// <summary>
    /// Looked up on each use, so a service that replaces the current one receives the next event.
    /// </summary>
    private static IAnalytics Service => OutsideServices.Current.Analytics;

    public void EarnGold(GoldLocation location, int value) => SendAmount("EarnGold", location, value);
    public void SpendGold(GoldLocation location, int value) => SendAmount("SpendGold", location, value);
    public void EarnGem(GemLocation location, int value) => SendAmount("EarnGem", location, value);
    public void SpendGem(GemLocation location, int value) => SendAmount("SpendGem", location, value);
    public void SpendEngery(EnergyLocation location, int value) => SendAmount("SpendEngery", location, value);

    public void VideoClick(VideoLocation location) => Service.LogEvent("VideoClick", (Place, location.ToString()));
    public void VideoShow(VideoLocation location) => Service.LogEvent("VideoShow", (Place, location.ToString()));
    /// <summary>
    /// Shares the event name "Show_Video" with ShowVideoSuccess. Here "Where" holds the enum's
    /// name, there the text of a component, so the two can be told apart only by that value.
    /// </summary>
    public void VideoWatched(VideoLocation location) => Service.LogEvent("Show_Video", ("Where", location.ToString()));
    public void ShowVideoSuccess(Component location) => Service.LogEvent("Show_Video", ("Where", location.ToString()));
    public void AdsInterFinish() => Service.LogEvent("ad_inter_finish");
    public void AdsInterStart() => Service.LogEvent("ad_inter_start");
    public void AdsInterCanShow() => Service.LogEvent("ad_inter_can_show");
    public void AdsRewardFinish() => Service.LogEvent("ad_reward_finish");

    public void CompleteFirstTutorial() => Service.LogEvent("CompleteFirstTutorial");
    public void FPSTutorial(int fps) => Service.LogEvent($"FPS_Tutorial_{fps}");
    public void PlayLevel(int level) => Service.LogEvent($"Level_{level}_play");
    /// <summary>
    /// Level 7 gives two events: "Level_7_win", then "WinLevel" with the parameter WinLevel=7.
    /// </summary>
    public void WinLevel(int level) => SendLevelEnd(level, "win", "WinLevel");
    public void LoseLevel(int level) => SendLevelEnd(level, "lose", "DefeatLevel");
    /// <summary>
    /// The stage is part of the name here, as in "Chapter_2_stage_3", whereas WinStage and
    /// LoseStage send it as a parameter: "Chapter2_Win" with Stage=3.
    /// </summary>
    public void CompleteStage(int chapter, int stage) => Service.LogEvent($"Chapter_{chapter}_stage_{stage}");
    public void WinStage(int chapter, int stage) => Service.LogEvent($"Chapter{chapter}_Win", ("Stage", stage));
    public void LoseStage(int chapter, int stage) => Service.LogEvent($"Chapter{chapter}_Lose", ("Stage", stage));
    public void ShowSaveMe() => Service.LogEvent("ShowSaveMe");
    public void ClickSaveMe() => Service.LogEvent("ClickSaveMe");
    public void ClickBonusReward() => Service.LogEvent("ClickBonusReward");

    public void FistTimeWinLevel(int level, LevelModeType mode, int turn) =>
        Service.LogEvent("FirstTimeWinLevel", ("Mode", mode.ToString()), ("Level", level), ("Turn", turn));

    public void SkylandWin(int stage) => Service.LogEvent($"Skyland_Tut_{stage}_win");
    public void SkylandLose(int stage) => Service.LogEvent($"Skyland_Tut_{stage}_lose");
    public void PVP1VS1Start() => Service.LogEvent("PVP1VS1_play");
    public void PVP1VS1Win() => Service.LogEvent("PVP1VS1_win");
    public void PVP1VS1Lose() => Service.LogEvent("PVP1VS1_lose");
    public void SurvivalSearching() => Service.LogEvent("Survival_Searching");
    public void SurvivalTop(int top) => Service.LogEvent($"Survival_Top_{top}");
    public void PlayEventDangerousRoad() => Service.LogEvent("PlayEventDangerousRoad");
    public void DangerousWin() => Service.LogEvent("EventDangerWin");
    public void DangerousLose() => Service.LogEvent("EventDangerLose");
    public void ClaimDanger1() => Service.LogEvent("Claim_Danger_1");
    public void ClaimDanger2() => Service.LogEvent("Claim_Danger_2");
    public void ClaimDanger3() => Service.LogEvent("Claim_Danger_3");
    public void ClaimWanted() => Service.LogEvent("Complete_Wanted");

    public void FirstInapp(InappSku sku) => Service.LogEvent("FirstInapp", ("Sku", sku.ToString()));
    /// <summary>
    /// The day goes into the parameter's name, with a constant value of 1: day 3 is sent as Day3=1.
    /// UnlockCar and UpStarCar work the same way.
    /// </summary>
    public void DailyGift(int day) => Service.LogEvent("DailyGift", ($"Day{day}", 1));
    public void UnlockCar(string carName) => Service.LogEvent("Unlock Car", (carName, 1));
    /// <summary>
    /// The space at the end of the name is sent too.
    /// </summary>
    public void UpStarCar(CarName carName, int star) => Service.LogEvent("Up star ", ($"{carName}_{star}", 1));
    public void Spin() => Service.LogEvent("Lucky Spin");

    public void CollectChest(CollectChestLocation location, ChestType chestType, int value) =>
        Service.LogEvent("CollectChest", ("ChestType", chestType.ToString()), ("Location", location.ToString()), ("Value", value));

    /// <summary>
    /// Sends the values as they are at the time of the call. Within this class it runs once, after
    /// the dependency check, so later changes to gold or level are not followed.
    /// </summary>
    public void SetAllUserProperties()
    {
        SetUserProperty("LevelCampaign", RuntimeStorage.levelData.currentLevelUnlocked.ToString());
        SetUserProperty("Gold", CurrencySystem.GetCurrency(CurrencyType.GOLD).ToString());
        SetUserProperty("Gem", CurrencySystem.GetCurrency(CurrencyType.GEM).ToString());
        SetUserProperty("CareVideo", VideoInterest());
        SetUserProperty("VipPoint", RuntimeStorage.userData.GetVipPoint().ToString());
        SetUserProperty("UserLevel", RuntimeStorage.userData.GetLevel().ToString());
    }

    public void SetUserProperty(string key, string value)
    {
        // A property that the service rejects is logged and dropped, so that SetAllUserProperties
        // goes on to the next one.
        try
        {
            Service.SetUserProperty(key, value);
        }
        catch (Exception exception)
        {
            Log.Info(exception.Message);
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        Object.KeepAcrossScenes();
    }

    protected override void OnStart() => Run(SetPropertiesWhenReady());

    /// <summary>
    /// Polls the task between frames instead of blocking on it, so the game keeps running while the
    /// service checks itself.
    /// </summary>
    private IEnumerator<Wait> SetPropertiesWhenReady()
    {
        var check = Service.CheckDependencies();
        yield return Wait.Until(() => check.IsCompleted);
        // Result is read only after success, because on a failed task it would throw. Otherwise
        // the task's own state, "Faulted" or "Canceled", becomes the status and ends up in the
        // error line.
        var status = check.IsCompletedSuccessfully ? check.Result : check.Status.ToString();
        if (status == LocalAnalytics.Available) SetAllUserProperties();
        else Log.Error($"Analytics cannot start: {status}");
    }

    /// <summary>
    /// Rates the player's interest by how many of the last ten video offers were watched. It relies
    /// on the counters of ShowVideoLocation, where a watched offer is stored as 1 under its number.
    /// </summary>
    private static string VideoInterest()
    {
        // The newest offer is left out: at a count of 25 the range is 15 to 24. Below ten offers
        // it starts under zero, as at 4, where it runs from -6 to 3.
        var recentOffers = Enumerable.Range(ShowVideoLocation.GetVideoShow() - RecentVideoOffers, RecentVideoOffers);
        // All ten watched give "Care", five to nine "Normal", and fewer "DontCare".
        return recentOffers.Count(turn => ShowVideoLocation.GetCountVideoWatch(turn) == 1) switch
        {
            RecentVideoOffers => "Care",
            >= 5 => "Normal",
            _ => "DontCare",
        };
    }

    private static void SendAmount(string name, Enum location, int value) => Service.LogEvent(name, (Place, location.ToString()), ("Value", value));

    /// <summary>
    /// Sends one event with the level in its name and one with a fixed name, whose single parameter
    /// repeats that name.
    /// </summary>
    private static void SendLevelEnd(int level, string outcome, string name)
    {
        Service.LogEvent($"Level_{level}_{outcome}");
        Service.LogEvent(name, (name, level));
    }
}
