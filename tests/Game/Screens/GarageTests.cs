/*
 * Exercises the garage, enhance, fusion and showroom screens, chiefly through short scripts that
 * Play hands to a new ScriptRunner over the test's Session. A script gives items and currency,
 * opens a screen and clicks by label; the test then compares RuntimeStorage with what the
 * interface components hold. Items are added directly in C# where a test needs a reference to one
 * or must set its points or level first. State carries over from one Play call to the next within
 * a test, so the calls depend on their order.
 */
namespace Rumblegear.Tests;

public class GarageTests : GameTest
{
    /// <summary>
    /// Looked up again at each use, so it follows the scene that is open now, even after a script
    /// has opened another.
    /// </summary>
    private static InventoryUI Inventory => Scenes.FindFirst<InventoryUI>()!;

    [Fact]
    public void TheShowroomsPanelStandsOnTheInterfaceDownToTheScreensCorners()
    {
        Session.Open(SceneFlow.SELECT_SCENE);
        Session.Run(1);
        // Two points 8 in from the left and right edges, at y 8. Each must lie inside an image of
        // full alpha, so a see-through image over the corner does not count.
        Vector2[] corners = [new(8, 8), new(Screen.Width - 8, 8)];
        foreach (var corner in corners)
            Assert.Contains(Scenes.FindAll<Image>(), image => image.Color.A >= 1 && image.Rect.ScreenArea.Contains(corner));
    }

    [Fact]
    public void AnUnequippedItemTakesItsSortedPlaceInTheListAndOnTheScreen()
    {
        // The gun stays equipped and therefore must be missing from the list, while the rare armor
        // goes out and comes back. Its place is between the epic and the common chip, so appending
        // it at the end would fail.
        Play("""
            give item LASER_GUN legendary
            give item POWER_CHIP epic
            give item IRON_ARMOR rare
            give item LUCKY_CHIP common
            open Garage
            click "Laser Gun"
            click Equip
            click "Iron Armor"
            click Equip
            wait 1
            click "Armor slot"
            click Unequip
            wait 1
            """);
        ItemName[] sorted = [ItemName.POWER_CHIP, ItemName.IRON_ARMOR, ItemName.LUCKY_CHIP];
        Assert.Equal(sorted, Inventory.items.Select(record => record.GetItemName()));
        // Ordering by X alone reads the cells from left to right, which relies on the three of
        // them standing in one row.
        Assert.Equal(sorted, Inventory.itemTransformList.OrderBy(cell => cell.Position.X).Select(cell => cell.GetItemHolding()!.GetItemName()));
    }

    [Fact]
    public void TapsAndTheBackKeyDuringAFlightNeitherCancelItNorEquipAnotherItem()
    {
        Play("give item LASER_GUN epic\ngive item BLAST_ROCKET rare\nopen Garage\nwait 1");
        // Taken before Equip is clicked, so that the taps below land on a known point while the
        // list may be changing.
        var other = Eyes.Find("Blast Rocket")!.Value.Point;
        Play("click \"Laser Gun\"\nclick Equip");
        var hands = new Hands(Session);
        for (var tap = 0; tap < 6; tap++) hands.Click(other);
        hands.Press(Key.Escape);
        // Proves that the exchange is still pending after the taps and the key. Were it null here,
        // the flight would have been over or cancelled, and the checks after the wait would say
        // nothing about interrupting it.
        Assert.NotNull(ExchanceSlotUI.exchanceAction);

        Session.Run(1);
        // Single also fails on a second equipped item, which is how a rocket equipped by the taps
        // would show.
        Assert.Equal(ItemName.LASER_GUN, Assert.Single(RuntimeStorage.carDataPersistent.GetItemEquipCarList()).GetItemName());
        Assert.False(ItemDetailPopup.Instance.GetIsShowingPopup());
    }

    /// <summary>
    /// Each row feeds one item to a gun with the given stars and points. At 2 stars and 380 points
    /// the armor costs 600 gold alone; at 2 stars and 350 points the stone costs 1500 gold and 2
    /// gems, so a single feed can be paid in both currencies. At 3 stars only gems are taken.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "Iron Armor", 900, 0)]
    [InlineData(2, 350, "Stone one", 1500, 2)]
    [InlineData(2, 380, "Iron Armor", 600, 0)]
    [InlineData(3, 100, "Iron Armor", 0, 1)]
    public void EnhancingCostsGoldUpToTheThirdStarAndGemsBeyond(int star, int points, string feed, int gold, int gems)
    {
        RuntimeStorage.itemManager.AddItem(ItemName.LASER_GUN, Rarity.EPIC, star).Enhance(points, star);
        Play($"""
            give item IRON_ARMOR common
            give stones one 1
            give gold 5000
            give gems 10
            open Enhance
            click "Laser Gun"
            click "{feed}"
            click Bench/Enhance
            """);
        Assert.Equal((5000 - gold, 10 - gems), (CurrencySystem.GetCurrency(CurrencyType.GOLD), CurrencySystem.GetCurrency(CurrencyType.GEM)));
        Assert.Null(Eyes.Find(feed));
    }

    [Fact]
    public void FusionKeepsTheFirstItemWithTheBestStarsAndSparesItsNeighbours()
    {
        // The first item has the fewest stars of the three epic guns but is the only one levelled
        // up. The expected 3 stars and level 1 therefore show that the stars come from the best
        // ingredient and the level from the item kept.
        var kept = RuntimeStorage.itemManager.AddItem(ItemName.LASER_GUN, Rarity.EPIC, 1);
        kept.GetItemData().LevelUpItem();
        Play("""
            give item LASER_GUN epic 3
            give item LASER_GUN epic 2
            give item LASER_GUN rare
            give item IRON_ARMOR epic
            give gems 20
            give material weapon 40
            open Fusion
            wait 1
            click "Laser Gun#3"
            wait 0.5
            click Fuse
            """);
        Assert.Equal((Rarity.MYTHICAL, 3, 1), (kept.GetRarity(), kept.GetStar(), kept.GetLevel()));
        // Two epic guns are used up, while the rare gun and the epic armor remain beside the
        // result.
        Assert.Equal([Rarity.MYTHICAL, Rarity.EPIC, Rarity.RARE], Inventory.items.Select(record => record.GetRarity()));
        // The 20 gems and 40 weapon materials given above both end at 0, which fixes the price of
        // this fusion.
        Assert.Equal((0, 0), (CurrencySystem.GetCurrency(CurrencyType.GEM), RuntimeStorage.inventoryData.GetMaterialByKey(MaterialType.WEAPON)));
    }

    [Fact]
    public void TheSixthStarIsTheLastAndTheHomeLinkOpensThePopupOnce()
    {
        PreparedSave.Apply(Gear.Max);
        // Set once for two openings of the garage: the first must lead straight to the star popup,
        // the second must show none of it.
        GameManager.Instance.boolBuffer = true;
        Play("""
            give cards 99
            open Garage
            click "Up Star"
            expect "Lv.60/70"
            expect "Max Star"
            expect-disabled "Buy upgrade"
            open Garage
            wait 1
            expect-no "Max Star" 0
            """);
    }

    [Fact]
    public void WhatIsBoughtAndEquippedStrengthensTheCarInALevelAfterARestart()
    {
        Play("save fresh\nstage 1");
        var before = RuntimeGameConfig.carCurrent!.carHealth.GetMaxCurrentHP();
        // The kill stands between the purchases and the second stage, so the health read
        // afterwards has to come from what was stored.
        Play("""
            restart
            give item HEALTH_CHIP rare
            give gold 600
            give cards 1
            open Garage
            click "Health Chip"
            click Equip
            click "Upgrade car"
            click "Buy upgrade"
            kill
            stage 1
            """);
        var chip = (int)RuntimeStorage.carDataPersistent.ItemInSlot(2)!.GetItemEffects()[EffectItemType.HP];
        var level = ResourceLoading.GetCarScriptableObject(CarName.DAVIVO69)!.hpIncrease;
        // The car is fetched again, because the one measured for the baseline belonged to the
        // earlier stage. One bought level adds hpIncrease once, on top of the chip.
        Assert.Equal(before + chip + level, RuntimeGameConfig.carCurrent!.carHealth.GetMaxCurrentHP());
    }

    [Fact]
    public void TheCarsPowerWithItsEquipmentReadsTheSameInTheGarageTheProfileAndTheShowroom()
    {
        Play("save fresh\ngive item LASER_GUN rare\nopen Garage\nclick \"Laser Gun\"\nclick Equip\nwait 1.5");
        var gun = (int)RuntimeStorage.carDataPersistent.ItemInSlot(0)!.GetItemEffects()[EffectItemType.POWER];
        var power = $"{ResourceLoading.GetCarScriptableObject(CarName.DAVIVO69)!.powerBase + gun}";
        // The check on gun keeps the test honest: with a bonus of 0 the expected text would equal
        // the bare car's power, and screens that ignore equipment would pass.
        Assert.True(gun > 0 && Eyes.Sees(power), Eyes.Describe());

        Play("open NHome\nclick Profile\nwait 0.5");
        Assert.Equal(power, Scenes.FindFirst<ProfilePopup>()!.damageText.Text);
        Play("open SelectCar\nwait 1");
        Assert.Equal(power, SelectCarUI.Instance.damageText.Text);
    }

    [Fact]
    public void TheEndOfALongListIsThereAsSoonAsItIsScrolledTo()
    {
        Play("give assorted 500\nopen Garage\nwait 0.1\nwheel 540 500 -200\nwait 0.5");
        Assert.Equal(500, Inventory.itemTransformList.Count);
        // The last of the 500 cells must have a point that can be clicked half a second after the
        // wheel turn, so existing in the list is not enough.
        Assert.NotNull(Ui.ReachablePoint(Inventory.itemTransformList[^1].button));
    }

    private void Play(string script) => new ScriptRunner(Session).Play(script);
}
