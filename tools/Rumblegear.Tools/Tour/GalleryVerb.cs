/*
 * Tours the wanted scenes, then the contact sheets, and saves a PNG of each; in every scene
 * visited it also goes through the popups. Problems are counted and printed while the tour goes
 * on, so one run reports them all. The exit code is 0 only when nothing failed and the session
 * logged no faults.
 */
using System.CommandLine;

namespace Rumblegear.Tools;

internal static class GalleryVerb
{
    public static Command Create()
    {
        Option<string> output = new("--out") { Description = "The folder for the pictures.", Required = true };
        Option<string> only = new("--only") { Description = "Only scenes and sheets whose name holds this.", DefaultValueFactory = _ => "" };
        Command verb = new("gallery", "Saves a picture of every scene and popup, and contact sheets of models and icons.") { output, only };
        verb.SetAction(flags =>
        {
            using var run = new ToolRun(flags, needsWindow: true);
            var failures = 0;
            bool IsWanted(string name) => name.Contains(flags.GetRequiredValue(only), StringComparison.OrdinalIgnoreCase);
            void Shoot(string name)
            {
                // Draws anew, because ShowProgress draws only every 90th frame and the window
                // could still hold an older one.
                run.Window!.Draw();
                if (!run.Window.SaveScreenshot(Path.Combine(flags.GetRequiredValue(output), name + ".png"))) Fail(name, "the picture is blank");
            }

            void Fail(string name, string problem)
            {
                failures++;
                Console.Error.WriteLine($"{name}: {problem}");
            }

            // Particles only live while something draws them.
            run.ShowProgress(everyFrames: 90);
            var popups = new PopupTour(run.Session);
            foreach (var (scene, problems) in SceneTour.Visit(run.Session, IsWanted))
            {
                // A scene with problems is still photographed, while a popup with problems is not.
                // A popup left out on purpose is only printed and does not count as a failure.
                problems.ForEach(problem => Fail(scene, problem));
                Shoot(scene);
                foreach (var popup in popups.Show())
                {
                    if (popup.LeftOut is { } reason) Console.WriteLine($"left out: {popup.Popup}: {reason}");
                    else if (popup.Problems.Count > 0) popup.Problems.ForEach(problem => Fail(popup.Picture, problem));
                    else Shoot(popup.Picture);
                }
            }

            foreach (var sheet in ContactSheets.Show(run.Session, IsWanted)) Shoot(sheet);
            return run.Finish(failures == 0);
        });
        return verb;
    }
}
