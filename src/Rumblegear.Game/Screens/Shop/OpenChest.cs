/*
 * Runs one chest opening each time the panel is enabled: OnEnable calls Open, which clears the old
 * cells, hides the close button and starts the Opening routine. Opening takes the chest and pays
 * the rewards in one batch before any animation, then reveals the cells at a fixed pace. What is
 * still to be shown is registered with owedRewards, whose callback moves the displayed balances on
 * and finally brings the close button back. isFirstOpening carries the kind of opening from the
 * routine to PayFinish.
 */
namespace Rumblegear.Game;

/// <summary>
/// The chest panel of one kind: it uses a chest, shakes it open and lays out the rewards one cell after another. The
/// whole opening is drawn and paid in one save at the start; the cells only show it.
/// </summary>
public sealed class OpenChest : Component
{
    public const string FirstOpenKey = "First_Open_Chest_", KnowOpenChestKey = "knowOpenChest";
    private const float OpeningSeconds = 3, CellSeconds = 0.2f, FlightSeconds = 0.3f;

    /// <summary>Runs after the close button has closed the panel; the shop's lesson sets it.</summary>
    public static Action? OnCloseChestPopup;

    public required ChestType chestType;
    public required ChestShow mAnim;
    public required Template chestRewardUIPrefab;
    public required SceneObject[] listTargetPostion;
    public required SceneObject InitRewardPosition, rewardNode, buttonClose;
    public required ChestPackUI chestPackUI;
    public required OwedRewards owedRewards;
    public required SoundClip dropClip, flyItemClip;

    /// <summary>
    /// This class does not read the odds and quantities below; ChestOdds.Draw receives the whole
    /// panel for a normal opening.
    /// </summary>
    public int[] itemInventoryChance = [70, 25, 10, 0, 0];
    public int[] itemInventoryStarChance = [90, 10, 0, 0, 0];
    public int[] materialQuantity = [1, 3];
    public int[] goldQuantity = [500, 2000];
    public int[] gemQuantity = [1, 2];
    public int[] carCardQuantity = [1, 2];
    public int gemChance = 10;
    public int[] chanceReward = [25, 30, 5, 30];
    public int[] carCardChance = [30, 30, 25, 15, 0];
    public int numOfSlotChest = 3;

    private bool isFirstOpening;

    /// <summary>
    /// The hook is static and outlives the panel, so it is cleared on a state reset to keep an old
    /// listener from being called.
    /// </summary>
    static OpenChest() => StaticState.OnReset(() => OnCloseChestPopup = null);

    private string FirstKey => FirstOpenKey + (int)chestType;

    public void Open()
    {
        // The back key is held while the close button is hidden, that is, until the opening has
        // finished.
        BackEventControl.Instance.HoldWhile(this, () => !buttonClose.ActiveSelf);
        // Copied to an array first, because releasing a cell can change the child list being
        // walked.
        foreach (var cell in rewardNode.Children.ToArray()) NPoolController.Instance.ReleaseGameObject(cell);
        buttonClose.SetActive(false);
        var isFirst = !Preferences.Has(FirstKey);
        if (isFirst) Preferences.SetInt(FirstKey, 1);
        Run(Opening(isFirst));
        if (Preferences.Has(KnowOpenChestKey)) return;
        Preferences.SetInt(KnowOpenChestKey, 1);
        Preferences.Save();
    }

    public void closeChestPopup()
    {
        // The panel is closed before the hook runs, so a listener finds the shop without it.
        ShopUIController.Instance.CloseOpenChest();
        OnCloseChestPopup?.Invoke();
    }

    /// <summary>Adds one chest of the first kind; not offered to players.</summary>
    public void AddMoreChest() => RuntimeStorage.currencyData.IncreaseChest(ChestType.Chest1, 1, CollectChestLocation.BuyWithGem);

    protected override void OnEnable() => Open();

    private IEnumerator<Wait> Opening(bool isFirst)
    {
        // With no chest held nothing is drawn or paid; only the close button returns, which also
        // frees the back key.
        if (RuntimeStorage.currencyData.GetChestQuantity(chestType) <= 0)
        {
            buttonClose.SetActive(true);
            yield break;
        }

        // Must be set before the batch, because PayFinish reads it there.
        isFirstOpening = isFirst;
        List<ChestReward> cells = [];
        RuntimeStorage.Together(() =>
        {
            RuntimeStorage.currencyData.DecreaseChest(chestType, 1);
            cells = isFirst ? ChestOdds.FirstOpening(chestType) : ChestOdds.Draw(this);
            foreach (var cell in cells) cell.Grant();
            PayFinish();
        });

        // One part for each cell, whose gold or gems the counters then show, and a last one for the end, whose close button frees the back key.
        foreach (var cell in cells) ShownBalance.Hold(cell.Shown);
        var landed = 0;
        // With three cells there are four parts: the first three land the cells in order and the
        // fourth calls ShowFinish.
        var debt = owedRewards.Owe(cells.Count + 1, () =>
        {
            if (landed < cells.Count) ShownBalance.Land(cells[landed++].Shown);
            else ShowFinish();
        });
        mAnim.Open(OpeningSeconds);
        if (!isFirst || chestType == ChestType.Chest1) SoundManager.Instance.PlayOneShot2d(dropClip, 0.7f);
        yield return Wait.Seconds(OpeningSeconds);
        for (var slot = 0; slot < cells.Count; slot++)
        {
            // A normal opening shows its first cell at once and without the flying sound; a first
            // opening waits 0.2 seconds before it too. Three cells thus appear after 3.0, 3.2 and
            // 3.4 seconds, or 3.2, 3.4 and 3.6.
            if (slot > 0 || isFirst) yield return Wait.Seconds(CellSeconds);
            if (slot > 0 || isFirst) SoundManager.Instance.PlayOneShot2d(flyItemClip, 0.7f);
            MakeCell(cells[slot], slot);
            debt.PayOne();
        }

        debt.PayOne();
    }

    private void MakeCell(ChestReward reward, int slot)
    {
        var cell = UIRewardItem.Take(chestRewardUIPrefab, rewardNode);
        cell.Object.Position = InitRewardPosition.Position;
        cell.Show(reward.Shown);
        MoveChestReward(cell.Object, slot);
    }

    private void MoveChestReward(SceneObject cell, int slot)
    {
        // Cells beyond the last target share it: with five targets, slot 6 uses index 4.
        var target = listTargetPostion[Math.Min(slot, listTargetPostion.Length - 1)].Position;
        // X starts slowly and Y starts fast, which bends the flight into a curve.
        cell.TweenX(target.X, FlightSeconds).Eased(Ease.InSine);
        cell.TweenY(target.Y, FlightSeconds).Eased(Ease.OutSine);
        // A cell may come back from the pool still turned, so it starts from zero and ends upright
        // after one full turn.
        cell.LocalAngles = Vector3.Zero;
        cell.TweenLocalAngles(new Vector3(0, 0, 360), FlightSeconds);
    }

    private void PayFinish()
    {
        // The free-chest timer is restarted by a first opening or when none is stored; other
        // openings leave it alone.
        if (isFirstOpening || !Preferences.Has(ChestPackUI.FreeChestKey + (int)chestType)) chestPackUI.ResetTimeFreeChest();
        foreach (var quest in (QuestType[])[QuestType.OPEN_CHEST_1, QuestType.OPEN_CHEST_2, QuestType.OPEN_CHEST_3])
            RuntimeStorage.questData.UpdateQuestProcess(quest, 1);
    }

    private void ShowFinish() => buttonClose.SetActive(true);
}
