/*
 * Kills or returns things at moments when a skill is half done, then looks for leftovers. The
 * usual course is to spawn a monster, wait for a sign of its skill, end it, and either watch what
 * follows or spawn the same kind again and compare it with its first appearance. Other tests time
 * the gorgon's shield and the devil's ray, and the last feeds MonsterCheck a recipe with mistakes
 * built in.
 */
namespace Rumblegear.Tests;

/// <summary>Deaths at awkward moments, and what they must not leave on a pooled body.</summary>
public sealed class MonsterReuseTests : MonsterTest
{
    [Fact]
    public void APlainMonsterInAnElitesBodyHasItsOwnSizeTintAndBar()
    {
        OpenField();
        var elite = Spawn(EnemyName.ToonDealthKnight, stars: 1);
        // Kept across both lives, as the pool hands back the same body and with it the same bar.
        var bar = elite.healthBarComponent;
        (float, float, float, Sprite?) Looks() => (MathF.Round(elite.Object.LocalScale.Y, 2),
            elite.rendererBody!.GetValue(MonsterLook.TintValue), elite.rendererBody.GetValue(MonsterLook.BrightnessValue), bar.core.Sprite);
        Session.Run(0.2f);
        // A first elite stands 1.3 times as tall, with its own tint, double brightness and its own
        // bar sprite. All four must return to the plain values below.
        Assert.Equal((1.3f, MonsterLook.FirstElite, 2, bar.coreSpecialEnemy), Looks());

        KillAndAwaitPool(elite);
        Assert.Same(elite, Spawn(EnemyName.ToonDealthKnight));
        Session.Run(0.2f);
        Assert.Equal((1, MonsterLook.Normal, 1, bar.coreEnemy), Looks());
    }

    [Fact]
    public void APoisonPoolReturnedBetweenTwoTicksHurtsAgain()
    {
        OpenField();
        var poison = Assets.Require<Template>("Enemys/E1/ToonPlantMonster").Sample.Require<ToonPlantMonster>().arcShot.fxPoision;
        // The second use is the real test: the first ends after 0.2 seconds, between two ticks of
        // damage, and a wait carried over from it would keep the pool harmless.
        for (var use = 0; use < 2; use++)
        {
            var (pool, before) = (poison.TakeAt(Car.Position), CarHp);
            pool.Require<EPosion>().damage = 100;
            Session.Run(0.2f);
            Assert.True(CarHp < before, $"Use {use} did no harm.");
            pool.ReturnToPool();
        }
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.2f)]
    public void AMageKilledDuringItsLeapTakesItsMarkerAwayAndNeverBlasts(float secondsIntoLeap)
    {
        OpenField();
        var mage = Spawn(EnemyName.ToonSkeletonMage);
        WaitFor(() => Scenes.FindByName("Ground marker") is not null);
        Session.Run(secondsIntoLeap);
        mage.AttackDamage(EndlessHp);
        // Checked without a tick in between, so the marker must go with the killing hit itself.
        Assert.Null(Scenes.FindByName("Ground marker"));
        // False is the good result: for three seconds the mage neither came back to life nor set
        // off a blast.
        Assert.False(Session.RunUntil(() => !mage.IsDead || Scenes.FindFirst<AOEExplosion>() is not null, 3));
        Assert.Equal(1, Level.enemyDie);
    }

    [Theory]
    [InlineData(EnemyName.ToonRockGolem, "Wave lane")]
    [InlineData(EnemyName.ToonRockGolem, "Blast circle")]
    [InlineData(EnemyName.ToonCrystalKeeper, "Wave lane")]
    [InlineData(EnemyName.ToonSkeletonArcher, "Arrow lane")]
    [InlineData(EnemyName.ToonReaper, "Whirling scythe")]
    [InlineData(EnemyName.ToonGorgon, "Ward")]
    [InlineData(EnemyName.ToonBatRider, "Breath")]
    [InlineData(EnemyName.CuteDevil, "Aim")]
    [InlineData(EnemyName.PolygonalAlienSerpent, "Left claw")]
    [InlineData(EnemyName.PolygonalUlifo, "Left strike")]
    [InlineData(EnemyName.PolygonalUlifo, "Rope")]
    [InlineData(EnemyName.PolygonalRobotHermitTwo, "Stun charge")]
    public void DeathInMidSkillLeavesNothingOnTheBody(EnemyName kind, string prop)
    {
        OpenField();
        var monster = Spawn(kind, stars: 2);
        List<string> Shown() => [.. monster.Object.Tree().Where(part => part.ActiveInHierarchy).Select(part => part.Name)];
        // Taken before any skill starts, as the picture of a clean body.
        var fresh = Shown();
        // Waits for the prop that shows the skill in progress, so that death falls in the middle
        // of it.
        WaitFor(() => monster.Object.Children.Any(part => part.ActiveSelf && part.Name == prop), 60);
        KillAndAwaitPool(monster);

        Assert.Same(monster, Spawn(kind, stars: 2));
        // Compares names in tree order, so a prop left on and a part left off both fail.
        Assert.Equal(fresh, Shown());
        // Two flags that a skill may change and that the list of parts cannot show.
        Assert.True(monster is { canLookPlayer: true, isProtected: false });
    }

    [Fact]
    public void AShieldedGorgonTakesNoHarmForFiveSecondsAndItsCobrasAreNoKills()
    {
        OpenField();
        var gorgon = Spawn(EnemyName.ToonGorgon, stars: 1);
        WaitFor(() => gorgon.isProtected);
        Session.Run(1);
        var cobras = Scenes.FindAll<ToonCobraSub>();
        // A cobra has a fifth of the gorgon's 10000 hit points.
        Assert.Equal([2000, 2000, 2000], cobras.Select(cobra => cobra.GetHP()));
        cobras.ForEach(cobra => cobra.AttackDamage(EndlessHp));
        // With the second above, this makes 4.9 seconds of shield, so the hit of 500 must do
        // nothing. At 5.1 seconds the hit of 7 counts, which leaves 9993.
        Session.Run(3.9f);
        gorgon.AttackDamage(500);
        Session.Run(0.2f);
        gorgon.AttackDamage(7);
        Assert.Equal((10000 - 7, 0), (gorgon.GetHP(), Level.enemyDie));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(8, false)]
    public void TheDevilsRayFollowsTheLineThatItDrew(float sidestep, bool hits)
    {
        OpenField();
        var devil = (CuteDevil)Spawn(EnemyName.CuteDevil, distance: 24);
        // Standing still, the devil cannot change the line by walking.
        devil.enemyMove!.SetSpeed(0);
        WaitFor(() => devil.lineNotice.IsRunning);
        var before = CarHp;
        // The car moves after the warning line is drawn and before the ray. A step of 8 must take
        // it out of the way, as the ray may not aim again.
        Car.Position += Vector3.Right * sidestep;
        WaitFor(() => devil.line.IsRunning);
        Assert.Equal(hits, CarHp < before);
    }

    [Fact]
    public void TheCheckNamesTheTrapsInARecipe()
    {
        // Starts from the working gorgon recipe and then spoils its shield, its shot and its
        // cobras, so that the problems reported come from these changes.
        var faulty = new Template("Faulty", root =>
        {
            var gorgon = Assets.Require<Template>("Enemys/E1/ToonGorgon");
            gorgon.ApplyTo(root);
            var rules = root.Require<ToonGorgon>();
            rules.shield.Tag = Tags.ENEMY;
            rules.shot.bulletPrefab = new Template("Stray", bullet => bullet.Add<EBullet>());
            rules.toonCobraSubPrefab = new Template("Snake", cobra => cobra.AddMonster(new ToonCobraSub(), GorgonModel.Cobra, MonsterVoice.Reptile(200)).WithSkill2(0, 1));
        });
        // Assert.Collection wants exactly five problems in this order, each containing its words.
        // A new check that also objects to this recipe, or a change in their order, fails here.
        Assert.Collection(MonsterCheck.Inspect(faulty), [.. new[] { "empty skill 2", "count as a kill", "never releases", "tagged as a bullet", "shield" }
            .Select(words => (Action<string>)(problem => Assert.Contains(words, problem)))]);
    }
}
