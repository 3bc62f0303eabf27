namespace Rumblegear.Engine;

/// <summary>One layer of an effect: what its particles look like, and how they are born and move. Lengths scale with the system.</summary>
public sealed record Emitter
{
    public ParticleShape Shape { get; init; }

    /// <summary>A solid, tumbling mesh about one unit across, in place of the flat shape.</summary>
    public Mesh? Mesh { get; init; }

    /// <summary>From 0 to 1. A flat shape adds this much of itself as light; a mesh ignores this much of the shade.</summary>
    public float Glow { get; init; }

    /// <summary>Lies level instead of facing the camera.</summary>
    public bool LiesFlat { get; init; }

    /// <summary>Particles move with the object after their birth.</summary>
    public bool IsLocal { get; init; }

    /// <summary>Particles born at once, after the <see cref="Delay"/>.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born each second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles born for each world unit that the object moves.</summary>
    public float RateOverDistance { get; init; }

    public float Delay { get; init; }

    public Spread Life { get; init; } = 0.5f;

    /// <summary>From side to side.</summary>
    public Spread Size { get; init; } = 1;

    /// <summary>Multiplies the size over a life from 0 to 1.</summary>
    public Curve? Growth { get; init; }

    public Color Color { get; init; } = Color.White;

    public Color? EndColor { get; init; }

    /// <summary>The share of its life after which a flat shape fades away.</summary>
    public float FadeFrom { get; init; } = 0.5f;

    public Vector3 Offset { get; init; }

    /// <summary>Particles start within this distance of the offset.</summary>
    public float Radius { get; init; }

    /// <summary>Particles start on a level circle of the <see cref="Radius"/>, and fly outward.</summary>
    public bool FromRing { get; init; }

    /// <summary>In the object's own axes.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>How far from the direction a particle may fly, in degrees; 180 is anywhere.</summary>
    public float Cone { get; init; } = 180;

    public Spread Speed { get; init; }

    /// <summary>Downward; a negative one lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest turn, in degrees a second. Without one, a flat shape stands upright.</summary>
    public float Spin { get; init; }

    /// <summary>Bounces on the <see cref="Atmosphere.GroundHeight"/>.</summary>
    public bool Bounces { get; init; }
}
