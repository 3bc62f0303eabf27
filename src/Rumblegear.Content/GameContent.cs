using System.Text.Json;

namespace Rumblegear.Content;

/// <summary>The way into the game for a host: its catalog, and starting it.</summary>
public static class GameContent
{
    public const string Title = "Rumblegear: Fangtrail";
    public const string FirstScene = "Splash";

    public static string Version => typeof(GameContent).Assembly.GetName().Version!.ToString(3);

    public static Catalog NewCatalog() =>
        new Catalog(Path.Combine(AppContext.BaseDirectory, "resources")).AddSourcesOf(typeof(GameContent).Assembly);

    /// <summary>Compiles the game's code in the background, for a host that a player waits on.</summary>
    public static void WarmUp()
    {
        // Read while a world runs: the tools start and stop worlds while the warm-up works.
        var firstMap = Path.Combine(World.Setup.Catalog.ResourceFolder, TutorialScene.Files.Map + ".json");
        Warmup.Start(() => PrepareFirstLevel(firstMap), typeof(World).Assembly, typeof(SceneFlow).Assembly, typeof(GameContent).Assembly);
    }

    // Whichever level comes first reads a map of the meadow and builds the rest stop; all are slow only the first time.
    private static void PrepareFirstLevel(string firstMap)
    {
        _ = JsonSerializer.Deserialize<List<EnviromentData>>(File.ReadAllText(firstMap), Assets.JsonOptions);
        new Meadow().Prepare();
        RestStation.Prepare();
    }

    /// <summary>Starts a world with the game's own settings, and no scene yet.</summary>
    public static void Start(WorldSetup setup, OutsideServices? services = null)
    {
        World.Start(setup);
        Preferences.Passing = new HashSet<string>(StringComparer.Ordinal) { ASkill.CooldownKey };
        OutsideServices.Current = services ?? new OutsideServices { Settings = ServiceSettings.Load(setup.DataFolder) };
        LayerMatrix.Apply();
    }
}
