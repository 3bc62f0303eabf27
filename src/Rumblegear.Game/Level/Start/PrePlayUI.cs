/*
 * Plays the screen between a menu and a level. Waking picks the level's scene from the game mode;
 * IEStart then spawns the car, gives both materials their starting values and waits for
 * isShowEffect. IELoad loads the level additively while it fills the bar, and raises that flag
 * once both are done. IETeleport follows: it fades the car out, moves everything in the active
 * scene into the level, switches the state to GAMEPLAY and unloads this scene.
 */
namespace Rumblegear.Game;

/// <summary>Shows the car while the level loads behind it, then teleports it there.</summary>
public sealed class PrePlayUI : Component
{
    private const string Speed = "_speed", Alpha = "_alpha", FillRatio = "_fillRatio";
    private const float BarStepTime = 0.01f, BarShareBeforeLoad = 0.3f, EarlyBarStep = 0.015f, LateBarStep = 0.02f;
    private const float FlyHeight = 25;
    private static readonly Vector3 DroneOffset = new(1.5f, 0.75f, 0);

    public required SceneObject carContainer;
    public required SceneObject carFlyObject;
    public required SceneObject carFlyTrail;
    public required SceneObject teleportEff;
    public required Material slashMaterial;
    public required Material boundMaterial;
    public required Slider slider;

    private SceneObject carTransform = null!;
    private bool isShowEffect;
    private string? nextScene;

    protected override void OnWake()
    {
        var game = GameManager.Instance;
        game.currentState = StateTypes.PRE_PLAY;
        // A mode without a level here gives null, for which LoadingGameplayScene starts no load.
        nextScene = game.currentGameMode switch
        {
            GameMode.Campaign => SceneFlow.GAMEPLAY_SCENE,
            GameMode.DangerousRoad => SceneFlow.DANGEROUSROAD_SCENE,
            GameMode.SkylandChallenge => SceneFlow.SKYLAND_SCENE,
            GameMode.PVP => SceneFlow.PVP_1VS1,
            _ => null,
        };
        BackEventControl.Instance.canBackEvent = false;
    }

    protected override void OnStart() => Run(IEStart());

    private IEnumerator<Wait> IEStart()
    {
        carTransform = ShowCar.Spawn(carContainer, DroneOffset)!;
        slashMaterial.SetValue(Speed, -1);
        slashMaterial.SetValue(Alpha, 0.25f);
        slashMaterial.SetValue(FillRatio, 0);
        boundMaterial.SetValue(Alpha, 0.25f);
        boundMaterial.SetValue(Speed, 0.1f);
        LoadingGameplayScene();
        yield return Wait.Until(() => isShowEffect);
        Run(IETeleport());
    }

    private void LoadingGameplayScene()
    {
        if (nextScene is not null) Run(IELoad(nextScene));
    }

    private IEnumerator<Wait> IELoad(string scene)
    {
        // The bar runs on time, not on real progress: about 20 steps of 0.015 bring it to 0.3
        // before the load begins, and about 35 steps of 0.02 fill the rest. On a slow load it
        // therefore stands full until IsDone.
        for (slider.Value = EarlyBarStep; slider.Value < BarShareBeforeLoad; slider.Value += EarlyBarStep) yield return Wait.Seconds(BarStepTime);
        var load = Scenes.LoadAdditive(scene);
        for (; slider.Value < 1; slider.Value += LateBarStep) yield return Wait.Seconds(BarStepTime);
        while (!load.IsDone) yield return Wait.Frame;
        isShowEffect = true;
    }

    private IEnumerator<Wait> IETeleport()
    {
        foreach (var piece in carTransform.GetAllInChildren<MeshRenderer>()) piece.SecondMaterial = slashMaterial;
        teleportEff.SetActive(true);
        yield return Wait.Seconds(1);

        slashMaterial.TweenValue(Alpha, 1, 0.75f);
        boundMaterial.TweenValue(Alpha, 1, 0.75f);
        slashMaterial.TweenValue(Speed, -2.5f, 3.35f);
        boundMaterial.TweenValue(Speed, 1, 3.35f);
        slashMaterial.TweenValue(FillRatio, 1, 2);
        // These two seconds match the FillRatio tween, so the slash has covered the car when it is
        // hidden. The Speed tweens last 3.35 seconds and are still running then.
        yield return Wait.Seconds(2);

        carTransform.SetActive(false);
        carFlyTrail.SetActive(true);
        carFlyObject.SetActive(true);
        boundMaterial.TweenValue(Alpha, 0, 0.35f);
        // The rise takes 1.5 seconds, but the move into the level comes after 0.8 and the unload
        // after 1, so it is still under way at both.
        carFlyObject.TweenY(carFlyObject.Position.Y + FlyHeight, 1.5f).Eased(Ease.OutQuint);
        yield return Wait.Seconds(0.8f);

        // This has to come before the unload, which would otherwise take the level's map and car
        // along with this scene.
        MoveToActiveScene();
        yield return Wait.Seconds(0.2f);

        CameraControl.Instance.ShowCar();
        UIGameplay.Instance.ShowStartTextGame();
        GameManager.Instance.currentState = StateTypes.GAMEPLAY;
        Scenes.Unload(SceneFlow.PRE_PLAY_SCENE);

        // The stand moved into the level with everything else, and would go on drawing its camera and bar there.
        Object.Destroy();
    }

    /// <summary>The level's map and car were spawned while this scene was the active one, so they are here too.</summary>
    private void MoveToActiveScene()
    {
        // nextScene cannot be null here, as only IELoad lets the teleport start. The roots are
        // copied first because each move changes the set being walked, and Active is switched last
        // because the loop reads the roots of the old active scene.
        var level = Scenes.Named(nextScene!)!;
        foreach (var root in Scenes.Active.Roots.ToArray()) root.MoveTo(level);
        Scenes.Active = level;
    }
}
