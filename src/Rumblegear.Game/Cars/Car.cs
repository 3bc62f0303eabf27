/*
 * Ties a car's components, its plain driving and health parts and its drones together, and gates
 * the driving with one state field. OnWake gathers the components that sit on the same object;
 * Initialize then builds the parts once, from OnStart or AutoRunWhenStart, whichever comes first.
 * While state is MOVE, OnStep probes the ground and moves the car and OnFrame turns it and updates
 * its speed; in other states both return at once, though the fall check in OnLateFrame goes on.
 * Timed acts such as stun, shield and revive run through Later. A death leaves the wreck in
 * carDieEff, which SetPosWhenSaveMe picks up when the revival event comes.
 */
namespace Rumblegear.Game;

/// <summary>
/// The hub of every car, whoever drives it. It holds the car's state and star, builds the driving and health parts as
/// it starts, and plays the car's small acts: hiding, stun, shield, jump and revive.
/// </summary>
public sealed class Car : Component
{
    /// <summary>
    /// Both are counted in Clock.Frame, so the real time between two checks depends on the frame
    /// rate.
    /// </summary>
    private const int FramesBetweenProbes = 4, FramesBetweenFallChecks = 60;
    private const float ExplosionLife = 5, TakeOffTime = 0.5f;
    /// <summary>
    /// Counted from the start of a revive with a wreck, the car shows at 1.5 s, drives at 2 s and
    /// loses its shield at 1.5 + 1.5 = 3 s, so its first second of driving is covered.
    /// </summary>
    private const float ReviveShowDelay = 1.5f, ReviveShieldTime = 1.5f, ReviveDriveDelay = 2, DroneRelease = 0.5f;
    private const float AIFewestWits = 0.3f, AIMostWits = 1.01f, SpillReach = 5, SpillHeight = 4, SpillTime = 0.5f;

    private static readonly Vector3 LeftDroneSeat = new(-2.5f, 0.75f, 0), RightDroneSeat = new(2.5f, 0.75f, 0);
    private const string BushOpacity = "_TransparentVal";

    public required CarData carData;
    public required SceneObject frontLeftWheel, frontRightWheel, rearLeftWheel, rearRightWheel;
    public required SceneObject frontLeftWheelContainer, frontRightWheelContainer;
    public required HealthBarComponent healthBar;

    /// <summary>The first is shown and hidden with the rocket car, whose reload gauge is no renderer.</summary>
    public SceneObject[] exceptions = [];

    /// <summary>The level and star that count. Only the player's car, outside survival, takes the saved ones.</summary>
    public CarDataPersistent.CarDataStore carDataPersistent = new();

    public CarAIState carAIState;
    public Genitive genitive;
    public CarState state;
    public string userName = "";
    /// <summary>
    /// The star within the run. It starts from the saved one in carDataPersistent, and raising or
    /// resetting it here leaves the saved one alone.
    /// </summary>
    public int starCurrent;
    public int savingMeCounter;
    public bool isDieByDeadZone;
    public bool isJumping;
    public Routine shieldProtectCoroutine;
    public Action? OnCarJump, OnCarFallJump, OnDamagedAction;

    /// <summary>The survival boosts that the car has taken, which fall from its wreck.</summary>
    public readonly Dictionary<PickupItemSurvival.ItemType, int> itemPicksDict = [];

    private Renderer[] carRenderers = [];
    private Collider carColl = null!;
    private CarExplosionCommon? carDieEff;
    /// <summary>
    /// The frame of the last ground probe. When several steps fall within one frame, it keeps them
    /// to a single probe.
    /// </summary>
    private int frameCountFixed;
    /// <summary>
    /// Set as Initialize begins. HideCar and OnCollide check it, because carSpeed is null until
    /// then.
    /// </summary>
    private bool hasParts;

    /// <summary>The temperament of a rival.</summary>
    public enum Genitive { SHY, FURIOUS, FAVOURITE_ITEM }

    public Body rb { get; private set; } = null!;
    public CarEffects carEffects { get; private set; } = null!;
    public CarAttack carAttack { get; private set; } = null!;
    public StarSkill starSkill { get; private set; } = null!;
    public ASkill skillComponent { get; private set; } = null!;
    public CarContainer carContainer { get; private set; } = null!;
    public ADrone? leftDrone { get; private set; }
    public ADrone? rightDrone { get; private set; }

    /// <summary>
    /// Worked out anew at each use, so an empty seat or a drone that has since gone is skipped
    /// without any clean-up of the two properties.
    /// </summary>
    private IEnumerable<ADrone> Drones => ((ADrone?[])[leftDrone, rightDrone]).OfType<ADrone>().Where(static drone => drone.Exists());

    // The parts exist once the car has started.
    public IInput input { get; private set; } = null!;
    public ICarSpeed carSpeed { get; private set; } = null!;
    public IWheelRotation wheelRotation { get; private set; } = null!;
    public ICarForce carForce { get; private set; } = null!;
    public ICarRotation carRotation { get; private set; } = null!;
    public ICarMovement carMovement { get; private set; } = null!;
    public ICarHealth carHealth { get; private set; } = null!;
    public ISafePosition safePosition { get; private set; } = null!;

    /// <summary>True for the player's car only.</summary>
    public bool isShowTextDamage => carAIState == CarAIState.MAIN;

    /// <summary>How much a rival weighs its own health.</summary>
    public int a => genitive switch { Genitive.SHY => 7, Genitive.FURIOUS => 1, _ => 5 };

    /// <summary>How much a rival weighs its own damage.</summary>
    public int b => 10 - a;

    private static GameMode Mode => GameManager.Instance.currentGameMode;

    public bool IsMainCar() => isShowTextDamage;

    /// <summary>
    /// The first renderer stands for them all, since HideOnBush switches them together. A rival
    /// hidden in a bush therefore counts as not shown too. The car needs at least one renderer.
    /// </summary>
    public bool IsShow() => carRenderers[0].Enabled;

    public Body GetRB() => rb;

    public Collider GetColl() => carColl;

    /// <summary>How far it leans from upright, in degrees.</summary>
    public float GetAngleYAxis() => Vector3.Angle(Vector3.Up, Object.Up);

    public void AutoRunWhenStart()
    {
        // The camera may start the car in the very frame in which both begin.
        Initialize();
        // From here on OnStep and OnFrame stop returning early, so the parts they tick must
        // already be built.
        state = CarState.MOVE;
        carSpeed.SetSpeedByRatio(1);
        ActiveFSMAndSkillDrone();
    }

    public void ShowCar()
    {
        SetPresent(true);
        ShowDrones();
        EventManager.CallEvent(GameEvent.SHOW_CAR);
    }

    public void HideCar()
    {
        // A car may be hidden before it has started, when there is no speed part to brake yet.
        if (hasParts) carSpeed.BrakeImmediately();
        SetPresent(false);
        HideDrones();
        EventManager.CallEvent(GameEvent.HIDE_CAR);
    }

    public void ShowDrones()
    {
        foreach (var drone in Drones) drone.ShowDrone();
    }

    public void HideDrones()
    {
        foreach (var drone in Drones) drone.HideDrone();
    }

    /// <summary>
    /// The drones are looked up when the half second is over, not when it begins, so one that has
    /// gone in between is left out.
    /// </summary>
    public void ActiveFSMAndSkillDrone() => Later(DroneRelease, () =>
    {
        foreach (var drone in Drones) drone.ActiveFSMAndSkill();
    });

    /// <summary>
    /// Touches only the looks: the renderers and the health bar. The collider and body keep
    /// working, so a car in a bush can still collide. SetPresent adds the physical side for a car
    /// that is really gone.
    /// </summary>
    public void HideOnBush(bool isHide)
    {
        foreach (var renderer in carRenderers) renderer.Enabled = !isHide;
        healthBar.Object.SetActive(!isHide);
    }

    /// <summary>
    /// With isDestroy false the wreck stays in the scene, ready for Reassemble to fly it together
    /// on a revive. With true it is gone after five seconds, and the Exists check in
    /// SetPosWhenSaveMe then passes it over. The state is not set here.
    /// </summary>
    public void ShowDieEffect(bool isDestroy)
    {
        HideCar();
        carDieEff = ResourceLoading.GetCarExprosion()!.Spawn(Position, Quaternion.Identity).Require<CarExplosionCommon>();
        if (isDestroy) carDieEff.DestroyAfterTime(ExplosionLife);
    }

    public void StunInTime(float duration)
    {
        // A dead car must not be stunned, since STUN would overwrite DIE and the timer below would
        // set it driving again.
        if (state == CarState.DIE) return;
        var stars = Attach(SharePrefabList.STUN_EFFECT, Vector3.Up * 2);
        state = CarState.STUN;
        Later(duration, () =>
        {
            PoolByID.Instance.PushToPool(stars);
            // The car may have died during the stun, and its death has to outlast the timer.
            if (state != CarState.DIE) state = CarState.MOVE;
        });
    }

    /// <summary>
    /// The block itself lives in carHealth, so the car must have started. The attached effect is
    /// only the look, and goes back to the pool as the block ends.
    /// </summary>
    public void AddShield(float timeShield)
    {
        var shield = Attach(SharePrefabList.SHIELD, Vector3.Zero);
        carHealth.SetBlockDamaged(true);
        Later(timeShield, () =>
        {
            PoolByID.Instance.PushToPool(shield);
            carHealth.SetBlockDamaged(false);
        });
    }

    public void WinEffect()
    {
        Shared(SharePrefabList.CONFETTI).Spawn(Position + Vector3.Up * 20, Quaternion.Identity);
        EventManager.CallEvent(GameEvent.GAME_WIN);
    }

    /// <summary>The revive: the wreck flies together, the car shows under a shield, and then it drives again.</summary>
    public void SetPosWhenSaveMe()
    {
        // Must come first: Reassemble and StandAt both work from Position, which for a car lost in
        // a dead zone is no place to return to.
        if (isDieByDeadZone) Position = safePosition.GetSafePosition();
        if (carDieEff.Exists()) Reassemble(carDieEff);
        // Forgotten at once, so that a later revive cannot reassemble the same wreck again.
        carDieEff = null;

        CameraControl.Instance.ShakeCamera(1.75f, 0.5f);
        // Comes after Reassemble, which may have moved the car to a safe place. It also drops the
        // tilt and speed that the car died with.
        StandAt(Position);
        carHealth.Revival();
        // Health is back at once, but driving waits two seconds. A car that is dead again by then
        // stays out of MOVE.
        Later(ReviveDriveDelay, () =>
        {
            if (!carHealth.IsDie()) state = CarState.MOVE;
        });

        if (Mode == GameMode.Campaign) DecodeData.Set("is_continue_chapter", 1);
        if (Mode != GameMode.SkylandChallenge) return;
        Log.Info("Set save me skyland");
        DecodeData.Set("skyland_can_save_me", 1);
    }

    /// <summary>Puts it down upright and at rest.</summary>
    public void StandAt(Vector3 position)
    {
        Object.Place(position, Quaternion.Identity);
        rb.Velocity = rb.AngularVelocity = Vector3.Zero;
        // The body's velocity and the speed part are set separately, so both have to be brought to
        // rest. This needs a car that has started.
        carSpeed.SetSpeed(0);
        carSpeed.BrakeImmediately();
    }

    /// <summary>
    /// Goes up by a single star and refreshes health, armor and damage along with the skill, where
    /// UpStarByBooster jumps a tier and refreshes the skill alone.
    /// </summary>
    public void UpStar()
    {
        starCurrent++;
        RefreshWhenSetStar();
    }

    public void ResetStar()
    {
        starCurrent = 0;
        RefreshWhenSetStar();
    }

    /// <summary>Goes to the next tier of the star skill. Health, armor and damage stay as they are.</summary>
    public void UpStarByBooster()
    {
        // Returning here also keeps a boost that changes nothing out of the pick count, so it does
        // not fall from the wreck.
        if (starCurrent >= 5) return;
        // Star 0 becomes 1, stars 1 and 2 become 3, and stars 3 and 4 become 5.
        starCurrent = starCurrent switch { < 1 => 1, < 3 => 3, _ => 5 };
        starSkill.RefreshStarSkillAction();
        if (Mode == GameMode.Survival) IncreaseItemPick(PickupItemSurvival.ItemType.UP_STAR);
    }

    /// <summary>
    /// A kind not yet in the dictionary counts as 0, so its first pick stores 1.
    /// </summary>
    public void IncreaseItemPick(PickupItemSurvival.ItemType itemType) => itemPicksDict[itemType] = itemPicksDict.GetValueOrDefault(itemType) + 1;

    /// <summary>Scatters the counted boosts around the wreck, for whoever comes first.</summary>
    public void FallItems()
    {
        foreach (var (kind, count) in itemPicksDict)
        {
            // A kind without a prefab is passed over with its whole count.
            if (ResourceLoading.GetItemSurvivalPrefab(kind) is not { } template) continue;
            for (var i = 0; i < count; i++)
            {
                var item = template.TakeAt(Position);
                // The circle is flat, so its Y is used as Z below. A roll of (0.6, -0.8) becomes
                // (3, -4): the item lands 3 along X and -4 along Z from the wreck. SpillHeight is
                // a world height, not one above the wreck.
                var spot = Dice.Rules.InsideUnitCircle() * SpillReach;
                item.TweenPosition(new Vector3(Position.X + spot.X, SpillHeight, Position.Z + spot.Y), SpillTime);
            }
        }

        // Emptied so that a car which comes back and dies again does not drop the same boosts
        // twice.
        itemPicksDict.Clear();
    }

    public void SetHealthAndDamageTut(int health, int damage)
    {
        carAttack.SetDamageBase(damage);
        carHealth.SetHealth(health);
    }

    public void AddToFollowContainer(SceneObject obj, FollowObject followObj, Vector3 newLocalPos = default)
    {
        carContainer.Add(obj, followObj);
        // Zero, the default, means that the object stays where the container put it, so a caller
        // cannot ask for the exact centre this way.
        if (newLocalPos != Vector3.Zero) obj.LocalPosition = newLocalPos;
    }

    /// <summary>For a car that has not started yet.</summary>
    public void BecomeCarAI()
    {
        // Has to be set before Initialize runs, which reads it to choose between joystick and AI
        // input and to decide whether the save is loaded.
        carAIState = CarAIState.CAR_AI;
        Object.Add(new CarBehaviourAI()).SetupAI(Dice.Range(AIFewestWits, AIMostWits));
        // Two models roll evenly between two temperaments, one has a fixed one, and the rest draw
        // from the whole enum. The result sets the weights a and b.
        genitive = carData.carName switch
        {
            CarName.ROCKET_MASTER => Dice.Range(0, 100) < 50 ? Genitive.FAVOURITE_ITEM : Genitive.SHY,
            CarName.X_FIGHTER => Genitive.FURIOUS,
            CarName.CYBERT_FLASH => Dice.Range(0, 100) < 50 ? Genitive.FAVOURITE_ITEM : Genitive.FURIOUS,
            _ => EnumUtil.RandomInsideEnum<Genitive>(),
        };
    }

    /// <inheritdoc cref="BecomeCarAI"/>
    public void BecomeCarAlly()
    {
        carAIState = CarAIState.CAR_ALLY;
        Object.Add<CarSupportAI>();
    }

    /// <summary>
    /// Rises with damage and falls with health. With a damage output of 500 and a health ratio of
    /// 0.5, a SHY rival gets 5 * 3 - 50 * 7 = -335 and a FURIOUS one 5 * 9 - 50 * 1 = -5.
    /// </summary>
    public float CalculatorPointFunzzyAttack() => carAttack.TotalDamageOutput() / 100f * b - carHealth.GetHealthRatio() * 100 * a;

    /// <summary>A delayed action that runs on while the car is switched off, and is dropped once the car is gone.</summary>
    public Routine Later(float seconds, Action action) => CoroutineUtils.PlayCoroutine(() =>
    {
        if (!IsDestroyed) action();
    }, seconds);

    protected override void OnWake()
    {
        OnCarJump += JumpLogic;
        OnCarFallJump += FallJump;
        if (Mode == GameMode.Survival)
        {
            // There is no look at carAIState here, so the player's car gets the same layer and
            // extra components as its rivals.
            Object.Layer = Layers.ENEMY;
            Object.Add(new BoundaryDamageToMainCar());
            Object.Add(new AutoRegenHP());
        }

        (rb, carColl) = (Object.Require<Body>(), Object.Require<Collider>());
        (carEffects, carAttack) = (Object.Require<CarEffects>(), Object.Require<CarAttack>());
        (starSkill, skillComponent) = (Object.Require<StarSkill>(), Object.Require<ASkill>());
        // Inactive children are included so that a part switched on later is hidden with the rest.
        // The list is taken once; renderers added afterwards are not followed.
        carRenderers = [.. Object.GetAllInChildren<Renderer>(includeInactive: true)];
        // A separate object rather than a child, so the car's turning does not reach it. Made on
        // waking, so AddToFollowContainer works before the car has started.
        carContainer = new SceneObject("Car Container") { Position = Position }.Add(new CarContainer { center = Object });
    }

    protected override void OnStart() => Initialize();

    protected override void OnStep()
    {
        if (state != CarState.MOVE) return;
        // Probes on frames 0, 4, 8 and so on. The answer is not used here; the call is made for
        // what carForce does with it.
        if (Clock.Frame % FramesBetweenProbes == 0 && Clock.Frame != frameCountFixed)
        {
            frameCountFixed = Clock.Frame;
            carForce.IsOnGround();
        }

        carMovement.Tick();
    }

    protected override void OnFrame()
    {
        if (state != CarState.MOVE) return;
        carRotation.Tick();
        carSpeed.Tick();
        wheelRotation.VirtualRotateWheels();
        carForce.OnUpdate();
    }

    protected override void OnLateFrame()
    {
        if (Clock.Frame % FramesBetweenFallChecks == 0) carHealth.CheckDeadZone();
    }

    // Health parts never leave the bus by themselves, so a car that goes takes every car's listeners along.
    protected override void OnDisable()
    {
        EventManagerWithParam<int>.RemoveListener(GameEvent.DECREASE_HEALTH_CAR);
        EventManagerWithParam<int>.RemoveListener(GameEvent.RECOVER_HEALTH_CAR);
        EventManager.RemoveListener(GameEvent.REVIVAL_CAR, SetPosWhenSaveMe);
    }

    protected override void OnCollide(Collider other)
    {
        // Hitting an obstacle stops the car dead only while the default control is off.
        if (hasParts && !GameSetting.isDefaultInputControl && other.Object.Tag == Tags.OBSTACLE) carSpeed.BrakeImmediately();
    }

    protected override void OnOverlapBegin(Collider other) => CrossBush(other.Object, entering: true);

    protected override void OnOverlapEnd(Collider other) => CrossBush(other.Object, entering: false);

    private static Template Shared(SharePrefabList key) => GameManager.Instance.sharePrefabs.GetPrefab(key);

    /// <summary>
    /// One item sets both flags, so at most one is true, and any other item, NULL included, clears
    /// both.
    /// </summary>
    private static void ApplySetBonus(SkillItem set) =>
        (RuntimeGameConfig.buffPredator, RuntimeGameConfig.buffInfinity) = (set == SkillItem.PREDATOR, set == SkillItem.INFINITY);

    private void Initialize()
    {
        if (hasParts) return;
        hasParts = true;
        // The flags are shared by the whole game, so survival clears what an earlier run may have
        // left. Rivals take neither branch and so cannot overwrite the player's bonus.
        if (IsMainCar() && Mode == GameMode.Survival) ApplySetBonus(SkillItem.NULL);
        else if (IsMainCar()) TakeOverFromSave();

        // Built first because CarSpeed takes it. The saved level and star are in place by now for
        // the parts that are handed this car.
        input = new JoystickInput(IsMainCar() ? GamePlayState.Instance.joystick : null, haveCarAI: !IsMainCar());
        carSpeed = new CarSpeed(input, carData);
        wheelRotation = new WheelCarRotation(this);
        carForce = new CarColliderOnGround(this);
        carRotation = new CarRotation(this);
        carMovement = new CarMovement(this);
        carHealth = new CarHealth(this);
        safePosition = new CarSafePosition(this);
        // Comes last, as the skills are applied to a car whose parts must exist.
        if (IsMainCar() && Mode == GameMode.Campaign) AddSkillSelectedContinue();
    }

    /// <summary>A new stage's car catches up with the skills that the run has taken so far.</summary>
    public void AddSkillSelectedContinue() => SkillSelectManager.Instance.AddSkillToCarFromSkillSelectedDict(this);

    private void TakeOverFromSave()
    {
        EventManager.AddListener(GameEvent.REVIVAL_CAR, SetPosWhenSaveMe);
        (leftDrone, rightDrone) = (SpawnDrone(isLeft: true), SpawnDrone(isLeft: false));
        // Without a saved record the blank default one stays.
        carDataPersistent = RuntimeStorage.carDataPersistent.GetCarDataCurrent() ?? carDataPersistent;
        starCurrent = carDataPersistent.star;
        savingMeCounter = CarDeath.RevivesAtStart(savingMeCounter);
        // Must precede the next line, which reads the item that this refreshes.
        RuntimeStorage.itemManager.RefreshSkillItem();
        ApplySetBonus(RuntimeStorage.itemManager.skillItemCurrent);
    }

    /// <summary>A drone flies free of the car from the start, from its seat beside it.</summary>
    private ADrone? SpawnDrone(bool isLeft)
    {
        if (RuntimeStorage.itemManager.GetDrone(isLeft) is not { } template) return null;
        // The seat is turned with the car, so the left drone starts 2.5 to the car's own left and
        // 0.75 up, whichever way it faces.
        var seat = Position + Rotation * (isLeft ? LeftDroneSeat : RightDroneSeat);
        if (template.Spawn(seat, Rotation).Get<ADrone>() is not { } drone || !drone.Exists()) return null;
        drone.Setup(Object);
        return drone;
    }

    /// <summary>
    /// An absent car is kinematic, without gravity or collider, so it neither falls nor gets hit
    /// and stays where it was.
    /// </summary>
    private void SetPresent(bool present)
    {
        (rb.UsesGravity, rb.IsKinematic, carColl.Enabled) = (present, !present, present);
        HideOnBush(!present);
        if (carData.carName == CarName.ROCKET_MASTER && exceptions is [var extra, ..]) extra.SetActive(present);
    }

    private void Reassemble(CarExplosionCommon wreck)
    {
        // Even a car that did not die in a dead zone may have ended in a spot it cannot stand on.
        if (!carForce.CheckPosIsSafe(Position)) Position = safePosition.GetSafePosition();
        wreck.Revival(Position);
        Later(ReviveShowDelay, () =>
        {
            ShowCar();
            AddShield(ReviveShieldTime);
        });
    }

    private void RefreshWhenSetStar()
    {
        carHealth.RefreshHAByStar();
        carAttack.RefreshDamageBaseByStar();
        starSkill.RefreshStarSkillAction();
    }

    /// <summary>
    /// Parented to the car so that it moves along. The caller has to hand it back to the pool.
    /// </summary>
    private SceneObject Attach(SharePrefabList key, Vector3 offset)
    {
        var effect = PoolByID.Instance.GetPrefab(Shared(key), Position + offset, Quaternion.Identity);
        effect.SetParent(Object);
        return effect;
    }

    /// <summary>
    /// The effect and the counter act at once, but isJumping turns true only after half a second,
    /// when the car has had time to leave the ground.
    /// </summary>
    private void JumpLogic()
    {
        Later(TakeOffTime, () => isJumping = true);
        ShowJumpEffect(SharePrefabList.START_JUMP_CAR_FX);
        GamePlayState.Instance.jumpCounter++;
    }

    private void FallJump()
    {
        isJumping = false;
        ShowJumpEffect(SharePrefabList.END_JUMP_CAR_FX);
    }

    /// <summary>
    /// Not parented, so the effect stays where the car took off or landed. It keeps the prefab's
    /// own rotation.
    /// </summary>
    private void ShowJumpEffect(SharePrefabList key) =>
        PoolByID.Instance.GetPrefab(Shared(key), Position + Vector3.Up * 1.5f, Shared(key).Sample.LocalRotation);

    /// <summary>
    /// While the car is inside, bushIndex holds the bush's Id; on leaving it goes back to 0.
    /// </summary>
    private void CrossBush(SceneObject bush, bool entering)
    {
        if (bush.Tag != Tags.BUSH || Mode != GameMode.Survival) return;
        (carAttack.bushIndex, carAttack.insideBush) = (entering ? bush.Id : 0, entering);
        // A rival vanishes in the bush, while the player's car stays visible and the leaves around
        // it fade to a quarter instead.
        if (carAIState == CarAIState.CAR_AI) HideOnBush(entering);
        if (!IsMainCar()) return;
        foreach (var leaves in bush.GetAllInChildren<Renderer>()) leaves.TweenValue(BushOpacity, entering ? 0.25f : 1, entering ? 0.2f : 0.25f);
    }
}
