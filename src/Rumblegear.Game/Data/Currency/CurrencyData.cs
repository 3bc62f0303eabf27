namespace Rumblegear.Game;

/// <summary>The save record of balances and chests. Balances change through <see cref="CurrencySystem"/>.</summary>
public sealed class CurrencyData : ICheckedRecord
{
    // What earlier versions stored for a kind never opened, which a clock set before it would count as an opening ahead.
    private static readonly DateTime formerNeverOpened = new(2020, 10, 21, 14, 20, 0);

    private int gold;
    private int diamond;
    private int energy = 100;
    private float totalInapp;
    private readonly OrderedDictionary<ChestType, int> chestDict = [];
    private readonly OrderedDictionary<ChestType, DateTime> chestOpenTimeInfo = [];

    public int GetCurrency(CurrencyType type)
    {
        switch (type)
        {
            case CurrencyType.GOLD: return gold;
            case CurrencyType.GEM: return diamond;
            case CurrencyType.ENERGY: return energy;
            default:
                Log.Error("Not found this currency type!");
                return -1;
        }
    }

    /// <summary>Applies no bounds and raises no event.</summary>
    public void SetCurrency(CurrencyType type, int val)
    {
        if (type == CurrencyType.GOLD) gold = val;
        else if (type == CurrencyType.GEM) diamond = val;
        else if (type == CurrencyType.ENERGY) energy = val;
        SavingCurrency();
    }

    public int GetChestQuantity(ChestType chestType) => chestDict.GetValueOrDefault(chestType);

    public void IncreaseChest(ChestType chestType, int number, CollectChestLocation location)
    {
        chestDict.Increase(chestType, number);
        AnalystManager.Instance.CollectChest(location, chestType, number);
        SavingCurrency();
    }

    public void DecreaseChest(ChestType chestType, int number)
    {
        if (!chestDict.TryGetValue(chestType, out var held) || held < number)
        {
            Log.Error("Error when decrease chest!");
            return;
        }

        chestDict[chestType] = held - number;
        SavingCurrency();
    }

    /// <summary>
    /// When the chest's cooldown started, or now if that lies more than a day ahead (<see cref="TimerStart"/>); for a kind
    /// never opened, <see cref="TimerStart.Never"/>, which every clock finds over.
    /// </summary>
    public DateTime GetTimeOpenChest(ChestType chestType)
    {
        chestOpenTimeInfo.TryAdd(chestType, TimerStart.Never);
        var opened = chestOpenTimeInfo[chestType];
        if (TimerStart.Keep(ref opened, TimeFromToGoogle.Instance.Now())) SavingOpenChestTime(chestType, opened);
        return opened;
    }

    public void SavingOpenChestTime(ChestType chestType, DateTime lastTime)
    {
        chestOpenTimeInfo[chestType] = lastTime;
        SavingCurrency();
    }

    public void IncreaseIanpp(float inappPrice)
    {
        totalInapp += inappPrice;
        SavingCurrency();
    }

    public float GetToTalInapp() => totalInapp;

    public void SavingCurrency() => RuntimeStorage.SaveData(RuntimeStorage.DataPersistantType.CURRENCY_DATA, this);

    void ICheckedRecord.KeepInRange(RecordBounds bounds)
    {
        gold = bounds.Count(gold, nameof(gold));
        diamond = bounds.Count(diamond, nameof(diamond));
        energy = bounds.Count(energy, nameof(energy), CurrencySystem.HighestEnergyCap);
        totalInapp = bounds.Amount(totalInapp, nameof(totalInapp));
        bounds.Counts(chestDict, nameof(chestDict));
        for (var index = 0; index < chestOpenTimeInfo.Count; index++)
            if (chestOpenTimeInfo.GetAt(index).Value == formerNeverOpened) chestOpenTimeInfo.SetAt(index, TimerStart.Never);
        bounds.Dates(chestOpenTimeInfo, nameof(chestOpenTimeInfo));
    }
}
