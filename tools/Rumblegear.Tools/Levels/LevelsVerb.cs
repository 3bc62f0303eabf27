using System.CommandLine;

namespace Rumblegear.Tools;

internal static class LevelsVerb
{
    public static Command Create()
    {
        Option<string> output = new("--out") { Description = "The resource folder.", DefaultValueFactory = _ => "resources" };
        Command verb = new("levels", "Writes the level files from their plans.") { output };
        verb.SetAction(flags =>
        {
            var files = ILevelSet.AllPlans().SelectMany(LevelText.Of).ToList();
            foreach (var (resource, text) in files)
            {
                var path = Path.Combine(flags.GetRequiredValue(output), resource + ".json");
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                if (!File.Exists(path) || File.ReadAllText(path) != text) File.WriteAllText(path, text);
            }

            Console.WriteLine($"{files.Count} level files are up to date.");
        });
        return verb;
    }
}
