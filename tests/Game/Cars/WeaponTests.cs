/*
 * Tests the first car's weapon in a stage: its choice of target, the size of its volley, what
 * bullets do after a hit, super power, the active skill, star rockets and the pooling of shots.
 * Begin opens the stage with the given skills, and AddDummy places monsters whose lost health
 * shows what was hit. Many expected values follow from distances and times, so moving a dummy or
 * changing a wait can change what a test proves.
 */
using static Rumblegear.Game.EnumDefine.SkillSelectRuntime;

namespace Rumblegear.Tests;

public sealed class WeaponTests : CarTest
{
    [Fact]
    public void ItFiresAtTheNearestMonsterInRangeAndPrefersABreakable()
    {
        Begin();
        // The three stand 10, 15 and 40 units away. The first is the nearest, the second is in
        // range but must wait its turn, and the last is out of range.
        var (near, farther, beyond) = (AddDummy(-10, 0), AddDummy(0, 15), AddDummy(40, 0));
        Session.Run(2);
        Assert.InRange(Lost(near), 400, 800);
        Assert.Equal((0, 0), (Lost(farther), Lost(beyond)));

        // The crate is 17 units away, farther than the nearest monster, so it can only be chosen
        // for being breakable.
        var crate = AddBlock(Layers.BOOSTER, Tags.OBJ_CAN_ATTACK, Home + new Vector3(17, 1, 0), new Vector3(2));
        Session.Tick();
        Car.carAttack.FindEnemy();
        Assert.Same(crate, Car.carAttack.enemyTarget);

        // The pause panel's "monsters first" turns that round; with no monster in range the crate is next.
        GameSetting.isFirstEnemy = true;
        Car.carAttack.FindEnemy();
        Assert.Same(TargetSearch.CenterOf(near.Object), Car.carAttack.enemyTarget);
        // The monster at 40 units stays active, which shows that one out of range doesn't win over
        // the crate.
        near.Object.SetActive(false);
        farther.Object.SetActive(false);
        Session.Tick();
        Car.carAttack.FindEnemy();
        Assert.Same(crate, Car.carAttack.enemyTarget);
    }

    /// <summary>
    /// A plain volley has 2 bullets. DIAGONAL_SHOT and FRONT_SHOT add 2 for each time taken, so two
    /// of both give 2 + 4 + 4 = 10. MULTI_SHOT repeats the volley, so with one FRONT_SHOT it is (2
    /// + 2) * 2 = 8.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(4, DIAGONAL_SHOT)]
    [InlineData(10, FRONT_SHOT, FRONT_SHOT, DIAGONAL_SHOT, DIAGONAL_SHOT)]
    [InlineData(8, FRONT_SHOT, MULTI_SHOT)]
    public void SkillsWidenAndRepeatTheVolley(int bullets, params SkillSelectRuntime[] skills)
    {
        Begin(skills);
        AddDummy(0, 20);
        Assert.True(Session.RunUntil(() => Scenes.FindFirst<CarBullet>() is not null, 1));
        // Long enough after the first bullet for the repeated volley to come out, and short enough
        // that no bullet has gone and no new attack has begun.
        Session.Run(0.13f);
        Assert.Equal(bullets, Scenes.FindAll<CarBullet>().Count);
    }

    /// <summary>
    /// ARMOR_BOOST has no effect on bullets and serves as the plain case. One dummy stands behind
    /// the first and one beside it, so piercing and bouncing can be told apart.
    /// </summary>
    [Theory]
    [InlineData(ARMOR_BOOST, false, false)]
    [InlineData(PIERCING_SHOT, true, false)]
    [InlineData(RICOCHET, false, true)]
    public void AfterAHitABulletStopsPiercesOrBounces(SkillSelectRuntime skill, bool hitsBehind, bool hitsBeside)
    {
        Begin(skill);
        var (first, behind, beside) = (AddDummy(0, 16), AddDummy(0, 24), AddDummy(6, 16));
        Session.Run(1);
        Assert.Equal((true, hitsBehind, hitsBeside), (Lost(first) > 0, Lost(behind) > 0, Lost(beside) > 0));
    }

    [Fact]
    public void ShotsAimedAtTheirOwnStartGoBackToTheirPools()
    {
        Begin();
        var start = Home + Vector3.Up * 9;
        var bullet = PoolManager.Instance.PopPoolWithComponent<CarBullet>(PoolName.DAVIVO69_BULLET, start, Quaternion.Identity);
        // With the target at the starting point there is no direction to fly in. Both shots must
        // be inactive straight after Setup, without a tick.
        bullet.Setup(start, 10, 0, 0, true, null);
        var rocket = Car.Object.Require<Davivo69StarSkill>().rocket_5_Prefab.Spawn(start, Quaternion.Identity).Require<RocketStarSkillRaptor>();
        rocket.Setup(start, 10, Car);
        Assert.False(bullet.Object.ActiveSelf || rocket.Object.ActiveSelf);
    }

    [Fact]
    public void SuperPowerStartsWithTheGainAfterAFullGaugeAndTradesDamageForRate()
    {
        Begin();
        var (unit, shots) = (Car.carAttack.GetDamageAttack(), 0);
        Car.carEffects.AddEnergy(100_000);
        // Energy beyond the maximum is cut off at energyBase, and filling the gauge doesn't start
        // super power by itself.
        Assert.Equal((Car.carData.energyBase, CarStateType.DEFAULT), (Car.carEffects.GetEnergyCurrent(), Car.carEffects.GetCarStateType()));

        // Driving briefly brings the next gain of energy, which starts it.
        Hold(Key.W, 0.1f);
        Assert.Equal(unit / 2, Car.carAttack.GetDamageAttack());
        Car.carAttack.OnAttackLogic = () => shots++;
        AddDummy(0, 15);
        Session.Run(Car.carData.fireRate * 4);
        // One shot per fireRate would give about 4 in this time; super power fires 9 to 11 at half
        // the damage.
        Assert.InRange(shots, 9, 11);
        Session.Run(Car.carData.timeSuperPower);
        Assert.Equal(unit, Car.carAttack.GetDamageAttack());
    }

    [Fact]
    public void TheBarrageIsRefusedWhileStunnedAndOtherwiseHitsAndCoolsDownAcrossStages()
    {
        Begin(SPECIAL_SKILL);
        // The dummy is about 45 units away, beyond the 40 at which the gun leaves monsters alone,
        // so its loss comes from the skill.
        var (dummy, skill) = (AddDummy(20, 40), Car.skillComponent);
        EnemySpawner.enemyList.Add(dummy);
        Car.StunInTime(0.5f);
        skill.Using();
        Assert.Equal((true, CarSPState.NOT_USING), (skill.canUsing, skill.skillState));

        Session.Run(0.6f);
        Hold(Key.E, 6);
        Assert.InRange(Lost(dummy), 20 * 40, 24 * 60);
        Assert.True(Health.IsFullHP());

        Campaign.OpenStage(Session, 4);
        // The skill is read from Car again because the new stage has a new car. A fill near 1
        // shows that the cooldown was carried over and did not start out finished.
        Assert.InRange(Car.skillComponent.GetTimeCDSkillFillAmount(), 0.9f, 1.05f);
    }

    /// <summary>
    /// The first two boosters bring one homing rocket each; with four, the two homing rockets
    /// remain and a piercing one joins them.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 1, 0)]
    [InlineData(2, 2, 0)]
    [InlineData(4, 2, 1)]
    public void EachStarBoosterBringsTheNextTierOfRockets(int boosters, int homing, int piercing)
    {
        Begin();
        for (var i = 0; i < boosters; i++) Car.UpStarByBooster();
        Session.Run(0.5f);
        Assert.Equal((homing, piercing), (Scenes.FindAll<RocketRaptor>().Count, Scenes.FindAll<RocketStarSkillRaptor>().Count));
    }

    [Fact]
    public void ARivalsBulletLooksHostileAndComesBackFromItsPoolInThePlayersColours()
    {
        Begin();
        var rivals = Fire(isPlayers: false);
        var renderers = rivals.Object.GetAllInChildren<Renderer>(includeInactive: true);
        Assert.NotEmpty(renderers);
        Assert.All(renderers, renderer => Assert.Equal(1, renderer.GetValue(ShotLook.IsHostile)));

        PoolManager.Instance.PushPool(rivals.Object, PoolName.DAVIVO69_BULLET);
        var players = Fire(isPlayers: true);
        // The check of the colours only counts if the pool hands back the same object, since the
        // renderers were collected from the first shot.
        Assert.Same(rivals, players);
        Assert.All(renderers, renderer => Assert.Equal(0, renderer.GetValue(ShotLook.IsHostile)));
    }

    /// <summary>
    /// The isShowTextDamage argument also decides whether the shot takes the player's colours or
    /// the hostile ones.
    /// </summary>
    private CarBullet Fire(bool isPlayers)
    {
        var bullet = PoolManager.Instance.PopPoolWithComponent<CarBullet>(PoolName.DAVIVO69_BULLET, Car.Position, Quaternion.Identity);
        bullet.Setup(Car.Position + new Vector3(0, 0, 20), 1, 0, shooterID: 0, isShowTextDamage: isPlayers, null);
        return bullet;
    }

    private static int Lost(Enemy dummy) => DummyHealth - dummy.GetHP();
}
