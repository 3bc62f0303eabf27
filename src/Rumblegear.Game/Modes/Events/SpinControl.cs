/*
 * Spins the wheel for a ticket or a watched video. Spin picks the segment by weight and grants the
 * prize at once, so the turning that follows only presents a result already paid. Until the wheel
 * stops, the prize is kept in turning and held back from the shown balance. LandTurning releases
 * it once, whether called by Finish, by destruction or by quitting. A prize still recorded under
 * PendingKey is paid when the wheel is enabled.
 */
namespace Rumblegear.Game;

/// <summary>
/// The lucky wheel: eight segments, a ticket or a video a spin. The prize is owed from the tap, so a spin whose turn is
/// cut short by leaving the screen or closing the game is paid then, once; and one cut short by a kill, the next time
/// the wheel opens.
/// </summary>
public sealed class SpinControl : Component
{
    public const int Segments = 8, SegmentDegrees = 45, TurnsPerSpin = 8;

    /// <summary>The stars of the last segment's item.</summary>
    public const int ItemStars = 3;

    public const string PendingKey = "spin_pending_segment";

    private const float FadeInSeconds = 0.3f, FadeOutSeconds = 0.2f, PayDelay = 0.2f;
    private const int RefreshFrames = 30;
    private static readonly float[] CarWeights = [0.35f, 0.35f, 0.125f, 0.125f, 0.05f];

    public required EventUIController eventUIControl;
    public Ease spinEase = Ease.OutQuart, spinRemainEase = Ease.InSine, spinContinueEase = Ease.OutCubic;
    public required SceneObject deco;
    public float spinRotateTime = 5;
    public required Button spinTicketBtn, spinAdsBtn, closeBtn;
    public required Label spinTicketText, watchText, timeAdsText, numberAdsText;
    public required Image watchImg, ticketImg;
    /// <summary>
    /// One weight per segment, in SpinReward order, adding up to 100.
    /// </summary>
    public readonly int[] rates = [15, 20, 5, 25, 2, 15, 15, 3];
    public required UiGroup spinCanvas;
    /// <summary>
    /// The segment the wheel rests on, or is turning to. The next spin works out its return turn
    /// from it.
    /// </summary>
    public int rewardIndex;

    private float angle;
    private bool isSpinning;
    /// <summary>
    /// The prize already granted but not yet shown in the balance; null when no spin is waiting to
    /// land.
    /// </summary>
    private Reward? turning;

    private static SpinData Record => RuntimeStorage.spinData;

    /// <summary>r from 0 to 100; the running sums of the weights split it, and 100 falls to the last segment.</summary>
    public static int SegmentOf(int r, IReadOnlyList<int> weights)
    {
        var start = 0;
        for (var i = 0; i < weights.Count; i++)
        {
            // With the wheel's rates the first ranges are 0-14, 15-34 and 35-39, so a roll of 37
            // gives segment 2.
            if (r >= start && r < start + weights[i]) return i;
            start += weights[i];
        }

        return weights.Count - 1;
    }

    /// <summary>The return turn to segment 0, in degrees and whole seconds, and then the spin itself.</summary>
    public static (float ReturnDegrees, int ReturnSeconds, float SpinDegrees) TurnsFor(int resting, int next) => resting == 0
        ? (0, 0, TurnsPerSpin * 360 + SegmentDegrees * next)
        : ((Segments - resting) * SegmentDegrees, (Segments - resting) * SegmentDegrees / 180, TurnsPerSpin * 360 + SegmentDegrees * next);

    /// <summary>
    /// Segments count from 0 and SpinReward from 1, hence the + 1. The random prizes are rolled
    /// here, so a second call for the same segment may give another prize; callers keep the first
    /// result.
    /// </summary>
    public static Reward RewardOf(int segment) => (SpinReward)(segment + 1) switch
    {
        SpinReward.CAR_PIECE => Card(Record.pieceCarToday),
        SpinReward.GEM_1 => Currency(nameof(CurrencyType.GEM), 1),
        SpinReward.GEM_2 => Currency(nameof(CurrencyType.GEM), 3),
        SpinReward.GOLD_1 => Currency(nameof(CurrencyType.GOLD), 1000),
        SpinReward.GOLD_2 => Currency(nameof(CurrencyType.GOLD), 10000),
        SpinReward.RANDOM_CAR_PIECE => Card(EnumUtil.RandomInsideEnumWithPercent<CarName>(CarWeights)),
        SpinReward.RANDOM_MATERIAL => new Reward { rewardType = RewardType.Material, rewardName = EnumUtil.RandomInsideEnum<MaterialType>().ToString(), quatity = 3 },
        _ => new Reward { rewardType = RewardType.Item, rewardName = Record.itemToday.item.ToString(), rare = (int)Record.itemToday.rarity, star = ItemStars },
    };

    public void ShowSpin()
    {
        // Made transparent before it is activated, so the window does not flash at full strength
        // ahead of the fade.
        spinCanvas.Alpha = 0;
        Object.SetActive(true);
        spinCanvas.ShowCanvas(FadeInSeconds);
    }

    /// <summary>The back key and the close button. A spin runs to its end first, and its window grows by itself.</summary>
    public void CloseSpin()
    {
        // The back key reaches this method too, so disabling the close button alone would not stop
        // a close in mid-spin.
        if (isSpinning) return;
        spinCanvas.HideCanvas(FadeOutSeconds);
        CoroutineUtils.PlayCoroutine(() => Object.SetActive(false), FadeOutSeconds);
        BackEventControl.Instance.RemoveAction();
    }

    public void SpinByTicket()
    {
        if (isSpinning || !Record.IsCanSpin()) return;
        InterableBtn(false);
        // The ticket is taken and the prize granted in one Together call, which keeps the cost and
        // the reward in step.
        RuntimeStorage.Together(() =>
        {
            Record.DecreaseTicket();
            Spin();
        });
        RefreshTexts();
    }

    public void SpinByAds()
    {
        if (isSpinning || Record.showAdsNumber <= 0 || !IronsourceManager.HasInstance) return;
        AnalystManager.Instance.VideoClick(VideoLocation.Spin);
        IronsourceManager.Instance.ShowRewardVideoAds(() =>
        {
            // The video takes time, so the state is checked again: a spin may have begun or the
            // wheel may have been destroyed since the tap.
            if (isSpinning || !Object.Exists()) return;
            AnalystManager.Instance.VideoWatched(VideoLocation.Spin);
            InterableBtn(false);
            RuntimeStorage.Together(() =>
            {
                Record.ShowAds();
                Spin();
            });
            RefreshTexts();
        });
    }

    /// <summary>
    /// Subscribed from waking to destruction, not just while enabled, so a hidden wheel still gets
    /// the new day's pictures.
    /// </summary>
    protected override void OnWake() => eventUIControl.DayTurned += ShowTheNewDay;

    protected override void OnEnable()
    {
        eventUIControl.DisableSpinNoti();
        BackEventControl.Instance.PushAction(CloseSpin, Object);
        RefreshTexts();
        InterableBtn(true);
        // The stored value is the segment plus one, so that 0 can mean nothing is owed.
        if (Preferences.GetInt(PendingKey) > 0) ReceiveReward(showPopup: true);
    }

    protected override void OnDisable()
    {
        // OnEnable switched the dot off; it is worked out again here. The controller may already
        // be gone when the scene closes.
        if (eventUIControl.Exists()) eventUIControl.SetSpinNoti();
    }

    protected override void OnLateFrame()
    {
        if (timeAdsText.Object.ActiveSelf && Clock.Frame % RefreshFrames == 0) timeAdsText.Text = "Time Refresh: " + DayWindow.Countdown(RuntimeStorage.userData.NextNewDay() - DayWindow.Now);
    }

    protected override void OnDestroy()
    {
        if (eventUIControl.Exists()) eventUIControl.DayTurned -= ShowTheNewDay;
        LandTurning();
    }

    // The day's prizes, ticket and video spins, as the wheel shows them when it opens.
    private void ShowTheNewDay()
    {
        foreach (var segment in deco.GetAllInChildren<SpinElement>(includeInactive: true)) segment.Show();
        if (!Object.ActiveInHierarchy) return;
        eventUIControl.DisableSpinNoti();
        RefreshTexts();
        // A day can turn in mid-spin, and the buttons must then stay off until Finish.
        InterableBtn(!isSpinning);
    }

    protected override void OnQuit() => LandTurning();

    private static Reward Card(CarName car) => new() { rewardType = RewardType.CarCard, rewardName = car.ToString() };

    private static Reward Currency(string name, int amount) => new() { rewardType = RewardType.Currency, rewardName = name, quatity = amount };

    /// <summary>
    /// The upper bound is exclusive, so rolls run from 0 to 100. That is 101 values, and the extra
    /// one goes to the last segment.
    /// </summary>
    private int RandomSpinReward() => SegmentOf(Dice.Range(0, 101), rates);

    private void Spin()
    {
        // The resting segment is read before rewardIndex is overwritten, since the return turn
        // starts from it.
        var (resting, next) = (rewardIndex, RandomSpinReward());
        rewardIndex = next;

        // Paid with the spin's own save; the wheel only shows it when it stops.
        turning = RewardOf(next);
        NGetReward.Grant(turning, GoldLocation.Spin, GemLocation.Spin);
        if (AnalystManager.HasInstance) AnalystManager.Instance.Spin();
        // The grant has already raised the real balance. Holding it back keeps the counter from
        // giving away the result before the wheel stops.
        ShownBalance.Hold(turning);
        isSpinning = true;
        BackEventControl.Instance.HoldWhile(this, () => isSpinning);
        // Ends any tween left on the wheel, so that two do not write its angle at once.
        Tweens.Stop(deco);

        // Resting on 3 with 2 next gives 225 degrees back in 1 second, then 2880 + 90 = 2970
        // degrees.
        var (back, backSeconds, spin) = TurnsFor(resting, next);
        if (resting == 0) TurnBy(spin, spinRotateTime, spinEase, Finish);
        else if (backSeconds == 0)
        {
            // Segments 5 to 7 are at most 135 degrees from the start, which rounds down to 0
            // seconds, so the wheel jumps there without a tween. Segments 1 to 4 take 1 second,
            // deducted from the main spin to keep the total at spinRotateTime.
            SetAngle(angle + back);
            TurnBy(spin, spinRotateTime, spinContinueEase, Finish);
        }
        else TurnBy(back, backSeconds, spinRemainEase, () => TurnBy(spin, spinRotateTime - backSeconds, spinContinueEase, Finish));
    }

    private void TurnBy(float degrees, float seconds, Ease ease, Action then)
    {
        var from = angle;
        Tweens.Number(deco, from, from + degrees, seconds, SetAngle).Eased(ease).Then(then);
    }

    private void SetAngle(float degrees)
    {
        // Only the remainder is kept, so the next turn starts from a small number: 2970 degrees is
        // stored as 90.
        angle = degrees % 360;
        deco.LocalAngles = new Vector3(0, 0, degrees);
    }

    private void Finish() => After(PayDelay, () =>
    {
        isSpinning = false;
        if (LandTurning() is { } reward) PopupReceiveItemController.Instance.ShowRewardPopup([reward]);
        RefreshTexts();
        InterableBtn(true);
    });

    private Reward? LandTurning()
    {
        var reward = turning;
        // Cleared before landing, so a later call finds null and the balance is released once.
        turning = null;
        if (reward is not null) ShownBalance.Land(reward);
        return reward;
    }

    /// <summary>A spin that an older version saved as still to pay, under its key.</summary>
    private void ReceiveReward(bool showPopup)
    {
        RuntimeStorage.Together(() =>
        {
            var owed = Preferences.GetInt(PendingKey) - 1;
            if (owed < 0) return;
            // Cleared in the same Together call as the grant, so the debt is not paid again at the
            // next opening.
            Preferences.SetInt(PendingKey, 0);
            var reward = RewardOf(owed);
            NGetReward.Grant(reward, GoldLocation.Spin, GemLocation.Spin);
            if (AnalystManager.HasInstance) AnalystManager.Instance.Spin();
            if (!showPopup) return;
            PopupReceiveItemController.Instance.ShowRewardPopup([reward]);
            RefreshTexts();
        });
    }

    private void RefreshTexts()
    {
        spinTicketText.Text = "Spin x" + Record.GetTicketNumber();
        // showAdsNumber holds the video spins left, so 2 left reads 3/5. The refresh timer appears
        // only at zero.
        numberAdsText.Text = $"Limit: {5 - Record.showAdsNumber}/5";
        timeAdsText.Object.SetActive(Record.showAdsNumber <= 0);
    }

    private void InterableBtn(bool on)
    {
        closeBtn.Interactable = on;
        // The caller's permission is not enough: each spin button also needs a video spin or a
        // ticket left.
        var canWatch = on && Record.showAdsNumber > 0;
        spinAdsBtn.Interactable = canWatch;
        (watchText.Color, watchImg.Color) = canWatch ? (StaticVariables.WHITE, StaticVariables.WHITE) : (StaticVariables.WHITE_INTERACTABLE, StaticVariables.WHITE_INTERACTABLE);
        var canTicket = on && Record.IsCanSpin();
        spinTicketBtn.Interactable = canTicket;
        ticketImg.Color = ticketImg.Color.WithAlpha(canTicket ? 1 : 0.5f);
        spinTicketText.Color = canTicket ? StaticVariables.WHITE : StaticVariables.WHITE_INTERACTABLE;
    }
}
