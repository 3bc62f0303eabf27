namespace Rumblegear.Content;

/// <summary>What stands on screen while the next scene is built. That mostly takes a single frame, so it is too faint to flash.</summary>
internal static class LoadingOverlay
{
    private const int Order = 800;

    public static void AddTo(Scene scene)
    {
        var canvas = scene.AddCanvas("Loading", Order);
        var cover = canvas.AddWidget("Cover", new Image { Color = Palette.Night.WithAlpha(0.25f) }).Stretched().Hidden();
        var badge = cover.AddRow(16).Padded(new Insets(32, 0)).On(Plates.Panel(Palette.Panel)).Sized(380, 120).Pinned(Align.Bottom, 0, 260);
        badge.AddIcon(Icons.Settings, 72).With(new Twirl { DegreesPerSecond = new Vector3(0, 0, -180) });
        badge.AddTitle("Loading...", 42).Flexible();
        canvas.With(new LoadingNextScene { popupLoading = cover.Object });
    }
}
