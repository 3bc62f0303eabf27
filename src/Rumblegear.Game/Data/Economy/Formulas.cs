namespace Rumblegear.Game;

/// <summary>The economy's arithmetic: car strength, upgrade prices and season levels.</summary>
public static class Formulas
{
    private const int LevelsPerStar = 10;

    public static readonly IReadOnlyList<int> pointBattleSeasonLevel =
        [0, 100, 150, 150, 200, 200, 200, 250, 250, 250, 300, 300, 300, 350, 350, 350, 400, 400, 400, 450, 450, 450, 500, 500, 500];

    /// <summary>The total points at which each season level is reached.</summary>
    public static readonly IReadOnlyList<int> pointBSNeedForLevel =
        [.. pointBattleSeasonLevel.Select((_, level) => pointBattleSeasonLevel.Take(level + 1).Sum())];

    // By star, then by level.
    private static readonly int[][] carCardUpgrade =
    [
        [1, 1, 1, 2, 2, 2, 3, 3, 3, 4, 5],
        [2, 2, 2, 3, 3, 3, 4, 4, 4, 5, 5],
        [3, 3, 3, 4, 4, 4, 5, 5, 5, 6, 10],
        [4, 4, 4, 5, 5, 5, 6, 6, 6, 7, 10],
        [5, 5, 5, 6, 6, 6, 7, 7, 7, 8, 15],
        [6, 6, 6, 7, 7, 7, 8, 8, 8, 9, 15],
    ];

    /// <summary>A car's HP, power or armour.</summary>
    public static int GetHPACar(int baseInfo, int increaseInfo, int level, int star, int increaseByItem) =>
        (int)((0.5f * star + 1) * baseInfo + increaseInfo * (level + LevelsPerStar * star) + increaseByItem);

    /// <summary>The price of the next upgrade, which at level 10 is the next star.</summary>
    public static int GetGoldNeedLevelUpCar(int level, int star, CarName carName) => carName switch
    {
        _ when !Enum.IsDefined(carName) => (int)Math.Pow(100 * level, Math.Pow(1.25, star)),
        _ when level >= LevelsPerStar => GetGoldNeedUpStarCar(star + 1, carName),
        CarName.ROCKET_MASTER => (50 * star + 250) * level + 700,
        CarName.X_FIGHTER => (100 * star + 400) * level + 900,
        CarName.CYBERT_FLASH => (100 * star + 300) * level + 800,
        _ => (50 * star + 200) * level + 600,
    };

    public static int GetCarCardNeedLevelUpCar(int level, int star) => carCardUpgrade[star][level];

    public static int GetGoldNeedUpStarCar(int newStar, CarName carName) => 1000 + newStar * carName switch
    {
        CarName.ROCKET_MASTER => 2000,
        CarName.X_FIGHTER => 4000,
        CarName.CYBERT_FLASH => 3000,
        _ => 1000,
    };

    public static int GetMaterialNeedUpStarCar(int newStar) => 100 * newStar;

    public static (int goldBase, int goldPerLevel, int materialBase, int materialPerLevel) GetGoldUpgradeItemBaseByRarity(Rarity rarity) =>
        rarity switch
        {
            Rarity.COMMON => (400, 200, 1, 1),
            Rarity.RARE => (600, 300, 2, 1),
            Rarity.EPIC => (800, 400, 3, 2),
            Rarity.MYTHICAL => (1000, 500, 4, 2),
            Rarity.LEGENDARY => (1200, 600, 5, 3),
            _ => (-1, -1, -1, -1),
        };

    /// <summary>The price of raising an item from that level.</summary>
    public static (int gold, int material) GoldUpgradeItem(Rarity rarity, int level)
    {
        var price = GetGoldUpgradeItemBaseByRarity(rarity);
        return (price.goldBase + price.goldPerLevel * level, price.materialBase + price.materialPerLevel * level);
    }

    /// <summary>An effect before its stars are counted.</summary>
    public static float GetItemInfoValue(ValueByRarity row, int level) => row.value + (level - 1) * row.levelUpValue;

    public static int GetPointToEnhanceItem(int starCurrent)
    {
        if (starCurrent is >= 1 and < Item.MaxStar) return Item.EnhancePointRequire[starCurrent];
        Log.Error("Error when get point to enhance item");
        return -1;
    }

    public static int GetPointEnhanceFromFuels(IEnumerable<IFuel> fuels) => fuels.Sum(fuel => fuel.GetPointRequire());

    /// <summary>The highest season level whose total is not above the points.</summary>
    public static int GetLevelBS(int point) => pointBSNeedForLevel.Skip(1).Count(total => total <= point);
}
