namespace Rumblegear.Tests;

/// <summary>
/// The window that says why the game cannot start keeps its mark, title, reason and Close on the screen whatever the
/// reason names: a long path is cut in its middle, keeping its start and its last folder, and a short one shows whole.
/// </summary>
public sealed class RefusalSceneTests : GameTest
{
    // 4,800 characters in folders of 40, as a --data-dir that is too long; a last folder of the longest name a disk takes.
    private static readonly string LongPath = "/home/player/" + string.Join('/', Enumerable.Range(0, 120).Select(folder => $"folder-{folder:D3}".PadRight(40, 'x'))) + "/saves";
    private static readonly string LongName = "/tmp/" + new string('n', 255);
    // Three lines' worth, the most that shows whole, named twice: the longest reason that is not cut.
    private static readonly string Deep = "/home/player/.local/share/" + string.Join('/', Enumerable.Repeat("games", 7)) + "/Rumblegear/84168842411061482243513391261481711901343";
    private static readonly string Quoted = "/tmp/say \"hi\" then " + LongPath;

    /// <summary>The reason, the paths that it names that are cut, and whether what is left shows whole.</summary>
    public static TheoryData<string, string[], bool> Reasons => new()
    {
        { "The file \"/tmp/rumblegear-x/1234567890\" cannot be read: Permission denied", [], true },
        { $"The data folder \"{Deep}\" cannot be made: \"{Deep}\" is a file, not a folder.", [], true },
        { $"The data folder \"{LongPath}\" cannot be made: its path is too long.", [LongPath], true },
        { $"The data folder \"{LongPath}/x\" cannot be made: \"{LongPath}\" is a file, not a folder.", [LongPath + "/x", LongPath], true },
        { $"The data folder \"{LongName}\" cannot be read: you have no permission to look into it.", [LongName], true },
        { $"The data folder \"{Quoted}\" cannot be made: its path is too long.", [], false },
    };

    [Theory]
    [MemberData(nameof(Reasons))]
    public void EverythingStaysOnTheScreenAndALongPathKeepsItsStartAndItsLastFolder(string reason, string[] longPaths, bool whole)
    {
        Assert.Equal(120, Deep.Length);
        RefusalScene.AddTo(Session.Catalog, reason);
        Session.Open(RefusalScene.Name);
        Session.Run(1);

        var labels = Scenes.FindAll<Label>();
        var title = labels.Single(label => label.Text == RefusalScene.Title);
        var because = labels.Single(label => label.Text.StartsWith("The ", StringComparison.Ordinal) && label != title);
        var mark = Scenes.FindAll<Image>().Single(image => image.Sprite == Icons.Notice);
        var close = Scenes.FindAll<Button>().Single(button => button.Object.Name == "Close");
        foreach (var (name, area) in new[] { ("mark", mark.Rect.ScreenArea), ("title", title.Rect.ScreenArea), ("reason", because.Rect.ScreenArea), ("Close", close.Rect.ScreenArea) })
            Assert.True(Inside(area, Area.WholeScreen), $"The {name} lies at {area}, off the screen, for a reason of {reason.Length} characters.");
        Assert.True(Inside(because.Shown.Bounds, because.Rect.LocalArea), "The reason's text overflows its place.");

        if (longPaths is [] && whole) Assert.Equal(reason, because.Text);
        if (!whole) Assert.EndsWith("its path is too long.", because.Text);
        foreach (var path in longPaths)
        {
            var cut = $"{path[..24]}…{path[path.LastIndexOf('/')..]}";
            var kept = path.Length - path.LastIndexOf('/') <= 48 ? cut : $"{path[..24]}…{path[^48..]}";
            Assert.Contains($"\"{kept}\"", because.Text);
        }
    }

    private static bool Inside(Area inner, Area outer) =>
        inner.Min.X >= outer.Min.X && inner.Min.Y >= outer.Min.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;
}
