/*
 * Puts skills, allies and drones into awkward situations: a skill used twice, a shot with no
 * distance to cover, a camera that refuses, a target that vanishes. Each test opens a stage or a
 * test drive through the base class, places dummy monsters near the car, lets time run, and checks
 * that the scene was put back or the right one was credited. Where damage must come from an ally
 * alone, the car's own gun is switched off first. Prefabs that no test car carries are read out of
 * another car's template.
 */
using static Rumblegear.Game.EnumDefine.SkillSelectRuntime;

namespace Rumblegear.Tests;

/// <summary>The corners of the four later cars' skills and of the allies, where a slip would leave something broken.</summary>
public sealed class CarSkillEdgeTests : CarTest
{
    [Fact]
    public void ASecondUseOfLightningRoundsOnlyLengthensThem()
    {
        BeginTryNow(CarName.DIZODOVUR, SPECIAL_SKILL);
        var (skill, attack) = (Car.skillComponent, (DizodovurAttack)Car.carAttack);
        // Noted before the first use: if the second use took the boosted damages for the plain
        // ones, the end of the skill would leave them boosted.
        var plain = attack.subDamages;
        skill.Using();
        skill.Using();
        Assert.Equal((PoolName.DIZODOVUR_BULLET_SP, CarSPState.USING), (attack.carBulletName, skill.skillState));
        Session.Run(skill.timeLive + 1);
        Assert.Equal((plain, PoolName.DIZODOVUR_BULLET), (attack.subDamages, attack.carBulletName));
    }

    [Fact]
    public void OnlyLightningRoundsWithChainLightningArcFromTheBulletToTheMonstersNearby()
    {
        BeginTryNow(CarName.DIZODOVUR, SPECIAL_SKILL);
        var attack = (DizodovurAttack)Car.carAttack;
        var (first, second) = (AddDummy(0, 9), AddDummy(4, 9));
        // An arc is known by its first point lying on the center of one of the two dummies, which
        // keeps other bolts in the scene out of the count.
        var centers = new[] { TargetSearch.CenterOf(first.Object).Position, TargetSearch.CenterOf(second.Object).Position };
        List<LineRenderer> Arcs() => [.. Scenes.FindAll<LightningBolt>().Select(bolt => bolt.Line).Where(line => centers.Any(at => Vector3.Distance(line.WorldPoint(0), at) < 0.01f))];

        // Plain rounds, and lightning rounds before the fifth star, throw no arcs.
        Session.Run(1.5f);
        Car.skillComponent.Using();
        Session.Run(1.5f);
        Assert.Empty(Arcs());

        // Switches the chain on directly, without raising the car's stars.
        attack.isChainLighting = true;
        Assert.True(Session.RunUntil(() => Arcs().Count > 0, 3));
        var arc = Arcs()[0];
        Assert.InRange(Vector3.Distance(arc.WorldPoint(0), arc.WorldPoint(arc.Count - 1)), 0.5f, 10.5f);
    }

    [Fact]
    public void TheDashPutsBackTheMonstersStillInsideItsBorder()
    {
        BeginTryNow(CarName.CYBERT_FLASH, SPECIAL_SKILL);
        var dummy = AddDummy(0, 2);
        // AddDummy pins the body in place; here it must be loose, as a real monster's is, for the
        // dash to act on it.
        dummy.Object.Require<Body>().IsKinematic = false;
        Car.skillComponent.Using();
        Session.Run(0.3f);
        var (coll, body) = (dummy.Object.GetInChildren<Collider>()!, dummy.Object.Require<Body>());
        // Either change shows that the dash has taken hold of the monster; both must be undone
        // once its time is over.
        Assert.True(coll.IsTrigger || !body.UsesGravity);
        Session.Run(Car.skillComponent.timeLive + 1);
        Assert.Equal((false, true), (coll.IsTrigger, body.UsesGravity));
    }

    [Fact]
    public void ABurningAreaCreditsItsKillToTheCarThatThrewIt()
    {
        Begin();
        var credited = new List<string>();
        // One point of health lets the area's damage kill the car, and the callback then receives
        // the name to credit.
        Health.SetHealthCurrent(1);

        // As in a survival match, where the cars are each other's foes.
        Car.Object.Layer = Layers.ENEMY;
        var area = ZIdor().GetInChildren<XFireSkill>()!.fireballPrefab.Sample.GetInChildren<FireBall>()!.fireAreaPrefab;
        PoolByID.Instance.GetPrefab<FireArea>(area, Car.Position, Quaternion.Identity).Setup(50, 2, -1, credited.Add);
        Session.Run(1);
        Assert.Equal([Car.userName], credited);
    }

    [Fact]
    public void SoldiersFarFromAnyMonsterJoinInOnTheCarsTarget()
    {
        Begin(SUMMON_SOLDIERS);
        var dummy = AddDummy(0, 15);
        var squad = Scenes.FindAll<Soldier>();
        // The dummy stands 15 ahead and the squad 60 behind, so 75 lie between them and the
        // soldiers must rely on the car's choice of target.
        foreach (var soldier in squad) soldier.Position = Home + new Vector3(0, 0, -60);
        Session.Run(2);

        // Each walks to shooting distance on the car's side of the monster that the car's gun has picked.
        var aim = TargetSearch.CenterOf(dummy.Object).Position;
        // The goal of each soldier's walk is checked, not its place, since two seconds need not be
        // enough to arrive.
        Assert.All(squad, soldier => Assert.InRange(Vector3.Distance(soldier.Object.Require<PathAgent>().Destination, aim), soldier.attackRange - 1, soldier.attackRange + 1));
    }

    [Fact]
    public void HopsAndStraightShotsAimedAtTheirOwnStartGoBackToTheirPools()
    {
        Begin();
        var start = Home + Vector3.Up * 9;
        var soldier = Assets.Require<Template>(ResourceLoading.GetOtherPath(ResourceLoading.OtherName.SOLDIER)).Sample.GetInChildren<Soldier>()!;
        var shot = PoolByID.Instance.GetPrefab<LineShotSoldier>(soldier.bulletPrefab, start, Quaternion.Identity);
        // Start and target are the same point, so there is no direction to fly in; the shot must
        // be back in its pool, inactive, after one tick.
        shot.Setup(start, start, 10);
        var dummy = AddDummy(0, 30);
        // StandAlone emptied the list of enemies, so the dummy is entered by hand for the hop to
        // find, right where the hop starts.
        EnemySpawner.enemyList.Add(dummy);
        var hop = PoolByID.Instance.GetPrefab<FireBallStarSkill>(HoppingFireball(), TargetSearch.CenterOf(dummy.Object).Position, Quaternion.Identity);
        Session.Tick();
        Assert.False(shot.Object.ActiveSelf);
        Assert.False(hop.Object.ActiveSelf);
    }

    [Fact]
    public void ARefusedRadarZoomStillComesRoundAgain()
    {
        BeginWithDrone(ItemName.BRUMBA369, Rarity.COMMON);
        var zooms = 0;
        // A zoom is counted by the skill icon it adds, so refused tries leave the count at zero.
        EventManagerWithParam<SkillIconData>.AddListener(GameEvent.ADD_SKILL_ICON, _ => zooms++);

        // Out of play the camera refuses; the drone must try again once its cooldown has run.
        GameManager.Instance.currentState = StateTypes.PAUSE;
        var data = Assets.Require<DroneDataSO>(ResourceLoading.GetItemDataPath(ItemName.BRUMBA369));
        // Long enough for the first cooldown and the zoom's own time to pass while the camera
        // refuses.
        Session.Run(data.GetSkillTimeCD() + data.GetOtherInfoByIndex(1) + 1);
        GameManager.Instance.currentState = StateTypes.GAMEPLAY;
        Session.Run(data.GetSkillTimeCD() + 1);
        Assert.True(zooms > 0);
    }

    [Fact]
    public void ADroneFliesOutToAMonsterAndComesBackToItsPlaceOnceNothingIsLeft()
    {
        BeginWithDrone(ItemName.HEXA_NO01, Rarity.EPIC);
        // With the car's gun silent, any health the dummy loses is the drone's doing.
        Car.carAttack.Enabled = false;
        var drone = Car.leftDrone!;
        // Kept relative to the car, so the later checks hold wherever the car stands.
        var place = drone.Position - Car.Position;
        var dummy = AddDummy(6, 10);
        Session.Run(4);
        Assert.True(DummyHealth - dummy.GetHP() > 0);
        Assert.True(Vector3.Distance(drone.Position - Car.Position, place) > 1, "the drone stayed beside the car");

        // Four seconds of searching in vain send it home.
        dummy.Object.SetActive(false);
        // Leaves about two seconds for the flight back after the search is given up.
        Session.Run(6);
        Assert.True(Vector3.Distance(drone.Position - Car.Position, place) < 0.1f, "the drone did not come back to its place");
    }

    [Fact]
    public void TheWingmanHaltsToShootAFoeInClearViewAndCannotBeHurt()
    {
        Begin(SPECIAL_SKILL);
        Car.carAttack.Enabled = false;
        SkillSelectManager.Instance.AddSkillSelectLogic(CAR_SUPPORT);
        var wingman = Scenes.FindFirst<CarSupportAI>()!.Object.Require<Car>();
        var dummy = AddDummy(5, 18);
        Session.Run(3);
        // No input while in the MOVE state means that the wingman has halted by choice and is not
        // stunned or dead.
        Assert.Equal((CarState.MOVE, Vector2.Zero, Tags.CAR_SUPPORT), (wingman.state, wingman.input.GetInput(), wingman.Object.Tag));
        Assert.True(DummyHealth - dummy.GetHP() > 0);
        wingman.carHealth.Damaged(10_000);
        Assert.True(wingman.carHealth.IsFullHP() && Health.IsFullHP());
    }

    /// <summary>
    /// Does what Begin does, with a drone in the left slot. The drone is equipped after the save is
    /// prepared and before the stage opens, so that the car is built with it.
    /// </summary>
    private void BeginWithDrone(ItemName drone, Rarity rarity)
    {
        PreparedSave.Apply(Gear.Fresh);
        var item = RuntimeStorage.itemManager.AddItem(drone, rarity, 1);
        RuntimeStorage.carDataPersistent.EquipItem(CarDataPersistent.LeftDroneSlot, item.GetItemData());
        Campaign.OpenStage(Session, 4);
        StandAlone();
    }

    private static Template HoppingFireball() => ZIdor().GetInChildren<XFireStarSkill>()!.fireballPrefab;

    /// <summary>
    /// Reads the template's sample without spawning a car into the scene.
    /// </summary>
    private static SceneObject ZIdor() => Assets.Require<Template>(ResourceLoading.GetCarPath(ResourceLoading.PrefabType.CAR_PREFAB, CarName.X_FIGHTER)).Sample;
}
