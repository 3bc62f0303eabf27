namespace Rumblegear.Engine;

/// <summary>A seeded source of random numbers that gives the same draws on every machine.</summary>
public sealed class RandomStream(int seed)
{
    private ulong state = (ulong)seed * 0xD1342543DE82EF95 + 1;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value => (Next() >> 40) / (float)(1 << 24);

    /// <summary>Never gives <paramref name="end"/>; an empty range gives <paramref name="start"/>.</summary>
    public int Range(int start, int end) => end <= start ? start : (int)(start + (long)(Next() % (ulong)((long)end - start)));

    public float Range(float min, float max) => min + (max - min) * Value;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    public Vector3 OnUnitSphere()
    {
        var y = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        var ring = MathF.Sqrt(1 - y * y);
        return new Vector3(cos * ring, y, sin * ring);
    }

    public Vector3 InsideUnitSphere() => OnUnitSphere() * MathF.Cbrt(Value);

    // SplitMix64.
    private ulong Next()
    {
        var z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
