/*
 * Lays out the title screen and ends by handing the version label and the fill of the bar to
 * NSplash, which drives them from there.
 */
namespace Rumblegear.Content;

/// <summary>The title screen.</summary>
public sealed class SplashScene : IContentSource
{
    /// <summary>
    /// Public because RefusalScene shows the same logo.
    /// </summary>
    public static Sprite Logo => Sprite.Named("Title/Logo");

    public void Register(Catalog catalog) => catalog.AddScene(SceneFlow.SPLASH_SCENE, Build);

    private static void Build(Scene scene)
    {
        CommonObjects.AddTo(scene);
        var canvas = scene.AddCanvas("Splash");
        canvas.AddImage(Sprite.Named("Title/Backdrop")).Stretched();
        canvas.AddImage(Logo).Sized(1000, 800).Pinned(Align.Top, 0, -190).With(new PopIn { From = 0.6f }).Named("Logo");

        var footer = canvas.AddColumn(14).Across(Align.Bottom, 190, Placing.Margin, margin: 150);
        footer.AddTitle("Starting engines...", 40).Sized(0, 56);
        var (_, fill) = footer.AddBar(Palette.Go, 56);
        // Empty until NSplash writes the version, but its fixed height already holds the place.
        var version = footer.AddText("", 30).Colored(Palette.Quiet).Sized(0, 44);
        canvas.With(new NSplash { versionText = version, slider = fill });
    }
}
