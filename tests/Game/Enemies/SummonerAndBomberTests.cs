/*
 * Puts a single monster, or only its blast, on an open field and checks how hits and deaths change
 * the kill count, the car's health and the monster itself. Tests that need round numbers write
 * them into enemyData and then call InitData, which brings them into the living monster. Others
 * end one life, wait for the pool and spawn the same kind again. There Assert.Same comes first,
 * because a check for leftover state proves nothing on a new body.
 */
namespace Rumblegear.Tests;

/// <summary>The wolf that calls its cubs, the hermits that blow themselves up, and the magma brute that heals once.</summary>
public sealed class SummonerAndBomberTests : MonsterTest
{
    /// <summary>
    /// Searches the scenes anew at each use, so a count inside WaitFor follows the cubs as they
    /// appear.
    /// </summary>
    private static List<PolygonWolfSub> Cubs => Scenes.FindAll<PolygonWolfSub>();

    [Fact]
    public void ASleepingWolfWakesAtTheFirstHitAndCallsTwoCubsAtHalfItsStrengthThatAreNoKills()
    {
        OpenField();
        var wolf = Spawn(EnemyName.PolygonalWolf, distance: 12);
        (wolf.enemyData.hp, wolf.enemyData.damage) = (1000, 100);
        wolf.InitData(wolf.enemyData);
        Session.Run(5);
        Assert.Equal((EnemyState.Resting, 0), (wolf.state, Cubs.Count));

        // The first hit wakes the wolf. The second lands a second later and must not bring a
        // second pair of cubs.
        wolf.AttackDamage(1);
        Session.Run(1);
        wolf.AttackDamage(1);
        WaitFor(() => Cubs.Count == 2, 8);
        // Half of the wolf's 1000 health and 100 damage.
        Assert.All(Cubs, cub => Assert.Equal((500, 50), (cub.GetHP(), cub.enemyData.damage)));

        Session.Run(4);
        Assert.Equal(2, Cubs.Count);
        // Three bodies die here, yet enemyDie must end at 1, for the wolf alone.
        Cubs.ForEach(cub => cub.AttackDamage(EndlessHp));
        wolf.AttackDamage(EndlessHp);
        Session.Run(3);
        Assert.Equal(1, Level.enemyDie);
    }

    [Fact]
    public void AWolfKilledByItsFirstHitNeverHowlsAndRestsAgainFromThePool()
    {
        OpenField();
        var wolf = Spawn(EnemyName.PolygonalWolf);
        wolf.AttackDamage(EndlessHp);
        WaitFor(() => !wolf.Object.ActiveSelf, 5);
        Assert.Empty(Cubs);
        // The body in the pool still holds its last clip, which tells whether the howl began.
        Assert.NotEqual("Howl", wolf.anim.Clip.Name);

        Assert.Same(wolf, Spawn(EnemyName.PolygonalWolf));
        Session.Run(1);
        Assert.Equal(EnemyState.Resting, wolf.state);
    }

    [Fact]
    public void AWolfKilledInMidLeapNeverBites()
    {
        OpenField();
        var wolf = Spawn(EnemyName.PolygonalWolf, distance: 12);
        wolf.AttackDamage(1);
        WaitFor(() => wolf.state == EnemyState.Jump, 10);
        // With the cubs dead, a later loss of health can only be the wolf's bite.
        Cubs.ForEach(cub => cub.AttackDamage(EndlessHp));
        Session.Run(0.2f);
        // Read after 0.2 s of the leap and just before the kill, so that only harm done by the
        // dead wolf counts.
        var before = CarHp;
        wolf.AttackDamage(EndlessHp);
        Session.Run(2);
        Assert.Equal(before, CarHp);
    }

    [Theory]
    [InlineData(EnemyName.PolygonalRobotHermit)]
    [InlineData(EnemyName.PolygonalRobotHermitTwo)]
    public void AHermitThatBlowsItselfUpIsOneKillEvenIfItDiesAgain(EnemyName kind)
    {
        OpenField();
        var hermit = Spawn(kind);
        var before = CarHp;
        WaitFor(() => hermit.IsDead, 40);
        // The blast has already killed it. Neither a direct Die nor a further blow may raise the
        // count above 1.
        hermit.Die();
        hermit.AttackDamage(EndlessHp);
        Session.Run(1);
        Assert.Equal(1, Level.enemyDie);
        Assert.True(CarHp < before, "Its blast missed the car.");
    }

    [Fact]
    public void TheSecondHermitsBlastHurtsAndStunsTheCarOnceFromFiveUnitsUp()
    {
        OpenField();
        // Takes the blast from the hermit's prefab and spawns it without a hermit, so nothing else
        // can hurt the car.
        var blastTemplate = Assets.Require<Template>("Enemys/E1/PolygonalRobotHermitTwo").Sample.Require<PolygonalRobotHermitTwo>().fxExplosionPrefab;
        WaitFor(() => PlayerCar.IsDriving);
        var before = CarHp;
        // Five units up and about 4.2 to the side (3 and 3 along the ground), which the blast must
        // still reach.
        var blast = blastTemplate.TakeAt(Car.Position + new Vector3(3, 5, 3)).Require<RobotHermitTwoExplosion>();
        (blast.damage, blast.timeStun) = (100, 1);
        // At 0.3 s the one-second stun still holds; a second later, at 1.3 s, it is over. Health
        // equal to the first reading then shows that the blast hurt only once.
        Session.Run(0.3f);
        var hit = CarHp;
        Assert.Equal((true, CarState.STUN), (hit < before, Car.state));
        Session.Run(1);
        Assert.Equal((hit, CarState.MOVE), (CarHp, Car.state));
    }

    [Theory]
    [InlineData(EnemyName.PolygonalRobotHermit)]
    [InlineData(EnemyName.PolygonalRobotHermitTwo)]
    [InlineData(EnemyName.PolygonalWolf)]
    public void ABodyThatDiedBurningBurnsAgainInItsNextLife(EnemyName kind)
    {
        OpenField();
        var monster = Spawn(kind);
        // Dies with this burn still on it, so a burn state left behind would meet the next one.
        monster.BurnAttack(1, 10);
        KillAndAwaitPool(monster);

        Assert.Same(monster, Spawn(kind));
        monster.enemyData.hp = 1000;
        monster.InitData(monster.enemyData);
        monster.BurnAttack(5, 1);
        Session.Run(0.55f);
        // At most 995: the new burn must have taken its 5 at least once within 0.55 s.
        Assert.InRange(monster.GetHP(), 1, 1000 - 5);
    }

    [Fact]
    public void ASecondEliteMagmaBroughtToHalfHealsAndGrowsOnceAndOnlyOnce()
    {
        OpenField();
        var magma = Spawn(EnemyName.PolygonalMagmaTwo, stars: 2);
        (magma.enemyData.hp, magma.enemyData.damage) = (1000, 0);
        magma.InitData(magma.enemyData);
        var size = magma.Object.LocalScale.X;

        // Leaves 501, one point above half, so nothing may happen. The next single point makes it
        // exactly 500, which must set off the heal.
        magma.AttackDamage(499);
        Session.Run(2.2f);
        Assert.Equal(1000 - 499, magma.GetHP());
        magma.AttackDamage(1);
        Session.Run(2.2f);
        Assert.Equal((1000, 1.5f * size), (magma.GetHP(), magma.Object.LocalScale.X));

        // Leaves 400, below half again, but the one heal is spent and the health must stay there.
        magma.AttackDamage(600);
        Session.Run(2.2f);
        Assert.Equal(400, magma.GetHP());
    }

    [Fact]
    public void AMagmaKilledWhileItGathersHeatComesBackFromThePoolWithoutTheGlow()
    {
        OpenField();
        var magma = (PolygonalMagmaTwo)Spawn(EnemyName.PolygonalMagmaTwo, stars: 2);
        magma.enemyData.hp = 1000;
        magma.InitData(magma.enemyData);
        magma.AttackDamage(600);
        // Half a second in, the heat is still gathering; the test above allows 2.2 s for the whole
        // heal.
        Session.Run(0.5f);
        Assert.True(magma.chargeFx.ActiveSelf);

        KillAndAwaitPool(magma);
        Assert.Same(magma, Spawn(EnemyName.PolygonalMagmaTwo, stars: 2));
        Assert.False(magma.chargeFx.ActiveSelf);
    }
}
