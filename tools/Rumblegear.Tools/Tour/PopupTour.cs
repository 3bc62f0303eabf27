namespace Rumblegear.Tools;

/// <summary>
/// Shows each popup as a player meets it: opened by its way in (<see cref="PopupWays"/>), in a new game, with what the
/// game fills it with. A popup with no way in is left out and named, never shown as its recipe left it.
/// </summary>
internal sealed class PopupTour(Session session)
{
    private const float OpeningSeconds = 0.5f;

    private readonly HashSet<string> met = [];

    /// <summary>What became of one popup: its picture's name and its root while it shows, or why it was left out.</summary>
    public sealed record Visit(string Popup, string Picture, SceneObject? Root, string? LeftOut, List<string> Problems);

    /// <summary>Visits each popup of the scene on show that no earlier scene had; each visit leaves its own game behind.</summary>
    public IEnumerable<Visit> Show()
    {
        foreach (var name in PopupsOnScene().Where(met.Add).ToList())
        {
            if (!PopupWays.Ways.TryGetValue(name, out var way))
            {
                yield return new(name, "", null, PopupWays.LeftOut.GetValueOrDefault(name, "no way in to it is known"), []);
                continue;
            }

            yield return Open(name, way);
        }
    }

    private Visit Open(string name, PopupWay way)
    {
        var picture = $"{way.Scene}-{string.Concat(name.Where(char.IsLetterOrDigit))}";
        var problems = SceneTour.Enter(session, way.Scene, way.Steps, way.Route, way.Level);
        if (problems.Count == 0)
        {
            way.Opener?.Invoke();
            session.Run(OpeningSeconds);
            problems.AddRange(session.Faults.Distinct());
            session.ForgetFaults();
        }

        var root = Find(name);
        if (problems.Count == 0 && root is null) problems.Add($"its way in did not bring it up in {Scenes.Active.Name}");
        return new(name, picture, root, null, problems);
    }

    /// <summary>The names of the popups that the scene's recipe holds, shown or not.</summary>
    private static IEnumerable<string> PopupsOnScene() => Popups(includeHidden: true).Select(group => group.Object.Name);

    private static SceneObject? Find(string name) => Popups(includeHidden: false).FirstOrDefault(group => group.Object.Name == name && group.Alpha > 0.5f)?.Object;

    private static IEnumerable<UiGroup> Popups(bool includeHidden) => Scenes.FindAll<PopIn>(includeInactive: includeHidden)
        .Select(pop => pop.Group).OfType<UiGroup>().Where(group => !group.IsDestroyed && (includeHidden || group.Object.ActiveInHierarchy)).Distinct();
}
