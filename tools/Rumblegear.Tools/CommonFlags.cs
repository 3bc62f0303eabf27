/*
 * Holds one shared Option object for each common flag. AddTo registers them on the root command,
 * and a verb reads a value by passing the same object to GetValue, as EndureVerb does with Seed
 * and DataDir.
 */
using System.CommandLine;

namespace Rumblegear.Tools;

/// <summary>The flags that every verb takes.</summary>
internal static class CommonFlags
{
    public static readonly Option<int> Seed = new("--seed") { DefaultValueFactory = _ => 1 };
    public static readonly Option<string?> DataDir = new("--data-dir") { Description = "By default a fresh temporary folder." };
    public static readonly Option<bool> Window = new("--window") { Description = "Show the game in a window." };
    public static readonly Option<WindowSize?> Size = WindowSize.NewOption();
    public static readonly Option<bool> Developer = new("--dev") { Description = "Switch on the developer panels and keys." };
    public static readonly Option<string?> ExtraContent = new("--extra-content") { Description = "An assembly with more scenes, such as the tests'." };

    public static void AddTo(RootCommand root)
    {
        foreach (var option in new Option[] { Seed, DataDir, Window, Size, Developer, ExtraContent })
        {
            // Recursive lets the subcommands accept the flag too, not only the root.
            option.Recursive = true;
            root.Add(option);
        }
    }
}
