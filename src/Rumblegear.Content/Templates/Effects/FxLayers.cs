/*
 * Builds the emitter presets, growth curves and two particle meshes that Fx stacks into effects. A
 * preset is a new Emitter that the caller adapts using with, so a number changed here reaches the
 * effects that don't override it. One-shot effects rely on Burst, while looping ones leave it at
 * zero and set a Rate. Positive gravity pulls down, so puffs and glints drift up and chips fall.
 */
namespace Rumblegear.Content;

/// <summary>The layers that effects are stacked from, each sized for an effect of size 1. Vary one with <c>with</c>.</summary>
public static class FxLayers
{
    public static readonly Mesh PuffMesh = RoundBall(0.5f, 8);
    public static readonly Mesh ChipMesh = Solids.Box(Color.White, 0.9f, 0.5f, 0.7f).Tapered(0.5f, 0.7f).ToMesh();

    /// <summary>Swells quickly, then dwindles to nothing.</summary>
    public static readonly Curve Pop = new((0, 0.4f), (0.2f, 1), (0.55f, 0.8f), (1, 0));

    /// <summary>
    /// Three quarters of the size is reached in the first 35% of the life, so a ring bursts out and
    /// then eases.
    /// </summary>
    public static readonly Curve Expand = new((0, 0.15f), (0.35f, 0.75f), (1, 1));
    public static readonly Curve Shrink = new((0, 1), (0.6f, 0.85f), (1, 0));
    public static readonly Curve Twinkle = new((0, 0), (0.35f, 1), (1, 0));

    /// <summary>A spiky comic flash with a white heart.</summary>
    public static Emitter Flash(Color color, float size, float life = 0.14f) => new()
    {
        Shape = ParticleShape.Burst, Color = color, Glow = 0.2f, Burst = 1, Size = size, Life = life, Spin = 60, FadeFrom = 0.7f,
        Growth = new Curve((0, 0.6f), (0.3f, 1), (1, 0.55f)),
    };

    public static Emitter Halo(Color color, float size, float life = 0.25f) => new()
    {
        Shape = ParticleShape.Soft, Color = color.WithAlpha(0.7f), Glow = 0.6f, Burst = 1, Size = size, Life = life, FadeFrom = 0.1f,
    };

    /// <summary>
    /// Speeds run from half the given value up to it: 32 gives 16 to 32. Pass a count of 0 when a
    /// Rate is to do the emitting.
    /// </summary>
    public static Emitter Sparks(Color color, int count, float speed) => new()
    {
        Shape = ParticleShape.Spark, Color = color, Glow = 0.2f, Burst = count, Size = (0.45f, 0.7f), Life = (0.2f, 0.4f),
        Speed = (speed / 2, speed), Drag = 5, Growth = Shrink, FadeFrom = 0.8f,
    };

    /// <summary>A level ring that races outward.</summary>
    public static Emitter Ring(Color color, float size, float life = 0.4f) => new()
    {
        Shape = ParticleShape.Ring, LiesFlat = true, Color = color, Glow = 0.2f, Burst = 1, Size = size, Life = life, Growth = Expand,
        FadeFrom = 0.35f, Offset = new Vector3(0, 0.15f, 0),
    };

    /// <summary>Round, solid clouds.</summary>
    public static Emitter Puffs(Color color, int count, float size, float speed) => new()
    {
        Mesh = PuffMesh, Color = color, Glow = 0.3f, Burst = count, Size = (0.6f * size, size), Life = (0.4f, 0.7f), Growth = Pop,
        Speed = (speed / 2, speed), Cone = 95, Drag = 5, Gravity = -7, Spin = 120,
    };

    public static Emitter Debris(Color color, int count, float speed) => new()
    {
        Mesh = ChipMesh, Color = color, Burst = count, Size = (0.6f, 1.1f), Life = (0.8f, 1.2f), Growth = Shrink,
        Speed = (0.6f * speed, speed), Cone = 50, Gravity = 60, Spin = 700, Bounces = true,
    };

    /// <summary>
    /// Sets neither Burst nor Rate, so the caller has to add one, as SparkleBurst and Sparkle do.
    /// </summary>
    public static Emitter Glints(Color color, float radius) => new()
    {
        Shape = ParticleShape.Star, Color = color, Glow = 0.25f, Size = (1.2f, 2.2f), Life = (0.4f, 0.7f), Growth = Twinkle,
        Radius = radius, Gravity = -5, FadeFrom = 0.9f,
    };

    /// <summary>Shaded smoothly, as facets would make a cloud read as a rock.</summary>
    public static Mesh RoundBall(float radius, int sides)
    {
        var ball = Solids.Ball(Color.White, radius, sides).ToMesh();
        // Rounding to a thousandth lets corners that faces share, but that differ by float error,
        // compare equal and merge. The list keeps the index order, and with it the winding of the
        // triangles.
        var corners = ball.Indices.ToArray().Select(index => Vector3.Round(ball.Vertices[index].Position * 1000) / 1000).ToList();
        var points = corners.Distinct().ToList();
        // The direction from the origin serves as the normal, which holds only because the ball is
        // centred there.
        MeshVertex[] vertices = [.. points.Select(point => new MeshVertex(point, point.Normalized, Color.White))];
        return new Mesh(vertices, [.. corners.Select(c => points.IndexOf(c))]);
    }
}
