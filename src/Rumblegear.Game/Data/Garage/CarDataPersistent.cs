namespace Rumblegear.Game;

/// <summary>The save record of owned cars, car cards and the equipment slots, which all cars share.</summary>
public sealed class CarDataPersistent : ICheckedRecord
{
    public const int LeftDroneSlot = 4;
    public const int RightDroneSlot = 5;

    private const int GearSlots = 4;
    private const int AllSlots = 6;
    private const int NoItem = -1;

    private readonly List<CarDataStore> carList = [new() { carName = CarName.DAVIVO69 }];
    private readonly OrderedDictionary<int, int> itemEquip = [];
    private readonly OrderedDictionary<CarName, int> carCardDict = new() { [CarName.DIZODOVUR] = 0 };
    private CarName carCurrent = CarName.DAVIVO69;

    public List<CarDataStore> GetCarList() => carList;

    public bool HaveCar(CarName carName) => FindCar(carName) is not null;

    public void AddCarDataPersistent(CarName carName)
    {
        if (HaveCar(carName)) return;
        carList.Add(new CarDataStore { carName = carName });
        Saving();
        EventManager.CallEvent(GameEvent.CHANGE_CARS);
    }

    public int GetCarUnlockNumber() => carList.Count;

    public CarName GetCarNameCurrent() => carCurrent;

    /// <summary>The car need not be owned.</summary>
    public void ChangeCar(CarName carName)
    {
        carCurrent = carName;
        Saving();
    }

    public CarDataStore? GetCarDataCurrent() => GetCarDataByName(carCurrent);

    public CarDataStore? GetCarDataByName(CarName carName)
    {
        var car = FindCar(carName);
        if (car is null) Log.Error("Not found car Data");
        return car;
    }

    public void AddStar()
    {
        if (GetCarDataCurrent() is not { } car) return;
        car.star++;
        Saving();
    }

    public void AddExperiencePoint(int expPoint, CarName carName)
    {
        if (GetCarDataByName(carName) is not { } car) return;
        car.experiencePoint += expPoint;
        Saving();
    }

    public int GetCardNumberByCarName(CarName carName) => carCardDict.GetValueOrDefault(carName);

    public int GetCardNumberCarCurrent() => GetCardNumberByCarName(carCurrent);

    public void AddCarCard(CarName carName, int val)
    {
        carCardDict.Increase(carName, val);
        Saving();
        EventManager.CallEvent(GameEvent.CHANGE_CARS);
    }

    public void AddCarCardCurrent(int val) => AddCarCard(carCurrent, val);

    /// <summary>There is no floor: test the count first.</summary>
    public void SubtractCarCard(CarName carName, int val)
    {
        if (carCardDict.ContainsKey(carName)) AddCarCard(carName, -val);
        else Log.Error("Error when subtract car card!");
    }

    public void SubtractCarCardCurrent(int val) => SubtractCarCard(carCurrent, val);

    /// <summary>The first model for which the player has both the cards and the campaign progress.</summary>
    public (bool canUnlock, CarName carName) CanUnlockNewCar()
    {
        foreach (var (model, cards) in carCardDict)
        {
            if (model == CarName.DAVIVO69 || HaveCar(model) || ResourceLoading.GetCarScriptableObject(model) is not { } settings) continue;
            if (cards >= settings.carCardUnlock && RuntimeStorage.levelData.currentLevelUnlocked >= settings.levelUnlock) return (true, model);
        }

        return (false, CarName.DAVIVO69);
    }

    /// <summary>Item ids by slot.</summary>
    public OrderedDictionary<int, int> GetItemEquipCar() => itemEquip;

    public Item? ItemInSlot(int index) => IdInSlot(index) is { } id ? RuntimeStorage.itemManager.GetItemByID(id) : null;

    public void EquipItem(int index, InventoryData.ItemData itemData)
    {
        // The old one first, in case it is the same item.
        if (IdInSlot(index) is { } oldId) RuntimeStorage.inventoryData.GetItemDataByID(oldId).SetState(ItemState.UNEQUIP, isSaving: false);
        itemData.SetState(ItemState.EQUIPED, isSaving: false);
        itemEquip[index] = itemData.GetID();
        CommitEquipment();
    }

    public void UnEquipItem(int index)
    {
        if (IdInSlot(index) is not { } id)
        {
            Log.Error("Error when UnEquip a item");
            return;
        }

        RuntimeStorage.inventoryData.GetItemDataByID(id).SetState(ItemState.UNEQUIP, isSaving: false);
        itemEquip.Remove(index);
        CommitEquipment();
    }

    /// <summary>Looks at the gear slots only, not at the drones'.</summary>
    public bool IsEquip(int itemID) => itemEquip.Any(slot => slot.Key < GearSlots && slot.Value == itemID);

    public bool IsFullGear() => itemEquip.Count == AllSlots;

    public List<Item> GetItemEquipCarList() => [.. itemEquip.Keys.Select(ItemInSlot).OfType<Item>()];

    public InventoryData.ItemData? LinkItemDataToInventory(InventoryData.ItemData itemData)
    {
        var own = RuntimeStorage.inventoryData.GetItems().Find(itemData.CompareItemData);
        if (own is null) Log.Error("Error when link item data to inventory!");
        return own;
    }

    public void Saving() => RuntimeStorage.SaveData(RuntimeStorage.DataPersistantType.CAR_DATA, this);

    void ICheckedRecord.KeepInRange(RecordBounds bounds)
    {
        bounds.Keep(carList, car => Enum.IsDefined(car.carName), nameof(carList));
        // A car is owned once; the first car is always owned, as a new record holds it.
        HashSet<CarName> seen = [];
        var firsts = carList.Where(car => seen.Add(car.carName)).ToHashSet();
        bounds.Keep(carList, firsts.Contains, nameof(carList));
        if (!HaveCar(CarName.DAVIVO69))
        {
            bounds.Kept($"no {CarName.DAVIVO69}", CarName.DAVIVO69, nameof(carList));
            carList.Insert(0, new CarDataStore { carName = CarName.DAVIVO69 });
        }

        carCurrent = bounds.Defined(carCurrent, CarName.DAVIVO69, nameof(carCurrent));
        foreach (var car in carList)
        {
            car.carLevel = bounds.Count(car.carLevel, nameof(car.carLevel), CarDataStore.MaxLevel);
            car.star = bounds.Count(car.star, nameof(car.star), CarDataStore.MaxStar);
            car.experiencePoint = bounds.Count(car.experiencePoint, nameof(car.experiencePoint));
        }

        bounds.Keep(itemEquip, slot => slot is >= 0 and < AllSlots, nameof(itemEquip));
        bounds.Counts(carCardDict, nameof(carCardDict));
    }

    /// <summary>
    /// The slots and the items' own marks lie in two files, of which one may have been restored from an older copy.
    /// The slots decide, less those whose item is gone.
    /// </summary>
    internal void MatchEquipment(InventoryData inventory)
    {
        var owned = inventory.GetItems();
        foreach (var (slot, id) in itemEquip.ToArray())
            if (!owned.Exists(item => item.GetID() == id)) itemEquip.Remove(slot);
        foreach (var item in owned) item.SetState(itemEquip.ContainsValue(item.GetID()) ? ItemState.EQUIPED : ItemState.UNEQUIP, isSaving: false);
    }

    private CarDataStore? FindCar(CarName carName)
    {
        foreach (var car in carList)
            if (car.carName == carName) return car;
        return null;
    }

    private int? IdInSlot(int index) => itemEquip.TryGetValue(index, out var id) && id != NoItem ? id : null;

    private void CommitEquipment()
    {
        RuntimeStorage.inventoryData.SavingInventory();
        EventManager.CallEvent(GameEvent.REFRESH_ITEM_EQUIPED);
        Saving();
    }

    /// <summary>One owned car.</summary>
    public sealed class CarDataStore
    {
        public const int MaxLevel = GarageUI.LevelsPerStar;

        // The garage raises a car up to its sixth star, and each car's tables hold an entry for stars 0 to 6.
        public const int MaxStar = GarageUI.TopStar;

        public CarName carName;

        /// <summary>From 0 to 10 within the current star.</summary>
        public int carLevel;

        public int experiencePoint;
        public int star;

        public void LevelUp(int val)
        {
            carLevel += val;
            RuntimeStorage.carDataPersistent.Saving();
        }

        public void UpStar(int val)
        {
            (star, carLevel) = (star + val, 0);
            RuntimeStorage.carDataPersistent.Saving();
        }
    }
}
