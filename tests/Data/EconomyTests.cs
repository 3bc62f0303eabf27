/*
 * Pins the numbers of the game's economy: upgrade prices, enhancement stars, season levels,
 * spending, the energy cap, prizes and drops. Some tests call pure formulas with fixed inputs.
 * Others set up the shared stores of RuntimeStorage or the current chapter, act through the game's
 * own systems and read the result back from the same stores.
 */
using static Rumblegear.Game.RuntimeStorage;

namespace Rumblegear.Tests;

public sealed class EconomyTests : GameTest
{
    /// <summary>
    /// The model alone changes the price: at level 4 and star 2 the three models listed cost 1800,
    /// 2100 and 2800.
    /// </summary>
    [Theory]
    [InlineData(CarName.DAVIVO69, 0, 0, 600)]
    [InlineData(CarName.DIZODOVUR, 4, 2, 1800)]
    [InlineData(CarName.DIZODOVUR, 10, 2, 4000)]
    [InlineData(CarName.ROCKET_MASTER, 4, 2, 2100)]
    [InlineData(CarName.ROCKET_MASTER, 10, 2, 7000)]
    [InlineData(CarName.X_FIGHTER, 9, 1, 5400)]
    [InlineData(CarName.X_FIGHTER, 10, 1, 9000)]
    [InlineData(CarName.CYBERT_FLASH, 4, 2, 2800)]
    [InlineData(CarName.CYBERT_FLASH, 10, 2, 10000)]
    public void CarUpgradesCostGoldByModelLevelAndStar(CarName car, int level, int star, int gold) =>
        Assert.Equal(gold, Formulas.GetGoldNeedLevelUpCar(level, star, car));

    [Fact]
    public void StrengthAndItemPricesGrowWithLevelAndStar()
    {
        Assert.Equal(3270, Formulas.GetHPACar(1000, 50, 3, 2, 120));
        Assert.Equal(10, Formulas.GetCarCardNeedLevelUpCar(10, 2));
        Assert.Equal((1200, 5), Formulas.GoldUpgradeItem(Rarity.EPIC, 1));
        // Stars 1 to 4 have a price for the next star; 0 and 5 lie outside that range and give -1.
        Assert.Equal([-1, 100, 400, 1000, 2000, -1], Enumerable.Range(0, 6).Select(Formulas.GetPointToEnhanceItem));
        Assert.Equal(15.4f, new EffectItem { values = [new(Rarity.RARE, 10, 2)] }.GetValueByRarityAndLevel(Rarity.RARE, 3, 2), 0.001f);
    }

    /// <summary>
    /// The inputs stand just below and exactly on a threshold: 249 is still level 1 and 250 is
    /// level 2. Past the last total, 7750, the level stays at 24.
    /// </summary>
    [Fact]
    public void TheSeasonLevelIsTheHighestWhoseTotalIsReached() =>
        Assert.Equal([0, 0, 1, 1, 2, 23, 24, 24], new[] { 0, 99, 100, 249, 250, 7749, 7750, 99999 }.Select(Formulas.GetLevelBS));

    [Fact]
    public void EnhancePointsTurnIntoStarsAndBack()
    {
        // The prices of the stars are taken off in turn: 1499 less 100 and 400 leaves 999 at star
        // 3, one short of the next. 5000 passes the full 3500, so the star stops at 5 and the
        // surplus is dropped.
        Assert.Equal([(1, 99), (2, 0), (3, 999), (5, 0)], new[] { 99, 100, 1499, 5000 }.Select(Item.FromEnhancePointToEnhanceInfo));
        var item = itemManager.AddItem(ItemName.LASER_GUN, Rarity.RARE, 1);
        item.GetItemData().LevelUpItem();
        item.Enhance(newPoint: 20, newStar: 3);
        Assert.Equal((520, 180), (item.GetEnhancePoint(), item.GetPointRequire()));
        // The item holds 100 + 400 + 20 = 520 points. Adding 1000 makes 1520, and the 1500 that
        // star 4 takes leave 20.
        Assert.Equal((4, 20), item.EnhanceAction(1000));
        // At star 5 the loose 77 points do not count, and the total stays at 3500.
        Assert.Equal(3500, Item.CalculatePointTotal(77, 5));
    }

    [Theory]
    [InlineData(CurrencyType.GOLD, GameEvent.CHANGE_GOLD, "Error when decrease gold currency")]
    [InlineData(CurrencyType.GEM, GameEvent.CHANGE_GEM, "Error when decrease diamon currency")]
    [InlineData(CurrencyType.ENERGY, GameEvent.CHANGE_ENERGY, "Error when decrease energy currency")]
    public void TheWholeBalanceCanBeSpentButNoMore(CurrencyType type, GameEvent changed, string refusal)
    {
        // Gold and gem changes also take a location, so lambdas bring the three calls to one
        // signature.
        Action<int> change = type switch
        {
            CurrencyType.GOLD => amount => CurrencySystem.ChangeGold(amount, GoldLocation.UpgradeCar),
            CurrencyType.GEM => amount => CurrencySystem.ChangeGem(amount, GemLocation.Fusion),
            _ => CurrencySystem.ChangeEnergy,
        };
        currencyData.SetCurrency(type, 50);
        questData.AddQuest(0, QuestType.SPEND_GOLD, 0, 999, isSaving: false);
        questData.AddQuest(0, QuestType.SPEND_GEM, 0, 999, isSaving: false);
        var events = 0;
        EventManager.AddListener(changed, () => events++);

        // One more than the balance is refused whole, not cut down to 50: the balance stays, no
        // event is raised and the refusal is the last line logged.
        change(-51);
        Assert.Equal((50, 0, refusal), (CurrencySystem.GetCurrency(type), events, Session.LogLines[^1]));
        change(-50);
        Assert.Equal((0, 1), (CurrencySystem.GetCurrency(type), events));
        // Spending moves the quest of its own currency only, and energy moves neither. A count of
        // 50 rather than 101 also shows that the refused attempt was not added.
        Assert.Equal([type == CurrencyType.GOLD ? 50 : 0, type == CurrencyType.GEM ? 50 : 0], questData.GetQuestData().Values.Select(quest => quest.process));
    }

    /// <summary>
    /// The cap is 100 at 109 points and 120 at 110, where 115 + 10 stops at 120. The last row holds
    /// more than its cap, and a change of -1 brings it down to 100, not to 129.
    /// </summary>
    [Theory]
    [InlineData(109, 95, 10, 100)]
    [InlineData(110, 95, 10, 105)]
    [InlineData(110, 115, 10, 120)]
    [InlineData(0, 130, -1, 100)]
    public void EnergyIsCappedByTheVipLevel(int vipPoints, int held, int change, int expected)
    {
        Vip.IncreaseVipPoint(vipPoints);
        currencyData.SetCurrency(CurrencyType.ENERGY, held);
        CurrencySystem.ChangeEnergy(change);
        Assert.Equal(expected, CurrencySystem.GetCurrency(CurrencyType.ENERGY));
    }

    [Fact]
    public void PrizesAreGrantedInTheQuantityShownAndOddNamesFallBack()
    {
        // Currency names are matched by case here, so the 500 of "gold" add nothing to the 30,
        // while the material "weapon" is accepted in lower case. The unknown item with rarity 6
        // becomes two common BLAST_ROCKET, and the car needs no quantity.
        NGetReward.Instance.SaveReward(
        [
            new() { rewardName = "GOLD", quatity = 30 },
            new() { rewardName = "gold", quatity = 500 },
            new() { rewardType = RewardType.Material, rewardName = "weapon", quatity = 4 },
            new() { rewardType = RewardType.Item, rewardName = "nonsense", quatity = 2, rare = 6 },
            new() { rewardType = RewardType.Chest, rewardName = "Chest2", quatity = 3 },
            new() { rewardType = RewardType.UnlockCar, rewardName = "DAVIVO69" },
        ]);

        Assert.Equal(30, CurrencySystem.GetCurrency(CurrencyType.GOLD));
        Assert.Equal(4, inventoryData.GetMaterialByKey(MaterialType.WEAPON));
        Assert.Equal(2, inventoryData.GetItems().Count(item => (item.GetItemName(), item.GetRarity()) == (ItemName.BLAST_ROCKET, Rarity.COMMON)));
        Assert.Equal((3, 1), (currencyData.GetChestQuantity(ChestType.Chest2), carDataPersistent.GetCarUnlockNumber()));
    }

    /// <summary>
    /// From the same 3 gold and 5 gems, Hard pays 4 gold and Crazy 6, both without gems. Unlike
    /// SaveReward, this list accepts "gold" in lower case.
    /// </summary>
    [Theory]
    [InlineData(LevelModeType.Medium, 3, 5)]
    [InlineData(LevelModeType.Hard, 4, 0)]
    [InlineData(LevelModeType.Crazy, 6, 0)]
    public void HarderLevelsPayMoreGoldAndNoGems(LevelModeType mode, int expectedGold, int expectedGems)
    {
        int gold = 0, gems = 0;
        Reward.AddCurrencyToDropList([new() { rewardName = "gold", quatity = 3 }, new() { rewardName = "GEM", quatity = 5 }], ref gold, ref gems, mode);
        Assert.Equal((expectedGold, expectedGems), (gold, gems));
    }

    [Theory]
    [InlineData(1, Rarity.COMMON, Rarity.RARE)]
    [InlineData(2, Rarity.EPIC, Rarity.EPIC)]
    [InlineData(9, Rarity.MYTHICAL, Rarity.EPIC)]
    public void LaterChaptersDropRarerThings(int chapter, Rarity bestCard, Rarity bestItem)
    {
        ChapterManager.Instance.chapter = chapter;
        // The maximum of 1000 draws checks both sides: nothing rarer may drop, and the best rarity
        // must come up at least once. In chapter 9 cards reach MYTHICAL while items stay at EPIC.
        Assert.Equal((int)bestCard, Enumerable.Range(0, 1000).Max(_ => DropController.RandomCarCard().rare));
        Assert.Equal(bestItem, Enumerable.Range(0, 1000).Max(_ => DropController.RandomDropItem().rarity));
    }
}
