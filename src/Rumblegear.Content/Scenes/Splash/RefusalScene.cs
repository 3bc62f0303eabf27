using System.Text;

namespace Rumblegear.Content;

/// <summary>
/// Says why the game cannot start, in place of the title screen, until the player closes it. It is a scene of its own
/// world, which touches no save.
/// </summary>
public static class RefusalScene
{
    public const string Name = "Cannot start";
    public const string Title = "The game cannot start";

    // Characters: about three lines of the reason's text, which a save file's path in the usual folder takes, and what a
    // cut path keeps of its start and of its end.
    private const int LongestWhole = 120;
    private const int KeptStart = 24;
    private const int KeptEnd = 48;

    // Characters of the whole reason: two paths of three lines each and the words between them.
    private const int MostShown = 320;

    private static readonly char[] Separators = [Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar];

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
        var because = panel.AddText(Shown(reason), 36);

        // A folder path is broken where the line ends, not shrunk to fit, and shown as it stands, or cut when it is long.
        (because.ShrinkToFit, because.RichText) = (false, false);
        // Wide enough that the key mark in its corner leaves the caption clear.
        panel.AddButton("Close", Palette.Go, () => World.QuitRequested = true).Sized(460, Controls.ButtonHeight).Keyed(Key.Escape);
    }

    /// <summary>
    /// The reason as the window shows it: each quoted path that would take more than three lines is cut in its middle,
    /// keeping its start and its last folder, so that the title and Close stay on the screen. The error output shows it whole.
    /// </summary>
    private static string Shown(string reason)
    {
        var shown = new StringBuilder(reason.Length);
        var next = 0;
        while (QuotedAfter(reason, next) is var (start, end))
        {
            shown.Append(reason, next, start - next).Append(Cut(reason[start..end]));
            next = end;
        }

        shown.Append(reason, next, reason.Length - next);
        // A path that holds quotes of its own may be cut in the wrong place: then the whole is cut too, so that it still fits.
        if (shown.Length > MostShown) return $"{shown.ToString(0, MostShown / 2)}…{shown.ToString(shown.Length - MostShown / 2, MostShown / 2)}";
        return shown.ToString();
    }

    // The span inside the next pair of quotes: one that opens a word and one that ends it.
    private static (int Start, int End)? QuotedAfter(string text, int from)
    {
        for (var open = text.IndexOf('"', from); open >= 0; open = text.IndexOf('"', open + 1))
        {
            if (open > 0 && text[open - 1] != ' ') continue;
            for (var close = text.IndexOf('"', open + 1); close >= 0; close = text.IndexOf('"', close + 1))
                if (close + 1 == text.Length || " .,:;".Contains(text[close + 1])) return (open + 1, close);
            return null;
        }

        return null;
    }

    private static string Cut(string path)
    {
        if (path.Length <= LongestWhole) return path;
        var last = path.LastIndexOfAny(Separators, path.Length - 2);
        var folder = last >= KeptStart && path.Length - last <= KeptEnd ? path[last..] : path[^KeptEnd..];
        return $"{path[..KeptStart]}…{folder}";
    }
}
