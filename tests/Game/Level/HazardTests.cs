/*
 * Sets single traps, crates, bridges and walls before the car on a cleared first stage, and checks
 * what they do to it or how they follow the waves. OpenEmptyStage comes first, since Place
 * measures from the car's position and IsHurt needs a car at full health. The last test plays a
 * real rescue stage with the autopilot instead.
 */
namespace Rumblegear.Tests;

public sealed class HazardTests : GameTest
{
    /// <summary>
    /// Looked up at each use, because opening a stage can bring another car.
    /// </summary>
    private static Car Car => RuntimeGameConfig.carCurrent!;

    private static bool IsHurt => Car.carHealth.GetHealthCurrent() < Car.carHealth.GetMaxCurrentHP();

    [Theory]
    [InlineData("LaserFence", 0)]
    [InlineData("FireTurret", 9)]
    [InlineData("LaserTurret", 28)]
    [InlineData("BeamTower", 24)]
    public void ATrapHurtsACarThatStandsStill(string trap, float ahead)
    {
        OpenEmptyStage();
        LevelManager.Instance.levelConfig.isUseTrapDestroyLight = true;
        Place(EnviromentType.Trap, trap, ahead);
        // Nothing steers the car here, so the trap has to reach it where it stands, within 25 s.
        Assert.True(Session.RunUntil(() => IsHurt, 25));
    }

    [Fact]
    public void TheCarShootsALaserTurretDown()
    {
        OpenEmptyStage();
        var turret = Place(EnviromentType.Trap, "LaserTurret", 14).GetInChildren<TrapLazeShot>()!;
        Assert.True(Session.RunUntil(() => turret.smokeFx.ActiveSelf, 30));
        Assert.False(turret.Object.ActiveSelf);
    }

    [Fact]
    public void ACrateReleasesOneMonsterThatIsNoKill()
    {
        OpenEmptyStage();
        Place(EnviromentType.Trap, "EnemyBox", 14);
        // The spawner is off, so an enemy found here came out of the crate. It has to die as well,
        // or the zero kills below would prove nothing.
        Assert.True(Session.RunUntil(() => Scenes.FindFirst<Enemy>() is { IsDead: true }, 30));
        Assert.Single(Scenes.FindAll<Enemy>());
        Assert.Equal(0, LevelManager.Instance.enemyDie);
    }

    [Fact]
    public void BridgesAndWallsWaitForTheirWaveAndTheArrowIsFreeInTheNextLevel()
    {
        OpenEmptyStage();
        var bridge = Place(EnviromentType.GateWave, "Bridge", 200, wave: 3).Require<Collider>();
        var wall = Place(EnviromentType.Obstacle, "Wall", 30, wave: 2);
        // The wall of wave 2 stands only in wave 1, and the bridge of wave 3 opens only in wave 3,
        // together with the arrow.
        foreach (var (wave, isWalled, isBridged) in new[] { (1, true, false), (2, false, false), (3, false, true) })
        {
            // The assignment inside the call sets the level's wave before the event goes out, so
            // listeners find the same number in both.
            EventManagerWithParam<int>.CallEvent(GameEvent.CHANGE_WAVE, LevelManager.Instance.currentEnemyWave = wave);
            Session.Run(1.1f);
            Assert.Equal((isWalled, isBridged, isBridged), (wall.ActiveSelf, bridge.Enabled, GateWave.firstShowArrow));
        }

        // The arrow's flag is static and outlives the scene, so opening a stage has to clear it.
        Campaign.OpenStage(Session, 2);
        Assert.False(GateWave.firstShowArrow);
    }

    [Fact]
    public void MeteorsStrikeTheCarInDeathTime()
    {
        OpenEmptyStage();
        LevelManager.Instance.levelConfig.timeToDeathTime = 0;
        Assert.True(Session.RunUntil(() => IsHurt, 10));
    }

    [Fact]
    public void ARescueStageIsWonOnlyWhenTheVictimsAreDelivered()
    {
        PreparedSave.Apply(Gear.Max);
        Campaign.OpenStage(Session, 6);
        var (level, pilot) = (LevelManager.Instance, new Autopilot(Session));
        Assert.True(pilot.PlayUntil(() => level.isKillAllEnemy, 120));
        // With every enemy dead the stage must still be 6; only the deliveries that follow lead on
        // to 7.
        Assert.Equal(6, ChapterManager.Instance.stage);
        Assert.True(pilot.PlayUntil(() => ChapterManager.Instance.stage == 7, 120));
        Assert.True(VictimController.Instance.listVictimSaved.Count >= level.levelConfig.totalVictimNeedSave);
    }

    private static SceneObject Place(EnviromentType type, string name, float ahead, int wave = 1)
    {
        // Takes the car's place but the ground's height, so the piece stands on the ground however
        // high the car is.
        var piece = Assets.Require<Template>(MapKinds.PathOf(type, name)).Spawn(Car.Position with { Y = Region.GroundTop } + Vector3.Forward * ahead, Quaternion.Identity);
        piece.Require<Enviroment>().data.wave = wave;
        return piece;
    }

    private void OpenEmptyStage()
    {
        PreparedSave.Apply(Gear.Fresh);
        Campaign.OpenStage(Session, 1);
        // Spawner and obstacles go first, then four seconds pass, and the healing comes last, so
        // that harm taken meanwhile does not count as the trap's.
        EnemySpawner.Instance.Object.SetActive(false);
        Scenes.FindByName(MapKinds.GroupOf(EnviromentType.Obstacle))!.SetActive(false);
        Session.Run(4);
        Car.carHealth.RecoverByMaxHealthRatio(1);
    }
}
