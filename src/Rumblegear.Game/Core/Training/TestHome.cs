namespace Rumblegear.Game;

/// <summary>Shortcuts into scenes that leave no way back.</summary>
public static class TestHome
{
    public static void LoadLevel() => Scenes.Load(SceneFlow.SELECT_LEVEL_SCENE);

    public static void LoadHome() => Scenes.Load(SceneFlow.HOME_SCENE);

    public static void LoadGamePlay() => Scenes.Load(SceneFlow.GAMEPLAY_SCENE);
}
