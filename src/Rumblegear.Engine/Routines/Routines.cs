/*
 * Runs a routine's first step inside Start, then keeps its runner in the waiting list, which
 * Resume steps and compacts, until it ends and goes to the spare stack for reuse.
 */
namespace Rumblegear.Engine;

/// <summary>All waiting routines, resumed once a frame in the order in which they first waited.</summary>
internal static class Routines
{
    private static readonly List<RoutineRunner> waiting = [];
    private static readonly Stack<RoutineRunner> spare = [];

    static Routines() => StaticState.OnReset(() =>
    {
        foreach (var runner in waiting) runner.Stop();
        waiting.Clear();
    });

    public static Routine Start(Component owner, IEnumerator<Wait> steps, bool repeating = false)
    {
        if (owner.IsDestroyed || !owner.Object.ActiveInHierarchy) return default;
        var runner = spare.TryPop(out var reused) ? reused : new RoutineRunner();
        runner.Begin(owner, steps, repeating);
        if (runner.IsAlive) waiting.Add(runner);
        else Retire(runner);
        // Made after Begin has raised Use, so the handle goes stale once the runner is reused.
        return new Routine(runner);
    }

    public static void Resume()
    {
        var kept = 0;
        // Count is read afresh: a routine started by a resumed one is appended and visited too,
        // but its waitFrame holds it until the next frame.
        for (var i = 0; i < waiting.Count; i++)
        {
            var runner = waiting[i];
            runner.ResumeIfDue();
            if (runner.IsAlive) waiting[kept++] = runner;
            else Retire(runner);
        }

        // With five waiting and two ended, kept is 3 and the last two slots go.
        waiting.RemoveRange(kept, waiting.Count - kept);
    }

    /// <summary>The owner of the first routine whose next turn comes by itself, if any.</summary>
    public static Component? PendingSince(int sinceFrame)
    {
        foreach (var runner in waiting)
            if (runner.IsPendingSince(sinceFrame)) return runner.Owner;
        return null;
    }

    private static void Retire(RoutineRunner runner)
    {
        // A runner whose owner's epoch moved on still holds owner and steps; this drops them.
        runner.Stop();
        spare.Push(runner);
    }
}
