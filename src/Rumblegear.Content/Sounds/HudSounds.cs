/*
 * Builds the cues for the start, the waves, the warnings and the results, mostly from brass notes
 * with chimes and thumps around them. Tunes are a Run of single notes that leads into a Chord,
 * whose time is given from the start of the clip.
 */
using static Rumblegear.Content.Synth;

namespace Rumblegear.Content;

/// <summary>The sounds of the level's interface and of the results.</summary>
public static class HudSounds
{
    public static readonly SoundClip StartLight = Clip("start light", 0.3f, Brass(7, 0.16f), Chime(7, 0.25f), Thump(180, 0.08f).Loud(0.5f));

    /// <summary>
    /// Its top brass note and its chime are 12 steps, an octave, above those of the start light.
    /// </summary>
    public static readonly SoundClip Go = Clip("go", 0.42f, Brass(19, 0.5f), Brass(12, 0.5f), Chime(19, 0.6f), Whoosh(500, 4000, 0.45f).Loud(0.5f));

    public static readonly SoundClip Wave = Clip("wave", 0.35f, Thump(130, 0.25f), Brass(-5, 0.14f), Brass(0, 0.4f).At(0.15f), Thump(130, 0.3f).At(0.15f));

    public static readonly SoundClip Alarm = Clip("alarm", 0.35f, [.. Run(note => Brass(note, 0.24f), 0.25f, 6, 0, 6, 0), Rumble(300, 120, 1).Loud(0.5f)]);

    public static readonly SoundClip SkillReady = Clip("skill ready", 0.3f, [.. Run(note => Chime(note), 0.07f, 19, 26), Whoosh(1500, 6000, 0.2f).Loud(0.4f)]);

    public static readonly SoundClip Heartbeat = Clip("heartbeat", 0.5f, Thump(120, 0.2f), Thump(100, 0.3f).At(0.2f), Thump(120, 0.2f).At(1), Thump(100, 0.3f).At(1.2f));

    /// <summary>
    /// The chord comes at 0.27, three steps of 0.09, so it falls where the Run's next note would.
    /// </summary>
    public static readonly SoundClip StageClear = Clip("stage clear", 0.4f,
        [.. Run(note => Brass(note, 0.14f), 0.09f, 7, 12, 16), .. Chord(0.27f, 0.55f, 12, 16, 19), Chime(31, 0.7f).At(0.27f)]);

    /// <summary>
    /// Each chord ends shortly before the next begins, as 0.78 + 0.2 is 0.98 and the next comes at
    /// 1.02. The closing chimes work out their own starts, from 1.35 to 1.62, over the last chord.
    /// </summary>
    public static readonly SoundClip Victory = Clip("victory", 0.55f,
    [
        .. Run(note => Brass(note, 0.13f), 0.13f, 0, 4, 7), .. Chord(0.39f, 0.35f, 4, 7, 12), .. Chord(0.78f, 0.2f, 3, 8, 12),
        .. Chord(1.02f, 0.2f, 5, 10, 14), .. Chord(1.28f, 1.3f, -12, 7, 12, 16), Thump(140, 0.3f).At(0.39f), Thump(140, 0.5f).At(1.28f),
        Hiss(1.1f, 8000).Loud(0.4f).At(1.28f), .. new[] { 24, 28, 31, 36 }.Select((note, i) => Chime(note).At(1.35f + i * 0.09f)),
    ]);

    public static readonly SoundClip Defeat = Clip("defeat", 0.45f,
        [.. Run(note => Brass(note, 0.3f), 0.32f, -2, -3, -4), .. Chord(0.96f, 1.2f, -17, -10, -5), Thump(90, 0.7f).At(0.96f), Rumble(500, 80, 1.2f).Loud(0.3f).At(0.96f)]);

    public static readonly SoundClip Reveal = Clip("reveal", 0.22f, Tone(Waveform.Triangle, 500, 1100, 0.07f), Chime(24, 0.2f).At(0.03f));

    /// <summary>
    /// Starts all the notes at the same moment, counted from the start of the clip; without notes
    /// it adds nothing.
    /// </summary>
    private static IEnumerable<SoundLayer> Chord(float at, float length, params float[] notes) => notes.Select(note => Brass(note, length).At(at));
}
