/*
 * Adds the mode popup to the home screen, along with a second popup for the arena's rules, and
 * returns the HomeMultiplayUI that ties them together. AddMode builds a card and gives back its
 * play button, which AddTo then wires. The rules popup has to exist before HomeMultiplayUI, which
 * takes it as a field, and the clicks come after, since most of them are that component's methods.
 */
namespace Rumblegear.Content;

/// <summary>The home's popup in which the player picks the arena or survival.</summary>
public static class MultiplayerPopup
{
    /// <summary>
    /// Two cards and the gap of 32 take 832 of the popup's 960, so wider cards soon call for a
    /// wider frame.
    /// </summary>
    private const float CardWidth = 400, CardHeight = 620;

    /// <summary>
    /// The price comes from the same MatchEnergy as the play buttons, so the rules and the buttons
    /// cannot disagree.
    /// </summary>
    private static readonly string ArenaRules = "Race a rival through the same arena. Whoever clears it first wins; if a car is wrecked, "
        + $"the kills decide. Wins earn arena points and losses cost some. Every match costs {PVP1VS1Manager.MatchEnergy} energy.";

    public static HomeMultiplayUI AddTo(HomeScreen home)
    {
        var menu = home.Menu;
        var frame = new PopupFrame(menu.Popups, "Multiplayer", "MULTIPLAYER", 960, Palette.Premium);
        var popup = frame.AsPopup(new CoveringPopup { closeBtn = frame.Close });
        // The "0" is a placeholder until HomeMultiplayUI, which receives the label, writes the
        // player's points.
        var (pill, points) = frame.Body.AddPill(Icons.Trophy, "0", 300);
        pill.Named("Arena points");
        var cards = frame.Body.AddRow(32).Sized(0, CardHeight);
        var arena = AddMode(cards, "ARENA", "1 VS 1", Icons.Menu("Arena"), "Beat more monsters than your rival.", Palette.Go);
        var survival = AddMode(cards, "SURVIVAL", "8 CARS", Icons.Menu("Survival"), "Be the last car in the shrinking ring.", Palette.Confirm);
        var more = frame.Body.AddRow(24).Sized(0, Controls.ButtonHeight);
        var hall = more.AddButton("Arena hall", Palette.Neutral, icon: Icons.Trophy).Flexible();
        var help = more.AddButton("Rules", Palette.Neutral, icon: Icons.Info).Flexible();
        var rules = AddRules(menu.Popups);

        var ui = menu.Scene.Add(new HomeMultiplayUI { multiPlayPopup = popup, pvpPointTxt = points, pvp1vs1helpPopup = rules });
        (arena.Clicked, survival.Clicked, help.Clicked) = (ui.LoadPVP1vs1, ui.LoadPvpSurvival, ui.ShowHelpPVP1VS1);
        // The hall is opened by the home screen's own rules object, unlike the other three
        // buttons, which call the new component.
        hall.Clicked = home.Rules.LoadPVPLobby;
        return ui;
    }

    /// <summary>
    /// The popup is made before the OK button because the button closes it through
    /// popup.CloseEvent.
    /// </summary>
    private static PopupCommon AddRules(Widget parent)
    {
        var frame = new PopupFrame(parent, "Arena rules", "THE ARENA", 860);
        frame.AddPrize(Icons.Menu("Arena"), 200, Palette.Cyan);
        frame.Body.AddText(ArenaRules, 38);
        var popup = frame.AsPopup();
        frame.Body.AddButton("OK", Palette.Go, popup.CloseEvent);
        return popup;
    }

    /// <summary>
    /// Just the PLAY button is returned and made clickable; the card around it gets no action. Both
    /// modes print the same MatchEnergy price. The button's name has " play" added so that it
    /// differs from the card, which is named by the title alone.
    /// </summary>
    private static Button AddMode(Widget row, string title, string subtitle, Sprite icon, string text, Color color)
    {
        var card = row.AddColumn(12).Padded(new Insets(24, 28, 24, 36)).On(Plates.Panel(Palette.Card)).Sized(CardWidth, CardHeight).Named(title);
        card.AddTitle(title, 54).Sized(0, 64);
        card.AddTitle(subtitle, 36).Colored(Palette.Quiet).Sized(0, 44);
        var stand = card.AddBox("Picture").Sized(0, 220);
        stand.AddRays(color.WithAlpha(0.5f), 420);
        stand.AddIcon(icon, 200).With(new Bob { Reach = new(0, 8, 0), Period = 3 });
        card.AddText(text, 32).Sized(0, 90);
        return card.AddButton($"PLAY <sprite={Icons.Energy.Name}>{PVP1VS1Manager.MatchEnergy}", color, fontSize: 46).Sized(340, 120).Named(title + " play");
    }
}
