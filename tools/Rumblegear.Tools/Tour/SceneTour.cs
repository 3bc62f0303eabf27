namespace Rumblegear.Tools;

/// <summary>Visits every scene, each in a new game on a well-stocked save.</summary>
internal static class SceneTour
{
    /// <summary>Gives each scene's name while it is on show, with what went wrong on the way there.</summary>
    public static IEnumerable<(string Scene, List<string> Problems)> Visit(Session session, Func<string, bool>? wanted = null)
    {
        var routes = Discovery.All<ISceneRoutes>().SelectMany(source => source.Routes).ToDictionary();
        foreach (var scene in session.Catalog.SceneNames.Where(wanted ?? (_ => true)).ToList())
        {
            session.StartAfresh();
            PreparedSave.Apply(Gear.Mid);
            PreparedSave.UnlockLevel(20);
            List<string> problems = [];
            try
            {
                new ScriptRunner(session).Play(routes.GetValueOrDefault(scene, $"open \"{scene}\"\nwait 2"));
                if (Scenes.Named(scene) is null) problems.Add($"it gave way to {Scenes.Active.Name}");
            }
            catch (ScriptException exception)
            {
                problems.AddRange([exception.Message, .. session.Faults.Distinct()]);
                session.ForgetFaults();
            }

            yield return (scene, problems);
        }
    }
}
