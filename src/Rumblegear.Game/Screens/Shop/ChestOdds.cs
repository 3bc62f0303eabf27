/*
 * Builds the contents of a chest as a list of cells, each pairing the reward to show with the
 * action that grants it. Nothing is paid while the list is built: the caller must run each Grant
 * once. FirstOpening returns fixed cells, while Draw rolls gold, perhaps a gem, and then fills the
 * remaining slots by weight. Both go through the same small factories, and the weighted choices
 * all rest on Pick.
 */
namespace Rumblegear.Game;

/// <summary>What a chest holds: the fixed first opening of each kind, and the weighted draw of every later one.</summary>
public static class ChestOdds
{
    private const int Rolls = 99;

    private static readonly IReadOnlyList<CarName>[] CardsByRarity =
        [CarCardDefine.cardCommon, CarCardDefine.cardRare, CarCardDefine.cardEpic, CarCardDefine.cardMythical, CarCardDefine.cardLengendary];

    /// <summary>The first position whose running sum reaches the roll, or -1.</summary>
    public static int Pick(IReadOnlyList<int> weights, int roll)
    {
        // Weights 50, 30, 20 give position 0 for roll 50, position 1 for roll 51 and position 2
        // for roll 81. A roll above the total gives -1, which callers turn into their lowest
        // choice.
        var sum = 0;
        for (var i = 0; i < weights.Count; i++)
            if ((sum += weights[i]) >= roll) return i;
        return -1;
    }

    public static List<ChestReward> Draw(OpenChest chest)
    {
        var type = chest.chestType;
        // Integer division rounds gold down to a whole hundred: 1234 becomes 1200.
        List<ChestReward> cells = [Gold(type, Dice.Range(chest.goldQuantity[0], chest.goldQuantity[1]) / 100 * 100, true)];
        // The roll runs from 1 to 99 and must be below the chance, so a chance of 30 wins on 1 to
        // 29, and 0 or 1 never wins.
        var hasGem = Dice.Range(1, Rolls + 1) < chest.gemChance;
        if (hasGem) cells.Add(Gem(type, Dice.Range(chest.gemQuantity[0], chest.gemQuantity[1]), true));
        // Gold and any gem use up slots: of five, three are left with a gem and four without.
        var further = chest.numOfSlotChest - (hasGem ? 2 : 1);
        for (var i = 0; i < further; i++)
        {
            // The roll stops at 99 less the gem chance: with 20 it runs from 1 to 79. A miss
            // counts as kind 0, which is an item.
            var kind = Math.Max(0, Pick(chest.chanceReward, Dice.Range(1, Rolls - chest.gemChance + 1)));
            cells.Add(kind switch
            {
                1 => Material(EnumUtil.RandomInsideEnum<MaterialType>(), Dice.Range(chest.materialQuantity[0], chest.materialQuantity[1])),
                2 => Stone(EnumUtil.RandomInsideEnum<EnhanceStoneLevel>()),
                3 => RandomCard(chest),
                _ => Item(EnumUtil.RandomInsideEnum<ItemName>(), (Rarity)(Pick(chest.itemInventoryChance, Roll()) + 1 is var r and > 0 ? r : 1),
                    Pick(chest.itemInventoryStarChance, Roll()) + 1 is var s and > 0 ? s : 1),
            });
        }

        return cells;
    }

    /// <summary>
    /// Kinds other than Chest2 and Chest3 get the last list.
    /// </summary>
    public static List<ChestReward> FirstOpening(ChestType type) => type switch
    {
        ChestType.Chest2 => [Gold(type, 4000, false), Gem(type, 2, false), Material(MaterialType.ARMOR, 4), Card(CarName.DIZODOVUR, 4, 1)],
        ChestType.Chest3 =>
            [Gold(type, 6000, false), Item(ItemName.BRUMBA369, Rarity.RARE, 1), Stone(EnhanceStoneLevel.ONE), Material(MaterialType.WEAPON, 5), Gem(type, 4, false)],
        _ => [Gold(type, 2000, false), Item(ItemName.BLAST_ROCKET, Rarity.COMMON, 1), Material(MaterialType.WEAPON, 2)],
    };

    private static int Roll() => Dice.Range(1, Rolls + 1);

    private static ChestReward RandomCard(OpenChest chest)
    {
        // Position plus one is the rarity, so a miss becomes 0 and falls back to 1. The weights
        // must therefore follow the order of CardsByRarity.
        var rarity = Pick(chest.carCardChance, Roll()) + 1 is var r and > 0 ? r : 1;
        var cars = CardsByRarity[rarity - 1].Count > 0 ? CardsByRarity[rarity - 1] : CarCardDefine.cardCommon;
        // Dice.Range leaves its maximum out; the added one lets the largest card quantity be
        // drawn.
        return Card(Dice.Rules.Pick(cars), Dice.Range(chest.carCardQuantity[0], chest.carCardQuantity[1] + 1), rarity);
    }

    private static ChestReward Gold(ChestType type, int amount, bool isDrawn) => new(Shown(RewardType.Currency, nameof(CurrencyType.GOLD), amount), () =>
    {
        if (isDrawn) CurrencySystem.ChangeGold(amount, GoldLocation.Chest);
        else CurrencySystem.ChangeGold(amount, false);
        // Type 1 reports as ChestOne and type 3 as two values after it, so the locations must stay
        // in chest order.
        AnalystManager.Instance.EarnGold(GoldLocation.ChestOne + ((int)type - 1), amount);
    });

    private static ChestReward Gem(ChestType type, int amount, bool isDrawn) => new(Shown(RewardType.Currency, nameof(CurrencyType.GEM), amount), () =>
    {
        if (isDrawn) CurrencySystem.ChangeGem(amount, GemLocation.Chest);
        else CurrencySystem.ChangeGem(amount, false);
        AnalystManager.Instance.EarnGem(GemLocation.ChestOne + ((int)type - 1), amount);
    });

    private static ChestReward Item(ItemName name, Rarity rarity, int star) =>
        new(Shown(RewardType.Item, name.ToString(), 1, (int)rarity, star), () => RuntimeStorage.itemManager.AddItem(name, rarity, star));

    private static ChestReward Material(MaterialType type, int amount) =>
        new(Shown(RewardType.Material, type.ToString(), amount), () => RuntimeStorage.inventoryData.AddMaterial(type, amount));

    private static ChestReward Stone(EnhanceStoneLevel level) =>
        new(Shown(RewardType.EnhanceStone, level.ToString(), 1), () => RuntimeStorage.inventoryData.IncreaseStone(level, 1));

    /// <summary>
    /// The rarity is only for display; the grant needs just the car and the amount.
    /// </summary>
    private static ChestReward Card(CarName car, int amount, int rarity) =>
        new(Shown(RewardType.CarCard, car.ToString(), amount, rarity), () => RuntimeStorage.carDataPersistent.AddCarCard(car, amount));

    private static Reward Shown(RewardType type, string name, int amount, int rare = 1, int star = 1) =>
        new() { rewardType = type, rewardName = name, quatity = amount, rare = rare, star = star };
}
