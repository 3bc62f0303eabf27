namespace Rumblegear.Tools;

/// <summary>Visits every scene, each in a new game on a well-stocked save.</summary>
internal static class SceneTour
{
    /// <summary>The highest level that a visit's save has open.</summary>
    public const int Level = 20;

    private static readonly Dictionary<string, string> routes = Discovery.All<ISceneRoutes>().SelectMany(source => source.Routes).ToDictionary();

    /// <summary>Gives each scene's name while it is on show, with what went wrong on the way there.</summary>
    public static IEnumerable<(string Scene, List<string> Problems)> Visit(Session session, Func<string, bool>? wanted = null)
    {
        foreach (var scene in session.Catalog.SceneNames.Where(wanted ?? (_ => true)).ToList())
        {
            var problems = Enter(session, scene);
            if (problems.Count == 0 && Scenes.Named(scene) is null) problems.Add($"it gave way to {Scenes.Active.Name}");
            yield return (scene, problems);
        }
    }

    /// <summary>
    /// Opens the scene in a new game, as a visit does (or by the route given), and plays the steps after it; gives what
    /// went wrong.
    /// </summary>
    public static List<string> Enter(Session session, string scene, string steps = "", string? route = null, int level = Level)
    {
        session.StartAfresh();
        PreparedSave.Apply(Gear.Mid);
        PreparedSave.UnlockLevel(level);
        try
        {
            new ScriptRunner(session).Play((route ?? routes.GetValueOrDefault(scene, $"open \"{scene}\"\nwait 2")) + "\n" + steps);
            return [];
        }
        catch (ScriptException exception)
        {
            List<string> problems = [exception.Message, .. session.Faults.Distinct()];
            session.ForgetFaults();
            return problems;
        }
    }
}
