/*
 * Runs an enhancement around one target and a queue of feeds. A cell arrives through
 * ADD_ITEM_TO_ENHANCE and becomes the target or takes a free queue place; queued items are kept in
 * itemOnProcessList, stones as counts per level. Adding or removing a feed goes through
 * OnQueueChanged, where SetProcess stores the star and points that the target would reach and
 * SetEnhanceBtn prices them. EnhanceEvent later writes that stored preview into the target, so it
 * has to be current before the button can be pressed.
 */
namespace Rumblegear.Game;

/// <summary>The enhance screen: items and stones are fed to a target to raise its stars.</summary>
public sealed class EnhanceUI : Singleton<EnhanceUI>
{
    private const int GoldPerPoint = 30, PointsPerGem = 20;
    private const string AtTopStar = "This item already has all five stars!", FedToTopStar = "What is fed already takes this item to five stars!";

    /// <summary>The total of the top star: points beyond it would be lost.</summary>
    private static readonly int TopPoint = Item.PointsToReach(Item.MaxStar);

    /// <summary>Points up to the third star cost gold; those beyond cost gems.</summary>
    private static readonly int BOUNDARY_POINT = Item.EnhancePointRequire[1] + Item.EnhancePointRequire[2];

    /// <summary>
    /// Indexed by EnhanceStoneLevel cast to int, as is enhanceStoneQueueNumber, so the order here
    /// must follow that enum.
    /// </summary>
    private static readonly int[] StonePoints =
        [StaticVariables.ENHANCE_STONE_POINT_I, StaticVariables.ENHANCE_STONE_POINT_II, StaticVariables.ENHANCE_STONE_POINT_III];

    public readonly List<Item> itemOnProcessList = [];
    public readonly int[] enhanceStoneQueueNumber = new int[StonePoints.Length];

    public required PopupCommon popupWarning;
    public required Label warningText;
    public required EnhancePopup enhancePopup;
    public required Button enhanceBtn;
    public required EnhanceSlotUI enhanceSlotBefore, enhanceSlotAfter;
    public required EnhanceQueueElementUI[] elements;
    public required EnhanceBar processContainer;
    public required SceneObject chooseHint;
    public required SceneObject lockText;
    public required SceneObject goldContainer, gemContainer;
    public required Label goldText, gemText;
    public required UiBurst enhanceEff;
    public required SoundClip enhanceClip;

    // The target with the queue's points added.
    private int oldPointSaveTemp, oldStarSaveTemp;

    private static int Gold => CurrencySystem.GetCurrency(CurrencyType.GOLD);

    private static int Gems => CurrencySystem.GetCurrency(CurrencyType.GEM);

    private Item? Target => enhanceSlotBefore.itemConnect;

    private int enhancePointAddByStone => enhanceStoneQueueNumber.Zip(StonePoints, (count, points) => count * points).Sum();

    public static int PointsOf(EnhanceStoneLevel level) => StonePoints[(int)level];

    public int GetPointAdd() => Formulas.GetPointEnhanceFromFuels(itemOnProcessList) + enhancePointAddByStone;

    /// <summary>Points beyond the top star are lost, so they cost nothing.</summary>
    public (int gold, int gems) CalculateCost()
    {
        // Gold pays for points up to BOUNDARY_POINT and gems for the rest. If the boundary were
        // 100, a target at 60 with 80 points that fit would pay 40 × 30 = 1200 gold and 40 / 20 =
        // 2 gems. A target already past the boundary pays no gold, because the clamp stops at
        // zero.
        if (Target is null) return (0, 0);
        var points = Math.Min(GetPointAdd(), RoomBelowTop(Target));
        var paidInGold = Math.Clamp(BOUNDARY_POINT - Target.GetEnhancePoint(), 0, points);
        return (GoldPerPoint * paidInGold, (points - paidInGold) / PointsPerGem);
    }

    public void AddFromInventory(ItemInventoryUI cell)
    {
        var item = cell.GetItemHolding();
        // The target is tested if there is one, otherwise the clicked item. A stone with no target
        // yields null, which never compares as top star, so it goes on to the queue. The later
        // branches rely on this order: a first item becomes the target before queue room is looked
        // at.
        if ((Target ?? item)?.GetStar() >= Item.MaxStar) Warn(AtTopStar);
        else if (Target is null && item is not null) AddItemToSlot(cell);
        else if (Target is not null && GetPointAdd() >= RoomBelowTop(Target)) Warn(FedToTopStar);
        else if (Array.Find(elements, element => element.itemUIConnect is null) is not { } free) ShowFullQueue();
        else if (item is null) AddEnhanceStoneToQueue(free, cell);
        else AddItemToQueue(free, cell, item);
    }

    public void RemoveItemFromQueue(EnhanceQueueElementUI element)
    {
        // Serves stones too: they are linked with no item, so for them just the place is emptied.
        // The item must leave the list before the refresh, which counts points from it.
        if (element.itemConnect is { } item) itemOnProcessList.Remove(item);
        element.SetupItem(null);
        OnQueueChanged();
    }

    public void RemoveEnhanceStoneFromQueue(EnhanceQueueElementUI element, EnhanceStoneLevel level)
    {
        // The count drops first, because the removal below ends in a refresh that reads it.
        enhanceStoneQueueNumber[(int)level]--;
        RemoveItemFromQueue(element);
    }

    public void SetProcess(bool animated)
    {
        processContainer.Object.SetActive(Target is not null);
        chooseHint.SetActive(Target is null);
        if (Target is not null)
        {
            var (star, point) = Target.EnhanceAction(GetPointAdd());
            // The bar needs the star shown before, so this runs before the next line overwrites
            // it. Null makes the bar jump instead of move.
            processContainer.Show(star, point, animated ? oldStarSaveTemp : null);
            (oldStarSaveTemp, oldPointSaveTemp) = (star, point);
        }

        // Comes last because the slots show the star stored just above.
        SetAfterSlot();
    }

    public void SetEnhanceBtn()
    {
        enhanceBtn.Interactable = Target is not null && GetPointAdd() > 0;
        SetupCost();
    }

    public void EnhanceEvent()
    {
        if (Target is not { } target) return;
        // Priced while the queue is still full; after ConsumeQueue the same call would return
        // zero.
        var (gold, gems) = CalculateCost();
        if (Gold < gold || Gems < gems)
        {
            enhancePopup.SetText(Gold < gold, Gems < gems);
            enhancePopup.OpenEvent();
            return;
        }

        // The price, the items fed to it, the quest and the enhanced item land in one save.
        RuntimeStorage.Together(() =>
        {
            CurrencySystem.ChangeGold(-gold, GoldLocation.Enhance);
            CurrencySystem.ChangeGem(-gems, GemLocation.Enhance);
            ConsumeQueue();
            RuntimeStorage.questData.UpdateQuestProcess(QuestType.ENHANCE, 1);
            // The queue is already empty here, so the star and points come from the last
            // SetProcess and cannot be worked out again.
            target.Enhance(oldPointSaveTemp, oldStarSaveTemp);
        });
        // A target that was brought in locked has no cell to refresh.
        enhanceSlotBefore.itemUIConnect?.RefreshDataItem();
        foreach (var element in elements) element.DisableElementInventory();
        // With the queue used up the added points are zero, so this disables the button and hides
        // the cost.
        SetEnhanceBtn();
        enhanceSlotBefore.face.Appear();
        enhanceEff.Play();
        SoundManager.Instance.MainPOS(enhanceClip);
    }

    public void Back() => SceneFlow.ActiveScene(SceneName.GARAGE_SCENE);

    protected override void OnEnable()
    {
        GameManager.Instance.currentState = StateTypes.ENHANCE;
        EventManagerWithParam<ItemInventoryUI>.AddListener(GameEvent.ADD_ITEM_TO_ENHANCE, AddFromInventory);
    }

    protected override void OnStart()
    {
        enhanceBtn.Clicked += EnhanceEvent;
        SetEnhanceItemWhenStart();
        SetEnhanceBtn();
    }

    protected override void OnDisable()
    {
        EventManagerWithParam<ItemInventoryUI>.RemoveListener(GameEvent.ADD_ITEM_TO_ENHANCE, AddFromInventory);
        if (GameManager.HasInstance) GameManager.Instance.itemConnect = null;
    }

    private static void ShowFullQueue() => Log.Info("Full Queue");

    private static int RoomBelowTop(Item target) => TopPoint - target.GetEnhancePoint();

    /// <summary>
    /// A stone is looked for first, since its place holds no item; an empty place counts 0.
    /// </summary>
    private static int PointsOf(EnhanceQueueElementUI element) => element.Stone is { } level ? PointsOf(level) : element.itemConnect?.GetPointRequire() ?? 0;

    private void Warn(string why)
    {
        warningText.Text = why;
        popupWarning.OpenEvent();
    }

    private void SetEnhanceItemWhenStart()
    {
        // A brought item becomes a locked target without a cell. Otherwise the target stays empty
        // until an item is picked from the inventory.
        if (GameManager.Instance.itemConnect is { } brought) enhanceSlotBefore.SetItemLock(brought, brought.GetStar());
        lockText.SetActive(Target is not null);
        SetProcess(animated: false);
    }

    private void AddItemToSlot(ItemInventoryUI cell)
    {
        enhanceSlotBefore.SetupItem(cell);
        // Comes before the preview, so that only the feeds that are kept count towards it.
        GiveBackWhatTopsOut();
        SetProcess(animated: false);
        SetEnhanceBtn();
    }

    private void AddItemToQueue(EnhanceQueueElementUI element, ItemInventoryUI cell, Item item)
    {
        itemOnProcessList.Add(item);
        element.SetupItem(cell);
        OnQueueChanged();
    }

    private void AddEnhanceStoneToQueue(EnhanceQueueElementUI element, ItemInventoryUI cell)
    {
        enhanceStoneQueueNumber[(int)cell.enhanceStoneLevel]++;
        cell.RefreshEnhanceStone();
        // Lets the cell itself take one of its stones back out of the queue.
        cell.discardEnhanceStoneAction = DiscardEnhanceStoneAction;
        element.SetupEnhanceStone(cell);
        OnQueueChanged();
    }

    // Feeds queued before the target was chosen may reach past its top star: those would add nothing, so they go back.
    private void GiveBackWhatTopsOut()
    {
        if (Target is null) return;
        // The feed that crosses the top is kept and only those after it go back. With room for 50
        // and feeds of 30, 30 and 10, room falls to 20, then to -10, and the third is returned.
        var room = RoomBelowTop(Target);
        foreach (var element in elements)
        {
            if (element.itemUIConnect is null) continue;
            if (room <= 0) element.DiscardItemQueue();
            else room -= PointsOf(element);
        }
    }

    /// <summary>
    /// Searches from the end of the row, and does nothing if no place holds that level.
    /// </summary>
    private void DiscardEnhanceStoneAction(EnhanceStoneLevel level) => Array.FindLast(elements, element => element.Stone == level)?.DiscardItemQueue();

    private void OnQueueChanged()
    {
        SetProcess(animated: true);
        SetEnhanceBtn();
    }

    private void SetAfterSlot()
    {
        if (Target is null)
        {
            enhanceSlotAfter.SetupItem(null);
            return;
        }

        // Both slots show the target with the queue counted in: if the feeds lift a one-star item
        // to two, this slot shows two and the other shows three.
        enhanceSlotBefore.face.SetStar(oldStarSaveTemp);
        enhanceSlotAfter.SetItemLock(Target, oldStarSaveTemp + 1);
    }

    private void SetupCost()
    {
        var (gold, gems) = CalculateCost();
        goldContainer.SetActive(gold != 0);
        gemContainer.SetActive(gems != 0);
        goldText.ShowPrice(gold, Gold);
        gemText.ShowPrice(gems, Gems);
    }

    private void ConsumeQueue()
    {
        // Storage is reduced from the list and the counts before they are cleared, or nothing
        // would be taken from it.
        itemOnProcessList.ForEach(RuntimeStorage.itemManager.RemoveItem);
        itemOnProcessList.Clear();
        foreach (var (level, queued) in enhanceStoneQueueNumber.Index()) RuntimeStorage.inventoryData.DecreaseStone((EnhanceStoneLevel)level, queued);
        Array.Clear(enhanceStoneQueueNumber);
    }
}
