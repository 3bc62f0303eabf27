/*
 * Measures one effect of a skill before and after the skill is taken in a running stage, and
 * requires the second figure to be higher. Measure maps a Probe to a helper that sets up monsters
 * or hits, runs the session for a while and returns a number. Both measurements run on the same
 * session, so helpers clear away their dummies, put the car back or refill health where the next
 * reading depends on it. A separate test checks that summoned allies and a drone appear when a
 * stage opens with the skills already stored.
 */
using static Rumblegear.Game.EnumDefine.SkillSelectRuntime;

namespace Rumblegear.Tests;

/// <summary>Every skill of the catalogue, taken in a running stage as the choice takes it, with what it changes measured.</summary>
public sealed class SkillCatalogueTests : CarTest
{
    /// <summary>
    /// Seconds of play per measurement. Drones get four times as long as the car's weapon.
    /// </summary>
    private const float Window = 3, DroneWindow = 12;

    /// <summary>
    /// What to measure for a skill. A higher value must mean that the skill helps, so a new probe
    /// for something that should shrink has to be negated in Measure.
    /// </summary>
    public enum Probe
    {
        Shots, Bullets, Damage, DamageAtLowHp, ShotsAtLowHp, DamageToElite, DamageTaken, MaxHp, Misses, Aura, ExtraLife, Heal,
        Freeze, Burn, Bolt, Headshot, Knockback, Star, SlowBullets, Ally, DeathBomb, FlashForce, Skill, Turbo, Drone,
    }

    [Theory]
    [InlineData(BULLET_SPEED_MINOR, Probe.Shots)]
    [InlineData(BULLET_SPEED_MAJOR, Probe.Shots)]
    [InlineData(POWER_BOOST_MINOR, Probe.Damage)]
    [InlineData(POWER_BOOST_MAJOR, Probe.Damage)]
    [InlineData(ARMOR_BOOST, Probe.DamageTaken)]
    [InlineData(MAX_HP_BOOST, Probe.MaxHp)]
    [InlineData(CRIT_DMG, Probe.Damage)]
    [InlineData(CRIT_RATE, Probe.Damage)]
    [InlineData(FROZEN_SHOT, Probe.Freeze)]
    [InlineData(BOLT_SHOT, Probe.Bolt)]
    [InlineData(FIRE_SHOT, Probe.Burn)]
    [InlineData(MULTI_SHOT, Probe.Bullets)]
    [InlineData(RICOCHET, Probe.Damage)]
    [InlineData(FRONT_SHOT, Probe.Bullets)]
    [InlineData(PIERCING_SHOT, Probe.Damage)]
    [InlineData(DIAGONAL_SHOT, Probe.Bullets)]
    [InlineData(PUSH_SHOT, Probe.Knockback)]
    [InlineData(SLOW_ORB, Probe.SlowBullets)]
    [InlineData(FIRE_ORB, Probe.Ally)]
    [InlineData(THUNDER_ORB, Probe.Ally)]
    [InlineData(STEAL_HP, Probe.Heal)]
    [InlineData(STAR_UP_1, Probe.Star)]
    [InlineData(STAR_UP_3, Probe.Star)]
    [InlineData(STAR_UP_5, Probe.Star)]
    [InlineData(DEATH_BOMB, Probe.DeathBomb)]
    [InlineData(SHIELD_AURA, Probe.Aura)]
    [InlineData(RAGE, Probe.DamageAtLowHp)]
    [InlineData(OVERLOAD, Probe.ShotsAtLowHp)]
    [InlineData(FREE_RATE, Probe.Misses)]
    [InlineData(HEADSHOT, Probe.Headshot)]
    [InlineData(EXTRA_LIFE, Probe.ExtraLife)]
    [InlineData(TURBO_ENGINE, Probe.Turbo)]
    [InlineData(FLASH_FORCE, Probe.FlashForce)]
    [InlineData(DRONE_POWER_UP, Probe.Drone)]
    [InlineData(DRONE_ATTACK_SPEED, Probe.Drone)]
    [InlineData(DRONE_MULTISHOT, Probe.Drone)]
    [InlineData(CAR_SUPPORT, Probe.Ally)]
    [InlineData(SUMMON_SOLDIERS, Probe.Ally)]
    [InlineData(SPECIAL_SKILL, Probe.Skill)]
    [InlineData(GIANT_KILLER, Probe.DamageToElite)]
    [InlineData(ROBO_ROCKETER, Probe.Ally)]
    [InlineData(ROBO_ATTACKER, Probe.Ally)]
    public void TakingTheSkillChangesWhatItSays(SkillSelectRuntime skill, Probe probe)
    {
        PreparedSave.Apply(Gear.Fresh);
        // The drone has to be equipped before the stage opens, because the car is built with its
        // gear then.
        if (probe == Probe.Drone) EquipDrone(ItemName.HEXA_NO01);
        Campaign.OpenStage(Session, 4);
        StandAlone();
        Assert.Contains(Skills.skillSelectSO.skillSelectList, data => data.skillName == skill && data.skillNameStr.Length > 0 && data.decs.Length > 0);
        var before = Measure(probe);
        Skills.AddSkillSelectLogic(skill);
        Assert.Equal(1, Skills.GetLevelSkillSelect(skill));
        var after = Measure(probe);
        // The comparison is strict, so a skill that leaves its figure unchanged fails.
        Assert.True(after > before, $"{skill}: {before} before, {after} after");
        // The probes listed here lower the player's health themselves, so full health proves
        // nothing about them. FlashForce also deals damage, but its second run refills health
        // first and ends full if the hit was blocked.
        if (probe is not (Probe.DamageTaken or Probe.Misses or Probe.Aura or Probe.Heal or Probe.DamageAtLowHp or Probe.ShotsAtLowHp))
            Assert.True(Health.IsFullHP(), $"{skill} hurt the player");
    }

    [Fact]
    public void SummonedAlliesAndDronesAreThereAgainOnTheNextStage()
    {
        PreparedSave.Apply(Gear.Fresh);
        // The skills go straight into the stored runtime data, not through the choice, so the
        // allies can only come from the opening of the stage.
        foreach (var skill in (SkillSelectRuntime[])[CAR_SUPPORT, SUMMON_SOLDIERS, ROBO_ROCKETER, ROBO_ATTACKER, FIRE_ORB, THUNDER_ORB])
            RuntimeStorage.skillRuntimeData.AddSkill(skill);
        EquipDrone(ItemName.LAND_BUILDER);
        Campaign.OpenStage(Session, 5);
        Session.Run(1);
        Assert.Equal((5, 1, 1, 1, 1, 1), (Scenes.FindAll<Soldier>().Count, Scenes.FindAll<RedRobot>().Count, Scenes.FindAll<YellowRobot>().Count,
            Scenes.FindAll<CarSupportAI>().Count, Scenes.FindAll<FireOrb>().Count, Scenes.FindAll<BoltShot>().Count));
        Assert.NotNull(Car.leftDrone);
    }

    private static SkillSelectManager Skills => SkillSelectManager.Instance;

    private static void EquipDrone(ItemName drone)
    {
        var item = RuntimeStorage.itemManager.AddItem(drone, Rarity.EPIC, 1);
        RuntimeStorage.carDataPersistent.EquipItem(CarDataPersistent.LeftDroneSlot, item.GetItemData());
    }

    /// <summary>
    /// DamageTaken and SlowBullets are negated because less is better: a loss of 500 before and 400
    /// after gives -400 &gt; -500. The Damage probe places one dummy behind the first and one
    /// beside it, so that piercing and bouncing bullets add to the sum. The Ally probe spreads its
    /// dummies ahead, behind and to the sides, since allies don't all stand where the car aims.
    /// </summary>
    private float Measure(Probe probe) => probe switch
    {
        Probe.Shots => CountShots(),
        Probe.ShotsAtLowHp => AtLowHp(CountShots),
        Probe.Bullets => CountBullets(),
        Probe.Damage => DamageDealt(AddDummy(0, 14), AddDummy(0, 22), AddDummy(5, 14)),
        Probe.DamageAtLowHp => AtLowHp(() => DamageDealt(AddDummy(0, 14))),
        Probe.DamageToElite => DamageDealt(Elite(AddDummy(0, 14))),
        Probe.DamageTaken => -HealthLostTo(() => Health.Damaged(500)),
        Probe.MaxHp => Health.GetMaxCurrentHP(),
        Probe.Misses => Misses(200),
        Probe.Aura => AuraAfterHits(),
        Probe.ExtraLife => LifeOnTheNextStage(),
        Probe.Heal => HealFromKills(),
        Probe.Freeze => Barrage(enemy => enemy.rendererBody!.GetValue(MonsterLook.TintValue) == MonsterLook.Frozen),
        Probe.Burn => Barrage(enemy => enemy.rendererBody!.GetValue(MonsterLook.BurnValue) > 0),
        Probe.Bolt => Barrage(_ => Scenes.FindAll<PushToPoolIDAfterTime>().Exists(effect => effect.Object.Name == "Bolt")),
        Probe.Headshot => Barrage(enemy => enemy.IsDead, hp: 1_000_000),
        Probe.Knockback => Knockback(),
        Probe.Star => Car.starCurrent,
        Probe.SlowBullets => -Enemy.ratioBulletSpeed,
        Probe.Ally => WithoutTheCarsWeapon(() => DamageDealt(AddDummy(3, 6), AddDummy(-3, 6), AddDummy(0, -5), AddDummy(6, 0))),
        Probe.DeathBomb => DeathBombs(),
        Probe.FlashForce => FlashForceBlocks(),
        Probe.Skill => Car.skillComponent.isBlock ? 0 : 1,
        Probe.Turbo => TurboSpeed(),
        Probe.Drone => WithoutTheCarsWeapon(() => DamageDealt(DroneWindow, AddDummy(4, 10))),
        _ => throw new ArgumentOutOfRangeException(nameof(probe)),
    };

    /// <summary>So that only what the skill brought does harm.</summary>
    private static float WithoutTheCarsWeapon(Func<float> measure)
    {
        // The weapon is switched on again afterwards because later measurements may need it.
        Car.carAttack.Enabled = false;
        var measured = measure();
        Car.carAttack.Enabled = true;
        return measured;
    }

    /// <summary>
    /// Counts attacks through the weapon's OnAttackLogic callback, not bullets, so a wider volley
    /// doesn't raise the figure. The dummy gives the weapon a target, and the callback is cleared
    /// so that later attacks don't count.
    /// </summary>
    private float CountShots()
    {
        var shots = 0;
        Car.carAttack.OnAttackLogic = () => shots++;
        var dummy = AddDummy(0, 14);
        Session.Run(Window);
        dummy.Object.SetActive(false);
        Car.carAttack.OnAttackLogic = null;
        return shots;
    }

    /// <summary>
    /// Returns the highest number of bullets alive at one moment, which grows with a wider or
    /// repeated volley.
    /// </summary>
    private float CountBullets()
    {
        var dummy = AddDummy(0, 18);
        var most = 0;
        // The condition returns false on purpose: RunUntil then lasts the full 0.6 seconds and
        // serves as a hook that samples the bullets as time passes.
        Session.RunUntil(() =>
        {
            most = Math.Max(most, Scenes.FindAll<CarBullet>().Count);
            return false;
        }, 0.6f);
        Car.StandAt(Home);
        dummy.Object.SetActive(false);
        // Leaves time for bullets still in flight to go, so that they don't count in the next
        // measurement.
        Session.Run(1);
        return most;
    }

    /// <summary>
    /// Drops health to a tenth of the maximum, rounded down, so 1234 becomes 123. Health is not
    /// restored afterwards.
    /// </summary>
    private float AtLowHp(Func<float> measure)
    {
        Health.SetHealthCurrent((int)(Health.GetMaxCurrentHP() * 0.1f));
        return measure();
    }

    /// <summary>
    /// Marks the dummy as special in its own data, the kind of monster GIANT_KILLER has to hurt
    /// more.
    /// </summary>
    private static Enemy Elite(Enemy dummy)
    {
        dummy.enemyData.isSpecial1 = true;
        return dummy;
    }

    private float DamageDealt(params Enemy[] dummies) => DamageDealt(Window, dummies);

    /// <summary>
    /// Sums the health the dummies lost in the given time. The sum is taken before they are
    /// switched off, and the extra half second lets shots and effects die down before the next
    /// measurement.
    /// </summary>
    private float DamageDealt(float seconds, params Enemy[] dummies)
    {
        Session.Run(seconds);
        var dealt = dummies.Sum(Lost);
        foreach (var dummy in dummies) dummy.Object.SetActive(false);
        Session.Run(0.5f);
        return dealt;
    }

    /// <summary>
    /// Health is refilled first, so the result is the loss from this one hit and not from earlier
    /// ones.
    /// </summary>
    private float HealthLostTo(Action hurt)
    {
        Health.SetHealthCurrent(Health.GetMaxCurrentHP());
        hurt();
        return Health.GetMaxCurrentHP() - Health.GetHealthCurrent();
    }

    /// <summary>
    /// Counts hits that left health full. Refilling before each hit keeps damage from adding up and
    /// killing the player. Dodging is a matter of chance, hence the many hits: a chance of 5
    /// percent would show about 10 misses in 200.
    /// </summary>
    private int Misses(int hits)
    {
        var missed = 0;
        for (var i = 0; i < hits; i++)
        {
            Health.SetHealthCurrent(Health.GetMaxCurrentHP());
            Health.Damaged(300);
            missed += Health.IsFullHP() ? 1 : 0;
        }

        return missed;
    }

    /// <summary>The life is granted as a car's health is built, so it shows on the next stage.</summary>
    private float LifeOnTheNextStage()
    {
        Campaign.OpenStage(Session, 4);
        return RuntimeGameConfig.extraLife;
    }

    /// <summary>
    /// Hits the player lightly until a shield appears, 200 times at most. Without the skill the
    /// whole loop runs and the result is 0. The tick before the check makes sure that the shield is
    /// still active a frame later.
    /// </summary>
    private float AuraAfterHits()
    {
        for (var i = 0; i < 200 && Scenes.FindFirst<AuraShield>() is null; i++)
        {
            Health.SetHealthCurrent(Health.GetMaxCurrentHP());
            Health.Damaged(5);
        }

        Session.Tick();
        return Scenes.FindFirst<AuraShield>() is { Object.ActiveInHierarchy: true } ? 1 : 0;
    }

    private float HealFromKills()
    {
        // Half health leaves room to heal; at full health a gain could not show.
        Health.SetHealthCurrent(Health.GetMaxCurrentHP() / 2);
        var start = Health.GetHealthCurrent();
        for (var i = 0; i < 5; i++) AddWeakling(0, 12 + i);
        Session.Run(Window);
        return Health.GetHealthCurrent() - start;
    }

    /// <summary>
    /// A monster that dies from its first point of damage. Don't pass it to Lost, which counts from
    /// DummyHealth and would report nearly all of that as lost before any hit.
    /// </summary>
    private Enemy AddWeakling(float x, float z)
    {
        var dummy = AddDummy(x, z);
        dummy.InitData(new EnemyData { hp = 1 });
        return dummy;
    }

    /// <summary>A hundred of the car's bullets straight into one monster; true if the mark was seen.</summary>
    private float Barrage(Func<Enemy, bool> mark, int hp = DummyHealth)
    {
        // Effects may come by chance, so up to 300 bullets are fired, but the loop ends at the
        // first sighting. For Headshot the monster has 1,000,000 health, far more than ordinary
        // hits take off here, so its death shows an instant kill. The long stun keeps it in place.
        var dummy = AddDummy(0, 30);
        dummy.InitData(new EnemyData { hp = hp });
        dummy.SetStun(1000);
        var seen = false;
        for (var shot = 0; shot < 300 && !seen; shot++)
        {
            // The bullet starts just short of the monster, so two ticks are enough for it to
            // arrive before the mark is looked for.
            var from = dummy.Position + new Vector3(0, 2, -3);
            var bullet = PoolManager.Instance.PopPoolWithComponent<CarBullet>(PoolName.DAVIVO69_BULLET, from, Quaternion.Identity);
            bullet.Setup(TargetSearch.CenterOf(dummy.Object).Position, 10, 0, Car.Object.Id, true, null);
            Session.Tick();
            Session.Tick();
            seen = mark(dummy);
        }

        dummy.Object.SetActive(false);
        return seen ? 1 : 0;
    }

    private float Knockback()
    {
        var dummy = AddDummy(0, 14);
        var body = dummy.Object.Require<Body>();
        // A kinematic body ignores pushes, so the dummy has to be made movable before its shift
        // can be measured.
        body.IsKinematic = false;
        var start = dummy.Position;
        Session.Run(1.2f);
        // Height is left out, so that settling on the ground doesn't count as knockback.
        var moved = Vector3.Distance(dummy.Position.Flat, start.Flat);
        dummy.Object.SetActive(false);
        return moved;
    }

    /// <summary>
    /// Kills up to 40 weak monsters one after another and counts at most one blast for each, as a
    /// blast may come only by chance. The 1.4 seconds after each kill let the blast vanish, or it
    /// would be counted again for the next monster.
    /// </summary>
    private float DeathBombs()
    {
        var blasts = 0;
        for (var i = 0; i < 40; i++)
        {
            AddWeakling(0, 12);
            Session.RunUntil(() => Scenes.FindAll<TakeDamageWhenColl>().Count > 0, 0.5f);
            blasts += Scenes.FindAll<TakeDamageWhenColl>().Count > 0 ? 1 : 0;
            Session.Run(1.4f);
        }

        return blasts;
    }

    /// <summary>
    /// Jumps, takes a hit one tick later and reports whether health stayed full. The waits and
    /// StandAt then bring the car back to its place, so that the second measurement starts like the
    /// first.
    /// </summary>
    private float FlashForceBlocks()
    {
        Health.SetHealthCurrent(Health.GetMaxCurrentHP());
        Car.carForce.JumpAction();
        Session.Tick();
        Health.Damaged(100);
        var blocked = Health.IsFullHP() ? 1 : 0;
        Session.Run(3);
        Car.StandAt(Home);
        Session.Run(1);
        return blocked;
    }

    private float TurboSpeed()
    {
        // The first gain only fills the gauge; the second, on a full gauge, starts the super
        // power.
        Car.carEffects.AddEnergy(float.MaxValue);
        Car.carEffects.AddEnergy(1);
        var fastest = 0f;
        Hold(Key.W, 2, () => fastest = MathF.Max(fastest, Car.carSpeed.GetSpeed()));
        Car.StandAt(Home);
        // Waits out the super power so that it doesn't reach into the next measurement.
        Session.Run(Car.carData.timeSuperPower);
        return fastest;
    }

    /// <summary>
    /// Only right for a dummy that still has the starting health AddDummy gave it.
    /// </summary>
    private static int Lost(Enemy dummy) => DummyHealth - dummy.GetHP();
}
