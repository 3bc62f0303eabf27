namespace Rumblegear.Engine;

/// <summary>Steps one routine. Runners are reused, so a handle remembers which use it belongs to.</summary>
internal sealed class RoutineRunner
{
    private Component? owner;
    private IEnumerator<Wait>? steps;
    private int epoch;
    private Wait wait;
    private int waitFrame;
    private double due;
    private bool ownerInRealTime;
    /// <summary>A repeating routine's turn further off than this is not waited for: a screen's timers tick each second.</summary>
    private const double TurnHorizon = 1 + Wait.Slack;

    private bool isRepeating;
    private int lastTurn;

    public int Use { get; private set; }

    public bool IsAlive => owner is not null && owner.RoutineEpoch == epoch;

    private double Now => wait.IsRealTime || ownerInRealTime ? Clock.RealTime : Clock.ExactTime;

    public Component? Owner => owner;

    public void Begin(Component newOwner, IEnumerator<Wait> newSteps, bool repeating)
    {
        Use++;
        (owner, steps, epoch, isRepeating) = (newOwner, newSteps, newOwner.RoutineEpoch, repeating);
        ownerInRealTime = newOwner.Object.Scene is { RunsInRealTime: true };
        Advance(mustWait: false);
    }

    public void ResumeIfDue()
    {
        if (IsAlive && waitFrame != Clock.Frame && Now >= due && !wait.Other.IsRunning) Advance(mustWait: true);
    }

    public void Stop() => (owner, steps, wait) = (null, null, default);

    /// <summary>
    /// Whether its next turn comes by itself: it waits on time that runs; and, for a repeating routine, it has not had
    /// a turn since <paramref name="sinceFrame"/> and has one soon. A wait on a condition or on another routine waits
    /// on something else, which counts for itself.
    /// </summary>
    public bool IsPendingSince(int sinceFrame)
    {
        if (!IsAlive || wait.Condition is not null || wait.Other.IsRunning) return false;
        if (!wait.IsRealTime && !ownerInRealTime && Clock.Scale == 0 && wait.Duration > 0) return false;
        return !isRepeating || (lastTurn < sinceFrame && due - Now <= TurnHorizon);
    }

    private void Advance(bool mustWait)
    {
        var (source, running) = (owner, steps!);
        try
        {
            if (mustWait && wait.Condition?.Invoke() == false) return;
            lastTurn = Clock.Frame;
            if (running.MoveNext())
            {
                wait = running.Current;
                waitFrame = Clock.Frame;
                due = Now + wait.Duration - Wait.Slack;
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Fault(exception, source);
        }

        Stop();
    }
}
