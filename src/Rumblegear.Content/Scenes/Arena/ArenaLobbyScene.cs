/*
 * Registers Build under SceneFlow.PVP_LOBBY, and Build lays the screen out from top to bottom in
 * one column. The PVPLobby component is added before the header and the match button because both
 * take its methods as their click actions. The record is read from RuntimeStorage.userData while
 * the scene is built and written straight into the labels, so nothing here refreshes the figures
 * afterwards.
 */
namespace Rumblegear.Content;

/// <summary>The arena hall: the player's record, and the ways to a match, the day's prizes and the ranking.</summary>
public sealed class ArenaLobbyScene : IContentSource
{
    public void Register(Catalog catalog) => catalog.AddScene(SceneFlow.PVP_LOBBY, Build);

    private static void Build(Scene scene)
    {
        var menu = new MenuScreen(scene);
        menu.Canvas.AddBackdrop(ArenaArt.Floodlight);
        var lobby = scene.Add(new PVPLobby());
        menu.AddHeader("ARENA HALL", lobby.LoadHome);
        var page = menu.AddPage().AddColumn(32).Stretched();

        var user = RuntimeStorage.userData;
        var emblem = page.AddBox("Emblem").Sized(0, 520);
        emblem.AddRays(Palette.Go.WithAlpha(0.55f), 1100);
        emblem.AddIcon(Icons.Menu("Arena"), 460).With(new Bob { Reach = new(0, 12, 0), Period = 3 });
        var points = page.AddColumn(0).Sized(0, 190);
        points.AddQuietText("ARENA POINTS", 36).Sized(0, 50);
        // The clamp is for display alone: a total of -15 reads 0, and the stored total is left as
        // it is.
        points.AddTitle($"<sprite={Icons.Trophy.Name}> {Math.Max(0, user.GetPVPPoint())}", 110).Colored(Palette.Go).Sized(0, 130);

        var record = page.AddRow(24).Sized(0, 200);
        AddStat(record, "WIN STREAK", $"{user.GetPVP1VS1WinStreak()}");
        // The percent sign stands outside the number format, so the value is rounded but not
        // multiplied by 100: 57.4 reads 57%.
        AddStat(record, "WIN RATE", $"{user.GetPVP1vs1WinRate():0}%");
        AddStat(record, "LOSE STREAK", $"{user.GetPVP1VS1LoseStreak()}");
        page.AddSpacer();

        var find = page.AddButton($"FIND MATCH <sprite={Icons.Energy.Name}>{PVP1VS1Manager.MatchEnergy}", Palette.Go, lobby.LoadPVP1VS1Searching, fontSize: 72)
            .Sized(720, 190).Shining().Named("Find match");
        find.Hotkey = Key.Enter;
        var more = page.AddRow(32).Sized(0, 150);
        more.AddButton("Daily prizes", Palette.Neutral, () => SceneFlow.ActiveScene(SceneName.TODAY_PVP_REWARD), Icons.Trophy).Sized(0, 140).Flexible();
        more.AddButton("Ranking", Palette.Neutral, () => SceneFlow.ActiveScene(SceneName.LEADERBOARD), Icons.Menu("Ranking")).Sized(0, 140).Flexible();
    }

    /// <summary>
    /// The caption also names the card's object, so a change of wording renames it in the scene.
    /// </summary>
    private static void AddStat(Widget row, string caption, string value)
    {
        var card = row.AddColumn(4).Padded(new Insets(20, 26, 20, 34)).On(Plates.Panel(Palette.Panel)).Flexible().Named(caption);
        card.AddQuietText(caption, 30).Sized(0, 44);
        card.AddTitle(value, 72).Sized(0, 96);
    }
}
