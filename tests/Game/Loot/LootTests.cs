/*
 * Exercises what a stage drops and what picking it up does: coins, item boxes, boosters, supply
 * crates and the odds behind them. Most tests open a quiet stage, cause a drop near the car, run
 * the session long enough for it to land or expire, and then compare the run's totals with what is
 * left in the scene. The dealer keeps the run's gold and the record keeps its items, so counts
 * build up within a test. Two tests open no stage and work on level plans and loot lists alone.
 */
namespace Rumblegear.Tests;

public sealed class LootTests : StageTest
{
    private static LootController Dealer => LootController.Instance;

    /// <summary>
    /// Small coins are worth 1 and big ones 5: 33 falls as 23 + 2 × 5. With VIP, 30 pays double, as
    /// 20 + 8 × 5 = 60.
    /// </summary>
    [Theory]
    [InlineData(7, false, 7, 0)]
    [InlineData(24, false, 24, 0)]
    [InlineData(33, false, 23, 2)]
    [InlineData(30, true, 20, 8)]
    public void CoinsAddUpAndReachTheRun(int amount, bool isVip, int small, int big)
    {
        OpenQuietStage(1);
        if (isVip) Vip.IncreaseVipPoint(Vip.Thresholds[4]);
        var place = Car.Position;

        // The second shower reuses the first one's coins.
        for (var shower = 1; shower <= 2; shower++)
        {
            // The range from amount to amount + 1 must give exactly amount, or the coin counts
            // below could not be fixed.
            Dealer.DropGold(Car.Position, amount, amount + 1);
            var coins = Scenes.FindAll<Gold>();
            // The same counts are expected in both showers, so no coin of the first may still be
            // found when the second falls.
            Assert.Equal((small, big), (coins.Count(coin => coin.gold == 1), coins.Count(coin => coin.gold == 5)));
            Session.Run(1.5f);
            Assert.Equal(shower * (small + 5 * big), Dealer.getGoldGetInGame());
        }

        Assert.True(Vector3.Distance(place, Car.Position) < 0.2f, "coins pushed the car");
    }

    [Fact]
    public void ALevelGivesFiveItemBoxesAtMost()
    {
        OpenQuietStage(1);
        // Seven drops are asked for and five must count. A box may hold any of four kinds of item,
        // so the sum runs over all four records.
        for (var i = 0; i < 7; i++) Dealer.DropItem(Car.Position + Vector3.Forward * 10);
        Session.Run(2.5f);
        Assert.Equal(5, Record.listItemDrop.Count + Record.dictMaterialDrop.Values.Sum() + Record.dictEnhanceStoneDrop.Values.Sum() + Record.dicCarCardDrop.Values.Sum());
        Assert.All(Dealer.iconRow.listTarget, slot => Assert.NotNull(slot.GetInChildren<UIRewardItem>()?.icon.Sprite));
        Session.Run(4);
        Assert.Null(Scenes.FindFirst<UIRewardItem>());
    }

    [Fact]
    public void EveryBoosterButGoldIsUsedUpAndTheRepairsHeal()
    {
        OpenQuietStage(3);
        Car.carHealth.SetHealthCurrent(100);
        // Collect returns the pickup itself, so its active flag shows whether it was used up; only
        // gold stays.
        foreach (var type in Enum.GetValues<LootType>()) Assert.Equal(type == LootType.Gold, Collect(type).ActiveSelf);
        // One pickup of each type was taken, so the repairs together must lift health from 100 to
        // 900.
        Assert.Equal((900, 1, true), (Car.carHealth.GetHealthCurrent(), Car.starCurrent, RuntimeGameConfig.isFreezeWhenCrit));
        Session.Run(31);
        Assert.False(RuntimeGameConfig.isFreezeWhenCrit);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASecondShieldLastsItsOwnEightSeconds(bool isSamePickup)
    {
        OpenQuietStage(1);
        Collect(LootType.Shield);
        Session.Run(5);
        // Takes one shield out and leaves it 20 ahead, so that the next Collect gets a different
        // object from the first.
        if (!isSamePickup) Pickups.Boosters[LootType.Shield].TakeAt(Car.Position + Vector3.Forward * 20);
        Collect(LootType.Shield);
        // This is about 12.5 seconds after the first shield and 7.5 after the second, so only the
        // second can still block the hit. One more second takes it past its eight.
        Session.Run(7.5f);
        PlayerCar.Hurt(100);
        Assert.True(Car.carHealth.IsFullHP());
        Session.Run(1);
        PlayerCar.Hurt(100);
        Assert.False(Car.carHealth.IsFullHP());
    }

    [Fact]
    public void ThePlaneFillsAFlagWithOneCrateThatOpensOnce()
    {
        OpenQuietStage(1);
        LevelManager.Instance.gameMode = GameMode.BossSlayer;
        var map = new SceneObject("Second map");
        var flag = map.AddChild(MapKinds.GroupOf(EnviromentType.FlagLoot)).AddChild("Flag", Car.Position + Vector3.Forward * 45);
        flag.Add<Enviroment>();
        Supplies.AddDeliveries(map);

        Session.Run(100);
        // The filter keeps lookups of loot files and missing levels; exactly these two lines must
        // appear, so a repeated lookup would fail.
        Assert.Equal(["File path : StageData/LootData/Chapter1_1_1", "Loot level khong ton tai"], Session.LogLines.Where(line => line.Contains("File path") || line.Contains("khong")));
        var crate = Assert.Single(flag.Children).Require<LootChest>();
        Assert.Null(Scenes.FindFirst<SupplyPlane>());
        // The second hit lands on a crate already opened and must not spill a second loot.
        crate.TakeDame(1);
        crate.TakeDame(1);
        Session.Run(40);
        Assert.Equal(crate.type, Assert.Single(Scenes.FindAll<Loot>()).lootType);
        Assert.Single(flag.Children);
    }

    [Fact]
    public void AFileChangesOnlyTheChancesThatItUses()
    {
        var list = Pickups.Chances((LootType.HPBig, 1), (LootType.Shield, 2), (LootType.Speed, 3), (LootType.Gold, 4));
        var file = LootOdds.Of(5, 6, (LootType.HPBig, 50), (LootType.Shield, 30));
        // With its use flag off, the shield's 30 is ignored and the list keeps 2. Speed, not named
        // in the file's odds, drops to 0, while Gold keeps its 4.
        file.shield = file.shield with { use = false };
        var plan = new ChapterOne().Plans().First() with { Loot = file };

        // The odds go through the written level text and back, so writer and reader are checked
        // together.
        System.Text.Json.JsonSerializer.Deserialize<LootDefine>(LevelText.Of(plan).Last().Text, Assets.JsonOptions)!.ApplyTo(list);

        Assert.Equal([50, 2, 0, 4], list.Select(entry => entry.percentDrop));
        // The chances add up to 50, 52, 52 and 56. A roll equal to a sum still takes that entry,
        // Speed with 0 is passed over, and 57 reaches none.
        Assert.Equal([list[0], list[1], list[3], null], new float[] { 50, 51, 56, 57 }.Select(roll => MLoot.Reaching(list, roll)));
    }

    [Fact]
    public void SpilledLootGrantsNothing()
    {
        OpenQuietStage(1);
        Dealer.addGoldGetInGame(25);
        ReturnReward.Instance.CarReturnReward();
        // Ten coins lie in the scene after three seconds, but the run's total must stay at 25.
        Session.Run(3);
        Assert.Equal((10, 25), (Scenes.FindAll<Gold>().Count, Dealer.getGoldGetInGame()));
        Assert.Equal(10, Session.LogLines.Count(line => line.EndsWith("Gold get in game")));
    }

    private SceneObject Collect(LootType type)
    {
        // The pickup appears on the car itself, and three ticks let the contact take effect.
        var pickup = Pickups.Boosters[type].TakeAt(Car.Position);
        Session.Tick(3);
        return pickup;
    }
    /// <summary>The first arena's three waves, with its crate flag placed for the waves given.</summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3 })]
    [InlineData(new[] { 1, 2 }, "its wave 3 has no loot flag, and the crates stop there")]
    [InlineData(new[] { 1, 3 }, "its wave 2 has no loot flag, and the crates stop there")]
    [InlineData(new[] { 1, 2, 3, 4 }, "it has loot flags of wave 4, after its last wave 3")]
    public void TheCheckFindsALevelWhoseLootWavesDisagreeWithItsWaves(int[] lootWaves, params string[] problems)
    {
        var arena = new ArenaLevels().Plans().First();
        // The letter L now places one flag for each given wave on its cell. Waves 1 and 3 report
        // only the missing 2, since crates stop at the first gap.
        var plan = arena with { Legend = new() { ['L'] = (draft, cell) => Array.ForEach(lootWaves, wave => draft.AddFlag(EnviromentType.FlagLoot, cell).wave = wave) } };
        Assert.Equal(3, plan.Enemies.totalWave);
        Assert.Equal(problems, LevelCheck.LootOutOfStep(new MapDraft(plan).Records, plan.Enemies, plan.Config));
    }
}
