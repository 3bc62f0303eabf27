namespace Rumblegear.Engine;

/// <summary>
/// A sound made by code. Its length is stated, so timing is the same without a device; its samples are made off the
/// main thread, and only when there is a device. Keep a clip in a static field.
/// </summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;

    // Two at a time leaves the frame a core of its own.
    private static readonly TaskFactory Workshop = new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, 2).ConcurrentScheduler);

    private readonly Func<float[]> synthesise;
    private Task<float[]>? making;

    /// <param name="synthesise">Gives samples from -1 to 1, left and right in turn for stereo. It must not touch the world.</param>
    public SoundClip(string name, float seconds, Func<float[]> synthesise, bool stereo = false)
    {
        (Name, Length, IsStereo, this.synthesise) = (name, seconds, stereo, synthesise);
        if (Audio.Mixer is not null) Prepare();
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public bool IsStereo { get; }

    /// <summary>Null until they are made.</summary>
    public float[]? Samples => making is { IsCompletedSuccessfully: true } done ? done.Result : null;

    /// <summary>Starts making the samples, once.</summary>
    public Task<float[]> Prepare() => making ??= Workshop.StartNew(synthesise);

    public override string ToString() => $"sound {Name}";
}
