namespace Rumblegear.Content;

/// <summary>One voice of a sound: a wave that glides in pitch, through a filter that glides too, under an envelope. Times are in seconds.</summary>
public sealed record SoundLayer(Waveform Wave, float Length)
{
    private const float Rate = SoundClip.SampleRate;
    private const float ReleaseSeconds = 0.012f;
    private const int SamplesPerUpdate = 32;

    public float Start { get; init; }

    public float Volume { get; init; } = 1;

    /// <summary>In hertz, at the start and at the end.</summary>
    public (float From, float To) Pitch { get; init; } = (440, 440);

    /// <summary>The filter's corner in hertz, at the start and at the end.</summary>
    public (float From, float To) Cutoff { get; init; } = (9000, 9000);

    /// <summary>Keeps only a band around the cutoff, instead of everything below it.</summary>
    public bool BandOnly { get; init; }

    /// <summary>From 0 to 0.95: how much the filter rings.</summary>
    public float Resonance { get; init; } = 0.15f;

    public float Attack { get; init; } = 0.003f;

    /// <summary>How it dies away over its length: 0 holds, 1 falls evenly, more is more percussive.</summary>
    public float Fall { get; init; } = 2;

    /// <summary>A wobble of the pitch: how often a second, and by what share.</summary>
    public (float Rate, float Depth) Vibrato { get; init; }

    /// <summary>A flutter of the loudness: how often a second, and by what share.</summary>
    public (float Rate, float Depth) Tremolo { get; init; }

    /// <summary>Above 0, overdrives the wave.</summary>
    public float Grit { get; init; }

    public SoundLayer At(float start) => this with { Start = start };

    public SoundLayer Loud(float volume) => this with { Volume = volume };

    /// <summary>Adds the layer to a buffer. What runs past its end comes in again at its start, which is what makes a loop seamless.</summary>
    internal void MixInto(Span<float> buffer)
    {
        var (first, count) = ((int)(Start * Rate), (int)(Length * Rate));
        var noise = new RandomStream(first + count);
        var damping = 2 * (1 - Resonance);
        float phase = 0, overtone = 0, step = 0, level = 0, levelStep = 0, g = 0, gain = 0, band = 0, low = 0;
        for (var i = 0; i < count; i++)
        {
            if (i % SamplesPerUpdate == 0)
            {
                var (time, progress) = (i / Rate, i / (float)count);
                step = Glide(Pitch, progress) * (1 + Vibrato.Depth * MathF.Sin(time * Vibrato.Rate * MathF.Tau)) / Rate;
                g = MathF.Tan(MathF.PI * MathF.Min(Glide(Cutoff, progress), 16000) / Rate);
                gain = 1 / (1 + g * (g + damping));
                levelStep = (Envelope((i + SamplesPerUpdate) / Rate) - level) / SamplesPerUpdate;
            }

            (phase, overtone) = (Fraction(phase + step), Fraction(overtone + step * 3.5f));
            var sample = Wave == Waveform.Noise ? noise.Range(-1.6f, 1.6f) : Oscillate(phase, overtone, step, level);
            if (Grit > 0) sample = sample * (1 + Grit) / (1 + Grit * MathF.Abs(sample));

            // A state-variable filter that stays stable however fast its corner moves.
            var bandOut = gain * (band + g * (sample - low));
            var lowOut = low + g * bandOut;
            (band, low) = (2 * bandOut - band, 2 * lowOut - low);
            buffer[(first + i) % buffer.Length] += (BandOnly ? bandOut : lowOut) * (level += levelStep) * Volume;
        }
    }

    private static float Fraction(float value) => value - MathF.Floor(value);

    private static float Glide((float From, float To) range, float progress) => range.From * MathF.Pow(range.To / range.From, MathF.Sqrt(progress));

    // Its jump is rounded off, or high notes would whistle with aliasing.
    private static float Saw(float phase, float step)
    {
        var edge = phase < step ? -MathF.Pow(1 - phase / step, 2) : phase > 1 - step ? MathF.Pow((phase - 1) / step + 1, 2) : 0;
        return 2 * phase - 1 - edge;
    }

    private float Oscillate(float phase, float overtone, float step, float level) => Wave switch
    {
        Waveform.Sine => MathF.Sin(phase * MathF.Tau),
        Waveform.Triangle => 4 * MathF.Abs(phase - 0.5f) - 1,
        Waveform.Saw => Saw(phase, step),
        Waveform.Square => 0.75f * (Saw(phase, step) - Saw(Fraction(phase + 0.5f), step)),
        _ => MathF.Sin(phase * MathF.Tau + 1.4f * level * level * MathF.Sin(overtone * MathF.Tau)),
    };

    private float Envelope(float time) => Scalar.Clamp01(time / Attack) * Scalar.Clamp01((Length - time) / ReleaseSeconds)
        * MathF.Pow(Scalar.Progress(Length, Attack, time), Fall) * (1 - Tremolo.Depth * (0.5f + 0.5f * MathF.Sin(time * Tremolo.Rate * MathF.Tau)));
}
