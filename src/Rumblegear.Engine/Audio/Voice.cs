namespace Rumblegear.Engine;

/// <summary>One playing of a clip. The main thread steers it through single words, so the mixer's thread needs no lock.</summary>
internal sealed class Voice(SoundClip clip, float volume, bool isOneShot)
{
    // A one-shot whose samples come later than this is dropped: it would no longer match the picture.
    private const int PatienceFrames = SoundClip.SampleRate / 6;

    public volatile float Gain = 1, Pan, Pitch = 1;
    public volatile bool Loops, IsPaused, IsOver;

    private volatile bool isStopping;
    private double position;
    private int waitedFrames;
    private Vector2? lastLevel;

    public SoundClip Clip => clip;
    public bool IsOneShot => isOneShot;
    public bool IsStopping => isStopping;
    public float Detune { get; set; } = 1;
    public double Age => position / SoundClip.SampleRate;

    public void Stop() => isStopping = true;

    /// <summary>Adds itself to a block of stereo frames. Its level glides across the block, so that no change clicks.</summary>
    public void AddTo(Span<Vector2> block)
    {
        if (clip.Samples is not { Length: > 1 } samples)
        {
            IsOver = isStopping || (isOneShot && (waitedFrames += block.Length) > PatienceFrames);
            return;
        }
        var stopping = isStopping;
        var silent = stopping || IsPaused;
        var goal = silent ? Vector2.Zero : new Vector2(MathF.Min(1, 1 - Pan), MathF.Min(1, 1 + Pan)) * Gain * volume;
        var level = lastLevel ?? goal;
        lastLevel = goal;
        if (!silent || level != goal) Render(block, samples, level, (goal - level) / block.Length);
        if (stopping) IsOver = true;
    }

    private void Render(Span<Vector2> block, float[] samples, Vector2 level, Vector2 glide)
    {
        var frames = clip.IsStereo ? samples.Length / 2 : samples.Length;
        var (speed, loops) = (MathF.Max(Pitch * Detune, 0), Loops);
        for (var i = 0; i < block.Length; i++, position += speed, level += glide)
        {
            if (position >= frames)
            {
                if (IsOver = !loops) return;
                position %= frames;
            }
            var at = (int)position;
            var next = at + 1 < frames ? at + 1 : loops ? 0 : at;
            block[i] += Vector2.Lerp(FrameAt(samples, at), FrameAt(samples, next), (float)(position - at)) * level;
        }
    }

    private Vector2 FrameAt(float[] samples, int frame) =>
        clip.IsStereo ? new Vector2(samples[2 * frame], samples[2 * frame + 1]) : new Vector2(samples[frame]);
}
