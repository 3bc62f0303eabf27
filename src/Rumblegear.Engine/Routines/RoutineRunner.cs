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

    public int Use { get; private set; }

    public bool IsAlive => owner is not null && owner.RoutineEpoch == epoch;

    private double Now => wait.IsRealTime || ownerInRealTime ? Clock.RealTime : Clock.ExactTime;

    public void Begin(Component newOwner, IEnumerator<Wait> newSteps)
    {
        Use++;
        (owner, steps, epoch) = (newOwner, newSteps, newOwner.RoutineEpoch);
        ownerInRealTime = newOwner.Object.Scene is { RunsInRealTime: true };
        Advance(mustWait: false);
    }

    public void ResumeIfDue()
    {
        if (IsAlive && waitFrame != Clock.Frame && Now >= due && !wait.Other.IsRunning) Advance(mustWait: true);
    }

    public void Stop() => (owner, steps, wait) = (null, null, default);

    private void Advance(bool mustWait)
    {
        var (source, running) = (owner, steps!);
        try
        {
            if (mustWait && wait.Condition?.Invoke() == false) return;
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
