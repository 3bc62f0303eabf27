namespace Rumblegear.Game;

/// <summary>
/// One chest slot of the shop: how many chests of its kind are held, whether one can be opened now or the kind is cooling
/// down, and the free chest that comes every period once the kind has been opened.
/// </summary>
public sealed class ChestPackUI : Component
{
    public const string FreeChestKey = "last_time_free_chest_";
    /// <summary>From this VIP level on a chest of any kind opens with no wait.</summary>
    public const int NoCooldownFromVip = 8;

    private const int SkippedMinutes = 1000;

    public required ChestType chestType;
    public required Label chestQuantityTxt, diffTimeTxt, countDownFreeChestTxt;
    public required SceneObject priceNode, openNode, PanelTimeCountDown, borderActive, notice, freeTimeCountDownUI;

    /// <summary>Minutes between two openings of the kind.</summary>
    public int timeOpenChest = 5;

    /// <summary>Minutes between two free chests.</summary>
    public required int timeFreeChest;

    public float timeCheckFreeChest = 5;

    private DateTime lastTimeFreeChest = TimerStart.Never;

    private static DateTime Now => TimeFromToGoogle.Instance.Now();

    private string FreeKey => FreeChestKey + (int)chestType;

    private int Held => RuntimeStorage.currencyData.GetChestQuantity(chestType);

    private bool IsCoolingDown => (long)getDifftime().TotalMilliseconds >= 1;

    /// <summary>
    /// The kind's last opening, read from the record at every use and never copied, so that an open shop finds what a
    /// reopened one does when the clock moves: a start more than a day ahead counts from now.
    /// </summary>
    private DateTime lastTime => RuntimeStorage.currencyData.GetTimeOpenChest(chestType);

    public TimeSpan getDifftime() => lastTime.AddMinutes(timeOpenChest) - Now;

    public void CheckVip()
    {
        if (Vip.GetCurrentVip() >= NoCooldownFromVip) timeOpenChest = 0;
    }

    /// <summary>
    /// The kind's rules as the slot applies them now: its wait between two openings, which VIP points bought while the
    /// shop is open may have ended, and the free chest.
    /// </summary>
    public string RulesText()
    {
        CheckVip();
        var wait = timeOpenChest > 0
            ? $"Opens every {timeOpenChest} minutes (no wait from VIP {NoCooldownFromVip})."
            : $"Opens with no wait at VIP {NoCooldownFromVip} and above.";
        return $"{wait} Once opened, a free one comes every {timeFreeChest / 60} hours: time away from the shop brings one at most.";
    }

    public void clickToChest()
    {
        CheckVip();
        var id = chestType is ChestType.Chest2 or ChestType.Chest3 ? (int)chestType : 1;
        if (IsCoolingDown) ShopUIController.Instance.OpenChestSkipCountDown(id);
        else if (Held <= 0) ShopUIController.Instance.OpenChestPack(id);
        else
        {
            // The wait starts in the same save as the opening that it follows, which the panel makes as it opens.
            RuntimeStorage.Together(() =>
            {
                RuntimeStorage.currencyData.SavingOpenChestTime(chestType, Now);
                ShopUIController.Instance.OpenChest(id);
            });
            Refresh();
        }
    }

    public void updateChest()
    {
        var held = Held;
        priceNode.SetActive(held <= 0);
        openNode.SetActive(held > 0);
        chestQuantityTxt.Object.SetActive(held > 0);
        chestQuantityTxt.Text = $"x{held}";
    }

    public void ResetTimeFreeChest()
    {
        freeTimeCountDownUI.SetActive(false);
        lastTimeFreeChest = Now;
        TimeFromToGoogle.WriteTimestamp(FreeKey, lastTimeFreeChest);
    }

    /// <summary>
    /// Ends the wait that was paid for. An opening that a clock set back finds ahead of now (kept for up to a day) would
    /// still be waited for if moved back from itself, so the skip counts from the earlier of the two.
    /// </summary>
    public void ResetLastTimeOpenChest()
    {
        var opened = lastTime;
        var from = opened < Now ? opened : Now;
        RuntimeStorage.currencyData.SavingOpenChestTime(chestType, from.AddMinutes(-SkippedMinutes));
        Refresh();
    }

    public void ShowNotice() => notice.SetActive(true);

    public void HiddenNotice() => notice.SetActive(false);

    /// <summary>"1h5m3s", or "5m3s" under an hour.</summary>
    public static string CooldownText(TimeSpan left) => WaitText.Of(left);

    /// <summary>"1d3h" over a day, "12m5s" under an hour, else "3h20m".</summary>
    public static string FreeChestText(TimeSpan left) =>
        left.Days > 0 ? $"{left.Days}d{left.Hours}h" : left.Hours <= 0 ? $"{left.Minutes}m{left.Seconds}s" : $"{left.Hours}h{left.Minutes}m";

    protected override void OnWake()
    {
        CheckVip();
        if (Preferences.Has(FreeKey)) lastTimeFreeChest = TimeFromToGoogle.ReadStart(FreeKey, Now);
    }

    protected override void OnEnable()
    {
        RunRepeating(EverySecond());
        RunRepeating(CheckFreeChest());
    }

    private IEnumerator<Wait> EverySecond()
    {
        while (true)
        {
            Refresh();
            yield return Wait.Seconds(1);
        }
    }

    private void Refresh()
    {
        CheckVip();
        var left = getDifftime();
        var held = Held;
        updateChest();
        HiddenNotice();
        var isCooling = IsCoolingDown;
        PanelTimeCountDown.SetActive(isCooling);
        borderActive.SetActive(!isCooling && held >= 1);
        openNode.SetActive(!isCooling && held >= 1);
        priceNode.SetActive(!isCooling && held <= 0);
        if (isCooling) diffTimeTxt.Text = CooldownText(left);
        else if (held >= 1) ShowNotice();
    }

    // At most one chest a test: days away still give one, and the new period starts now.
    private IEnumerator<Wait> CheckFreeChest()
    {
        yield return Wait.Frame;
        while (true)
        {
            TestFreeChest();
            yield return Wait.Seconds(timeCheckFreeChest);
        }
    }

    private void TestFreeChest()
    {
        if (!Preferences.Has(FreeKey))
        {
            freeTimeCountDownUI.SetActive(false);
            return;
        }

        // Read against a default that no start can be, so that the rule for a start far ahead applies to this copy too;
        // an unreadable start keeps the copy.
        if (TimeFromToGoogle.ReadStart(FreeKey, TimerStart.Never) is var stored && stored != TimerStart.Never) lastTimeFreeChest = stored;
        var left = FreeChestLeft;
        if ((long)left.TotalMilliseconds < 1)
        {
            RuntimeStorage.Together(() =>
            {
                RuntimeStorage.currencyData.IncreaseChest(chestType, 1, CollectChestLocation.Free);
                ResetTimeFreeChest();
            });
            Refresh();

            // The new period shows in the same second, so that the countdown never stands still through its end.
            left = FreeChestLeft;
        }

        freeTimeCountDownUI.SetActive(true);
        countDownFreeChestTxt.Text = FreeChestText(left);
    }

    private TimeSpan FreeChestLeft => lastTimeFreeChest.AddMinutes(timeFreeChest) - Now;
}
