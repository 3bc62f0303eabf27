/*
 * Shows the day's state that WantedBoard stores and gives the chest for three claims. Opening the
 * board first replaces a list that is out of date or unreadable, then shows rows and progress and
 * starts the countdown, which is given StartNewDay to call. Rows pay their own gems and then call
 * UpdateWantedRewardToday, so the bar and the chest button follow the stored count.
 */
namespace Rumblegear.Game;

/// <summary>The wanted board: today's three targets, and the chest that three claims open.</summary>
public sealed class WantedController : Singleton<WantedController>
{
    private const int SmallPoolUpToLevel = 20, SmallPool = 5;

    public required List<WantedItem> listWanted;
    public required Image wantedProcess;
    public required Label wantedProcessTxt, timeResetCountDown;
    public required Button ClaimRewardBtn;
    public required Sprite[] listSpriteBg;

    private Routine countdown;

    public void ResetListWanted()
    {
        WantedBoard.Reset(getRand());
        foreach (var row in listWanted) row.wanted.complete = 0;
    }

    /// <summary>
    /// Level 20 still draws from ids 0 to 4; level 21 draws from 0 to 9.
    /// </summary>
    public int getRand() => RuntimeStorage.levelData.currentLevelUnlocked <= SmallPoolUpToLevel ? SmallPool : WantedBoard.Targets;

    public void ShowWanted()
    {
        foreach (var row in listWanted) row.Object.SetActive(false);
        foreach (var (k, id) in (WantedBoard.Today ?? []).Index())
        {
            // The id serves as an index, so listWanted must keep the rows in sibling order, from
            // which WantedItem takes its id. An id without a row is skipped.
            if (listWanted.ElementAtOrDefault(id) is not { } row) continue;
            row.bgIconEnemy.Sprite = listSpriteBg[k % listSpriteBg.Length];
            row.Object.SetActive(true);
        }
    }

    public void UpdateWantedRewardToday()
    {
        var claims = DecodeData.Get(WantedBoard.CountKey);
        wantedProcess.Fill = Math.Min(1, claims / (float)WantedBoard.TargetsPerDay);
        wantedProcessTxt.Text = $"{claims}/{WantedBoard.TargetsPerDay}";
        // Claiming sets ChestKey to 1, which closes the button until WantedBoard.Reset puts it
        // back to 0.
        ClaimRewardBtn.Interactable = claims >= WantedBoard.TargetsPerDay && DecodeData.Get(WantedBoard.ChestKey) == 0;
    }

    public void ClickClaimEpicChest()
    {
        var reward = new Reward { rewardType = RewardType.Chest, rewardName = nameof(ChestType.Chest2) };
        RuntimeStorage.Together(() =>
        {
            DecodeData.Set(WantedBoard.ChestKey, 1);
            RuntimeStorage.currencyData.IncreaseChest(ChestType.Chest2, 1, CollectChestLocation.Wanted);
        });
        UpdateWantedRewardToday();
        if (NoticeHomeController.HasInstance) NoticeHomeController.Instance.UpdateNoticeWanted();
        PopupReceiveItemController.Instance.ShowRewardPopup([reward]);
    }

    protected override void OnEnable()
    {
        if (WantedBoard.IsDayOver || WantedBoard.Today is null) ResetListWanted();
        if (NoticeHomeController.HasInstance) NoticeHomeController.Instance.UpdateNoticeWanted();
        ShowWanted();
        UpdateWantedRewardToday();
        countdown = RunRepeating(DayWindow.CountDown(WantedBoard.StampKey, timeResetCountDown, "Reset in ", StartNewDay));
    }

    protected override void OnDisable() => countdown.Stop();

    private void StartNewDay()
    {
        ResetListWanted();
        ShowWanted();
        UpdateWantedRewardToday();
    }
}
