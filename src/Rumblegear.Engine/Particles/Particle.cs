/*
 * Holds the state of one particle and the rules for its birth and motion. The particle system
 * makes it with Born, calls Advance on it in place each frame, and drops it once Age reaches Life.
 * Size and Color are worked out from Age / Life whenever they are read.
 */
namespace Rumblegear.Engine;

/// <summary>A live particle. A local one's position and velocity are in its object's axes.</summary>
public struct Particle
{
    public Emitter Emitter;
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Life;
    public float Scale;
    public float BirthSize;

    /// <summary>In radians.</summary>
    public float Angle;

    public float Spin;

    /// <summary>
    /// BirthSize is kept unscaled, so Scale is applied here and in the bounce test; Born has
    /// already scaled position and velocity.
    /// </summary>
    public readonly float Size => BirthSize * Scale * (Emitter.Growth?.At(Age / Life) ?? 1);

    public readonly Color Color
    {
        get
        {
            var color = Emitter.EndColor is { } end ? Color.Blend(Emitter.Color, end, Age / Life) : Emitter.Color;
            return color.WithAlpha(color.A * (1 - Scalar.Progress(Emitter.FadeFrom, 1, Age / Life)));
        }
    }

    /// <summary><paramref name="turn"/>, from 0 to 1, is its way around the emitter's axis.</summary>
    internal static Particle Born(Emitter emitter, Vector3 origin, Quaternion rotation, float scale, float turn)
    {
        var dice = Dice.Particles;
        var around = turn * MathF.Tau;
        var outward = new Vector3(MathF.Cos(around), 0, MathF.Sin(around));
        var start = (emitter.FromRing ? outward : dice.InsideUnitSphere()) * emitter.Radius;
        // Drawing the cosine, not the angle, spreads headings evenly over the cone. A Cone of 180
        // draws from -1 to 1, a full sphere; 90 draws from 0 to 1, half of one.
        var along = dice.Range(MathF.Cos(emitter.Cone * Scalar.ToRadians), 1);
        // The root gives the sideways length that keeps the heading at length one; Max stops
        // rounding from making it NaN.
        var inCone = new Vector3(new Vector2(outward.X, outward.Z) * MathF.Sqrt(MathF.Max(0, 1 - along * along)), along);
        var heading = emitter.FromRing ? outward : Quaternion.Facing(emitter.Direction) * inCone;
        return new Particle
        {
            Emitter = emitter,
            Position = origin + rotation * (emitter.Offset + start) * scale,
            Velocity = rotation * heading * (emitter.Speed.Draw() * scale),
            Life = emitter.Life.Draw(),
            Scale = scale,
            BirthSize = emitter.Size.Draw(),
            Angle = emitter.Spin == 0 ? 0 : dice.Range(0, MathF.Tau),
            Spin = dice.Range(-emitter.Spin, emitter.Spin) * Scalar.ToRadians,
        };
    }

    internal void Advance(float seconds, float groundHeight)
    {
        Age += seconds;
        Angle += Spin * seconds;
        Velocity.Y -= Emitter.Gravity * Scale * seconds;
        // Dividing can't reverse the velocity on a long frame: a Drag of 10 over 0.5 seconds
        // leaves a sixth.
        Velocity /= 1 + Emitter.Drag * seconds;
        Position += Velocity * seconds;
        // A rising particle is let go, or one still below the line would be flipped down again.
        if (!Emitter.Bounces || Velocity.Y > 0 || Position.Y > groundHeight + BirthSize * Scale / 3) return;
        Velocity *= new Vector3(0.6f, -0.45f, 0.6f);
        Spin *= 0.6f;
    }
}
