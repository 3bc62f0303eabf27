using static Rumblegear.Content.FxLayers;

namespace Rumblegear.Content;

/// <summary>
/// One-line effects. Each adds a component to an object and returns it; a particle effect plays whenever the object is enabled.
/// A size of 1 suits an ordinary shot or monster as the level's camera sees it.
/// </summary>
public static class Fx
{
    private const float MarkerLift = 0.12f;

    private static readonly Color Soot = Color.Hex(0x4A4458);
    private static readonly Color Sand = Color.Hex(0xF0E4C8);
    private static readonly Color Heat = Color.Hex(0xFFF2A0);
    private static readonly Color Flare = Color.Hex(0xFFF050);
    private static readonly Mesh Square = Solids.Patch(Color.White, (-1, -1), (1, -1), (1, 1), (-1, 1)).ToMesh();
    private static readonly Mesh Round = Solids.Disc(Color.White, 1.04f, 12).ToMesh();
    private static readonly Mesh Bubble = RoundBall(1, 20);
    private static readonly Mesh Tube = Solids.Lathe(Color.White, 20, (1, 0), (1, 1)).Without(face => MathF.Abs(face.Normal.Y) > 0.5f).ToMesh();

    /// <summary>Any stack of layers, played once.</summary>
    public static ParticleSystem Once(SceneObject on, float size, params Emitter[] layers) =>
        on.Add(new ParticleSystem { Emitters = layers, Scale = size });

    /// <summary>Any stack of layers, emitting until it is stopped.</summary>
    public static ParticleSystem Looping(SceneObject on, float size, params Emitter[] layers) =>
        on.Add(new ParticleSystem { Emitters = layers, Scale = size, Loops = true });

    /// <summary>Along the object's forward axis.</summary>
    public static ParticleSystem MuzzleFlash(SceneObject on, Color color, float size = 1) => Once(on, size,
        Flash(color, 4, 0.12f) with { IsLocal = true, Offset = new Vector3(0, 0, 0.7f) },
        Sparks(color, 1, 30) with
        {
            IsLocal = true,
            Direction = Vector3.UnitZ,
            Cone = 0,
            Speed = 22,
            Size = 1.4f,
            Life = 0.1f,
            Offset = Vector3.UnitZ,
        },
        Sparks(color, 3, 34) with { IsLocal = true, Direction = Vector3.UnitZ, Cone = 35, Life = (0.1f, 0.18f) });

    public static ParticleSystem HitSpark(SceneObject on, Color color, float size = 1) => Once(on, size, Flash(color, 4), Sparks(color, 7, 32));

    /// <summary>The radius is that of the blast.</summary>
    public static ParticleSystem Explosion(SceneObject on, Color color, float radius = 5) => Once(on, radius / 5,
        Ring(color.Lighter(0.5f), 13),
        Halo(color, 13, 0.3f),
        Flash(color.Lighter(0.3f), 11, 0.15f),
        Puffs(Color.Blend(color, Flare, 0.9f), 5, 4.6f, 9) with
        {
            EndColor = color,
            Glow = 0.8f,
            Life = (0.35f, 0.5f),
            Offset = Vector3.UnitY * 1.5f,
        },
        Puffs(color, 11, 4, 25) with { EndColor = color * new Color(0.8f, 0.3f, 0.3f), Glow = 0.6f, Radius = 1 },
        Puffs(Soot, 6, 3.2f, 15) with { EndColor = Soot.Lighter(0.45f), Delay = 0.14f, Life = (0.7f, 1), Radius = 2, Gravity = -16, Glow = 0.15f },
        Sparks(Color.Blend(color, Heat, 0.5f), 12, 56) with { Cone = 85, Size = (0.6f, 0.9f), Life = (0.3f, 0.5f) },
        Debris(Soot, 5, 26));

    /// <summary>A white cloud that throws chips in the monster's colour.</summary>
    public static ParticleSystem DeathPuff(SceneObject on, Color color, float size = 1) => Once(on, size,
        Ring(Color.White.WithAlpha(0.8f), 9, 0.35f),
        Puffs(Color.White, 9, 3, 17) with { EndColor = color.Lighter(0.65f), Offset = Vector3.UnitY, Radius = 0.7f },
        Debris(color, 7, 24) with { Offset = Vector3.UnitY },
        Glints(Heat, 1) with { Burst = 3, Speed = 14, Drag = 3, Cone = 70 });

    /// <summary>Raised by movement alone, as behind a wheel.</summary>
    public static ParticleSystem Dust(SceneObject on, Color? color = null, float size = 1) => Looping(on, size,
        Puffs(color ?? Sand, 0, 1.4f, 4) with { RateOverDistance = 0.8f, Radius = 0.3f, Life = (0.3f, 0.55f) });

    /// <summary>A ring of dust, as from a landing or a stomp.</summary>
    public static ParticleSystem DustBurst(SceneObject on, Color? color = null, float size = 1) => Once(on, size,
        Puffs(color ?? Sand, 14, 2.2f, 20) with { FromRing = true, Radius = 1.5f, Speed = (14, 20), Offset = Vector3.UnitY * 0.4f });

    public static ParticleSystem Smoke(SceneObject on, Color? color = null, float size = 1) => Looping(on, size,
        Puffs(color ?? Soot, 0, 2.2f, 5) with
        {
            Rate = 9,
            EndColor = (color ?? Soot).Lighter(0.5f),
            Life = (0.9f, 1.3f),
            Cone = 40,
            Drag = 1,
            Gravity = -6,
            Glow = 0.2f,
        });

    /// <summary>A fire that burns in place.</summary>
    public static ParticleSystem Flame(SceneObject on, Color color, float size = 1) => Looping(on, size,
        Breathing(color, 7) with { LiesFlat = true, Offset = Vector3.UnitY * 0.15f },
        Tongues(color) with { Rate = 28, Radius = 0.8f, Gravity = -42, Cone = 30, Size = (1.7f, 2.6f), Offset = Vector3.UnitY * 0.6f },
        Sparks(Heat, 0, 12) with { Rate = 6, Cone = 35, Drag = 0, Size = 0.35f, Life = 0.55f, Radius = 1 });

    /// <summary>A jet of fire along the object's forward axis.</summary>
    public static ParticleSystem FlameJet(SceneObject on, Color color, float length, float size = 1) => Looping(on, size,
        Tongues(color) with
        {
            Rate = 55,
            Direction = Vector3.UnitZ,
            Cone = 8,
            Drag = 0,
            Life = 0.45f,
            Size = (2.2f, 3.4f),
            Speed = (length / size / 0.5f, length / size / 0.42f),
            Growth = new Curve((0, 0.25f), (0.75f, 1), (1, 0)),
        });

    public static ParticleSystem ShockRing(SceneObject on, Color color, float radius = 6) => Once(on, 1,
        Ring(color, 2 * radius, 0.45f),
        Ring(color.Lighter(0.5f), 1.4f * radius) with { Delay = 0.08f },
        Sparks(color, 12, 1) with { FromRing = true, Radius = radius / 4, Speed = (4 * radius, 6 * radius), Offset = Vector3.UnitY * 0.5f });

    /// <summary>Glints that keep coming, as on treasure.</summary>
    public static ParticleSystem Sparkle(SceneObject on, Color color, float size = 1) => Looping(on, size, Glints(color, 1.8f) with { Rate = 6 });

    /// <summary>A pop of glints, as when a pickup is taken.</summary>
    public static ParticleSystem SparkleBurst(SceneObject on, Color color, float size = 1) => Once(on, size,
        Ring(color, 5.5f, 0.3f) with { LiesFlat = false },
        Glints(color, 0.5f) with { Burst = 9, Speed = (10, 20), Drag = 5 });

    /// <summary>Rings at the feet and rising motes, as for a buff. A <see cref="ParticleShape.Cross"/> reads as healing.</summary>
    public static ParticleSystem Aura(SceneObject on, Color color, float radius = 3, ParticleShape motes = ParticleShape.Spark) => Looping(on, 1,
        Ring(color, 2.2f * radius, 0.9f) with { Burst = 0, Rate = 2.2f, IsLocal = true },
        Glints(color, 0.8f * radius) with
        {
            Shape = motes,
            Rate = 4 * radius,
            FromRing = true,
            IsLocal = true,
            Gravity = -28,
            Size = motes == ParticleShape.Spark ? (0.5f, 0.8f) : (1f, 1.6f),
        });

    /// <summary>Arcs that crackle about the object.</summary>
    public static ParticleSystem Crackle(SceneObject on, Color color, float size = 1) => Looping(on, size,
        Breathing(color, 5),
        Sparks(color, 0, 8) with
        {
            Shape = ParticleShape.Bolt,
            Rate = 26,
            IsLocal = true,
            Size = (1.3f, 2),
            Speed = (10, 16),
            Life = (0.1f, 0.18f),
            Radius = 0.8f,
        });

    /// <summary>A steady, breathing light.</summary>
    public static ParticleSystem Glow(SceneObject on, Color color, float size = 1) => Looping(on, size, Breathing(color, 4));

    /// <summary>A flickering bolt, from the sky unless its ends are set.</summary>
    public static LightningBolt Lightning(SceneObject on, Color color, float width = 0.9f) =>
        on.Add(new LightningBolt { Line = on.Add(new LineRenderer { Material = Materials.Streak, Tint = color, Width = width }) });

    public static TrailRenderer ShotTrail(SceneObject on, Color color, float width = 0.9f, float seconds = 0.16f) =>
        on.Add(new TrailRenderer
        {
            Material = Materials.Streak, Tint = color, Width = width, Seconds = seconds, EndTint = Color.White.WithAlpha(0.3f),
        });

    /// <summary>It has a material of its own, so the rules may stretch and scroll it.</summary>
    public static LineRenderer Beam(SceneObject on, Color color, float width = 2) => on.Add(new LineRenderer
    {
        Material = new Material(Shading.Transparent, color, Pattern.Beam) { ScrollSpeed = Materials.Beam.ScrollSpeed },
        Width = width,
    });

    public static LineRenderer WarningLine(SceneObject on, Color color, float width = 0.5f) =>
        on.Add(new LineRenderer { Material = new Material(Shading.Transparent, color, Pattern.Dashes) { ScrollSpeed = 3 }, Width = width });

    /// <summary>On a child of its own. Given seconds, it fills over that time whenever it is enabled.</summary>
    public static MeshRenderer CircleMarker(SceneObject on, Color color, float radius, float seconds = 0) =>
        Filling(GroundCircle(on, Materials.CircleMarker, color, radius), seconds);

    /// <summary>From the object forward, on a child of its own. Given seconds, it fills over that time whenever it is enabled.</summary>
    public static MeshRenderer LaneMarker(SceneObject on, Color color, float width, float length, float seconds = 0) => Filling(
        Veil(on, Square, Materials.LaneMarker, color, new Vector3(0, MarkerLift, length / 2), new Vector3(width / 2, 1, length / 2)),
        seconds);

    /// <summary>Any round pattern on the ground, such as <see cref="Materials.RangeRing"/> or <see cref="Materials.Dial"/>.</summary>
    public static MeshRenderer GroundCircle(SceneObject on, Material material, Color color, float radius) =>
        Veil(on, material.Pattern is Pattern.Ring ? Hoop : Round, material, color, new Vector3(0, MarkerLift, 0), new Vector3(radius, 1, radius));

    public static MeshRenderer Shield(SceneObject on, Color color, float radius) =>
        Veil(on, Bubble, Materials.Shield, color, Vector3.Zero, new Vector3(radius));

    public static MeshRenderer LightColumn(SceneObject on, Color color, float radius, float height) =>
        Veil(on, Tube, Materials.LightColumn, color, Vector3.Zero, new Vector3(radius, height, radius));

    // Hollow, as a weapon's range covers half the screen and its middle would be shaded for nothing.
    private static Mesh Hoop { get; } = Shape.Repeat(24, i => Solids
        .Patch(Color.White, (-0.112f, 0.85f), (0.112f, 0.85f), (0.133f, 1.01f), (-0.133f, 1.01f)).Turned(0, 15 * i, 0)).ToMesh();

    private static Emitter Tongues(Color color) => Puffs(Color.Blend(color, Flare, 0.9f), 0, 2.1f, 4) with
    {
        EndColor = color * new Color(1, 0.6f, 0.5f),
        Glow = 0.8f,
        Life = (0.4f, 0.6f),
        Drag = 1.5f,
    };

    private static Emitter Breathing(Color color, float size) => Halo(color, size, 0.6f) with
    {
        Burst = 0,
        Rate = 8,
        Color = color.WithAlpha(0.3f),
        IsLocal = true,
        Growth = new Curve((0, 0.7f), (0.4f, 1)),
        FadeFrom = 0.4f,
    };

    private static MeshRenderer Veil(SceneObject on, Mesh mesh, Material material, Color color, Vector3 position, Vector3 scale)
    {
        var child = on.AddChild(material.Pattern.ToString(), position);
        child.LocalScale = scale;
        return child.Add(new MeshRenderer { Mesh = mesh, Material = material, Tint = color, CastsShadow = false });
    }

    private static MeshRenderer Filling(MeshRenderer marker, float seconds)
    {
        if (seconds > 0) marker.Object.Add(new MarkerFill { Marker = marker, Seconds = seconds });
        return marker;
    }
}
