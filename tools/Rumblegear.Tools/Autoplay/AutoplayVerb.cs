/*
 * Builds the autoplay command, which has a bot play one mode for a number of rounds in the same
 * session and reports how it went. The action opens a ToolRun, waits for the warm-up, and then
 * calls the chosen mission's Play once a round, noting result and memory after each. SceneChanges
 * listens to the session's frames meanwhile and keeps the slowest change of scene. A stuck round
 * ends the loop and adds a description of the screen, and Finish gets the totals.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Rumblegear.Tools;

internal static class AutoplayVerb
{
    public static Command Create()
    {
        var missions = Discovery.All<Mission>().ToDictionary(mission => mission.Name);
        // Only the names of missions are accepted, so the lookup by mode below always finds its
        // key.
        var mode = new Option<string>("--mode") { Required = true }.AcceptOnlyFromAmong([.. missions.Keys]);
        Option<Gear> gear = new("--gear") { Description = "The save to start from." };
        Option<int> stages = new("--stages") { Description = "Count it a win after this many stages.", DefaultValueFactory = _ => int.MaxValue };
        Option<int> runs = new("--runs") { Description = "Plays the mode this many times in a row, as a player would, without restarting the game.", DefaultValueFactory = _ => 1 };
        Option<int> drawEvery = new("--draw-every") { Description = "With --window, draws one frame in this many; 1 draws as the game does.", DefaultValueFactory = _ => 20 };
        Command verb = new("autoplay", "A bot plays a mode through the stick and the buttons.") { mode, gear, stages, runs, drawEvery };
        verb.SetAction(flags =>
        {
            using var run = new ToolRun(flags);
            // Zero or a negative number counts as 1, which draws each frame.
            run.ShowProgress(Math.Max(1, flags.GetValue(drawEvery)));
            // The game's splash holds a player this long in real time, which the warm-up has; the bot's splash flies by.
            Warmup.Wait(TimeSpan.FromSeconds(NSplash.LoadingSeconds));
            // Started after the warm-up, so wallSeconds leaves that wait out.
            var watch = Stopwatch.StartNew();
            var mission = missions[flags.GetRequiredValue(mode)];
            // Has to listen before the first round, or the changes of scene on the way in would be
            // missed.
            var changes = new SceneChanges(run.Session);
            List<object> ends = [];
            // With --runs 0 no round is played, so the outcome stays Stuck and the run finishes as
            // failed.
            var outcome = Outcome.Stuck;
            for (var round = 0; round < flags.GetValue(runs); round++)
            {
                // Only the first round prepares the save; later ones go on from what the round
                // before left.
                outcome = mission.Play(run.Session, flags.GetValue(gear), flags.GetValue(stages), prepare: round == 0);
                ends.Add(new { result = outcome.ToString().ToLowerInvariant(), stage = mission.Stage, heapMb = HeapMb(), workingSetMb = Mb(Environment.WorkingSet), painters = run.Window?.Census });
                if (outcome == Outcome.Stuck) break;
            }

            if (outcome == Outcome.Stuck)
            {
                Console.Error.WriteLine($"{Eyes.Describe()}\ncar: {RuntimeGameConfig.carCurrent?.Position} {RuntimeGameConfig.carCurrent?.state}");
                run.Window?.SaveScreenshot("artifacts/shots/stuck.png");
            }

            // A lost game is still a good run: only Stuck fails it.
            return run.Finish(outcome != Outcome.Stuck, new
            {
                result = outcome.ToString().ToLowerInvariant(),
                stage = mission.Stage,
                gameSeconds = run.Session.Frames / Clock.FramesPerSecond,
                wallSeconds = Math.Round(watch.Elapsed.TotalSeconds, 1),
                exceptions = run.Session.Faults.Count,
                slowestSceneChangeMs = Math.Round(changes.SlowestMs, 1),
                slowestSceneChange = changes.Slowest,
                peakWorkingSetMb = Mb(Process.GetCurrentProcess().PeakWorkingSet64),
                runs = ends,
            });
        });
        return verb;
    }

    /// <summary>
    /// Whole megabytes, rounded down: 1,572,864 bytes give 1.
    /// </summary>
    private static long Mb(long bytes) => bytes / (1024 * 1024);

    private static long HeapMb()
    {
        // Objects with finalizers outlive the first collection, so the finalizers are waited for
        // and GetTotalMemory collects again. The rounds can then be compared by what is still
        // held.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return Mb(GC.GetTotalMemory(forceFullCollection: true));
    }

    /// <summary>The slowest frame that finished a change of scene, with the frame after it, in which the new scene starts.</summary>
    private sealed class SceneChanges
    {
        private readonly SceneWatch scenes = new();
        private int framesToWatch;

        public SceneChanges(Session session) => session.FrameEnded += () =>
        {
            if (scenes.Changed()) framesToWatch = 2;
            // Counts down from 2: the frame of the change sees 2 and the next sees 1, both are
            // timed, and the third sees 0. The countdown stands first in the condition so that it
            // moves on each frame, slow or not.
            if (framesToWatch-- > 0 && session.LastTickMs > SlowestMs) (SlowestMs, Slowest) = (session.LastTickMs, scenes.Names);
        };

        public double SlowestMs { get; private set; }

        public string Slowest { get; private set; } = "";
    }
}
