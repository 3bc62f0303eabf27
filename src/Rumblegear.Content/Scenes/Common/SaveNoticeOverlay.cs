namespace Rumblegear.Content;

/// <summary>
/// The notice that progress is not being saved. It sits high in the middle, between the side buttons of home and
/// clear of a level's top bar and map, and lets the pointer through.
/// </summary>
internal static class SaveNoticeOverlay
{
    private const int Order = 1100;
    private const float Width = 620;
    private const float Height = 150;
    private const float FromTop = 290;

    public static void AddTo(Scene scene)
    {
        var canvas = scene.AddCanvas("Save notice", Order).With(new KeptAcrossScenes());
        var notice = canvas.AddRow(20).Padded(new Insets(28, 16)).On(Plates.Panel(Palette.Inset)).Sized(Width, Height)
            .Pinned(Align.Top, 0, -FromTop).Named("Save notice").Hidden();
        notice.Object.Add(new UiGroup { BlocksPointer = false });
        notice.AddIcon(Icons.Notice, 72);
        var words = notice.AddColumn(4).Flexible();
        words.AddTitle(SaveNotice.Title, 36).Colored(Palette.Danger).Sized(0, 48);
        words.AddText(SaveNotice.Reason, 28).Aligned(Align.Left).Sized(0, 40);
        canvas.With(new SaveNotice { notice = notice.Object });
    }
}
