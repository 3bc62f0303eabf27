namespace Rumblegear.Engine;

/// <summary>The run's random numbers. Looks and sounds draw from a stream of their own, so they never change an outcome.</summary>
public static class Dice
{
    public static RandomStream Rules { get; private set; } = new(0);

    public static RandomStream Effects { get; private set; } = new(~0);

    /// <inheritdoc cref="RandomStream.Range(int, int)"/>
    public static int Range(int start, int end) => Rules.Range(start, end);

    public static float Range(float min, float max) => Rules.Range(min, max);

    internal static void Seed(int seed) => (Rules, Effects) = (new RandomStream(seed), new RandomStream(~seed));
}
