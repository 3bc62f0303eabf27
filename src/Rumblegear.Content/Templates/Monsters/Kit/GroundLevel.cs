namespace Rumblegear.Content;

/// <summary>Lays its object on the ground. Markers are placed at the car's height, and the car may be in the air.</summary>
public sealed class GroundLevel : Component
{
    protected override void OnEnable() => Settle();

    protected override void OnLateFrame() => Settle();

    private void Settle()
    {
        var ground = Atmosphere.Current.GroundHeight;
        if (MathF.Abs(Position.Y - ground) > 0.01f) Position = Position with { Y = ground };
    }
}
