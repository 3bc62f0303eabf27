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
            foreach (var (scene, problems) in SceneTour.Visit(run.Session, IsWanted))
            {
                problems.ForEach(problem => Fail(scene, problem));
                Shoot(scene);
                foreach (var popup in ShowPopups(run.Session)) Shoot($"{scene}-{popup}");
            }

            foreach (var sheet in ContactSheets.Show(run.Session, IsWanted)) Shoot(sheet);
            return run.Finish(failures == 0);
        });
        return verb;
    }

    private static readonly HashSet<string> shownPopups = [];

    /// <summary>Shows each popup that no earlier scene had, as its recipe left it.</summary>
    private static IEnumerable<string> ShowPopups(Session session)
    {
        foreach (var window in Scenes.FindAll<PopIn>(includeInactive: true).Where(pop => pop.Group is not null))
        {
            var group = window.Group!;
            if (group.IsDestroyed || !shownPopups.Add(group.Object.Name)) continue;

            // A popup of a host that only shows while one of its popups is open.
            var hosts = Ancestors(group.Object).Where(host => !host.ActiveSelf).ToList();
            hosts.ForEach(host => host.SetActive(true));
            group.Object.SetActive(true);
            session.Run(0.5f);
            group.Alpha = 1;
            if (group.Object.ActiveInHierarchy) yield return string.Concat(group.Object.Name.Where(char.IsLetterOrDigit));
            group.Object.SetActive(false);
            hosts.ForEach(host => host.SetActive(false));
        }
    }

    private static IEnumerable<SceneObject> Ancestors(SceneObject item)
    {
        for (var parent = item.Parent; parent is not null; parent = parent.Parent) yield return parent;
    }
}
