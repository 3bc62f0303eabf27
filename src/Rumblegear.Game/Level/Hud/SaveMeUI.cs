namespace Rumblegear.Game;

/// <summary>The revive offer: gems or a video, against a countdown in real time.</summary>
public sealed class SaveMeUI : Component
{
    private const int costSaveMe = 5;
    private const float FadeSeconds = 0.2f;

    /// <summary>In seconds.</summary>
    public required int timeWaiting;
    public required UiGroup saveMeCanvasGroup;
    public required Image timeWaitingIcon;
    public required Label timingText, gemText;

    private int framesLeft;
    private bool isCounting, isShowInapp;

    static SaveMeUI() => StaticState.OnReset(() => isShow = false);

    public static bool isShow { get; private set; }

    /// <summary>For the gem shop, when it closes.</summary>
    public void ShowPopup()
    {
        isShowInapp = false;
        saveMeCanvasGroup.ShowCanvas(FadeSeconds);
    }

    public void Hide() => saveMeCanvasGroup.HideCanvas(FadeSeconds);

    /// <summary>Steps aside for the gem shop, and starts the count again from full for when it closes.</summary>
    public void HoldForGemShop()
    {
        isShowInapp = true;
        RestartCount();
        Hide();
    }

    public void RevivalByGem()
    {
        if (CurrencySystem.GetCurrency(CurrencyType.GEM) < costSaveMe)
        {
            if (!InappInGameController.HasInstance) return;
            HoldForGemShop();
            InappInGameController.Instance.ShowPopupPacks();
            return;
        }

        AnalystManager.Instance.ClickSaveMe();

        // The revive stores the run as one to continue again; the gems go in the same save.
        RuntimeStorage.Together(() =>
        {
            Revive();
            CurrencySystem.ChangeGem(-costSaveMe, GemLocation.SaveMe);
        });
    }

    public void RevivalByShowAds()
    {
        AnalystManager.Instance.ClickSaveMe();
        LevelVideo.Show(VideoLocation.SaveMe, () =>
        {
            Revive();
            RuntimeStorage.questData.UpdateQuestProcess(QuestType.WATCH_VIDEO_REVIVAL, 1);
        }, () => Log.Info("Show ads reward faild"));
    }

    public void CloseEvent()
    {
        HidePopup(isDisable: true);
        EventManager.CallEvent(GameEvent.GAME_OVER);
    }

    public void HidePopup(bool isDisable)
    {
        isCounting = false;
        Hide();
        if (isDisable) After(0.5f, () => Object.SetActive(false));
        BackEventControl.Instance.canBackEvent = false;
        BackEventControl.Instance.RemoveAllEventAction();
    }

    protected override void OnEnable()
    {
        isShow = isCounting = true;
        (saveMeCanvasGroup.Alpha, timeWaitingIcon.Fill, gemText.Text) = (0, 1, costSaveMe.ToString());
        ShowPopup();
        RestartCount();
        AnalystManager.Instance.ShowSaveMe();
        BackEventControl.Instance.canBackEvent = true;
        BackEventControl.Instance.PushAction(HoldOnBack, Object);
    }

    protected override void OnFrame()
    {
        // A player who is paying must not lose meanwhile.
        if (!isCounting || isShowInapp || VideoCard.IsOpen || Store.IsOpen) return;
        timeWaitingIcon.Fill -= timeWaitingIcon.Fill / framesLeft;
        if (--framesLeft % Clock.FramesPerSecond != 0) return;
        ShowCount();
        if (framesLeft > 0) return;
        HidePopup(isDisable: false);
        UIGameplay.Instance.ShowLoseScene();
    }

    protected override void OnDisable() => isShow = false;

    // Declining ends the run, so it takes the close button: the back key only holds the offer, and it still closes the
    // gem packs above it.
    private static void HoldOnBack() { }

    private void RestartCount()
    {
        framesLeft = timeWaiting * Clock.FramesPerSecond;
        ShowCount();
    }

    private void ShowCount() => timingText.Text = (framesLeft / Clock.FramesPerSecond).ToString();

    private void Revive()
    {
        HidePopup(isDisable: true);
        EventManager.CallEvent(GameEvent.REVIVAL_CAR);
    }
}
