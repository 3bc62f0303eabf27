/*
 * Prepares a save, opens a real stage or a test drive, and then moves the car to an empty slab
 * where nothing but the test's own blocks and dummies can touch it. Begin and BeginTryNow both
 * finish in StandAlone, so either leaves the car at Home with the spawner off. The helpers reach
 * the car and its health through the game's static state, which is valid only once one of them has
 * run.
 */
namespace Rumblegear.Tests;

/// <summary>A real stage without its monsters, and the player's car on a bare slab far from the map.</summary>
public abstract class CarTest : GameTest
{
    protected const float SlabHalfWidth = 150;
    protected const int DummyHealth = 100_000;

    protected static readonly Vector3 Home = new(1000, 2, 0);

    protected static Car Car => RuntimeGameConfig.carCurrent!;

    protected static ICarHealth Health => Car.carHealth;

    protected static SceneObject AddBlock(string layer, string tag, Vector3 middle, Vector3 size)
    {
        var block = new SceneObject(tag) { Position = middle, Layer = layer, Tag = tag };
        block.Add(new BoxCollider { Size = size });
        return block;
    }

    /// <summary>A monster that only stands there.</summary>
    protected static Enemy AddDummy(float x, float z)
    {
        // The stun and the kinematic body keep it in place, and the large health lets it outlast a
        // test while damage is measured.
        var template = Assets.Require<Template>(EnemyData.TemplatePath(EnemyType.EnemyNormal, nameof(EnemyName.ToonDealthKnight)));
        var dummy = template.Spawn(Home + new Vector3(x, 0, z), Quaternion.Identity).Require<Enemy>();
        dummy.InitData(new EnemyData { hp = DummyHealth });
        dummy.SetStun(1000);
        dummy.Object.Require<Body>().IsKinematic = true;
        return dummy;
    }

    /// <summary>
    /// Starts listening at once and returns a reader for the count so far, so it must be called
    /// before the event it is to catch.
    /// </summary>
    protected static Func<int> Count(GameEvent news)
    {
        var heard = 0;
        EventManager.AddListener(news, () => heard++);
        return () => heard;
    }

    protected void Begin(params SkillSelectRuntime[] skills)
    {
        PreparedSave.Apply(Gear.Fresh);
        // Skills go in after the save is prepared and before the stage opens, so that the car
        // starts with them.
        foreach (var skill in skills) RuntimeStorage.skillRuntimeData.AddSkill(skill);
        Campaign.OpenStage(Session, 4);
        StandAlone();
    }

    /// <summary>A test drive of any car, as the showroom opens it.</summary>
    protected void BeginTryNow(CarName model, params SkillSelectRuntime[] skills)
    {
        PreparedSave.Apply(Gear.Fresh);
        foreach (var skill in skills) RuntimeStorage.skillRuntimeData.AddSkill(skill);
        (GameManager.Instance.carTryNow, GameManager.Instance.currentGameMode) = (model, GameMode.Campaign);
        Session.Open(SceneFlow.TRY_NOW);
        Assert.True(Session.RunUntil(() => RuntimeGameConfig.carCurrent is { state: CarState.MOVE } && Clock.Scale > 0, 10));
        StandAlone();
    }

    protected void StandAlone()
    {
        // The spawner goes first, so that it cannot refill the list cleared next.
        EnemySpawner.Instance.Object.SetActive(false);
        EnemySpawner.enemyList.Clear();
        // The block's middle lies 2 below Home and it is 4 thick, so its top is level with Home.
        AddBlock(Layers.GROUND, Tags.GROUND, Home + Vector3.Down * 2, new Vector3(2 * SlabHalfWidth, 4, 2 * SlabHalfWidth));
        Session.Tick();
        Car.StandAt(Home);
        foreach (var drone in (ADrone?[])[Car.leftDrone, Car.rightDrone])
        {
            if (drone is null) continue;

            // Far from the car it would fly the whole way back.
            Tweens.Stop(drone.Object, complete: true);
            drone.Position = Home + new Vector3(drone == Car.leftDrone ? -2.5f : 2.5f, 0.75f, 0);
            drone.ActiveFSMAndSkill();
        }

        // Long enough for the slab to be remembered as a safe place.
        Session.Run(3.5f);
    }

    /// <summary>
    /// Reports the key down once and up once, with whole frames between; the callback runs after
    /// each tick and sees that frame's result.
    /// </summary>
    protected void Hold(Key key, float seconds, Action? eachFrame = null)
    {
        Keyboard.Report(key, true);
        for (var frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
        {
            Session.Tick();
            eachFrame?.Invoke();
        }

        Keyboard.Report(key, false);
    }
}
