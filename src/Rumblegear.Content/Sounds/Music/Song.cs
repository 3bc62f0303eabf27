using static Rumblegear.Content.Synth;

namespace Rumblegear.Content;

/// <summary>
/// A looping piece for drums, bass, chords and a tune. Notes are degrees of its scale, counted from 0. In the patterns a
/// character is a sixteenth and in the tune an eighth; "." is a rest, "-" holds, and a to e go on from 9.
/// </summary>
public sealed record Song(string Name, float Tempo, int Key, int[] Scale)
{
    /// <summary>The root degree of each bar's chord.</summary>
    public required string Chords { get; init; }

    /// <summary>Eight characters to a bar; spaces only part the bars.</summary>
    public required string Tune { get; init; }

    /// <summary>One bar, in degrees above the chord's root.</summary>
    public required string Bass { get; init; }

    /// <summary>One bar, in degrees above the chord's root.</summary>
    public required string Arpeggio { get; init; }

    /// <summary>One bar: k is the kick, s the snare, b both.</summary>
    public required string Drums { get; init; }

    /// <summary>One bar: x is a closed hat, o an open one.</summary>
    public required string Hats { get; init; }

    /// <summary>From 0, soft keys and brushes, to 1, overdriven.</summary>
    public float Drive { get; init; }

    private float Sixteenth => 15 / Tempo;

    private float Bar => Sixteenth * 16;

    private float Seconds => Bar * Chords.Length;

    public SoundClip ToClip() => new(Name, Seconds, Mix, stereo: true);

    private static int Degree(char mark) => mark <= '9' ? mark - '0' : mark - 'a' + 10;

    private float[] Mix()
    {
        var rhythm = Render(Seconds, EachBar(DrumBar).Concat(EachBar(BassBar)));
        var tune = Render(Seconds, Notes(Tune.Replace(" ", ""), 2 * Sixteenth).SelectMany(note => Lead(note.Degree, note.Length).Select(v => v.At(note.Start))));
        var (left, right) = (Render(Seconds, EachBar(root => ChordBar(root, 0.997f))), Render(Seconds, EachBar(root => ChordBar(root, 1.003f))));
        var (count, echo) = (rhythm.Length, (int)(3 * Sixteenth * SoundClip.SampleRate));
        var stereo = new float[count * 2];
        for (var i = 0; i < count; i++)
        {
            var middle = rhythm[i] + tune[i];
            stereo[2 * i] = Squeeze(middle + left[i] + 0.3f * tune[(i + count - echo) % count]);
            stereo[2 * i + 1] = Squeeze(middle + right[i] + 0.2f * tune[(i + count - 2 * echo) % count]);
        }

        return Normalized(stereo, 0.85f);
    }

    private static float Squeeze(float sample) => sample / (1 + 0.3f * MathF.Abs(sample));

    private IEnumerable<SoundLayer> EachBar(Func<int, IEnumerable<SoundLayer>> bar) =>
        Enumerable.Range(0, Chords.Length).SelectMany(index => bar(index).Select(layer => layer.At(layer.Start + index * Bar)));

    private static IEnumerable<(int Degree, float Start, float Length)> Notes(string pattern, float step) =>
        from i in Enumerable.Range(0, pattern.Length)
        where pattern[i] is not ('.' or '-')
        select (Degree(pattern[i]), i * step, step * (1 + pattern.Skip(i + 1).TakeWhile(mark => mark == '-').Count()));

    private SoundLayer Voice(Waveform wave, int degree, int octave, float length, float detune = 1)
    {
        var pitch = Note(Key + Scale[degree % Scale.Length] + 12 * (degree / Scale.Length + octave)) * detune;
        return Tone(wave, pitch, pitch, length);
    }

    private IEnumerable<SoundLayer> DrumBar(int bar)
    {
        var force = 0.5f + 0.5f * Drive;
        var drums = bar % 8 == 7 ? Drums[..12] + "s.ss" : Drums;
        for (var i = 0; i < 16; i++)
        {
            var at = i * Sixteenth;
            if (drums[i] is 'k' or 'b') yield return Thump(190, 0.24f).Loud(0.85f * force).At(at);
            if (drums[i] is 's' or 'b') yield return Hiss(0.2f, 2400).Loud(0.75f * force).At(at);
            if (drums[i] is 's' or 'b') yield return Tone(Waveform.Triangle, 260, 160, 0.1f).Loud(0.35f * force).At(at);
            if (Hats[i] != '.') yield return Hiss(Hats[i] == 'o' ? 0.2f : 0.05f, 10500).Loud((i % 2 == 0 ? 0.2f : 0.11f) * force).At(at);
        }

        if (bar % 8 == 0) yield return Hiss(1.6f, 7500).Loud(0.22f * force);
    }

    private IEnumerable<SoundLayer> BassBar(int bar) => Notes(Bass, Sixteenth).SelectMany(note =>
    {
        var voice = Voice(Waveform.Saw, Degree(Chords[bar]) + note.Degree, -2, note.Length * 0.92f) with { Start = note.Start, Fall = 0.5f };
        return new[]
        {
            voice with { Cutoff = (500 + 1500 * Drive, 260), Resonance = 0.45f, Grit = 2 * Drive, Volume = 0.24f },
            voice with { Wave = Waveform.Sine, Volume = 0.26f },
        };
    });

    private IEnumerable<SoundLayer> ChordBar(int bar, float detune)
    {
        var root = Degree(Chords[bar]);
        foreach (var above in new[] { 0, 2, 4, Drive < 0.3f ? 6 : 7 })
            yield return Voice(Waveform.Saw, root + above, -1, Bar * 1.1f, detune) with { Cutoff = (1500, 800), Attack = Bar * 0.15f, Fall = 0.5f, Volume = 0.06f };
        foreach (var note in Notes(Arpeggio, Sixteenth))
            yield return Voice(Waveform.Square, root + note.Degree, 0, Sixteenth * 2.4f, detune) with { Start = note.Start, Cutoff = (3200, 500), Volume = 0.085f };
    }

    private SoundLayer[] Lead(int degree, float length)
    {
        var held = Voice(Waveform.Saw, degree, 0, length * 0.97f) with { Cutoff = (4200, 1700), Attack = 0.012f, Fall = 0.45f, Vibrato = (5.6f, 0.005f) };
        var struck = Voice(Waveform.Bell, degree, 0, length + 0.5f) with { Volume = 0.26f - 0.14f * Drive };
        return [struck, held with { Wave = Waveform.Triangle, Volume = 0.13f }, held with { Grit = 2 * Drive, Volume = 0.17f * Drive }];
    }
}
