using System.Collections.Concurrent;

namespace Rumblegear.Engine;

/// <summary>Sums the playing voices on the sound thread. It limits their number and their loudness, so a big fight stays clean.</summary>
public sealed class Mixer
{
    public const int MaxOneShots = 24;
    private const int MaxOfOneClip = 4;
    private const double ShortestRepeatSeconds = 0.025;
    private const float RepeatDetune = 0.05f;
    internal const float MasterGain = 0.8f;
    private const float Ceiling = 0.9f;
    private const float RecoveryPerFrame = 4f / SoundClip.SampleRate;

    private readonly ConcurrentQueue<Voice?> arrivals = [];
    private readonly List<Voice> voices = [];
    private readonly RandomStream random = new(0);
    private float limiterGain = 1;

    /// <summary>As of the last block.</summary>
    public int VoiceCount => voices.Count;

    /// <summary>Fills a block of stereo frames.</summary>
    public void Mix(Span<Vector2> block)
    {
        while (arrivals.TryDequeue(out var arrival))
        {
            if (arrival is null) voices.ForEach(static voice => voice.Stop());
            else if (!arrival.IsOneShot || MakeRoomFor(arrival)) voices.Add(arrival);
            else arrival.IsOver = true;
        }
        block.Clear();
        foreach (var voice in voices) voice.AddTo(block);
        voices.RemoveAll(static voice => voice.IsOver);
        Limit(block);
    }

    internal void Start(Voice voice) => arrivals.Enqueue(voice);

    // Queued like a start, so that it silences what came before it and nothing after.
    internal void StopAll() => arrivals.Enqueue(null);

    // The oldest gives way. A clip started twice in the same instant would only be louder, so it sounds once.
    private bool MakeRoomFor(Voice shot)
    {
        Voice? oldest = null, oldestAlike = null;
        int count = 0, alike = 0;
        foreach (var voice in voices)
        {
            if (!voice.IsOneShot || voice.IsStopping) continue;
            count++;
            oldest ??= voice;
            if (voice.Clip != shot.Clip) continue;
            if (voice.Age < ShortestRepeatSeconds) return false;
            alike++;
            oldestAlike ??= voice;
        }
        if (alike >= MaxOfOneClip) oldestAlike!.Stop();
        else if (count >= MaxOneShots) oldest!.Stop();
        shot.Detune = 1 + random.Range(-RepeatDetune, RepeatDetune);
        return true;
    }

    // Ducks at once under a peak, and comes back over a quarter of a second.
    private void Limit(Span<Vector2> block)
    {
        foreach (ref var frame in block)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)) * MasterGain;
            if (!float.IsFinite(peak)) (frame, peak) = (Vector2.Zero, 0);
            limiterGain = MathF.Min(limiterGain + (1 - limiterGain) * RecoveryPerFrame, Ceiling / MathF.Max(peak, Ceiling));
            frame *= limiterGain * MasterGain;
        }
    }
}
