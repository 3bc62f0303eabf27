namespace Rumblegear.Engine;

/// <summary>
/// Plays the clips of an <see cref="AnimationSet"/> on the objects below it. Asking for the clip that is playing does not restart it,
/// and an unknown name is harmless. When its object is deactivated it goes back to the start, as a pooled object needs.
/// </summary>
public sealed class Animator : Component
{
    private const float FadeSeconds = 0.12f;

    private readonly Dictionary<string, float> values = [];
    private AnimationClip? playing, lastLoop;
    private Pose? pose;
    private float progress;
    private float fade = 1;

    /// <summary>Gets the name of each clip event as it is reached, on screen or not.</summary>
    public event Action<string>? EventReached;

    public required AnimationSet Set { get; init; }

    public float Speed { get; set; } = 1;

    /// <summary>Runs on while the time scale is 0, as the interface does.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>While false, clips and their events run on but nothing is posed.</summary>
    public bool IsOnScreen { get; set; } = true;

    public AnimationClip Clip => playing ?? Set.Clips[0];

    public void OnEvent(string name, Action action) => EventReached += reached =>
    {
        if (reached == name) action();
    };

    public void Trigger(string name) => Ask(Set.StartedBy(name));

    public float GetFloat(string name) => values.GetValueOrDefault(name);

    public int GetInt(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetFloat(string name, float value)
    {
        if (values.TryGetValue(name, out var old) && old == value) return;
        values[name] = value;
        Ask(Set.WantedBy(this));
    }

    protected override void OnFrame()
    {
        var seconds = (UsesRealTime ? Clock.Step : Clock.Delta) * MathF.Max(Speed, 0);
        Advance(seconds);
        fade = MathF.Min(fade + seconds / FadeSeconds, 1);
        if (!IsOnScreen || !IsRunning) return;
        pose ??= new Pose(Object);
        Clip.Shape(pose, MathF.Min(progress, 1));
        pose.Show(fade);
    }

    protected override void OnDisable()
    {
        if (Object.ActiveInHierarchy) return;
        values.Clear();
        (playing, lastLoop, progress, fade) = (null, null, 0, 1);
        pose?.Show(1);
    }

    private void Ask(AnimationClip? clip)
    {
        if (clip is null) return;
        if (clip.End == ClipEnd.Loop) lastLoop = clip;
        var mustWait = clip.End == ClipEnd.Loop && Clip.End == ClipEnd.Return && progress < 1;
        if (!mustWait && !ReferenceEquals(clip, Clip)) Start(clip);
    }

    private void Start(AnimationClip clip)
    {
        (playing, progress, fade) = (clip, 0, 0);
        pose?.BeginFade();
    }

    private void Advance(float seconds)
    {
        var (clip, from) = (Clip, progress);
        if (seconds == 0) return;
        var to = progress += seconds / clip.Duration;
        foreach (var (at, name) in clip.Events)
            if ((at >= from && at < to) || (clip.End == ClipEnd.Loop && at + 1 < to)) EventReached?.Invoke(name);

        // An event's handler may have started another clip.
        if (progress <= 1) return;
        if (clip.End == ClipEnd.Loop) progress %= 1;
        else if (clip.End == ClipEnd.Return && (lastLoop ?? Set.FirstLoop) is { } loop) Start(loop);
    }
}
