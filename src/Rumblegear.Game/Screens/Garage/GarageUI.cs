/*
 * Shows the current car with its stats, equipment and next upgrade, and carries that upgrade out.
 * OnWake adds the listeners, then OnStart loads the car and fills the slots; until then
 * SetCarInfoUI does nothing. Later changes reach SetCarInfoUI by event, and it ends in
 * ShowNextStep, which stores goldNeed and cardCarNeed. UpgradeCarLogicEvent charges those stored
 * prices, so they must be refreshed after each upgrade. ExchanceSlotUI calls in here to find slots
 * and to place drones.
 */
namespace Rumblegear.Game;

/// <summary>The garage screen: the current car, its upgrades and its six equipment slots.</summary>
public sealed class GarageUI : Singleton<GarageUI>
{
    public const int LevelsPerStar = 10, TopStar = 6;
    public const string KnowUpgradeCarKey = "knowUpgradeCar";

    private const string UP_STAR = "Up Star", UPGRADE = "Upgrade", MAX_STAR = "Max Star";
    private const float DroneSide = 2.5f, DroneLift = 0.75f;

    /// <summary>
    /// Runs parallel to slots: 0 is the weapon, 1 the armor, 2 and 3 chips, 4 and 5 drones. The
    /// same index is used to read the stored equipment, so reordering slots without this array
    /// would mix up the types.
    /// </summary>
    private static readonly ItemType[] SlotTypes = [ItemType.WEAPON, ItemType.ARMOR, ItemType.CHIP, ItemType.CHIP, ItemType.DRONE, ItemType.DRONE];

    public required CarBadge[] badges;
    public required CarStatView health, damage, armor;
    public required SceneObject carSpawnPos;
    public required CarSlot[] slots;
    public required Template carUpgradeEff, carUpStarEff;
    public required UiBurst upStarBurst;
    public required SceneObject carEquipEff;
    public required SceneObject newCarNoti, upgradeCarNoti, upgradeCarPopupNoti;
    public required SceneObject bottom;
    public required NotEnoughItemPopup notEnoughPopup;
    public required CarUpgradePopup carInfoPopup;
    public required SceneObject costContainer;
    public required Label splitCarCollectText, goldNeedForUpgradeText;
    public required Image splitCarCollectProcess;
    public required Button upgradeCarBtn;
    public required Label upgradeCarBtnText;
    public required SoundClip carUpgradeClip, carUpStarClip;

    private readonly List<CarSlot> slotShow = [];
    /// <summary>
    /// The price of the next step, written by ShowNextStep and left unchanged once the car is at
    /// its top star.
    /// </summary>
    private int goldNeed, cardCarNeed;
    private CarData? carSO;
    private CarDataPersistent.CarDataStore? carData;
    private SceneObject? leftDrone, rightDrone;
    private bool isUpgradeCar;

    public SceneObject? carTransform { get; private set; }

    private static CarDataPersistent Cars => RuntimeStorage.carDataPersistent;

    private static int Gold => CurrencySystem.GetCurrency(CurrencyType.GOLD);

    public void SetCarInfoUI()
    {
        if (carSO is null || carData is null) return;
        foreach (var badge in badges) badge.Show(carSO, carData);
        var rose = health.Refresh(carData, carSO.hpBase, carSO.hpIncrease, isUpgradeCar);
        // Uses |= because || would skip the remaining views as soon as one had risen, and leave
        // them with old numbers.
        rose |= damage.Refresh(carData, carSO.powerBase, carSO.damageIncrease, isUpgradeCar);
        rose |= armor.Refresh(carData, carSO.armor, carSO.armorIncrease, isUpgradeCar);
        if (rose) carEquipEff.SetActive(true);
        ShowNextStep(carData);
    }

    public void EquipDrone(DroneName droneName, bool isLeft)
    {
        // The old drone goes first, so a drone without a model leaves that side empty.
        UnEquipDrone(isLeft);
        if (carTransform is null || ResourceLoading.GetDroneUIModel(droneName) is not { } model) return;
        var drone = model.Spawn(carTransform);
        // Sets the drone 2.5 to the left or right of the car, and 0.75 above the height that its
        // template has.
        drone.LocalPosition = new Vector3(isLeft ? -DroneSide : DroneSide, model.Sample.LocalPosition.Y + DroneLift, 0);
        drone.LocalRotation = Quaternion.Identity;
        (isLeft ? ref leftDrone : ref rightDrone) = drone;
    }

    public void UnEquipDrone(bool isLeft) => (isLeft ? leftDrone : rightDrone)?.Destroy();

    /// <summary>The next call refills the same list.</summary>
    public List<CarSlot> GetSlotByItemType(ItemType itemType)
    {
        slotShow.Clear();
        slotShow.AddRange(slots.Where((_, index) => SlotTypes[index] == itemType));
        return slotShow;
    }

    /// <summary>Only chips and drones have a choice of slots.</summary>
    public CarSlot? GetSlotEmpty(ItemType itemType) =>
        itemType is ItemType.CHIP or ItemType.DRONE ? GetSlotByItemType(itemType).Find(slot => slot.GetItemHolding() is null) : null;

    public SceneObject GetBottomButtons() => bottom;

    /// <summary>
    /// Compares with the prices from the last ShowNextStep, so it is only as fresh as that call.
    /// </summary>
    public bool RequireUprgadeCarLevel() => Gold >= goldNeed && Cars.GetCardNumberCarCurrent() >= cardCarNeed;

    public void UpgradeBtnEvent() => carInfoPopup.OpenEvent();

    public void UpgradeCarLogicEvent()
    {
        // The pattern fails for null as well, so nothing happens before the car is loaded or once
        // it has six stars.
        if (carData is not { star: < TopStar }) return;
        if (!RequireUprgadeCarLevel())
        {
            // Something is lacking by now, so enough gold means that the cards are short, and
            // enough cards means that the gold is.
            var lack = Gold >= goldNeed ? "car card" : Cars.GetCardNumberCarCurrent() >= cardCarNeed ? "gold" : "gold and car card";
            notEnoughPopup.Show($"You need more {lack} to can upgrade!");
            return;
        }

        // Decided before the save changes the car, because Celebrate needs the same answer
        // afterwards. A car at level 10 gains a star; one at level 9 gains a level.
        var isUpStar = carData.carLevel >= LevelsPerStar;

        // The level, the cards, the gold and the quests land in one save.
        RuntimeStorage.Together(() =>
        {
            if (isUpStar)
            {
                carData.UpStar(1);
                AnalystManager.Instance.UpStarCar(carData.carName, carData.star);
            }
            else
            {
                carData.LevelUp(1);
            }

            Cars.SubtractCarCardCurrent(cardCarNeed);
            CurrencySystem.ChangeGold(-goldNeed, GoldLocation.UpgradeCar);
            RuntimeStorage.questData.UpdateQuestProcess(QuestType.UPGAREDE_CAR, 1);
            RuntimeStorage.questData.UpdateQuestProcess(QuestType.UPGRADE_CAR_2, 1);
        });
        // Works out the price of the following step, which the next press will charge.
        RefreshAsUpgrade();
        Celebrate(isUpStar);
        Lessons.MarkKnown(KnowUpgradeCarKey);
    }

    public void EnhanceEvent() => SceneFlow.ActiveScene(SceneName.ENHANCE_SCENE);

    public void FusionEvent() => SceneFlow.ActiveScene(SceneName.FUSION_SCENE);

    public void SelectCarEvent() => SceneFlow.ActiveScene(SceneName.SELECT_CAR_SCENE);

    public void BackEvent()
    {
        // While an item's card is showing, back deals with the card and stays in the garage.
        if (ItemDetailPopup.Instance.GetIsShowingPopup()) ItemDetailPopup.Instance.ActiveSubCamera();
        else SceneFlow.ActiveScene(SceneName.HOME_SCENE);
    }

    protected override void OnWake()
    {
        base.OnWake();
        upgradeCarBtn.Clicked += UpgradeCarLogicEvent;
        EventManager.AddListener(GameEvent.CHANGE_MATERIAL_INVENTORY, SetCarInfoUI);
        EventManager.AddListener(GameEvent.REFRESH_GARAGE_INFO, SetCarInfoUI);
        EventManager.CallEvent(GameEvent.REFRESH_ITEM_EQUIPED);

        // A trip from an item's card to the shop leaves the item behind, and Enhance or Fusion would open with it.
        GameManager.Instance.itemConnect = null;
        if (!GameManager.Instance.boolBuffer) return;
        // A one-time request to open the upgrade popup on arrival; cleared so that the next visit
        // does not repeat it.
        GameManager.Instance.boolBuffer = false;
        UpgradeBtnEvent();
    }

    protected override void OnEnable() => GameManager.Instance.currentState = StateTypes.GARAGE;

    protected override void OnStart()
    {
        Setup();
        newCarNoti.SetActive(Cars.CanUnlockNewCar().canUnlock);
    }

    protected override void OnDestroy()
    {
        // The event manager outlives this screen and would otherwise go on calling it after it is
        // destroyed.
        EventManager.RemoveListener(GameEvent.CHANGE_MATERIAL_INVENTORY, SetCarInfoUI);
        EventManager.RemoveListener(GameEvent.REFRESH_GARAGE_INFO, SetCarInfoUI);
        base.OnDestroy();
    }

    private void Setup()
    {
        carData = Cars.GetCarDataCurrent();
        carSO = ResourceLoading.GetCarScriptableObject(Cars.GetCarNameCurrent());
        // Has to come before the slots are filled, because EquipDrone hangs the drones on this
        // model and adds none without it. It stays null if the car has no model.
        carTransform = ResourceLoading.GetCarUIModel(Cars.GetCarNameCurrent())?.Spawn(carSpawnPos);
        RefreshAsUpgrade();
        foreach (var (index, slot) in slots.Index())
        {
            var item = Cars.ItemInSlot(index);
            slot.Setup(item);
            if (item?.GetItemType() == ItemType.DRONE) EquipDrone(Item.GetDroneName(item.GetItemName()), slot.IsLeft);
        }
    }

    private void RefreshAsUpgrade()
    {
        // Held for a single refresh, so that the refreshes which come by event reach the stat
        // views with it false.
        isUpgradeCar = true;
        SetCarInfoUI();
        isUpgradeCar = false;
    }

    private void ShowNextStep(CarDataPersistent.CarDataStore car)
    {
        var hasStep = car.star < TopStar;
        if (hasStep)
        {
            // The text shows the true count while the bar stops at full: 15 cards for a need of 10
            // read 15/10 with a fill of 1.
            var cards = Cars.GetCardNumberCarCurrent();
            goldNeed = Formulas.GetGoldNeedLevelUpCar(car.carLevel, car.star, car.carName);
            cardCarNeed = Formulas.GetCarCardNeedLevelUpCar(car.carLevel, car.star);
            goldNeedForUpgradeText.ShowPrice(goldNeed, Gold);
            (splitCarCollectText.Text, splitCarCollectProcess.Fill) = ($"{cards}/{cardCarNeed}", Scalar.Clamp01(cards / (float)cardCarNeed));
        }

        // At the top star the stored prices are those of an earlier step, so hasStep has to be
        // tested first.
        var canUpgradeCar = hasStep && RequireUprgadeCarLevel();
        costContainer.SetActive(hasStep);
        // Stays on when gold or cards are short, since the press then opens the popup that names
        // what is missing. Only the top star turns it off.
        upgradeCarBtn.Interactable = hasStep;
        upgradeCarBtnText.Text = !hasStep ? MAX_STAR : car.carLevel == LevelsPerStar ? UP_STAR : UPGRADE;
        upgradeCarNoti.SetActive(canUpgradeCar);
        upgradeCarPopupNoti.SetActive(canUpgradeCar);
    }

    private void Celebrate(bool isUpStar)
    {
        PoolByID.Instance.GetPrefab(isUpStar ? carUpStarEff : carUpgradeEff, carSpawnPos);
        SoundManager.Instance.MainPOS(isUpStar ? carUpStarClip : carUpgradeClip);
        if (isUpStar) upStarBurst.Play();
        if (carTransform is null) return;
        // Finishing a running tween first means that a quick second upgrade starts from the car's
        // settled pose and not from halfway through the last effect.
        Tweens.Stop(carTransform, complete: true);
        carTransform.TweenPunch(new Vector3(-0.06f, 0.16f, -0.06f), 0.5f);
        // A full turn ends where it began, so the car needs no turning back.
        if (isUpStar) carTransform.TweenTurn(new Vector3(0, 360, 0), 1.1f).Eased(Ease.OutCubic);
    }
}
