namespace Rumblegear.Content;

/// <summary>The campaign's level scene, and what every other level scene shares with it.</summary>
public sealed class LevelScenes : IContentSource
{
    public void Register(Catalog catalog) => catalog.AddScene(SceneFlow.GAMEPLAY_SCENE, scene => AddCommon(scene, GameMode.Campaign));

    /// <summary>The order matters: the level is built as its manager wakes, and the car is placed in it next.</summary>
    /// <param name="handBuilt">The map of a scene that brings its own monsters.</param>
    /// <param name="drawn">The records of a map drawn in code, for a scene without monsters.</param>
    /// <param name="beforeLevel">What must wake after the shared managers but before the level and its car.</param>
    public static LevelManager AddCommon(Scene scene, GameMode mode, LevelFiles? handBuilt = null, List<EnviromentData>? drawn = null, Action? beforeLevel = null)
    {
        CommonObjects.AddTo(scene);
        beforeLevel?.Invoke();
        if (handBuilt is not null) drawn = Assets.ReadJson<List<EnviromentData>>(handBuilt.Map)!;
        if (drawn is not null) scene.Add(MapBuilder.Recipe(MapBase.Template, drawn)).Tag = LevelManager.HandBuiltTag;
        var level = scene.Add(new LevelManager { gameMode = mode, levelBase = MapBase.Template });
        if (mode != GameMode.Survival) scene.Add(new SelectGameplay());
        var camera = CarSceneObjects.AddTo(scene);
        LootSceneObjects.AddTo(scene, mode);
        var joystick = Hud.AddTo(scene, mode);
        scene.Add(new GamePlayState { mainCamera = camera, joystick = joystick });
        MonsterSceneObjects.AddTo(scene, spawns: drawn is null && mode != GameMode.DangerousRoad);
        if (mode == GameMode.Campaign) RescueSites.AddTo(scene);
        if (mode == GameMode.Campaign) scene.Add(new WantedSpawner { wantedRespawnFx = MonsterEffects.Portal });
        var routes = scene.Add(new NAIController()).Object;
        var grid = routes.Add(new PathGrid
        {
            GroundMask = LayerMask.Of(Layers.GROUND),
            ObstacleMask = LayerMask.Of(Layers.OBSTACLE, Layers.ENVIROMENT),
        });
        if (World.Setup.Developer) routes.Add(new DrawGridMap { grid = grid });
        return level;
    }
}
