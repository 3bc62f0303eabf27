/*
 * Builds each weapon's sound once, as a static clip that callers share. A clip is a stack of Synth
 * layers: usually a low Thump for weight, a Zap or Tone for character and a Hiss for the edge.
 * Only the recipe is stored when this class is first touched, since Synth renders the samples
 * through a delegate. The second argument is the peak of the finished mix, so changing one layer's
 * volume alters the balance and not the overall loudness.
 */
using static Rumblegear.Content.Synth;

namespace Rumblegear.Content;

/// <summary>The weapons of the four later cars, and of the allies that fight beside a car.</summary>
public static class WeaponSounds
{
    /// <summary>
    /// The override replaces Whoosh's own attack of 0.4 times its length, here 0.12 s, so the air
    /// starts almost with the thump.
    /// </summary>
    public static readonly SoundClip Launch = Clip("rocket launch", 0.3f, Thump(170, 0.1f), Whoosh(3200, 600, 0.3f) with { Attack = 0.02f }, Hiss(0.06f, 2600));

    public static readonly SoundClip Scatter = Clip("scatter gun", 0.32f, Thump(210, 0.09f), Zap(1800, 300, 0.09f), Hiss(0.06f, 5200));

    public static readonly SoundClip LightningRound = Clip("lightning round", 0.34f, Zap(3200, 400, 0.12f), Hiss(0.08f, 6000), Thump(260, 0.07f));

    public static readonly SoundClip Flame = Clip("flame", 0.22f, Rumble(900, 1400, 0.16f) with { Attack = 0.03f, Tremolo = (40, 0.4f) }, Hiss(0.14f, 3200).Loud(0.6f));

    public static readonly SoundClip Rail = Clip("rail gun", 0.26f, Zap(2600, 900, 0.07f), Tone(Waveform.Square, 1800, 700, 0.06f).Loud(0.3f), Thump(300, 0.05f));

    public static readonly SoundClip SubRail = Clip("second rail", 0.2f, Zap(3400, 1200, 0.05f), Thump(340, 0.04f));

    public static readonly SoundClip Tick = Clip("bomb tick", 0.3f, Tone(Waveform.Square, 1400, 1400, 0.05f) with { Cutoff = (2600, 2600) }, Thump(400, 0.04f).Loud(0.4f));

    /// <summary>
    /// Both layers rise instead of falling. The longer one sets the clip's length, so it lasts 0.6
    /// s.
    /// </summary>
    public static readonly SoundClip Dash = Clip("electric dash", 0.45f, Zap(200, 2400, 0.5f) with { Tremolo = (30, 0.5f) }, Whoosh(500, 5000, 0.6f));

    public static readonly SoundClip Lob = Clip("fireball lob", 0.36f, Whoosh(900, 300, 0.4f), Rumble(600, 300, 0.4f) with { Attack = 0.05f });

    public static readonly SoundClip Rifle = Clip("squad rifle", 0.18f, Thump(320, 0.05f), Hiss(0.05f, 4800), Zap(2200, 600, 0.04f).Loud(0.4f));

    public static readonly SoundClip Punch = Clip("robot punch", 0.4f, Thump(140, 0.14f), Tone(Waveform.Bell, 300, 240, 0.15f).Loud(0.4f));

    public static readonly SoundClip Laser = Clip("drone laser", 0.28f, Zap(1200, 2600, 0.2f) with { Tremolo = (50, 0.4f) }, Hiss(0.1f, 7000).Loud(0.4f));
}
