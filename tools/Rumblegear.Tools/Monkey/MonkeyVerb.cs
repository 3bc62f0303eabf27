using System.CommandLine;

namespace Rumblegear.Tools;

internal static class MonkeyVerb
{
    public static Command Create()
    {
        Option<float> minutes = new("--minutes") { Description = "Of game time.", Required = true };
        Option<Gear?> gear = new("--gear") { Description = "A prepared save to start from; by default an empty one." };
        Command verb = new("monkey", "Clicks, drags, presses keys, moves the clock and restarts at random.") { minutes, gear };
        verb.SetAction(flags =>
        {
            using var run = new ToolRun(flags);
            run.ShowProgress();
            if (flags.GetValue(gear) is { } prepared) PreparedSave.Apply(prepared);
            var monkey = new Monkey(run.Session, flags.GetValue(CommonFlags.Seed));
            monkey.Play(flags.GetValue(minutes));
            foreach (var trap in monkey.Traps) Console.Error.WriteLine(trap);
            return run.Finish(monkey.Traps.Count == 0, new { exceptions = run.Session.Faults.Count, stuck = monkey.Traps.Count, scenes = monkey.Visited });
        });
        return verb;
    }
}
