/*
 * Draws the sky-island card from stored values and starts a run in exchange for energy. OnWake
 * sets the storage keys that OnEnable then reads; a locked card stops there, while an unlocked one
 * opens or renews its day, shows the best stage and starts the countdown. ResetEvent serves both a
 * day that ended while the card was closed and the countdown, which receives it as a callback. It
 * writes the stored values first and redraws afterwards, since the card, the prize rows and the
 * notice all read them back.
 */
namespace Rumblegear.Game;

/// <summary>The sky-island card: the day's best stage, its milestones, and the button that starts a run.</summary>
public sealed class EventSkyLandItem : Component
{
    public const string BestStageKey = "skyland_max_stage_complete";

    public int energyNeed = 10;
    public int levelUnLock = 5;
    public required Label timeCountDown, stageMax;
    public string keyTime = "", keyRewardComplete = "", keyMaxLevelComplete = "";
    public required Button BTNPlay;
    public required SceneObject lockNode, noticePlaySkyland;
    public required Image process;

    /// <summary>The rows of the prize window, which the day's reset redraws with the card.</summary>
    public SkylandRewardItem[] prizes = [];
    public readonly int[] listRewardPoint = [3, 5, 8, 10, 15, 20, 25, 30];

    private Routine countdown;

    private static bool IsUnlocked(int levelUnLock) => RuntimeStorage.levelData.currentLevelUnlocked >= levelUnLock;

    public void ClickPlay()
    {
        // A balance equal to the price is enough: with 10 energy and a price of 10 the run starts.
        if (CurrencySystem.GetCurrency(CurrencyType.ENERGY) < energyNeed)
        {
            BuyEnergyController.Instance.OpenPopupBuyEnergy();
            return;
        }

        RuntimeStorage.Together(() =>
        {
            SkylandRun.Begin();
            CurrencySystem.ChangeEnergy(-energyNeed);
        });
        GameManager.Instance.currentGameMode = GameMode.SkylandChallenge;
        SceneFlow.ActiveScene(SceneName.PRE_PLAY_SCENE, isAddToStack: false);
    }

    public void OpenReward() => NPopupController.Instance.ShowPopupRewardSkyland();

    /// <summary>The card and the prizes show the new day at once, though the screen stays open.</summary>
    public void ResetEvent()
    {
        Log.Info("Reset Event Skyland");
        DayWindow.Restart(keyTime);
        // The best stage falls to 1, below the lowest milestone of 3, so the rows for these
        // milestones are drawn as locked after a reset.
        DecodeData.Set(keyMaxLevelComplete, 1);
        foreach (var stage in listRewardPoint) DecodeData.Set(SkylandRewardItem.KeyOf(stage), 0);
        ShowBest();
        foreach (var prize in prizes) prize.Check();
        if (RewardSkylandNotice.HasInstance) RewardSkylandNotice.Instance.CheckNotice();
    }

    /// <summary>
    /// Only turns the notice on. SkylandRun.Begin stores 1 under this key, so after the first run
    /// this method leaves the notice as it is.
    /// </summary>
    public void SetNoticeSkyland()
    {
        if (IsUnlocked(levelUnLock) && DecodeData.Get("first_time_play_skyland") == 0) noticePlaySkyland.SetActive(true);
    }

    protected override void OnWake()
    {
        (keyTime, keyRewardComplete, keyMaxLevelComplete) = ("skyland_last_time_reset", "skyland_reward_stage", BestStageKey);
        SetNoticeSkyland();
    }

    protected override void OnEnable()
    {
        if (!IsUnlocked(levelUnLock))
        {
            stageMax.Text = "Stage 0";
            BTNPlay.Interactable = false;
            lockNode.SetActive(true);
            timeCountDown.Object.SetActive(false);
            return;
        }

        // A first visit has no stored day, so one is opened before IsOver asks about it.
        if (!DayWindow.Has(keyTime)) DayWindow.Restart(keyTime);
        if (!Preferences.Has(keyMaxLevelComplete)) DecodeData.Set(keyMaxLevelComplete, 1);
        if (DayWindow.IsOver(keyTime)) ResetEvent();
        ShowBest();
        BTNPlay.Interactable = true;
        lockNode.SetActive(false);
        timeCountDown.Object.SetActive(true);
        countdown = RunRepeating(DayWindow.CountDown(keyTime, timeCountDown, "Reset in: ", ResetEvent));
    }

    protected override void OnDisable() => countdown.Stop();

    private void ShowBest()
    {
        // The preferences can be edited by hand: the best of the day is an island of the thirty.
        var best = Math.Clamp(DecodeData.Get(keyMaxLevelComplete), 0, SkylandRun.LastStage);
        stageMax.Text = "Stage " + best;
        // The cast keeps the fraction: stage 15 of 30 fills 0.5, where whole-number division would
        // give 0 for each stage below 30.
        process.Fill = best / (float)SkylandRun.LastStage;
    }
}
