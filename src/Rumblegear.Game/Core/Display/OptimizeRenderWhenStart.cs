namespace Rumblegear.Game;

/// <summary>Draws only every fifth frame for a scene's first second, while it is busy building.</summary>
public sealed class OptimizeRenderWhenStart : Component
{
    private const int BusyInterval = 5;

    protected override void OnStart()
    {
        World.DrawInterval = BusyInterval;
        After(1, Restore);
    }

    protected override void OnDisable() => Restore();

    private static void Restore() => World.DrawInterval = 1;
}
