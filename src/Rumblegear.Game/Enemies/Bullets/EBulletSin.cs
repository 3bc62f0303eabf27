namespace Rumblegear.Game;

/// <summary>Snakes its object along, tail first. The swing is about the world's z axis, whichever way it was fired.</summary>
public sealed class EBulletSin : Component
{
    /// <summary>Degrees of phase a second.</summary>
    public float waveSpeed = 230;
    public float speed = 10;
    public float rangAngle = 60;

    private float selfFrame;

    protected override void OnFrame()
    {
        Object.Angles = Object.Angles with { Y = MathF.Sin(selfFrame * Scalar.ToRadians) * rangAngle };
        selfFrame += waveSpeed * Clock.Delta;
        Position -= Object.Forward * (speed * Clock.Delta);
    }
}
