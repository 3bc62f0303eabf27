namespace Rumblegear.Content;

/// <summary>
/// Makes sounds from layers: <c>Clip("shot", 0.5f, Thump(220, 0.1f), Zap(1400, 200, 0.12f), Hiss(0.05f))</c>. Vary a layer
/// with <c>At</c>, <c>Loud</c> or <c>with</c>, and keep the clip in a static field.
/// </summary>
public static class Synth
{
    /// <summary>As long as its layers, and scaled so that its loudest sample is <paramref name="peak"/>.</summary>
    public static SoundClip Clip(string name, float peak, params SoundLayer[] layers) => Loop(name, peak, layers.Max(layer => layer.Start + layer.Length), layers);

    /// <summary>Layers that run past its end come in again at its start, so it loops without a click.</summary>
    public static SoundClip Loop(string name, float peak, float seconds, params SoundLayer[] layers) =>
        new(name, seconds, () => Normalized(Render(seconds, layers), peak));

    /// <summary>The frequency of a note, in semitones above middle C.</summary>
    public static float Note(float semitones) => 261.63f * MathF.Pow(2, semitones / 12);

    public static SoundLayer Tone(Waveform wave, float from, float to, float length) => new(wave, length) { Pitch = (from, to) };

    /// <summary>The body of a blow, a shot or a blast.</summary>
    public static SoundLayer Thump(float pitch, float length) => Tone(Waveform.Sine, pitch, pitch / 4.5f, length) with { Grit = 0.8f };

    /// <summary>Noise whose brightness glides: a blast when it falls, a roar when it holds.</summary>
    public static SoundLayer Rumble(float from, float to, float length) => new(Waveform.Noise, length) { Cutoff = (from, to) };

    /// <summary>The crisp edge of a hit.</summary>
    public static SoundLayer Hiss(float length, float pitch = 6000) =>
        new(Waveform.Noise, length) { Cutoff = (pitch, pitch * 0.8f), BandOnly = true, Resonance = 0.4f, Fall = 3, Volume = 0.6f };

    /// <summary>Air rushing past.</summary>
    public static SoundLayer Whoosh(float from, float to, float length) =>
        new(Waveform.Noise, length) { Cutoff = (from, to), BandOnly = true, Resonance = 0.7f, Attack = length * 0.4f, Fall = 1.3f };

    public static SoundLayer Zap(float from, float to, float length) =>
        Tone(Waveform.Saw, from, to, length) with { Cutoff = (from * 4, to * 3), Resonance = 0.55f, Volume = 0.5f };

    /// <summary>A creature's voice.</summary>
    public static SoundLayer Growl(float from, float to, float length) => Tone(Waveform.Saw, from, to, length) with
    {
        Cutoff = (from * 7, to * 5),
        Resonance = 0.75f,
        Attack = length * 0.15f,
        Fall = 0.9f,
        Vibrato = (23, 0.07f),
        Tremolo = (37, 0.5f),
        Grit = 2,
    };

    public static SoundLayer Chime(float note, float length = 0.45f) => Tone(Waveform.Bell, Note(note), Note(note), length) with { Fall = 3, Volume = 0.6f };

    public static SoundLayer Brass(float note, float length = 0.3f) => Tone(Waveform.Saw, Note(note), Note(note), length) with
    {
        Cutoff = (4200, 1500),
        Attack = 0.025f,
        Fall = 0.6f,
        Vibrato = (5.5f, 0.005f),
        Volume = 0.45f,
    };

    /// <summary>Notes one after another. Spread them into a clip's layers with <c>[.. Run(...), more]</c>.</summary>
    public static SoundLayer[] Run(Func<float, SoundLayer> voice, float gap, params float[] notes) => [.. notes.Select((note, i) => voice(note).At(i * gap))];

    internal static float[] Render(float seconds, IEnumerable<SoundLayer> layers)
    {
        var samples = new float[(int)MathF.Ceiling(seconds * SoundClip.SampleRate)];
        foreach (var layer in layers) layer.MixInto(samples);
        return samples;
    }

    internal static float[] Normalized(float[] samples, float peak)
    {
        var gain = peak / MathF.Max(samples.Max(MathF.Abs), 1e-6f);
        for (var i = 0; i < samples.Length; i++) samples[i] *= gain;
        return samples;
    }
}
