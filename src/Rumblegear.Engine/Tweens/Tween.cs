namespace Rumblegear.Engine;

/// <summary>
/// A change over time. It reads its start value at its first update, runs on while its target is inactive, and ends
/// silently when the target is destroyed.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private Ease ease = Ease.OutQuad;
    private Curve? curve;
    private int passes = 1;
    private LoopMode loopMode;
    private double elapsed;
    private float delay;
    private int passesDone;
    private bool hasBegun;
    private Action? started, updated, completed;

    private protected Tween(object? target, float duration) => (Target, Duration) = (target, duration);

    public bool IsRunning { get; private set; } = true;

    public bool IsPaused { get; set; }

    internal object? Target { get; private set; }
    internal bool UsesRealTime { get; private set; }
    internal bool UsesSteps { get; private set; }

    /// <summary>A sequence drives it, so the frame does not.</summary>
    internal bool IsNested { get; set; }

    /// <summary>It will end, or change something, by itself: it runs, on time that runs, and not forever.</summary>
    internal bool IsOnItsWay => IsRunning && !IsPaused && !IsNested && passes != Forever && Target is not IMortal { IsDestroyed: true }
        && (UsesRealTime || Clock.Scale > 0);

    internal float TotalDuration => delay + Duration * Math.Max(passes, 1);

    private protected float Duration { get; set; }

    /// <summary>The default is <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease newEase) { ease = newEase; return this; }

    public Tween Eased(Curve newCurve) { curve = newCurve; return this; }

    public Tween Delayed(float seconds) { delay = seconds; return this; }

    public Tween Looped(int count = Forever, LoopMode mode = LoopMode.Restart) { (passes, loopMode) = (count, mode); return this; }

    /// <summary>Runs on while the time scale is 0.</summary>
    public Tween InRealTime() { UsesRealTime = true; return this; }

    public Tween InPhysicsTime() { UsesSteps = true; return this; }

    /// <summary>Ties it to another target, for <see cref="Tweens.Stop"/> and for ending with that target.</summary>
    public Tween For(object target) { Target = target; return this; }

    public Tween OnBegin(Action action) { started += action; return this; }

    public Tween OnUpdate(Action action) { updated += action; return this; }

    public Tween Then(Action action) { completed += action; return this; }

    /// <summary>With <paramref name="complete"/> it jumps to its end and runs its completion first.</summary>
    public void Stop(bool complete = false)
    {
        if (complete && IsRunning && passes != Forever) Seek(TotalDuration);
        IsRunning = false;
    }

    internal void Advance(float seconds)
    {
        if (!IsPaused) Seek(elapsed + seconds);
    }

    internal void Seek(double time)
    {
        if (Target is IMortal { IsDestroyed: true }) IsRunning = false;
        elapsed = time;
        var local = time - delay;
        if (!IsRunning || local < -Wait.Slack) return;
        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
            started?.Invoke();
        }

        var isOver = passes != Forever && local >= Duration * passes - Wait.Slack;
        var pass = isOver ? passes - 1 : Duration > 0 ? (int)(local / Duration) : 0;
        for (; passesDone < pass && IsRunning; passesDone++) EndPass();
        Apply(Progress(pass, isOver || Duration <= 0 ? 1 : (float)(local / Duration - pass)));
        updated?.Invoke();
        if (!isOver || !IsRunning) return;
        IsRunning = false;
        completed?.Invoke();
    }

    /// <summary>For the next pass of a looping sequence. The start value is kept.</summary>
    internal virtual void Rewind() => (IsRunning, passesDone, elapsed) = (true, 0, 0);

    private protected virtual void Begin() { }

    private protected virtual void EndPass() { }

    private protected abstract void Apply(float progress);

    private float Progress(int pass, float t)
    {
        if (loopMode == LoopMode.Yoyo && pass % 2 == 1) t = 1 - t;
        return (curve?.At(t) ?? ease.At(t)) + (loopMode == LoopMode.Onward ? pass : 0);
    }
}
