/*
 * Builds the clips for monsters' arrivals, attacks and blasts, which do not depend on the
 * monster's size. Most pair a body, such as a zap or a rumble, with a short noise or thump for its
 * edge. Where a wind-up matters, the layer's attack is lengthened so that it swells instead of
 * striking.
 */
using static Rumblegear.Content.Synth;

namespace Rumblegear.Content;

/// <summary>The sounds of monsters' comings, goings and attacks.</summary>
public static class MonsterSounds
{
    /// <summary>
    /// The zap swells for 0.6 seconds, and the thump closes the portal at 0.88, just before the
    /// other two layers end at 0.9.
    /// </summary>
    public static readonly SoundClip Portal = Clip("portal", 0.3f, Whoosh(300, 2400, 0.9f), Zap(90, 320, 0.9f) with { Attack = 0.6f }, Thump(160, 0.15f).At(0.88f));

    public static readonly SoundClip Poof = Clip("poof", 0.4f, Tone(Waveform.Sine, 240, 700, 0.07f), Rumble(3200, 300, 0.3f), Thump(170, 0.14f));

    public static readonly SoundClip Swish = Clip("swish", 0.32f, Whoosh(900, 4200, 0.18f), Hiss(0.08f, 7000).At(0.1f));

    public static readonly SoundClip Bolt = Clip("dark bolt", 0.3f, Zap(700, 150, 0.22f), Whoosh(2200, 600, 0.2f).Loud(0.6f), Thump(190, 0.1f));

    public static readonly SoundClip Spit = Clip("spit", 0.32f, Tone(Waveform.Sine, 180, 620, 0.1f), Rumble(2400, 700, 0.14f).Loud(0.6f));

    public static readonly SoundClip Heave = Clip("heave", 0.35f, Thump(150, 0.16f), Whoosh(300, 1100, 0.25f));

    /// <summary>
    /// The vibrato swings the pitch by 6 percent 40 times a second, about six swings in 0.16
    /// seconds, like a string let go.
    /// </summary>
    public static readonly SoundClip Twang = Clip("twang", 0.3f, Zap(420, 330, 0.16f) with { Vibrato = (40, 0.06f) }, Whoosh(2500, 5500, 0.14f).Loud(0.6f));

    public static readonly SoundClip Charge = Clip("charge", 0.28f, Zap(110, 520, 0.8f) with { Attack = 0.5f, Fall = 0.5f, Tremolo = (18, 0.5f) }, Whoosh(400, 2600, 0.8f).Loud(0.5f));

    public static readonly SoundClip Ray = Clip("ray", 0.42f, Zap(1900, 260, 0.32f), Zap(950, 140, 0.32f), Hiss(0.25f, 5000));

    public static readonly SoundClip Breath = Clip("fire breath", 0.4f, Rumble(900, 2400, 1.3f) with { Attack = 0.15f, Fall = 0.6f, Tremolo = (21, 0.35f) }, Growl(150, 100, 0.4f).Loud(0.4f));

    public static readonly SoundClip Summon = Clip("summon", 0.3f, [Whoosh(5200, 2600, 0.5f), .. Run(note => Chime(note, 0.3f).Loud(0.3f), 0.1f, 7, 8, 11, 14)]);

    public static readonly SoundClip Splat = Clip("splat", 0.35f, Rumble(1900, 250, 0.22f), Tone(Waveform.Sine, 420, 110, 0.14f), Tone(Waveform.Sine, 260, 640, 0.06f).At(0.16f).Loud(0.4f));

    public static readonly SoundClip Blast = Clip("monster blast", 0.85f, Thump(140, 0.45f), Rumble(3200, 140, 0.7f), Hiss(0.1f, 2800));

    /// <summary>
    /// These numbers are pitches for Thump, not notes. The thumps start 0.06 apart but last 0.2, so
    /// they blur into one tremor.
    /// </summary>
    public static readonly SoundClip Quake = Clip("quake", 0.6f, [Rumble(1100, 90, 0.8f), .. Run(pitch => Thump(pitch, 0.2f), 0.06f, 150, 125, 140, 110)]);
}
