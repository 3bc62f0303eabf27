namespace Rumblegear.Content;

/// <summary>
/// Says why the game cannot start, in place of the title screen, until the player closes it. It is a scene of its own
/// world, which touches no save.
/// </summary>
public static class RefusalScene
{
    public const string Name = "Cannot start";
    public const string Title = "The game cannot start";

    /// <summary>Registers the scene with its reason, the line that the error output shows too.</summary>
    public static void AddTo(Catalog catalog, string reason) => catalog.AddScene(Name, scene => Build(scene, reason));

    private static void Build(Scene scene, string reason)
    {
        var canvas = scene.AddCanvas("Refusal");
        canvas.AddImage(Sprite.Named("Title/Backdrop")).Stretched();
        canvas.AddImage(SplashScene.Logo).Sized(800, 640).Pinned(Align.Top, 0, -110);

        var panel = canvas.AddColumn(28).Padded(new Insets(52, 44, 52, 64)).On(Plates.Panel(Palette.Panel)).Sized(920, 0).Pinned(Align.Bottom, 0, 260);
        panel.FitHeight = true;
        panel.AddIcon(Icons.Notice, 112);
        panel.AddTitle(Title, 56).Colored(Palette.Danger).Sized(0, 76);
        var because = panel.AddText(reason, 36);

        // A long folder path is broken where the line ends, not shrunk to fit, and shown as it stands.
        (because.ShrinkToFit, because.RichText) = (false, false);
        // Wide enough that the key mark in its corner leaves the caption clear.
        panel.AddButton("Close", Palette.Go, () => World.QuitRequested = true).Sized(460, Controls.ButtonHeight).Keyed(Key.Escape);
    }
}
