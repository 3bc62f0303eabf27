/*
 * Builds the clips for the roulette's ticks, for swiping between stands and for unlocking a car,
 * each from layers that overlap.
 */
using static Rumblegear.Content.Synth;

namespace Rumblegear.Content;

/// <summary>The passive-skill board's roulette and the showroom's stands.</summary>
public static class MenuSounds
{
    public static readonly SoundClip RouletteTick = Clip("roulette tick", 0.35f, Hiss(0.02f, 4200).Loud(0.8f), Chime(26, 0.12f));

    /// <summary>
    /// The thump comes at 0.2, before the whoosh of 0.3 seconds has ended.
    /// </summary>
    public static readonly SoundClip Swipe = Clip("stand swipe", 0.3f, Whoosh(500, 3500, 0.3f).Loud(0.6f), Thump(180, 0.08f).At(0.2f));

    public static readonly SoundClip CarUnlock = Clip("car unlock", 0.6f,
    [
        Thump(140, 0.5f), Whoosh(400, 6000, 0.5f).Loud(0.6f), .. Run(note => Brass(note, 0.5f), 0.1f, 0, 4, 7, 12), .. Run(note => Chime(note), 0.08f, 24, 28, 31, 36),
    ]);
}
