namespace Rumblegear.Game;

/// <summary>An owned item: its stored record joined with the settings of its kind.</summary>
public sealed class Item(InventoryData.ItemData itemDataPesistant) : IFuel
{
    public const int MaxStar = 5;

    /// <summary>Entry s is the points from s stars to the next.</summary>
    public static readonly IReadOnlyList<int> EnhancePointRequire = [0, 100, 400, 1000, 2000];

    /// <summary>By rarity, from common to mythical.</summary>
    public static readonly IReadOnlyList<int> FusionMaterialRequire = [5, 10, 20, 40];

    // The first is by star and the others by rarity, all from 1.
    private static readonly int[] fuelByStar = [0, 25, 100, 250, 500];
    private static readonly (int perLevel, int flat)[] fuelByRarity = [(10, 20), (20, 40), (30, 80), (40, 160), (50, 320)];
    private static readonly (int gems, int materials)[] fusionNeeds = [(5, 10), (10, 20), (20, 40), (40, 80)];

    private readonly ItemDataSO itemDataSO = Assets.Require<ItemDataSO>(ResourceLoading.GetItemDataPath(itemDataPesistant.GetItemName()));
    private readonly OrderedDictionary<EffectItemType, float> effDict = [];

    /// <summary>Adds a new record to the inventory.</summary>
    public Item(ItemName itemName, Rarity rarity, int star) : this(RuntimeStorage.inventoryData.AddItem(itemName, rarity, star))
    {
    }

    private int MaterialsHeld => RuntimeStorage.inventoryData.GetMaterialByKey((MaterialType)GetItemType());

    public static DroneName GetDroneName(ItemName itemName) => itemName switch
    {
        ItemName.HEXA_NO01 => DroneName.HEXA_NO_01,
        ItemName.LAND_BUILDER => DroneName.LAND_BUILDER,
        _ => DroneName.BRUMBA_369,
    };

    /// <summary>Splits a total into stars and the points inside the last star. Points beyond the fifth star are lost.</summary>
    public static (int star, int point) FromEnhancePointToEnhanceInfo(int point)
    {
        for (var star = 1; star < MaxStar; star++)
            if (point < PointsToReach(star + 1)) return (star, point - PointsToReach(star));
        return (MaxStar, 0);
    }

    public static int CalculatePointTotal(int point, int star)
    {
        if (star is >= 1 and <= MaxStar) return PointsToReach(star) + (star == MaxStar ? 0 : point);
        Log.Error("Error when calculate point enhance from the item");
        return -1;
    }

    public int GetStar() => itemDataPesistant.GetStar();

    public int GetLevel() => itemDataPesistant.GetLevel();

    public Rarity GetRarity() => itemDataPesistant.GetRarity();

    public ItemState GetItemState() => itemDataPesistant.GetState();

    public int GetEnhancePoint() => itemDataPesistant.GetEnhancePoint();

    public ItemName GetItemName() => itemDataSO.itemName;

    public ItemType GetItemType() => itemDataSO.itemType;

    public Sprite GetIconItem() => itemDataSO.iconItem;

    public InventoryData.ItemData GetItemData() => itemDataPesistant;

    public ItemDataSO GetItemDataSO() => itemDataSO;

    /// <summary>Spends nothing: the caller takes the price afterwards.</summary>
    public void Upgrade()
    {
        if (!UpgradeRequire())
        {
            Log.Error("Can't upgrade level item");
            return;
        }

        Log.Info("Upgrade level item success!");
        itemDataPesistant.LevelUpItem();
    }

    public bool UpgradeRequire() =>
        CurrencySystem.GetCurrency(CurrencyType.GOLD) >= Formulas.GoldUpgradeItem(GetRarity(), GetLevel()).gold && MaterialRequire();

    public bool MaterialRequire() => MaterialsHeld >= Formulas.GoldUpgradeItem(GetRarity(), GetLevel()).material;

    public void Enhance(int newPoint, int newStar) => itemDataPesistant.Enhance(newStar, newPoint);

    /// <summary>What the item would be after gaining the points.</summary>
    public (int star, int point) EnhanceAction(int pointAdd) => FromEnhancePointToEnhanceInfo(pointAdd + GetEnhancePoint());

    public void Fusion(int newStar) => itemDataPesistant.Fusion(newStar);

    public bool FusionRequire()
    {
        if (GetRarity() is < Rarity.COMMON or >= Rarity.LEGENDARY) return false;
        var (gems, materials) = fusionNeeds[(int)GetRarity() - 1];
        return CurrencySystem.GetCurrency(CurrencyType.GEM) >= gems && MaterialsHeld >= materials;
    }

    public int GetPointRequire()
    {
        if (!Enum.IsDefined(GetRarity()))
        {
            Log.Error("Get point enhance from item failed!");
            return -1;
        }

        var (perLevel, flat) = fuelByRarity[(int)GetRarity() - 1];
        return fuelByStar.ElementAtOrDefault(GetStar() - 1) + perLevel * GetLevel() + flat;
    }

    /// <summary>The item's effects as they are now. The next call refills the same map.</summary>
    public OrderedDictionary<EffectItemType, float> GetItemEffects()
    {
        foreach (var effect in itemDataSO.effects) effDict[effect.effectType] = effect.GetValueByRarityAndLevel(GetRarity(), GetLevel(), GetStar());
        return effDict;
    }

    internal static int PointsToReach(int star) => star > MaxStar ? 0 : EnhancePointRequire.Take(star).Sum();
}
