namespace Rumblegear.Game;

/// <summary>Destroys its object when its time has run out.</summary>
public sealed class DestorySelf : Component
{
    private const int FramesBetweenChecks = 10;

    public float dtime = 2;

    protected override void OnFrame()
    {
        dtime -= Clock.Delta;
        if (Clock.Frame % FramesBetweenChecks == 0 && dtime < 0) Object.Destroy();
    }
}
