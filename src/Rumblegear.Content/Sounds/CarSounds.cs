/*
 * Builds the clips for the car's engine, its knocks and its weapons by stacking synthesised
 * layers. Each clip is a static field, made once and shared by whoever reads it. Layers start
 * together unless At moves them. At and Loud replace a layer's start and volume instead of adding
 * to them, so the order in which the two are chained makes no difference. Run turns a list of
 * notes into layers, its second argument being the seconds between them.
 */
using static Rumblegear.Content.Synth;

namespace Rumblegear.Content;

/// <summary>What every car sounds like, and the first car's weapons.</summary>
public static class CarSounds
{
    // Whole numbers of waves and flutters fit into the loop, and each layer's two halves cross-fade.
    public static readonly SoundClip Engine = Loop("engine", 0.5f, 1, [.. new[] { 0, 0.5f }.SelectMany(start => new[]
    {
        Tone(Waveform.Saw, 56, 56, 1) with { Cutoff = (420, 420), Resonance = 0.4f, Tremolo = (28, 0.5f), Grit = 2, Attack = 0.5f, Fall = 1, Start = start },
        Rumble(500, 500, 1) with { Tremolo = (28, 0.8f), Attack = 0.5f, Fall = 1, Volume = 0.7f, Start = start },
    })]);

    public static readonly SoundClip Jump = Clip("car jump", 0.45f, Thump(180, 0.14f), Whoosh(400, 2600, 0.4f), Zap(120, 420, 0.3f).Loud(0.3f));

    public static readonly SoundClip Land = Clip("car landing", 0.65f, Thump(130, 0.3f), Rumble(1600, 120, 0.35f), Hiss(0.07f, 2400).At(0.05f));

    public static readonly SoundClip Hit = Clip("car hit", 0.5f, Thump(200, 0.14f), Tone(Waveform.Bell, 410, 360, 0.2f).Loud(0.5f), Hiss(0.08f, 3200));

    public static readonly SoundClip Wreck = Clip("car wreck", 0.9f, [Thump(120, 0.7f), Rumble(4200, 90, 1.2f), .. Run(note => Chime(note, 0.18f).Loud(0.2f), 0.17f, 9, 3, 14, 6, 11)]);

    /// <summary>
    /// The six chimes climb 0.24 seconds apart, the last at 1.2, and the thump and high chime land
    /// at 1.5, just as the whoosh runs out.
    /// </summary>
    public static readonly SoundClip Revive = Clip("car revive", 0.55f, [Whoosh(300, 4200, 1.5f), .. Run(note => Chime(note), 0.24f, 0, 4, 7, 12, 16, 19), Thump(170, 0.3f).At(1.5f), Chime(24, 0.8f).At(1.5f)]);

    /// <summary>
    /// Fall is an exponent, not a time: the rumble swells for 1.7 of its 2 seconds, and halfway
    /// through the rest it still has 0.5^0.3, about 0.81, of its peak.
    /// </summary>
    public static readonly SoundClip Comet = Clip("comet", 0.4f, Rumble(300, 2600, 2) with { Attack = 1.7f, Fall = 0.3f }, Tone(Waveform.Sine, 1500, 420, 2) with { Attack = 1.2f, Fall = 0.4f, Volume = 0.15f });

    public static readonly SoundClip Touchdown = Clip("touchdown", 0.9f, Thump(110, 0.6f), Rumble(3000, 80, 0.9f), Zap(900, 90, 0.4f).Loud(0.3f));

    public static readonly SoundClip Ready = Clip("rev up", 0.45f, Growl(55, 130, 0.35f), Growl(60, 175, 0.7f).At(0.32f), Rumble(400, 1200, 1) with { Attack = 0.6f, Volume = 0.3f });

    public static readonly SoundClip SuperPower = Clip("super power", 0.55f, [Thump(160, 0.25f), Zap(160, 1100, 0.5f), Whoosh(600, 5000, 0.5f), .. Run(note => Brass(note, 0.25f), 0.09f, 0, 7, 12)]);

    public static readonly SoundClip Cannon = Clip("twin cannon", 0.36f, Thump(240, 0.1f), Zap(1300, 220, 0.1f), Hiss(0.05f, 4200), Thump(200, 0.09f).At(0.035f).Loud(0.7f));

    /// <summary>
    /// The motor runs for 0.7 seconds; the thump and hiss are timed to its end and must move with
    /// its length.
    /// </summary>
    public static readonly SoundClip Servo = Clip("launcher", 0.4f, Zap(110, 240, 0.7f) with { Attack = 0.1f, Fall = 0.4f, Tremolo = (30, 0.5f) }, Thump(260, 0.1f).At(0.7f), Hiss(0.2f, 3000).At(0.72f));

    public static readonly SoundClip Rocket = Clip("rocket", 0.22f, Thump(190, 0.08f), Whoosh(2600, 700, 0.35f) with { Attack = 0.03f });

    public static readonly SoundClip RocketBlast = Clip("rocket blast", 0.45f, Thump(150, 0.25f), Rumble(2800, 160, 0.4f));

    public static readonly SoundClip Thunder = Clip("thunder", 0.5f, Hiss(0.12f, 4500), Zap(2400, 200, 0.15f), Rumble(2400, 110, 0.6f) with { Tremolo = (24, 0.6f) });
}
