namespace Rumblegear.Game;

/// <summary>
/// The lose screen's part of the guided tour. The first campaign loss points at Home, where the tour begins; a later
/// one, while no step runs and the car could be levelled up, has the assistant send the player to do that.
/// </summary>
public sealed class TutorialLoseUI : TutorialOverlay
{
    public const string FirstHomeKey = "_firstHome";

    private const float TalkDelay = 2.5f, Before = 0.25f, TypingSeconds = 0.5f, OkayAfter = 0.5f, HomeAfter = 0.5f;

    public required Button homeBtn;
    public required string talkString;

    /// <summary>Whether guidance runs on this screen, so that no advert covers it.</summary>
    public bool showTut;

    public static bool IsShowing => Instance.Exists() && Instance.showTut;

    private static TutorialLoseUI? Instance { get; set; }

    static TutorialLoseUI() => StaticState.OnReset(() => Instance = null);

    public IEnumerator<Wait> ShowTut()
    {
        Manager.tutPlayingName = TutorialUIManager.TutorialName.LEVEL_UP_CAR;
        yield return Wait.Seconds(TalkDelay);
        Talk(talkString, Before, TypingSeconds, OkayAfter);
    }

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
        if (GameManager.Instance.currentGameMode != GameMode.Campaign) return;
        if (!Preferences.Has(FirstHomeKey))
        {
            showTut = true;
            Lift(homeBtn);
            Preferences.SetInt(FirstHomeKey, 1);
            Preferences.Save();
        }
        else if (ShouldLevelUpCar())
        {
            showTut = true;
            Run(ShowTut());
        }
    }

    // Only while nothing else is taught, so that the free chest of a new player's first run is never lost.
    private static bool ShouldLevelUpCar()
    {
        if (!Manager.Enabled || Manager.tutPlayingName != TutorialUIManager.TutorialName.NULL || Preferences.Has(TutorialUIManager.KnowUpgradeCarKey))
            return false;
        var cars = RuntimeStorage.carDataPersistent;
        if (cars.GetCarDataCurrent() is not { star: < GarageUI.TopStar } car) return false;
        return cars.GetCardNumberByCarName(car.carName) >= Formulas.GetCarCardNeedLevelUpCar(car.carLevel, car.star)
            && CurrencySystem.GetCurrency(CurrencyType.GOLD) >= Formulas.GetGoldNeedLevelUpCar(car.carLevel, car.star, car.carName);
    }
}
