namespace Rumblegear.Content;

/// <summary>What a car leaves behind: dust and tyre marks while it is on the ground, and flames during its super power.</summary>
public sealed class CarWake : Component
{
    public required Car Car { get; init; }

    public required TrailRenderer[] Tracks { get; init; }

    public required ParticleSystem[] Dust { get; init; }

    public required ParticleSystem[] Afterburners { get; init; }

    protected override void OnFrame()
    {
        var isRolling = Car.state == CarState.MOVE && Car.carForce.GetIsOnGround() && MathF.Abs(Car.rb.Velocity.Y) < 3;
        foreach (var track in Tracks) track.IsEmitting = isRolling;
        Switch(Dust, isRolling);
        Switch(Afterburners, Car.carEffects.GetCarStateType() == CarStateType.SUPER_POWER);
    }

    private static void Switch(ParticleSystem[] effects, bool on)
    {
        foreach (var effect in effects)
        {
            if (on) effect.Play();
            else effect.Stop();
        }
    }
}
