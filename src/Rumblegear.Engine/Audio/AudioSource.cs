/*
 * Keeps a clip's playing time itself and mirrors it to a Voice in the mixer, so that timing works
 * without a sound device too. Play starts the voice at once or leaves it to KeepTime after a
 * delay. Each late frame advances the time and then steers the clip's voice and the one-shots,
 * passing on gain, pan, pitch, looping and pause. Disabling the component stops them all.
 */
namespace Rumblegear.Engine;

/// <summary>Plays one clip, and any number of one-shots over it, in real time. It falls silent when it is switched off.</summary>
public sealed class AudioSource : Component
{
    private readonly List<Voice> oneShots = [];
    private Voice? voice;
    private float delayLeft;
    private bool isPaused;
    /// <summary>
    /// Kept apart from isPaused, so that coming back to the window does not resume what the game
    /// has paused.
    /// </summary>
    private bool isMinimised;

    public SoundClip? Clip { get; set; }
    public bool Loops { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;

    /// <summary>Heard from where its object stands.</summary>
    public bool IsPositional { get; set; }

    public bool PlaysOnEnable { get; set; }

    /// <summary>Of the clip; one-shots do not count.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip; 0 once it has stopped.</summary>
    public float Time { get; private set; }

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play(float delay = 0)
    {
        // Comes before the check, so the old sound ends even when nothing new can start.
        StopClip();
        if (Clip is null || !IsRunning) return;
        (IsPlaying, isPaused, delayLeft) = (true, false, delay);
        if (delay <= 0) voice = Sound(Clip, 1, isOneShot: false);
    }

    public void PlayOneShot(SoundClip clip, float volume = 1)
    {
        if (IsRunning && Sound(clip, volume, isOneShot: true) is { } shot) oneShots.Add(shot);
    }

    public void Pause() => (isPaused, IsPlaying) = (true, false);

    /// <summary>
    /// Pause keeps Time, so a clip paused at 1.2 seconds counts as playing again, while a stopped
    /// one has Time 0 and stays stopped.
    /// </summary>
    public void Resume() => (isPaused, IsPlaying) = (false, IsPlaying || Time > 0);

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        StopClip();
        // StopClip leaves this flag alone, and a one-shot played later would start paused if it
        // were still set.
        isPaused = false;
        foreach (var shot in oneShots) shot.Stop();
        oneShots.Clear();
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable) Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnLateFrame()
    {
        if (IsPlaying) KeepTime();
        SteerAll();
    }

    protected override void OnPause(bool paused)
    {
        isMinimised = paused;
        SteerAll();
    }

    private void KeepTime()
    {
        if (Clip is null) StopClip();
        else if (delayLeft > 0)
        {
            // Time stays at 0 during the delay and begins to count on the frame after the voice
            // starts.
            if ((delayLeft -= Clock.Step) <= 0) voice = Sound(Clip, 1, isOneShot: false);
        }
        else if ((Time += Clock.Step * Pitch) >= Clip.Length)
        {
            // Carries the excess over, so a loop does not drift: 3.1 seconds into a clip of 3
            // becomes 0.1. Without looping, the voice is left to run out by itself.
            if (Loops) Time -= Clip.Length;
            else (IsPlaying, Time) = (false, 0);
        }
    }

    private void StopClip()
    {
        voice?.Stop();
        (voice, IsPlaying, Time) = (null, false, 0);
    }

    private Voice? Sound(SoundClip clip, float volume, bool isOneShot)
    {
        // The clip still counts as playing without a voice, since KeepTime needs only its length.
        if (Audio.Mixer is not { } mixer) return null;
        // A failure is logged but does not stop the voice from being made and started.
        if (clip.Prepare().Exception is { } failure) Log.Fault(failure, clip);
        var started = new Voice(clip, volume, isOneShot);
        // Steered before it starts, so that its first moment already has the right gain, pan and
        // pause state.
        Steer(started);
        mixer.Start(started);
        return started;
    }

    private void SteerAll()
    {
        if (voice is not null) Steer(voice);
        oneShots.RemoveAll(static shot => shot.IsOver);
        foreach (var shot in oneShots) Steer(shot);
    }

    private void Steer(Voice target)
    {
        // Distance and Volume multiply: a gain of 0.5 at Volume 0.8 gives 0.4. A one-shot's own
        // volume went to its Voice separately.
        var (gain, pan) = IsPositional ? AudioListener.Hear(Position) : (1, 0);
        (target.Gain, target.Pan, target.Pitch) = (gain * Volume, pan, Pitch);
        (target.Loops, target.IsPaused) = (Loops && !target.IsOneShot, isPaused || isMinimised);
    }
}
