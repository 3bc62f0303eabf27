namespace Rumblegear.Game;

/// <summary>Covers a scene that is being left. The overlay goes with its scene.</summary>
public sealed class LoadingNextScene : Component
{
    public required SceneObject popupLoading;

    protected override void OnEnable() => EventManager.AddListener(GameEvent.LOADING_SCENE, ActiveLoadingScene);

    protected override void OnDisable() => EventManager.RemoveListener(GameEvent.LOADING_SCENE, ActiveLoadingScene);

    private void ActiveLoadingScene() => popupLoading.SetActive(true);
}
