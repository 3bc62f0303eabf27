namespace Rumblegear.Game;

/// <summary>A frame-rate label that is switched off for release: it removes its object as it wakes.</summary>
public sealed class ShowFPS : Singleton<ShowFPS>
{
    protected override void OnWake() => Object.Destroy();
}
