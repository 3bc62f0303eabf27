/*
 * Follows a focus object and sequences the start of play. OnStart picks the focus, snaps to it and
 * lets ShowCar choose by mode between StartDirectly and the intro, in which tweens run Land and
 * then EndIntro before the car may move. Meanwhile OnFrame draws a shake offset, and OnStep moves
 * focusPoint after the focus and sets the position from focusPoint, offset and shake. ZoomCamera
 * borrows the field of view, with isZoom keeping a second zoom out until the first gives it back.
 */
namespace Rumblegear.Game;

/// <summary>The level's camera. It trails the player's car, shakes and zooms, and starts the car: at once, or after dropping it from the sky.</summary>
public sealed class CameraControl : Singleton<CameraControl>
{
    private const float PlayView = 60, IntroView = 110, ZoomTime = 0.5f;
    private const float DropHeight = 40, DropTime = 2, CloudTime = 1.5f, NarrowingTime = 2.25f, StartDelay = 1;
    private const float ShakeReach = 40;

    /// <summary>The intro has begun.</summary>
    public static bool startLogicGameplay;

    public required Camera cam;
    public required Vector3 offset;
    public required Curve starEffCurve;
    public required Sprite radarSprite;
    public required Template carFlyEff, expShowCarEff;
    public required SceneObject cloudEff;
    public required SoundClip carFallExpClip, readyClip;

    /// <summary>The player's car, unless the scene says otherwise.</summary>
    public SceneObject? focus;

    /// <summary>How far the view may trail, and the share of that gap which closes in a second.</summary>
    public float focusRadius = 7.5f, focusCentering = 0.45f;

    /// <summary>Clear it to take the camera over.</summary>
    public bool isFollow = true;
    public bool canChangeFieldOfView = true;

    private Vector3 focusPoint, shakeOffset;
    private float shakeTime, shakeStretch;

    static CameraControl() => StaticState.OnReset(() => startLogicGameplay = false);

    public bool isShake => shakeTime > 0;
    public bool isZoom { get; private set; }

    private static Car Car => RuntimeGameConfig.carCurrent!;
    private static GameMode Mode => GameManager.Instance.currentGameMode;
    private static bool IsMatch => Mode == GameMode.Survival && SurvivalGameControl.HasInstance;
    private static bool IsFirstIsland => DecodeData.Get("skyland_current_stage", 1) == 1;

    /// <summary>A light shake for something that happens near the player's car.</summary>
    public static void ShakeCamera(SceneObject t)
    {
        if (RuntimeGameConfig.carCurrent.Exists() && Vector3.Distance(t.Position, Car.Position) < ShakeReach) Instance.ShakeCamera(0.275f, 0.1f);
    }

    /// <summary>Takes the place of a shake that is running.</summary>
    public void ShakeCamera(float time, float stretch) => (shakeTime, shakeStretch) = (time, stretch);

    public Camera GetCamera() => cam;

    /// <summary>Cuts straight to what it follows, even while time stands still.</summary>
    public void SnapToFocus()
    {
        // Without a focus this undoes the offset that the next line adds, so the camera stays
        // where it is.
        focusPoint = focus?.Position ?? Position - offset;
        Position = focusPoint + offset;
    }

    public void DisableAudioListener() => Object.Require<AudioListener>().Enabled = false;

    public void ShowCar()
    {
        switch (Mode)
        {
            // The first stage and the tutorial miss this case and go on to the intro below.
            case GameMode.Campaign when !NTutorial.HasInstance && ChapterManager.Instance.stage != 1:
                StartDirectly(playsReady: DecodeData.Get("continue_sound", 0) != 1);
                break;
            case GameMode.SkylandChallenge when DecodeData.Get("skyland_continue_play", 0) == 1:
                StartDirectly(playsReady: IsFirstIsland);
                break;
            case GameMode.Campaign or GameMode.DangerousRoad or GameMode.SkylandChallenge or GameMode.PVP or GameMode.Survival:
                // OnStart may have switched the object off before play, so both ways of starting
                // switch it on.
                Object.SetActive(true);
                if (IsMatch) SurvivalGameControl.Instance.HideAllCars();
                else Car.HideCar();
                StartEffect();
                break;
        }
    }

    /// <summary>The intro: the car falls in as a comet while the view narrows.</summary>
    public void StartEffect()
    {
        startLogicGameplay = true;
        cam.FieldOfView = IntroView;

        var landing = (focus ?? Car.Object).Position;
        var comet = carFlyEff.Spawn(landing + Vector3.Up * DropHeight, Quaternion.Identity);
        comet.TweenScale(2, DropTime);
        comet.TweenPosition(landing, DropTime).Eased(Ease.InQuart).Then(() => Land(comet));
        cloudEff.TweenLocalPosition(Vector3.Zero, CloudTime).Then(() => cloudEff.Destroy());
        // The drop takes 2 seconds and the narrowing 2.25, so Land has shown the car before
        // EndIntro runs. With StartDelay the car is let go about 3.25 seconds after the intro
        // begins.
        cam.TweenFieldOfView(PlayView, NarrowingTime).Eased(starEffCurve).Then(EndIntro);
    }

    /// <summary>False when the camera is busy or out of play, and then the callback never comes.</summary>
    public bool ZoomCamera(float time, float ratio, Action? callback = null)
    {
        if (GameManager.Instance.currentState != StateTypes.GAMEPLAY || !canChangeFieldOfView || isZoom) return false;
        isZoom = true;
        EventManagerWithParam<SkillIconData>.CallEvent(GameEvent.ADD_SKILL_ICON, new SkillIconData(radarSprite, time));

        // An intro that is cut short must still start the car.
        Tweens.Stop(cam, complete: true);
        cam.TweenFieldOfView(ratio * PlayView, ZoomTime);
        // The time counts from here and includes the half second of the first tween. isZoom drops
        // as the way back begins, not when it ends, and the callback comes at the same moment.
        Car.Later(time, () =>
        {
            // Asked again, since the permission can be withdrawn while the zoom lasts; the view is
            // then left alone.
            if (canChangeFieldOfView) cam.TweenFieldOfView(PlayView, ZoomTime);
            isZoom = false;
            callback?.Invoke();
        });
        return true;
    }

    protected override void OnWake()
    {
        base.OnWake();
        // The flag is static and outlives the camera, so each new one clears it.
        startLogicGameplay = false;
    }

    protected override void OnStart()
    {
        focus ??= RuntimeGameConfig.carCurrent?.Object;
        SnapToFocus();

        var state = GameManager.Instance.currentState;
        if (NTutorial.HasInstance) ShowCar();
        else if (state == StateTypes.PRE_PLAY) Object.SetActive(false);
        else if (state is StateTypes.LOSE or StateTypes.WIN or StateTypes.GAMEPLAY or StateTypes.TUTORIAL or StateTypes.SELECT_LEVEL or StateTypes.TRY_NOW) ShowCar();
    }

    protected override void OnStep()
    {
        if (!isFollow || !focus.Exists()) return;
        UpdateFocusPoint(focus.Position);
        Position = focusPoint + offset + shakeOffset;
    }

    protected override void OnFrame()
    {
        // Drawn anew each frame and kept apart from focusPoint, so a shake never drags the
        // trailing point along and leaves nothing behind when its time is up.
        shakeOffset = isShake ? Dice.Shake.InsideUnitSphere() * shakeStretch : Vector3.Zero;
        if (isShake) shakeTime -= Clock.Step;
    }

    private static void StartCar()
    {
        // The call may come a second after the intro, and a car that has died by then must not be
        // set moving.
        if (Car.state == CarState.DIE) return;
        if (GameSetting.isDefaultInputControl) Car.state = CarState.MOVE;
        else Car.AutoRunWhenStart();
    }

    private void StartDirectly(bool playsReady)
    {
        cloudEff.Destroy();
        Object.SetActive(true);
        cam.FieldOfView = PlayView;
        if (playsReady) SoundManager.Instance.MainPOS(readyClip);
        StartCar();
    }

    private void Land(SceneObject comet)
    {
        expShowCarEff.Spawn(comet.Position + Vector3.Up * 0.5f, Quaternion.Identity);
        if (IsMatch) SurvivalGameControl.Instance.ShowAllCars();
        else Car.ShowCar();
        ShakeCamera(0.3f, 1.35f);
        comet.Destroy();
        SoundManager.Instance.MainPOS(carFallExpClip);
    }

    private void EndIntro()
    {
        // The comparison relies on the order of the GameMode values: a mode inserted before
        // AttackTheMonsterBase would get the sound as well.
        if (Mode == GameMode.SkylandChallenge ? IsFirstIsland : Mode <= GameMode.AttackTheMonsterBase) SoundManager.Instance.MainPOS(readyClip);
        if (IsMatch) Car.Later(StartDelay, SurvivalGameControl.Instance.AllowCarsMove);
        else if (!NTutorial.HasInstance) Car.Later(StartDelay, StartCar);
    }

    private void UpdateFocusPoint(Vector3 followed)
    {
        var gap = Vector3.Distance(followed, focusPoint);
        // Pulls the point in to the edge of the radius: with a gap of 15 and a radius of 7.5 the
        // share is 0.5, which leaves 7.5.
        if (gap > focusRadius) focusPoint = Vector3.Blend(followed, focusPoint, focusRadius / gap);
        // The power makes the pace independent of the step length: at 0.45, a second of steps
        // leaves 0.55 of the gap to a focus that stands still.
        if (gap > 0.01f && focusCentering > 0) focusPoint = Vector3.Blend(followed, focusPoint, MathF.Pow(1 - focusCentering, Clock.Step));
    }
}
