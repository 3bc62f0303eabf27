namespace Rumblegear.Game;

/// <summary>Remembers, across scenes, the section that the shop scrolls to when it next opens.</summary>
public sealed class UIPositionController : Singleton<UIPositionController>
{
    public UIPosition currentPosition = UIPosition.None;

    protected override void OnWake()
    {
        base.OnWake();
        Object.KeepAcrossScenes();
    }
}
