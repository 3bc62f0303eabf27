/*
 * Fights every kind of monster at each of its ranks and checks that it shows the skills of that
 * rank and none of a higher one. Signs holds what to look for, Cases turns its keys into test
 * rows, and FightAndKill watches the fight frame by frame through Shows. Most kinds then go
 * through a second fight in the same pooled body. Further tests fight second elites as the sky
 * islands' files define them, and check that no ordinary kind lacks a row in Signs.
 */
namespace Rumblegear.Tests;

public sealed class MonsterKindTests : MonsterTest
{
    /// <summary>
    /// The longest a fight may take to show all the awaited signs and hurt the car.
    /// </summary>
    private const float FightSeconds = 60;

    /// <summary>
    /// The signs of each kind's skills: those of a plain one, then what the first and the second elite add. A sign is the name of
    /// an animation clip, or of an object that appears; a bullet's name with "xN" means N of them at once.
    /// </summary>
    private static readonly Dictionary<EnemyName, string[]> Signs = new()
    {
        [EnemyName.ToonQueenWorm] = ["Fang x5, Acid glob, Acid pool, Furrow, ToonWorm x5, Venom x3"],
        [EnemyName.PolygonalDragon] = ["FlyFireBreath, Falling fire x15, Scorched ground, Sweeping fire"],
        [EnemyName.PolygonalAlienHorror] = ["Sting, Venom x5, Laser"],
        [EnemyName.ToonDealthKnight] = ["ProjectileAttack, Sword wave"],
        [EnemyName.ToonDealthKnight2] = ["SlashAttack1, SlashAttack2"],
        [EnemyName.PolygonalMetalon] = ["StabAttack"],
        [EnemyName.LizardWarrior] = ["Attack1, Attack2"],
        [EnemyName.LizardWarriorTwo] = ["Attack1, Attack2", "Taunting, Ground marker"],
        [EnemyName.RockHurler] = ["AttackProjectile, Boulder", "Jump, Boulder x5", "CastSpell"],
        [EnemyName.Specter] = ["Attack1, Flying sword", "Attack2", "Flying sword x5"],
        [EnemyName.HellCreeper] = ["ProjectileAttack, Fireball", "Fireball x3", "Jump, Fireball x8"],
        [EnemyName.CuteDevil] = ["Aim, Attack, Ray"],
        [EnemyName.ToonTotemMonster] = ["ArcAttack, Ground marker, Totem blast"],
        [EnemyName.ToonReaper] = ["AttackSlash, Scythe wave", "AttackTeleport, Whirling scythe", "AttackSpin, Soul x20"],
        [EnemyName.ToonRockGolem] = ["SpinAttack, Boulder x5", "Wave lane, Rock wave", "Blast circle, Golem blast"],
        [EnemyName.ToonCrystalKeeper] = ["Wave lane, Crystal wave", "Blast circle, Crystal blast", "Crystal wave x2"],
        [EnemyName.ToonSkeletonMage] = ["Hex, Ground marker, Mage blast", "", "Hex x3"],
        [EnemyName.ToonSkeletonArcher] = ["ShotArrow, Arrow", "Arrow lane, Multishot", "Arrow fan"],
        [EnemyName.ToonGorgon] = ["CastSpell, ToonCobraSub", "Ward", "AttackProjectile, Venom"],
        [EnemyName.ToonBatRider] = ["Attack, Breath"],
        [EnemyName.ToonPlantMonster] = ["ArcAttack, Ground marker, Poison pool", "Poison glob x3"],
        [EnemyName.PolygonalWolf] = ["Howl, Portal x2, Dusk cub, Ash cub, BiteAttack"],
        [EnemyName.PolygonalMagma] = ["Skill1, Magma bomb, Magma blast", "Charge, Ground marker, Eruption"],
        [EnemyName.PolygonalMagmaTwo] = ["Skill1, Magma bolt, Magma burst, Spark"],
        [EnemyName.PolygonalRobotHermit] = ["Run, Fuse glare, Hermit blast"],
        [EnemyName.PolygonalRobotHermitTwo] = ["Teleport glow, Stun charge, Stun blast"],
        [EnemyName.PolygonalAlienSerpent] = ["AttackProjectile, Stun orb", "Healing ring", "Left claw, Right claw"],
        [EnemyName.PolygonalKingCobra] = ["ArcAttack, Cobra venom, Cobra poison", "Cobra venom x3"],
        [EnemyName.PolygonalFrightfly] = ["AttackSting", "AttackProjectile, Barb", "CastSpell"],
        [EnemyName.PolygonalUlifo] = ["AttackLeg, Left strike, Right strike", "Rope"],
    };

    /// <summary>
    /// A boss has one rank and gets one row. Any other kind gets three: plain, first elite and
    /// second elite.
    /// </summary>
    public static IEnumerable<object[]> Cases =>
        from kind in Signs.Keys from stars in Enumerable.Range(0, Bestiary.Of(kind).Type == EnemyType.Boss ? 1 : 3) select new object[] { kind, stars };

    [Theory]
    [MemberData(nameof(Cases))]
    public void EachKindUsesTheSkillsOfItsRankHurtsTheCarCountsOnceAndWorksAgainFromThePool(EnemyName kind, int stars)
    {
        OpenField();
        var first = Spawn(kind, stars);
        FightAndKill(first, stars);
        // Math.Sign turns one or two stars into 1 and none into 0, as both elite ranks count as
        // one special kill.
        Assert.Equal((1, Math.Sign(stars)), (Level.enemyDie, Level.enemySpecialDie));
        if (first.enemyData.isBoss) return;

        // The same object must come back, or the second fight would not test a reused body. The
        // six seconds at the end of FightAndKill leave it time to return to the pool.
        Assert.Same(first, Spawn(kind, stars));
        FightAndKill(first, stars);
        Assert.Equal(2, Level.enemyDie);
    }

    /// <summary>The sky islands' second elites that bring a skill of their own, each as its island's file holds it, alone in its wave.</summary>
    public static IEnumerable<object[]> LoneSecondElites =>
        from plan in new SkyIslands().Plans()
        from wave in plan.Enemies.enemyDefine.GroupBy(entry => entry.wave)
        where wave.Count() == 1 && wave.Single().enemyData.isSpecial2
        let entry = wave.Single()
        where Signs[Enum.Parse<EnemyName>(entry.enemyData.enemyName)] is [_, _, not ""]
        select new object[] { plan.Files.Enemies, entry.enemyData.enemyName };

    [Theory]
    [MemberData(nameof(LoneSecondElites))]
    public void ASkyIslandsSecondEliteUsesItsThirdSkill(string file, string kind)
    {
        OpenField();
        // Single also fails the test if the file holds a second elite of this kind more than once,
        // since it would be unclear which was meant.
        var shipped = Assets.ReadJson<EnemyLevelDefine>(file)!.enemyDefine.Single(each => each.enemyData.enemyName == kind && each.enemyData.isSpecial2);
        FightAndKill(Spawn(new EnemyData(shipped.enemyData)), stars: 2);
    }

    /// <summary>
    /// Goes through the templates themselves, so a new monster without a row in Signs fails here
    /// instead of going untested. Those marked extendEnemy are left out.
    /// </summary>
    [Fact]
    public void EveryOrdinaryKindHasARow() => Assert.Empty(
        Assets.FindAll<Template>("Enemys/E1").Select(template => template.Sample.Require<Enemy>()).Where(m => !m.extendEnemy).Select(m => m.enemyName).Except(Signs.Keys));

    /// <summary>
    /// Splits the given ranks into one set of signs. An empty rank, such as the mage's second, adds
    /// nothing.
    /// </summary>
    private static HashSet<string> SignsOf(IEnumerable<string> ranks) =>
        [.. ranks.SelectMany(rank => rank.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))];

    private static bool Shows(Enemy monster, string sign)
    {
        // "Boulder x5" becomes ("Boulder", 5). A sign without " x" does not split in two and
        // stands for one thing under its full name.
        var (name, count) = sign.Split(" x") is [var bullet, var number] ? (bullet, int.Parse(number)) : (sign, 1);
        // A clip of that name is enough by itself. Otherwise active objects are counted among the
        // pool controller's direct children and in the monster's whole tree, and more than the
        // count will also do.
        return monster.anim.Clip.Name == name
            || NPoolController.Instance.Object.Children.Concat(monster.Object.Tree()).Count(thing => thing.ActiveSelf && thing.Name == name) >= count;
    }

    private void FightAndKill(Enemy monster, int stars)
    {
        // Ranks up to the monster's own are awaited, higher ones forbidden. A plain HellCreeper
        // must show a Fireball, but never three at once, a Jump or eight. Take and Skip accept a
        // short row: a kind with one entry has the same signs at each rank and nothing forbidden.
        var (awaited, forbidden) = (SignsOf(Signs[monster.enemyName].Take(stars + 1)), SignsOf(Signs[monster.enemyName].Skip(stars + 1)));

        // A boss's intro holds the car at first, and the fight's time should not run meanwhile.
        WaitFor(() => PlayerCar.IsDriving);

        // Its skills have taken their damage from the record already; this keeps a mere bump from passing for one of them.
        monster.enemyData.damage = 0;
        // Taken only now, so that the health lost and the seconds passed belong to this fight.
        var (fullHp, start) = (CarHp, Clock.Time);
        Session.RunUntil(() =>
        {
            if (Clock.Frame % 240 == 0) monster.AttackDamage(1);
            // A sign is struck off once seen, so the skills may come one after another in any
            // order.
            awaited.RemoveWhere(sign => Shows(monster, sign));
            Assert.DoesNotContain(forbidden, sign => Shows(monster, sign));
            // Seeing the awaited signs early is not enough when some are forbidden: the fight goes
            // on past 15 seconds, unless the monster dies, to give a wrong skill time to appear.
            var hasHadItsChance = forbidden.Count == 0 || monster.IsDead || Clock.Time - start > 15;
            return awaited.Count == 0 && fullHp - CarHp > 10 && hasHadItsChance;
        }, FightSeconds);
        // The result of RunUntil is not used. These two checks fail after a timeout and tell
        // whether a skill or the damage was missing.
        Assert.Empty(awaited);
        Assert.True(fullHp - CarHp > 10, "It never hurt the car.");

        WaitFor(() =>
        {
            // Struck again at each poll, so that helpers that appear late and monsters shielded
            // for a while die as well.
            foreach (var foe in Scenes.FindAll<Enemy>()) foe.AttackDamage(EndlessHp);
            return monster.IsDead && (monster.enemyData.isBoss || Scenes.FindFirst<Enemy>() is null);
        });
        // Time for shots and pools still on their way to end. An enemy bullet active after that
        // was never returned to the pool.
        Session.Run(6);
        Assert.DoesNotContain(NPoolController.Instance.Object.Children, thing => thing.ActiveSelf && thing.Layer == Layers.ENEMY_BULLET);
    }
}
