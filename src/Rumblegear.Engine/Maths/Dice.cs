namespace Rumblegear.Engine;

/// <summary>
/// The run's random numbers, in streams that never share a draw. Whatever draws from one moves no other's next number,
/// so looks, sounds and what only a window shows never change an outcome.
/// </summary>
public static class Dice
{
    /// <summary>What decides how the game goes.</summary>
    public static RandomStream Rules { get; private set; } = new(0);

    /// <summary>Looks and sounds, which play the same with and without a window.</summary>
    public static RandomStream Effects { get; private set; } = new(~0);

    /// <summary>The camera's shake. It decides what is on screen, and so which monsters walk, and looks must not move it.</summary>
    public static RandomStream Shake { get; private set; } = new(ShakeSeed(0));

    /// <summary>Particles, which are born only while a window shows them.</summary>
    public static RandomStream Particles { get; private set; } = new(ParticleSeed(0));

    /// <inheritdoc cref="RandomStream.Range(int, int)"/>
    public static int Range(int start, int end) => Rules.Range(start, end);

    public static float Range(float min, float max) => Rules.Range(min, max);

    internal static void Seed(int seed) =>
        (Rules, Effects, Shake, Particles) = (new(seed), new(~seed), new(ShakeSeed(seed)), new(ParticleSeed(seed)));

    private static int ShakeSeed(int seed) => seed ^ 0x5EED5A4E;

    private static int ParticleSeed(int seed) => seed ^ 0x0F00D5ED;
}
