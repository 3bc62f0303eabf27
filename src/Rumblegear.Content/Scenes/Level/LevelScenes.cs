namespace Rumblegear.Content;

/// <summary>The campaign's level scene, and what every other level scene shares with it.</summary>
public sealed class LevelScenes : IContentSource
{
    public void Register(Catalog catalog) => catalog.AddScene(SceneFlow.GAMEPLAY_SCENE, scene => AddCommon(scene, GameMode.Campaign));

    /// <summary>The order matters: the level is built as its manager wakes, and the car is placed in it next.</summary>
    public static LevelManager AddCommon(Scene scene, GameMode mode)
    {
        CommonObjects.AddTo(scene);
        var level = scene.Add(new LevelManager { gameMode = mode, levelBase = MapBase.Template });
        if (mode != GameMode.Survival) scene.Add(new SelectGameplay());
        var camera = CarSceneObjects.AddTo(scene);
        LootSceneObjects.AddTo(scene);
        var joystick = Hud.AddTo(scene, mode);
        scene.Add(new GamePlayState { mainCamera = camera, joystick = joystick });
        MonsterSceneObjects.AddTo(scene);
        scene.Add(new NAIController()).Object.Add(new PathGrid
        {
            GroundMask = LayerMask.Of(Layers.GROUND),
            ObstacleMask = LayerMask.Of(Layers.OBSTACLE, Layers.ENVIROMENT),
        });
        return level;
    }
}
