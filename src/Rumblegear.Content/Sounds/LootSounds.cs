/*
 * Builds the clips for coins, crates, boosts, skill cards and the rest stop's greeting. Rewards
 * are mostly rising chimes or brass, and crates are thumps, rumbles and hisses. Chirp shapes the
 * syllables of the greeting; the other clips take their layers straight from the synthesiser.
 */
using static Rumblegear.Content.Synth;

namespace Rumblegear.Content;

/// <summary>The sounds of pickups, crates, skill cards and the rest stop.</summary>
public static class LootSounds
{
    public static readonly SoundClip Coin = Clip("coin", 0.22f, Chime(23, 0.07f), Chime(28, 0.25f).At(0.055f), Hiss(0.03f, 9000).Loud(0.3f));

    public static readonly SoundClip BigCoin = Clip("big coin", 0.3f, [.. Run(note => Chime(note, 0.25f), 0.05f, 19, 23, 31), Hiss(0.04f, 8000).Loud(0.3f)]);

    public static readonly SoundClip Drop = Clip("drop", 0.3f, Tone(Waveform.Triangle, 260, 760, 0.11f), Hiss(0.04f, 3000).Loud(0.4f));

    public static readonly SoundClip Heal = Clip("heal", 0.45f, [.. Run(note => Chime(note, 0.5f), 0.07f, 12, 16, 19, 24), Whoosh(600, 2400, 0.4f).Loud(0.3f)]);

    /// <summary>
    /// The chime and hiss strike at 0.18, while the zap still has 0.1 seconds to climb.
    /// </summary>
    public static readonly SoundClip Charge = Clip("charge", 0.42f, Zap(220, 1500, 0.28f), Chime(26, 0.35f).At(0.18f), Hiss(0.1f, 7000).At(0.18f));

    public static readonly SoundClip Boost = Clip("boost", 0.45f, Whoosh(400, 4500, 0.35f), Brass(7, 0.1f), Brass(14, 0.25f).At(0.1f), Thump(170, 0.12f));

    public static readonly SoundClip BoxOpen = Clip("box open", 0.45f,
        [Thump(260, 0.1f), Hiss(0.06f, 2500), .. Run(note => Chime(note), 0.06f, 17, 21, 24, 29, 33)]);

    public static readonly SoundClip CrateLand = Clip("crate land", 0.5f, Thump(120, 0.25f), Rumble(900, 120, 0.3f).Loud(0.6f));

    /// <summary>
    /// After the first blow, the two hisses and the small thump come at 0.06, 0.14 and 0.2, as
    /// separate pieces falling.
    /// </summary>
    public static readonly SoundClip CrateBreak = Clip("crate break", 0.55f,
        Thump(190, 0.14f), Rumble(3200, 400, 0.25f), Hiss(0.05f, 1800).At(0.06f), Hiss(0.05f, 1300).At(0.14f), Thump(330, 0.05f).Loud(0.4f).At(0.2f));

    /// <summary>
    /// The loudness peaks at 1.6 seconds and then fades for 2.9, while the pitch sinks throughout.
    /// Glides run fastest at the start, so at the peak the pitch is already down to about 101
    /// hertz.
    /// </summary>
    public static readonly SoundClip FlyBy = Clip("fly by", 0.3f,
        Tone(Waveform.Saw, 125, 88, 4.5f) with { Cutoff = (900, 400), Attack = 1.6f, Fall = 1.2f, Tremolo = (27, 0.6f) }, Whoosh(500, 300, 4.5f).Loud(0.4f));

    public static readonly SoundClip Deal = Clip("deal", 0.35f, [Whoosh(500, 3000, 0.3f).Loud(0.6f), .. Run(note => Chime(note, 0.6f), 0.1f, 12, 19, 24)]);

    public static readonly SoundClip CardTurn = Clip("card turn", 0.16f, Hiss(0.07f, 3500), Chime(26, 0.2f).Loud(0.3f).At(0.03f));

    public static readonly SoundClip SkillGained = Clip("skill gained", 0.45f,
        [Thump(150, 0.25f), Whoosh(800, 6000, 0.4f).Loud(0.5f), .. Run(note => Brass(note, 0.3f), 0.07f, 7, 12, 16, 19), Chime(31, 0.7f).At(0.25f)]);

    /// <summary>
    /// Chirps of 0.13 seconds start 0.14 apart, so they stay separate syllables; the pitch goes up,
    /// down, then up again.
    /// </summary>
    public static readonly SoundClip Greeting = Clip("greeting", 0.35f,
        Whoosh(2000, 500, 0.2f), Chirp(420, 620).At(0.15f), Chirp(560, 480).At(0.29f), Chirp(520, 880).At(0.43f));

    /// <summary>
    /// The filter opens from 1100 to 2200 hertz whichever way the pitch goes. A longer syllable
    /// would run into the next one in the greeting.
    /// </summary>
    private static SoundLayer Chirp(float from, float to) => Tone(Waveform.Square, from, to, 0.13f) with
    {
        Cutoff = (1100, 2200),
        Resonance = 0.7f,
        Attack = 0.02f,
        Fall = 0.7f,
        Vibrato = (18, 0.03f),
        Volume = 0.4f,
    };
}
