namespace Rumblegear.Content;

/// <summary>
/// The notice that progress is not being saved. It sits high in the middle, narrow enough to clear home's side buttons,
/// a level's map and the buttons at the end of a list's rows, and lets the pointer through.
/// </summary>
internal static class SaveNoticeOverlay
{
    private const int Order = 1100;
    private const float Width = 510;
    private const float Height = 150;
    private const float FromTop = 290;

    public static void AddTo(Scene scene)
    {
        var canvas = scene.AddCanvas("Save notice", Order).With(new KeptAcrossScenes());
        var notice = canvas.AddColumn(2).Padded(new Insets(58, 16, 22, 16)).On(Plates.Panel(Palette.Inset)).Sized(Width, Height)
            .Pinned(Align.Top, 0, -FromTop).Named("Save notice").Hidden();
        notice.Object.Add(new UiGroup { BlocksPointer = false });

        // The badge hangs over the panel's left edge, which leaves the words the room they need.
        notice.AddIcon(Icons.Notice, 72).Pinned(Align.Left, -22);
        notice.AddTitle(SaveNotice.Title, 34).Colored(Palette.Danger).Sized(0, 52);
        var reason = notice.AddText(SaveNotice.ReasonFor(SaveProblem.Refused), 30).Sized(0, 44);
        canvas.With(new SaveNotice { notice = notice.Object, reason = reason });
    }
}
