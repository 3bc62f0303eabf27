/*
 * Changes the player's stored data and the running fight directly, for the debug overlay and the
 * tool page to call. The methods share no state here and need no order among themselves. Where a
 * grant raises an event, it does so after the change, because handlers run inside the call and
 * would otherwise read the old amounts.
 */
namespace Rumblegear.Game;

/// <summary>The cheats behind the developer panels.</summary>
public static class DataPersistentConfig
{
    /// <summary>The records in memory stay as they are, and are written again at their next change.</summary>
    public static void DeleteAllData()
    {
        // OTHER_DATA is the one type that survives the wipe.
        foreach (var type in Enum.GetValues<RuntimeStorage.DataPersistantType>())
            if (type != RuntimeStorage.DataPersistantType.OTHER_DATA) RuntimeStorage.DeleteData(type);
        // This also drops the keys that NSplash reads, so only chapter progress or the skip switch
        // then keeps the next start out of the tutorial.
        Preferences.DeleteAll();
    }

    public static void DeleteLevelData() => RuntimeStorage.DeleteData(RuntimeStorage.DataPersistantType.LEVEL_DATA);

    public static void AddItem()
    {
        // Each pass draws afresh, so the same item can come up more than once.
        for (var i = 0; i < 5; i++) RuntimeStorage.itemManager.AddItem(EnumUtil.RandomInsideEnum<ItemName>(), EnumUtil.RandomInsideEnum<Rarity>(), 1);
        EventManager.CallEvent(GameEvent.REFRESH_INVENTORY);
    }

    public static void AddMaterial()
    {
        for (var i = 0; i < 3; i++) RuntimeStorage.inventoryData.AddMaterial(EnumUtil.RandomInsideEnum<MaterialType>(), Dice.Range(0, 2000));
        EventManager.CallEvent(GameEvent.CHANGE_MATERIAL_INVENTORY);
    }

    public static void AddEnhanceStone()
    {
        for (var i = 0; i < 3; i++) RuntimeStorage.inventoryData.IncreaseStone(EnumUtil.RandomInsideEnum<EnhanceStoneLevel>(), Dice.Range(0, 10));
        EventManager.CallEvent(GameEvent.CHANGE_MATERIAL_INVENTORY);
    }

    public static void AddCoin()
    {
        CurrencySystem.ChangeGold(100000, GoldLocation.DailyGift);
        CurrencySystem.ChangeGem(1000, GemLocation.DailyGift);
    }

    public static void AddCarCard()
    {
        // Each of the five cars gets 500 cards, and the event follows once for them all.
        foreach (var car in new[] { CarName.CYBERT_FLASH, CarName.DAVIVO69, CarName.ROCKET_MASTER, CarName.DIZODOVUR, CarName.X_FIGHTER })
            RuntimeStorage.carDataPersistent.AddCarCard(car, 500);
        EventManager.CallEvent(GameEvent.REFRESH_GARAGE_INFO);
    }

    /// <summary>Every monster in play dies as if killed, and counts as a kill.</summary>
    public static void KillEnemies()
    {
        // A tagged object that lacks a Body or an Enemy is passed over.
        foreach (var tagged in Scenes.FindAllByTag(Tags.ENEMY))
            if (tagged.Get<Body>() is not null && tagged.Get<Enemy>() is { } enemy) enemy.Die();
    }

    /// <summary>
    /// The path is made absolute first, since Uri rejects a relative one here.
    /// </summary>
    public static void OpenFolder() => OutsideServices.Current.Device.Open(new Uri(Path.GetFullPath(World.Setup.DataFolder)));
}
