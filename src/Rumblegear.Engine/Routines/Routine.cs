namespace Rumblegear.Engine;

/// <summary>The handle of a started routine. The default value, like that of an ended routine, is safe to stop.</summary>
public readonly struct Routine
{
    private readonly RoutineRunner? runner;
    private readonly int use;

    internal Routine(RoutineRunner runner) => (this.runner, use) = (runner, runner.Use);

    public bool IsRunning => runner is not null && runner.Use == use && runner.IsAlive;

    public void Stop()
    {
        if (IsRunning) runner!.Stop();
    }
}
