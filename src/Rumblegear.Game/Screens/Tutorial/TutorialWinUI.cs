namespace Rumblegear.Game;

/// <summary>
/// The win screen's part of the guided tour. The first won level points at the bonus and then at Next, and leaves the
/// Play step for the level choice; a later win, while no step runs, may have the assistant send the player to the shop's
/// chest or to the garage.
/// </summary>
public sealed class TutorialWinUI : TutorialOverlay
{
    public const string FirstWinKey = "first_win";

    private const int FirstWinLevel = 2;
    private const float FirstWinDelay = 1, NextAfter = 1, TalkDelay = 2.5f, Before = 1, TypingSeconds = 1.5f, OkayAfter = 1.5f, HomeAfter = 0.5f;

    public required Button homeBtn, nextBtn;
    /// <summary>The first gift's button, whose caption sits just above it, then the video bonus's.</summary>
    public required Button[] bonusRewardBtns;
    public required string talkString, talkChestString;

    /// <summary>Whether guidance runs on this screen, so that no advert covers it.</summary>
    public bool showTut;

    public static bool IsShowing => Instance.Exists() && Instance.showTut;

    private static TutorialWinUI? Instance { get; set; }

    static TutorialWinUI() => StaticState.OnReset(() => Instance = null);

    public IEnumerator<Wait> ShowEquipTut() => TalkLater(TutorialUIManager.TutorialName.EQUIP, talkString);

    public IEnumerator<Wait> ShowOpenChestTut() => TalkLater(TutorialUIManager.TutorialName.OPEN_CHEST, talkChestString);

    public override void NextStepTut()
    {
        Dismiss();
        After(HomeAfter, () => Lift(homeBtn));
    }

    protected override void OnWake()
    {
        base.OnWake();
        Instance = this;
    }

    protected override void OnStart()
    {
        if (IsFirstWin())
        {
            showTut = true;
            After(FirstWinDelay, ShowBonus);
            return;
        }

        if (GameManager.Instance.currentGameMode != GameMode.Campaign || !Manager.Enabled || Manager.tutPlayingName != TutorialUIManager.TutorialName.NULL) return;
        if (!Preferences.Has(OpenChest.KnowOpenChestKey) && RuntimeStorage.currencyData.GetChestQuantity(ChestType.Chest1) > 0) Begin(ShowOpenChestTut());
        else if (!Preferences.Has(TutorialUIManager.KnowEquipKey) && RuntimeStorage.inventoryData.GetItems().Count > 0) Begin(ShowEquipTut());
    }

    // The level is completed as the screen opens, so a first win already shows the next level unlocked.
    private static bool IsFirstWin() => GameManager.Instance.currentGameMode != GameMode.DangerousRoad
        && RuntimeStorage.levelData.currentLevelUnlocked == FirstWinLevel && !Preferences.Has(FirstWinKey);

    private void Begin(IEnumerator<Wait> talk)
    {
        showTut = true;
        Run(talk);
    }

    private void ShowBonus()
    {
        Preferences.SetInt(FirstWinKey, 1);
        // The first bonus ever is a gift in its own popup; a later one is a video button under the rewards.
        if (bonusRewardBtns.FirstOrDefault(button => button.Object.ActiveInHierarchy) is not { } bonus)
        {
            ShowNext();
            return;
        }

        var hand = bonus == bonusRewardBtns[0] ? TutorialSpotlight.HandSide.Below : TutorialSpotlight.HandSide.Auto;
        Lift(bonus, () => After(NextAfter, ShowNext), lost: ShowNext, hand);
    }

    private void ShowNext()
    {
        Lift(nextBtn);
        // The free chest of a new player's first run is still owed on the home screen.
        if (Manager.tutPlayingName != TutorialUIManager.TutorialName.TUT_1_NEW) Manager.tutPlayingName = TutorialUIManager.TutorialName.PLAY;
    }

    private IEnumerator<Wait> TalkLater(TutorialUIManager.TutorialName step, string line)
    {
        Manager.tutPlayingName = step;
        yield return Wait.Seconds(TalkDelay);
        Talk(line, Before, TypingSeconds, OkayAfter);
    }
}
