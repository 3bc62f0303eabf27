namespace Rumblegear.Game;

/// <summary>Keeps its group out of sight for a while after the scene starts.</summary>
public sealed class ShowCanvasAfterTime : Component
{
    public required float time;

    protected override void OnStart()
    {
        var canvas = Object.Require<UiGroup>();
        canvas.HideImmedialyCanvas();
        After(time, () => canvas.ShowCanvas(0.2f));
    }
}
