namespace Rumblegear.Game;

/// <summary>Hovers over the player's car at its own height, looking straight down and turning with the car.</summary>
public sealed class MinimapElement : Component
{
    private const float DownwardPitch = 90;

    protected override void OnLateFrame()
    {
        if (RuntimeGameConfig.carCurrent?.Object is not { } target) return;
        Position = target.Position with { Y = Position.Y };
        Object.Angles = target.Angles with { X = DownwardPitch };
    }
}
