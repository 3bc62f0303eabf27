/*
 * Builds the garage's clips as short scores: mechanical noises come first, and chords or chimes
 * answer them. Ratchet and Rev supply the noises, while Later shifts a whole Run so that it begins
 * on a chosen beat. The times are written out by hand, so moving one beat means moving the layers
 * that share it.
 */
using static Rumblegear.Content.Synth;

namespace Rumblegear.Content;

/// <summary>Tools, latches and fanfares of the garage.</summary>
public static class GarageSounds
{
    public static readonly SoundClip CarUpgrade = Clip("car upgrade", 0.5f,
    [
        .. Ratchet(5), Thump(170, 0.25f).At(0.2f), Rev(70, 170, 0.55f).At(0.15f), .. Run(note => Chime(note), 0.07f, 12, 16, 19, 24).Select(Later(0.22f)),
    ]);

    /// <summary>
    /// In the second Run the first 0 is the step, so its four notes sound as one chord, which Later
    /// puts at 0.38 together with the thump and the hiss.
    /// </summary>
    public static readonly SoundClip CarUpStar = Clip("car star", 0.6f,
    [
        Thump(150, 0.5f), Rev(60, 260, 1), Whoosh(400, 6000, 0.5f).Loud(0.6f), .. Run(note => Brass(note, 0.14f), 0.12f, 0, 4, 7),
        .. Run(note => Brass(note, 1), 0, 0, 7, 12, 16).Select(Later(0.38f)), Thump(130, 0.5f).At(0.38f), Hiss(1, 8000).Loud(0.35f).At(0.38f),
        .. Run(note => Chime(note), 0.09f, 24, 28, 31, 36).Select(Later(0.5f)),
    ]);

    public static readonly SoundClip Equip = Clip("equip", 0.5f, Thump(210, 0.14f), Hiss(0.04f, 3000), Chime(5, 0.12f), Hiss(0.05f, 5000).At(0.08f), Chime(19, 0.35f).At(0.08f));

    public static readonly SoundClip Unequip = Clip("unequip", 0.38f, Hiss(0.03f, 3000), Chime(12, 0.1f), Whoosh(3000, 600, 0.22f).Loud(0.6f), Thump(150, 0.12f).At(0.14f));

    // Its chimes fall on the burst that ends the frame's shine.
    public static readonly SoundClip ItemUpgrade = Clip("item upgrade", 0.42f,
        [.. Ratchet(4), Whoosh(600, 5000, 0.7f).Loud(0.5f).At(0.1f), Thump(200, 0.15f).At(0.78f), .. Run(note => Chime(note), 0.05f, 19, 24, 28).Select(Later(0.78f))]);

    public static readonly SoundClip Enhance = Clip("enhance", 0.5f,
        [Thump(240, 0.2f), Hiss(0.08f, 4500), Chime(14, 0.7f), Chime(21.3f, 0.5f), .. Run(note => Chime(note), 0.06f, 19, 23, 26, 31).Select(Later(0.18f))]);

    public static readonly SoundClip Fusion = Clip("fusion", 0.55f,
    [
        Zap(200, 1600, 0.16f), Thump(130, 0.45f).At(0.13f), Rumble(2500, 150, 0.5f).Loud(0.4f).At(0.13f),
        .. Run(note => Brass(note, 0.6f), 0, 5, 9, 12).Select(Later(0.15f)), .. Run(note => Chime(note), 0.07f, 21, 24, 29, 33).Select(Later(0.25f)),
    ]);

    /// <summary>
    /// Each click lasts 0.025 of its 0.04 seconds, which leaves a gap, and is brighter than the
    /// last: three clicks give 2200, 2500 and 2800 hertz at 0, 0.04 and 0.08.
    /// </summary>
    private static SoundLayer[] Ratchet(int clicks) => [.. Enumerable.Range(0, clicks).Select(i => Hiss(0.025f, 2200 + 300 * i).Loud(1).At(i * 0.04f))];

    private static SoundLayer Rev(float from, float to, float length) => Growl(from, to, length).Loud(0.4f);

    /// <summary>
    /// Adds to the start a layer already has. At alone would replace it and pile the notes of a Run
    /// onto one moment.
    /// </summary>
    private static Func<SoundLayer, SoundLayer> Later(float seconds) => layer => layer.At(layer.Start + seconds);
}
