/*
 * Drives child tweens by seeking each to the sequence's own time less its start, so one clock runs
 * them all.
 */
namespace Rumblegear.Engine;

/// <summary>Tweens, pauses and calls on one timeline. It loops by restarting.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> entries = [];
    private float lastStart;

    internal Sequence(object? target) : base(target, 0) => Eased(Ease.Linear);

    public Sequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Starts together with the tween appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Insert(float time, Tween tween)
    {
        tween.IsNested = true;
        entries.Add((time, tween));
        // The total is read now, so delay and loops must be set before adding; an endless tween
        // counts one pass.
        Duration = MathF.Max(Duration, time + tween.TotalDuration);
        return this;
    }

    public Sequence Pause(float seconds)
    {
        // After 1 s of tweens and Pause(0.5f), a Join starts at 1, an Append at 1.5.
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence Call(Action action) => Append(new Sequence(null).Then(action));

    internal override void Rewind()
    {
        base.Rewind();
        foreach (var entry in entries) entry.Tween.Rewind();
    }

    private protected override void EndPass()
    {
        // Finishes children that a long frame skipped, so their calls run before the rewind.
        Apply(1);
        foreach (var entry in entries) entry.Tween.Rewind();
    }

    private protected override void Apply(float progress)
    {
        // A child not yet due gets a negative time and waits; a callback that stops the sequence
        // ends the loop.
        for (var i = 0; i < entries.Count && IsRunning; i++) entries[i].Tween.Seek(progress * Duration - entries[i].Start);
    }
}
