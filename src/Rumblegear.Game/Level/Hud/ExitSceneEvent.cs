namespace Rumblegear.Game;

/// <summary>Keeps a scene's delayed actions from running in the next one.</summary>
public sealed class ExitSceneEvent : Component
{
    protected override void OnDestroy() => CoroutineHandler.StopAllCoroutine();
}
