/*
 * Covers the survival mode: its random tables, the shrinking zone, the rivals, pickups, healing
 * and the final ranking. The table tests call static methods, while the match tests go through
 * OpenMatch, or OpenMatchAlone when rivals would disturb the measurement. Most of them then let
 * eight seconds pass so that the cars can drive, and place or damage cars by hand. The match's car
 * list is shared and shrinks as cars fall, so tests copy it before they loop over it and kill.
 */
namespace Rumblegear.Tests;

public sealed class SurvivalTests : GameTest
{
    private static SurvivalGameControl Match => SurvivalGameControl.Instance;

    /// <summary>
    /// A kind starts at the sum of the weights before it: 0, 10, 30, 40, 50, 55, 65, 75, 85 and 95.
    /// So 29 is still kind 1, 30 is kind 2, and 94 is the last roll of kind 8.
    /// </summary>
    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(29, 1)]
    [InlineData(30, 2)]
    [InlineData(94, 8)]
    [InlineData(95, 9)]
    [InlineData(99, 9)]
    public void CratesDrawTheirKindByWeight(int roll, int kind) =>
        Assert.Equal(kind, SurvivalBox.RandomReward([10, 20, 10, 10, 5, 10, 10, 10, 10, 5], roll));

    /// <summary>
    /// The weights add up to 30, so a draw of 70 passes them all and gets index 2 instead of
    /// failing.
    /// </summary>
    [Fact]
    public void DrawsBeyondTheWeightsFallToTheLastKind() => Assert.Equal(2, SurvivalBox.RandomReward([10, 10, 10], 70));

    [Theory]
    [InlineData(39.9f, 0, 1)]
    [InlineData(40f, 1, 3)]
    [InlineData(70f, 2, 4)]
    public void RivalsDriveModelsByTheirWinRate(float winRate, int lowest, int highest)
    {
        // With 200 draws over at most three models, each model in the range is all but certain to
        // come up, so the sets can be compared for equality: none missing and none outside.
        var models = Enumerable.Range(0, 200).Select(_ => (int)SurvivalSearching.RandomCarByWinRate(winRate)).ToHashSet();
        Assert.Equal(Enumerable.Range(lowest, highest - lowest + 1).ToHashSet(), models);
    }

    /// <summary>
    /// The times fit 0.05 seconds a point, held between 0.5 and 1.5: 25 points take 1.25, 50 would
    /// take 2.5 but stop at 1.5, and 5 would take 0.25 but are raised to 0.5.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 1.5f)]
    [InlineData(2, 50, 1.5f)]
    [InlineData(4, 25, 1.25f)]
    [InlineData(8, 5, 0.5f)]
    [InlineData(9, 0, 0.5f)]
    public void PlacesPayPointsCountedUpInTime(int place, int points, float seconds)
    {
        Assert.Equal(points, SurvivalEndGame.GetPvpPoint(place));
        Assert.Equal(seconds, SurvivalEndGame.CountSeconds(1200, 1200 + points));
    }

    [Fact]
    public void TheZoneShrinksInFourStepsAndEndsAtItsLastRing()
    {
        OpenMatch();
        var start = Clock.Time;
        var zone = BoundaryArea.Instance;

        // Nobody fights meanwhile.
        foreach (var car in Match.carList) car.Object.SetActive(false);
        (float Seconds, float Ratio)[] schedule = [(6, 0.8f), (21, 0.6f), (41, 0.4f), (61, 0.15f)];
        foreach (var (seconds, ratio) in schedule)
        {
            // Times are measured from the start of the match and not from the step before, so
            // small overruns do not add up. Each ratio is of the original radius, not of the
            // previous ring.
            Session.RunUntil(() => Clock.Time - start >= seconds, 120);
            Assert.Equal(zone.radiusOrigin * ratio, zone.radiusCurrent, 0.01f);
        }

        Assert.True(RuntimeGameConfig.isLastRoundPvP);
    }

    /// <summary>
    /// The setting is about how the player steers, so rivals have to reach the moving state with it
    /// on and off.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryRivalSetsOffUnderEitherControlSetting(bool holdToDrive)
    {
        OpenMatch(holdToDrive);
        Session.Run(8);
        Assert.All(Match.carList.Where(car => !car.IsMainCar()), car => Assert.Equal(CarState.MOVE, car.state));
    }

    [Fact]
    public void AMatchTakesTheDefaultLootWithoutAnErrorSinceTheModeHasNoLootFiles()
    {
        // Long past the second in which the loot spawner looks for its file.
        OpenMatchAlone();
        Assert.Empty(Session.Errors);
    }

    [Fact]
    public void ARivalThatFallsLeavesTheMatch()
    {
        OpenMatch();
        Session.Run(8);
        // The player's car is at index 0, so 1 is a rival. It is kept in a variable because its
        // death takes it out of the list.
        var rival = Match.carList[1];
        var alive = Match.aliveNumber;
        rival.carHealth.DieImmediately();
        Session.Tick();
        Assert.DoesNotContain(rival, Match.carList);
        Assert.Equal(alive - 1, Match.aliveNumber);
        Assert.False(rival.Object.ActiveSelf);
    }

    [Fact]
    public void ARivalOutsideTheZoneDrivesBackIn()
    {
        OpenMatch();
        Session.Run(8);
        var rival = Match.carList[1];
        foreach (var other in Match.carList.Skip(2).ToList()) other.Object.SetActive(false);
        Match.carList[0].StandAt(StadiumLayout.At(0, 10, Region.GroundTop));
        rival.StandAt(StadiumLayout.At(200, 58, Region.GroundTop));
        // Makes sure the rival really starts outside; otherwise the wait below would succeed at
        // once and prove nothing.
        Assert.False(BoundaryArea.Instance.CheckBoundary(rival.Position));
        Assert.True(Session.RunUntil(() => BoundaryArea.Instance.CheckBoundary(rival.Position), 6));
    }

    [Fact]
    public void AWreckSpillsTheBoostsItCollectedForOthersToTake()
    {
        OpenMatch();
        Session.Run(8);
        var rival = Match.carList[1];

        // Nobody else comes near to take them.
        foreach (var other in Match.carList.Skip(2).ToList()) other.Object.SetActive(false);
        rival.StandAt(StadiumLayout.At(180, 20, Region.GroundTop));
        Match.carList[0].StandAt(StadiumLayout.At(0, 20, Region.GroundTop));
        // Boosts of these kinds may already lie in the arena, so only the difference counts: two
        // power-ups and one armor make three.
        var before = Spilled();
        rival.IncreaseItemPick(PickupItemSurvival.ItemType.POWER_UP);
        rival.IncreaseItemPick(PickupItemSurvival.ItemType.POWER_UP);
        rival.IncreaseItemPick(PickupItemSurvival.ItemType.ARMOR_UP);
        rival.carHealth.Damaged(1_000_000);
        Session.Run(0.6f);
        Assert.Equal(3, Spilled() - before);
        Assert.All(Scenes.FindAll<PickupItemSurvival>(), item => Assert.Equal(SurvivalBoosterControl.CrateHeight, item.Position.Y, 0.01f));

        int Spilled() => Scenes.FindAll<PickupItemSurvival>().Count(item => item.itemType is PickupItemSurvival.ItemType.POWER_UP or PickupItemSurvival.ItemType.ARMOR_UP);
    }

    [Fact]
    public void TheLastCarStandingTakesFirstPlaceAndIsPaidOnce()
    {
        OpenMatch();
        Session.Run(8);
        var points = RuntimeStorage.userData.GetPVPPoint();
        // The list is copied because each death removes a car from it.
        foreach (var rival in Match.carList.Where(car => !car.IsMainCar()).ToList()) rival.carHealth.DieImmediately();

        // With only the player left, no rival can be sent after it.
        Assert.True(Session.RunUntil(() => Scenes.Named(SceneFlow.SURVIVAL_END_GAME) is not null, 10));
        Session.Run(4);
        Assert.Equal(1, RuntimeGameConfig.rankSurvival);
        Assert.Equal(points + 100, RuntimeStorage.userData.GetPVPPoint());
        // The count has poured the +100 into the total; the line under it still says what was won.
        Assert.Contains(Ui.Visible<Label>(), seen => seen.Widget.Text.StartsWith(SurvivalEndGame.EarnedLine(100)));
        // Opening the result screen a second time must not pay the 100 points again.
        Session.Open(SceneFlow.SURVIVAL_END_GAME);
        Session.Run(1);
        Assert.Equal(points + 100, RuntimeStorage.userData.GetPVPPoint());
    }

    [Fact]
    public void ThePlayerWreckedFirstFinishesLast()
    {
        OpenMatch();
        Session.Run(8);
        RuntimeGameConfig.carCurrent!.carHealth.Damaged(1_000_000);
        Assert.True(Session.RunUntil(() => Scenes.Named(SceneFlow.SURVIVAL_END_GAME) is not null, 10));
        // The first car to fall gets the last place, which equals the number of cars in the match.
        Assert.Equal(SurvivalGameControl.Cars, RuntimeGameConfig.rankSurvival);
    }

    [Fact]
    public void StayingOutsideTheZoneHurtsMoreAtEachCheckUntilTheCarComesBack()
    {
        var car = OpenMatchAlone();
        car.StandAt(StadiumLayout.At(0, 58, Region.GroundTop));
        List<int> hits = [];
        var before = car.carHealth.GetHealthCurrent();
        for (var check = 0; check < 4; check++)
        {
            // Stops on the frame just after a multiple of 30, so that each round of the loop takes
            // in one check of the zone.
            Session.RunUntil(() => Clock.Frame % 30 == 1, 1);
            var now = car.carHealth.GetHealthCurrent();
            (hits, before) = ([.. hits, before - now], now);
            // Moves off the frame that ended the wait; without it, the next round would stop at
            // once and record a hit of zero.
            Session.Tick();
        }

        // Armor takes the same share off every hit: 0, 50, 75, 100 before it.
        Assert.Equal(0, hits[0]);
        // The hits are compared as ratios, 75 / 50 = 1.5 and 100 / 50 = 2, which cancels the
        // armor's share. The tolerance allows for rounding to whole health points.
        Assert.Equal(1.5f, hits[2] / (float)hits[1], 0.05f);
        Assert.Equal(2, hits[3] / (float)hits[1], 0.05f);

        car.StandAt(StadiumLayout.At(0, 0, Region.GroundTop));
        Session.Run(1);
        // The time outside is not merely paused but back at zero, so the next trip out starts with
        // the mildest hit.
        Assert.Equal(0, car.Object.Require<BoundaryDamageToMainCar>().outsideBoundaryTime);
    }

    [Fact]
    public void ACarLeftAloneForFiveSecondsHealsTwoPercentASecond()
    {
        var car = OpenMatchAlone();
        car.carHealth.Damaged(1000);
        var hurt = car.carHealth.GetHealthCurrent();
        Session.Run(4);
        Assert.Equal(hurt, car.carHealth.GetHealthCurrent());
        Session.Run(3);
        var step = (int)(car.carHealth.GetMaxCurrentHP() * 0.02f);
        // Seven seconds after the hit, two lie past the five-second wait. Depending on where the
        // ticks fall, one or two steps of 2 percent have been added.
        Assert.InRange(car.carHealth.GetHealthCurrent() - hurt, step, 2 * step);
    }

    /// <summary>
    /// The view and the energy belong to the player alone, yet a rival's pickup runs through the
    /// same method, so both are checked after the rival takes one of each.
    /// </summary>
    [Fact]
    public void ARivalTakesNoWiderViewNorThePlayersEnergy()
    {
        OpenMatch();
        Session.Run(8);
        var rival = Match.carList[1];
        var energy = RuntimeGameConfig.energyCar;
        foreach (var kind in (PickupItemSurvival.ItemType[])[PickupItemSurvival.ItemType.RANGE_VIEW, PickupItemSurvival.ItemType.SMALL_ENERGY])
            SurvivalPickups.Items[kind].Spawn().Require<PickupItemSurvival>().Pickup(rival);
        Assert.False(CameraControl.Instance.isZoom);
        Assert.Equal(energy, RuntimeGameConfig.energyCar);
    }

    /// <summary>
    /// At four stars the pickup gives the fifth and is counted once. At five it changes nothing and
    /// is not counted; the missing entry reads as 0.
    /// </summary>
    [Theory]
    [InlineData(4, 5, 1)]
    [InlineData(5, 5, 0)]
    public void AStarPickupRaisesTheStarAndCountsOnlyWhenItDoes(int star, int after, int counted)
    {
        OpenMatch();
        Session.Run(8);
        var car = Match.carList[0];
        car.starCurrent = star;
        SurvivalPickups.Items[PickupItemSurvival.ItemType.UP_STAR].Spawn().Require<PickupItemSurvival>().Pickup(car);
        Assert.Equal(after, car.starCurrent);
        Assert.Equal(counted, car.itemPicksDict.GetValueOrDefault(PickupItemSurvival.ItemType.UP_STAR));
    }

    [Fact]
    public void TheResultShowsTheFlagOfACountryStoredInCapitals()
    {
        PreparedSave.Apply(Gear.Fresh);
        Preferences.SetString(GeoCountry.CountryKey, "US");
        // The rank is set by hand because the result screen is opened here without a match before
        // it.
        RuntimeGameConfig.rankSurvival = 4;
        Session.Open(SceneFlow.SURVIVAL_END_GAME);
        Session.Run(1);
        Assert.Same(Assets.Find<Sprite>("Flags/us"), Scenes.FindFirst<SurvivalEndGame>()!.countryFlag.Sprite);
    }

    /// <summary>The player's car with the rivals out of the way, once it can drive.</summary>
    private Car OpenMatchAlone()
    {
        OpenMatch();
        // Rivals are switched off before the eight seconds run, so none of them can hurt the
        // player's car first.
        foreach (var rival in Match.carList.Where(car => !car.IsMainCar()).ToList()) rival.Object.SetActive(false);
        Session.Run(8);
        return Match.carList[0];
    }

    /// <summary>
    /// The control setting and the mode are set before the scene opens, so the cars are created
    /// under them. One tick lets the match begin, but the cars are not driving yet.
    /// </summary>
    private void OpenMatch(bool holdToDrive = true)
    {
        PreparedSave.Apply(Gear.Fresh);
        GameSetting.isDefaultInputControl = holdToDrive;
        GameManager.Instance.currentGameMode = GameMode.Survival;
        Session.Open(SceneFlow.SURVIVAL);
        Session.Tick();
    }
}
