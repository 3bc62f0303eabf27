/*
 * Runs the levels command: Create ties the --out option to Write, which gathers the files of all
 * level sets and writes them below that folder. The exit code is 1 when a plan is refused with a
 * PlanException and 0 when the files are up to date.
 */
using System.CommandLine;

namespace Rumblegear.Tools;

internal static class LevelsVerb
{
    public static Command Create()
    {
        Option<string> output = new("--out") { Description = "The resource folder.", DefaultValueFactory = _ => "resources" };
        Command verb = new("levels", "Writes the level files from their plans.") { output };
        verb.SetAction(flags => Write(ILevelSet.AllPlans(), flags.GetRequiredValue(output), Console.Out, Console.Error));
        return verb;
    }

    /// <summary>Writes every plan's files, or, if any plan cannot be played, none: each file is made before the first is written.</summary>
    internal static int Write(IEnumerable<LevelPlan> plans, string folder, TextWriter output, TextWriter error)
    {
        List<(string Path, string Text)> files;
        try
        {
            // The spread runs the lazy plans and texts to their end here, so a PlanException from
            // any of them comes before a file is touched.
            files = [.. plans.SelectMany(LevelText.Of)];
        }
        catch (PlanException exception)
        {
            error.WriteLine($"{exception.Message} No level file was written.");
            return 1;
        }

        foreach (var (resource, text) in files)
        {
            var path = Path.Combine(folder, resource + ".json");
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // A file that already has this text is left untouched, yet still counts in the message
            // below.
            if (!File.Exists(path) || File.ReadAllText(path) != text) File.WriteAllText(path, text);
        }

        output.WriteLine($"{files.Count} level files are up to date.");
        return 0;
    }
}
