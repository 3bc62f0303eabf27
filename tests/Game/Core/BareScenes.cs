/*
 * Gives tests a light world to move around in and input helpers that act as a player would.
 * StartBare replaces the running world, so a test calls it before it opens a scene or uses the
 * managers.
 */
namespace Rumblegear.Tests;

/// <summary>Restarts a session's world with scenes that hold only the common managers.</summary>
internal static class BareScenes
{
    public static Catalog StartBare(this Session session, OutsideServices? services = null, bool developer = false)
    {
        var catalog = new Catalog(session.Catalog.ResourceFolder);
        new CommonObjects().Register(catalog);
        new SplashScene().Register(catalog);
        // Values without a scene name yield null and are dropped by OfType. The tutorial is added
        // by its own name. The catalog is returned so that a test can add its own resources.
        foreach (var name in Enum.GetValues<SceneName>().Select(SceneFlow.GetSceneName).OfType<string>().Append(SceneFlow.TUTORIAL_SCENE))
            catalog.AddScene(name, CommonObjects.AddTo);
        GameContent.Start(World.Setup with { Catalog = catalog, Developer = developer }, services);
        return catalog;
    }

    public static void PressBack(this Session session)
    {
        Keyboard.Report(Key.Escape, true);
        Keyboard.Report(Key.Escape, false);
        session.Tick(2);
    }

    /// <summary>Through hit testing, as a player would.</summary>
    public static void ClickNamed(this Session session, string name)
    {
        // Single throws unless exactly one visible control has the name, so a hidden or ambiguous
        // button fails here and not later.
        var point = Ui.ReachablePoint(Ui.Visible<Control>().Single(shown => shown.Widget.Object.Name == name).Widget)!.Value;
        Mouse.Report(point, true);
        Mouse.Report(point, false);
        session.Tick(3);
    }
}
