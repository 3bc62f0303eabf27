namespace Rumblegear.Engine;

/// <summary>A smooth line through keys in time order. It is level at a key that is a peak or a dip, so it never overshoots one.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public float At(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        var next = 1;
        while (next < keys.Length && keys[next].Time < time) next++;
        if (next == keys.Length) return keys[^1].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = (1 - t) * Slope(next - 1) - t * Slope(next);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + t * (1 - t) * span * bend;
    }

    private float Slope(int key)
    {
        var before = Rise(Math.Max(key - 1, 0));
        var after = Rise(Math.Min(key, keys.Length - 2));
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    private float Rise(int from) => (keys[from + 1].Value - keys[from].Value) / (keys[from + 1].Time - keys[from].Time);
}
