/*
 * Carries one equip from the choice of slot to the landing. EXCHANCE_ITEM_EFFECT starts
 * SelectSlotPhase, which lifts the fitting slots and hides the source cell behind a copy; it then
 * goes straight to ExchancePhase or waits for a tap through the static exchanceAction. After the
 * flight, Land stores the change. Reback restores slots, cell and input, both after a landing and
 * when the wait is called off. itemConnect must be set before the event, or nothing starts.
 */
namespace Rumblegear.Game;

/// <summary>Equips an item: the garage dims, the slots that fit stand out, and a copy of the item's cell flies into one.</summary>
public sealed class ExchanceSlotUI : Component, IPointerClick
{
    public const string KnowEquipKey = "knowEquip";

    private const float FadeSeconds = 0.15f, FlightSeconds = 0.5f;

    public required UiGroup canvasGroup;

    /// <summary>Above the overlay: holds the lifted slots and the flying copy.</summary>
    public required SceneObject container;
    public required SceneObject equipmentContainer;
    public required SceneObject chooseHint;
    public required Template copyTemplate;
    public required SoundClip itemEquipClip;

    /// <summary>
    /// Keeps each lifted slot's anchored position from before the lift, for ReBackPosition.
    /// </summary>
    private readonly List<(CarSlot Slot, Vector2 Origin)> slotAffach = [];
    private ItemInventoryUI? itemShow;
    private UiGroup? canvasGroupItem;
    /// <summary>
    /// True only while a slot may be chosen. It is false in flight, so a second tap can neither
    /// start another flight nor call this one off.
    /// </summary>
    private bool canExchanceItem;

    static ExchanceSlotUI() => StaticState.OnReset(Forget);

    /// <summary>The inventory cell whose item is being looked at or equipped.</summary>
    public static ItemInventoryUI? itemConnect { get; set; }

    /// <summary>While it is set, a tap on a car slot goes here.</summary>
    public static Action<CarSlot, bool>? exchanceAction { get; private set; }

    public void SelectSlotPhase(ItemType itemType)
    {
        if (itemConnect?.GetItemHolding() is not { } item) return;
        (canExchanceItem, exchanceAction) = (true, ExchancePhase);

        // It blocks from the start of its fade, or a quick tap could choose another cell.
        canvasGroup.ShowCanvas(FadeSeconds);
        var candidates = GarageUI.Instance.GetSlotByItemType(itemType);
        ExchangeParent(candidates);
        ShowCopy(itemConnect, item);

        // A lone candidate is taken even if it is occupied. Chips and drones have two slots each
        // and take an empty one; with both full there is no target, and the player has to choose.
        var target = candidates.Count == 1 ? candidates[0] : GarageUI.Instance.GetSlotEmpty(itemType);
        chooseHint.SetActive(target is null);
        if (target is not null) ExchancePhase(target, target.IsLeft);
    }

    public void ExchancePhase(CarSlot selected, bool isLeft)
    {
        // A slot that was not lifted does not fit the item's type, so a tap on it is ignored.
        if (!canExchanceItem || itemShow is null || itemConnect is not { } cell || !slotAffach.Exists(lifted => lifted.Slot == selected)) return;
        // Closes the choice and bars the back event together; Reback allows back again.
        canExchanceItem = BackEventControl.Instance.canBackEvent = false;
        chooseHint.SetActive(false);
        // In a swap the old item's slot heads for the copy's place, which is read before the copy
        // sets off.
        if (selected.GetItemHolding() is not null) selected.Object.TweenPosition(itemShow.Position, FlightSeconds).Eased(Ease.InOutCubic);
        itemShow.Object.TweenPosition(selected.Position, FlightSeconds).Eased(Ease.InOutCubic);
        After(FlightSeconds, () => Land(cell, selected, isLeft));
        Lessons.MarkKnown(KnowEquipKey);
    }

    public void Reback()
    {
        // The cell was hidden by its alpha alone, so this is enough to show it again.
        if (canvasGroupItem is not null) canvasGroupItem.Alpha = 1;
        (canExchanceItem, exchanceAction, BackEventControl.Instance.canBackEvent) = (false, null, true);
        canvasGroup.HideCanvas(FadeSeconds);
        itemShow?.Object.SetActive(false);
        ReBackPosition();
        EventManager.CallEvent(GameEvent.REFRESH_GARAGE_INFO);
    }

    // Only the wait for a slot can be called off. An item in flight lands.
    void IPointerClick.OnPointerClick(PointerEvent pointer)
    {
        if (canExchanceItem) Reback();
    }

    protected override void OnWake() => EventManagerWithParam<ItemType>.AddListener(GameEvent.EXCHANCE_ITEM_EFFECT, SelectSlotPhase);

    protected override void OnDestroy()
    {
        EventManagerWithParam<ItemType>.RemoveListener(GameEvent.EXCHANCE_ITEM_EFFECT, SelectSlotPhase);
        Forget();
    }

    private static void Forget() => (itemConnect, exchanceAction) = (null, null);

    private void ShowCopy(ItemInventoryUI cell, Item item)
    {
        canvasGroupItem = cell.Object.Get<UiGroup>() ?? cell.Object.Add<UiGroup>();
        canvasGroupItem.Alpha = 0;
        // One copy is spawned on first use and reused for later flights.
        itemShow ??= copyTemplate.Spawn(container).Require<ItemInventoryUI>();
        Tweens.Stop(itemShow.Object);
        itemShow.Object.SetActive(true);
        itemShow.Object.MoveToFront();
        itemShow.SetInteractive(false);
        itemShow.SetupItem(item);
        itemShow.Position = cell.Position;
    }

    private void Land(ItemInventoryUI cell, CarSlot slot, bool isLeft)
    {
        if (itemShow?.GetItemHolding() is not { } item) return;
        SoundManager.Instance.MainPOS(itemEquipClip);
        RuntimeStorage.carDataPersistent.EquipItem(slot.GetSlotIndex(), item.GetItemData());
        // The previous item must be read before Setup replaces it in the slot. It takes over the
        // cell that the new item left.
        if (slot.GetItemHolding() is { } previous) cell.SetupItem(previous);
        else cell.Release();
        slot.Setup(item);
        slot.ShowEquipEff();
        if (item.GetItemType() == ItemType.DRONE) GarageUI.Instance.EquipDrone(Item.GetDroneName(item.GetItemName()), isLeft);
        Reback();
    }

    private void ExchangeParent(List<CarSlot> slots)
    {
        foreach (var slot in slots)
        {
            // Recorded before the change of parent, because an anchored position is relative to
            // the parent.
            slotAffach.Add((slot, slot.Object.Require<UiRect>().AnchoredPosition));
            slot.Object.SetParent(container);
        }
    }

    private void ReBackPosition()
    {
        foreach (var (slot, origin) in slotAffach)
        {
            // After a swap the slot stands where the cell is. Its tween must end first, or it
            // could move the slot again after the origin is restored.
            Tweens.Stop(slot.Object);
            slot.Object.SetParent(equipmentContainer);
            slot.Object.Require<UiRect>().AnchoredPosition = origin;
        }

        slotAffach.Clear();
    }
}
