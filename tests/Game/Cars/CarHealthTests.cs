/*
 * Hurts the player's car, or a rival, on the bare slab and checks what armor, shields, revives and
 * the end of a stage make of it. Most steps compare health around a single hit through CostOf, and
 * timed effects are probed just before and just after they should end. Deaths and offers are
 * followed by counting game events, so the counters must be set up before the blow.
 */
namespace Rumblegear.Tests;

public sealed class CarHealthTests : CarTest
{
    private const int Fatal = 1_000_000;

    [Fact]
    public void ArmorLessensHitsAndOverlappingBoostsLeaveNothingBehind()
    {
        Begin();
        // Brings the armor to 750 whatever the car starts with, which takes 25 off a hit of 100.
        // The boosts then take off 50 and 100, as if armor counted two and four times. They end at
        // 1 s and 1.5 s, so at 1.6 s the cost is 75 again.
        Health.IncreaseArmorPersistant(750 - Car.carData.armor, 1);
        Assert.Equal(75, CostOf(100));
        Health.IncreaseArmorInsideTime(1, 1);
        Assert.Equal(50, CostOf(100));
        Session.Run(0.5f);
        Health.IncreaseArmorInsideTime(1, 2);
        Assert.Equal(0, CostOf(100));
        Session.Run(1.1f);
        Assert.Equal(75, CostOf(100));
    }

    [Fact]
    public void HitsAreBlockedUntilTheLastShieldEnds()
    {
        Begin();
        Car.AddShield(1);
        Car.AddShield(2);
        // The shields end at 1 s and 2 s, so the first one's end must not open the car at 1.5 s.
        Session.Run(1.5f);
        Assert.Equal(0, CostOf(100));
        Session.Run(0.6f);
        Assert.True(CostOf(100) > 0);
    }

    [Fact]
    public void ARivalsAuraShieldsTheRivalAndItsWeaponIsNotThePlayers()
    {
        Begin(SkillSelectRuntime.SHIELD_AURA);
        var rival = ResourceLoading.GetCarPrefab(CarName.DAVIVO69)!.Spawn(Home + Vector3.Right * 30, Quaternion.Identity).Require<Car>();
        rival.BecomeCarAI();
        Session.Tick();
        Assert.False(rival.carAttack.isShowTextDamage);

        // The aura does not answer a set hit, so small ones are dealt until it shows, 200 at most.
        for (var hits = 0; hits < 200 && !AuraShield.isShow; hits++) rival.carHealth.Damaged(2);
        rival.carHealth.Damaged(Fatal);
        Assert.False(rival.carHealth.IsDie());
        Assert.True(CostOf(100) > 0);
        Session.Run(3.1f);
        rival.carHealth.Damaged(Fatal);
        Assert.True(rival.carHealth.IsDie());
    }

    [Fact]
    public void NeitherAStunNorAHealRaisesTheDead()
    {
        Begin();
        // This stun is still running when the car dies, so its end must not put the car back into
        // play either.
        Car.StunInTime(0.2f);
        Health.Damaged(Fatal);
        Car.StunInTime(0.2f);
        Health.Recover(100);
        Health.RecoverByMaxHealthRatio(0.5f);
        Session.Run(0.5f);
        Assert.Equal((CarState.DIE, 0), (Car.state, Health.GetHealthCurrent()));
    }

    [Fact]
    public void AFallIsRevivedOnSafeGroundAndTheLastDeathEndsTheRun()
    {
        Preferences.SetInt(CarDeath.RevivesKey, 1);
        Begin();
        var (offers, ends) = (Count(GameEvent.SAVING_ME), Count(GameEvent.GAME_OVER));
        Car.StandAt(Home + Vector3.Right * (SlabHalfWidth - 10));
        Hold(Key.D, 2);
        Assert.True(Session.RunUntil(() => offers() == 1, 6));
        Assert.Equal(0, Preferences.GetInt(CarDeath.RevivesKey, -1));

        EventManager.CallEvent(GameEvent.REVIVAL_CAR);
        Session.Run(2.1f);
        Assert.True(Car is { state: CarState.MOVE } && Car.IsShow() && Health.IsFullHP() && Car.carForce.FullCarIsOnGround());
        Assert.Equal(0, CostOf(100));

        // The revived car is still protected 2.1 s after the revival; another second lets the
        // fatal hit through.
        Session.Run(1);
        Health.Damaged(Fatal);
        Session.Run(2.1f);
        Assert.Equal((1, 1), (offers(), ends()));
    }

    [Fact]
    public void TheExtraLifeRevivesOnceWithoutAnOfferAndIsGoneOnTheNextStage()
    {
        Begin(SkillSelectRuntime.EXTRA_LIFE);
        // The revive counter is noted first, because the extra life must not use up an ordinary
        // revive.
        var (offers, revives) = (Count(GameEvent.SAVING_ME), Car.savingMeCounter);
        Health.Damaged(Fatal);
        Session.Run(4.2f);
        Assert.Equal((CarState.MOVE, 0, revives), (Car.state, offers(), Car.savingMeCounter));
        Campaign.OpenStage(Session, 4);
        Assert.Equal(0, RuntimeGameConfig.extraLife);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFallAfterTheWinCostsNothing(bool atStation)
    {
        Begin();
        Health.SetHealthCurrent(700);
        GameManager.Instance.currentState = StateTypes.WIN;
        if (atStation) SkylandStation.Instance.MoveToStation();
        Car.Position = Home + Vector3.Down * 130;
        Session.Run(1.5f);
        Assert.Equal((CarState.MOVE, 700), (Car.state, Health.GetHealthCurrent()));
        Assert.InRange(Vector3.Distance(atStation ? SkylandStation.Instance.initCar.Position : Home, Car.Position), 0, 2);
    }

    /// <summary>
    /// Gives the health lost to one hit, read at once. The loss stays, so later calls start from
    /// the lowered health.
    /// </summary>
    private static int CostOf(int damage)
    {
        var before = Health.GetHealthCurrent();
        PlayerCar.Hurt(damage);
        return before - Health.GetHealthCurrent();
    }
}
