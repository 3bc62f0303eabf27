using System.CommandLine;
using System.Diagnostics;

namespace Rumblegear.Tools;

internal static class AutoplayVerb
{
    public static Command Create()
    {
        var missions = Discovery.All<Mission>().ToDictionary(mission => mission.Name);
        var mode = new Option<string>("--mode") { Required = true }.AcceptOnlyFromAmong([.. missions.Keys]);
        Option<Gear> gear = new("--gear") { Description = "The save to start from." };
        Option<int> stages = new("--stages") { Description = "Count it a win after this many stages.", DefaultValueFactory = _ => int.MaxValue };
        Command verb = new("autoplay", "A bot plays a mode through the stick and the buttons.") { mode, gear, stages };
        verb.SetAction(flags =>
        {
            using var run = new ToolRun(flags);
            run.ShowProgress();
            var watch = Stopwatch.StartNew();
            var mission = missions[flags.GetRequiredValue(mode)];
            var outcome = mission.Play(run.Session, flags.GetValue(gear), flags.GetValue(stages));
            if (outcome == Outcome.Stuck)
            {
                Console.Error.WriteLine($"{Eyes.Describe()}\ncar: {RuntimeGameConfig.carCurrent?.Position} {RuntimeGameConfig.carCurrent?.state}");
                run.Window?.SaveScreenshot("artifacts/shots/stuck.png");
            }

            return run.Finish(outcome != Outcome.Stuck, new
            {
                result = outcome.ToString().ToLowerInvariant(),
                stage = mission.Stage,
                gameSeconds = run.Session.Frames / Clock.FramesPerSecond,
                wallSeconds = Math.Round(watch.Elapsed.TotalSeconds, 1),
                exceptions = run.Session.Faults.Count,
            });
        });
        return verb;
    }
}
