/*
 * Assembles the match from the common level parts and an overlay on a canvas of its own. AddPanel
 * builds the same panel twice and returns its widgets as PanelParts, from which Build fills a
 * PlayerUIPVP for the player and an OpponentFakeUIPVP for the rival. PVP1VS1Controller is added
 * last, since it takes references to both panels, the balance bar, the notices and the waiting
 * card. The code here sets starting texts and visibility, and hands the widgets to those
 * components for the match itself.
 */
namespace Rumblegear.Content;

/// <summary>The arena match: a level like any other, the simulated rival, and both sides' panels under the top bar.</summary>
public sealed class ArenaMatchScene : IContentSource
{
    /// <summary>
    /// Vertical offsets are negative going down from the top edge. The balance bar's place is
    /// derived from these values, so moving or resizing the panels carries it along.
    /// </summary>
    private const float PanelsTop = -150, PanelsHeight = 176, PanelsWidth = 800, AvatarSize = 112;

    public void Register(Catalog catalog) => catalog.AddScene(SceneFlow.PVP_1VS1, Build);

    private static void Build(Scene scene)
    {
        LevelScenes.AddCommon(scene, GameMode.PVP);
        scene.Add(new OpponentControl());
        var canvas = scene.AddCanvas("Arena panels", 3);
        var row = canvas.AddRow(16).Sized(PanelsWidth, PanelsHeight).Pinned(Align.TopLeft, Placing.Margin, PanelsTop).Named("Panels");
        var mine = AddPanel(row, "Player", ArenaArt.PlayerSide);
        var player = mine.Root.Add(new PlayerUIPVP
        {
            enemyKilledTxt = mine.Kills, currentCarHP = mine.Health, avatar = mine.Avatar, playerName = mine.Name, flag = mine.Flag, aliveTxt = mine.Alive,
        });
        var theirs = AddPanel(row, "Rival", ArenaArt.RivalSide);
        var rival = theirs.Root.Add(new OpponentFakeUIPVP
        {
            enemyKilledTxt = theirs.Kills, currentCarHP = theirs.Health, avatar = theirs.Avatar, playerName = theirs.Name, flag = theirs.Flag, aliveTxt = theirs.Alive,
        });
        var (track, balance) = canvas.AddBar(ArenaArt.PlayerSide, 36);
        // The bar sits 16 below the panels, at -150 - 176 - 16 = -342. The track wears the rival's
        // colour and the fill the player's, so whatever the fill leaves uncovered reads as the
        // rival's share.
        track.Sized(PanelsWidth, 36).Pinned(Align.TopLeft, Placing.Margin, PanelsTop - PanelsHeight - 16).Named("Balance").Tinted(ArenaArt.RivalSide);
        track.AddIcon(Icons.Skull, 56).Pinned(Align.Center);

        var offline = canvas.AddImage(Plates.Pill(Palette.Danger)).Sized(900, 80).Pinned(Align.Center, 0, 420).Named("Offline").Hidden();
        // The notice is shown and hidden as a whole, so the words sit on the pill's own object.
        var reconnect = offline.Object.Add(new Label { FontSize = 34, Style = TextStyle.Title, Wrap = false });
        var catchUp = canvas.AddTitle("", 48).Colored(Palette.Go).Sized(960, 90).Pinned(Align.Center, 0, 320).Named("Catch up").Hidden();
        var (waiting, countdown) = AddWaiting(canvas);

        scene.Add(new PVP1VS1Controller
        {
            playerUI = player.Object, opponentUI = rival.Object, tryToConnectTxt = reconnect, waitingForResult = waiting, waitingOpponentTxt = countdown,
            waitingPlayerTxt = catchUp, balanceUI = balance,
        });
    }

    /// <summary>
    /// Both sides share this layout and differ in name and colour; which component drives the
    /// widgets is decided by the caller.
    /// </summary>
    private static PanelParts AddPanel(Widget row, string name, Color side)
    {
        var panel = row.AddBox(name).Flexible();
        panel.AddImage(Plates.Panel(Palette.Panel)).Stretched().Alpha = 0.9f;
        var (frame, avatar, flag) = ArenaArt.AddAvatar(panel, AvatarSize, side);
        frame.Pinned(Align.TopLeft, 14, -14);
        // The left inset of 112 + 44 = 156 keeps the text clear of the avatar, and the bottom
        // inset of 44 clears the health bar, which is 26 high and starts 12 above the edge, so it
        // ends at 38.
        var facts = panel.AddColumn(0).Stretched(new Insets(AvatarSize + 44, 10, 14, 44));
        var title = facts.AddTitle("", 32).Aligned(Align.Left).Sized(0, 40);
        // Player names are shown literally: with rich text on, a name holding something like a
        // sprite tag would be parsed as markup.
        title.RichText = false;
        var kills = facts.AddRow(8).Packed(Align.Left).Sized(0, 52);
        kills.AddIcon(Icons.Skull, 44);
        var count = kills.AddTitle("0", 44).Aligned(Align.Left).Sized(120, 52);
        count.With(new PunchOnChange { label = count });
        var alive = facts.AddQuietText("", 28).Aligned(Align.Left).Sized(0, 36);
        var (track, health) = panel.AddBar(side, 26);
        track.Across(Align.Bottom, 26, 12, margin: 14);
        return new PanelParts(panel.Object, count, health, avatar, title, flag, alive);
    }

    /// <summary>
    /// Returns the card's object apart from its countdown label, because the controller takes the
    /// two in separate fields. The label's "(45)" is a starting text and drives no timer here.
    /// </summary>
    private static (SceneObject Panel, Label Countdown) AddWaiting(Widget canvas)
    {
        var card = canvas.AddColumn(12).Padded(new Insets(40, 36, 40, 48)).On(Plates.Panel(Palette.Panel)).Sized(860, 360).Pinned(Align.Center, 0, 120)
            .Named("Waiting for result");
        card.AddTitle("YOUR CAR IS DOWN", 60).Colored(Palette.Danger).Sized(0, 80);
        card.AddText("You are not behind. If the rival cannot beat your kills in time, you win!", 36).Sized(0, 110);
        var countdown = card.AddTitle("(45)", 64).Colored(Palette.Go).Sized(0, 80);
        // The card is switched off once its contents are built, so the match starts without it.
        card.Object.SetActive(false);
        return (card.Object, countdown);
    }

    private sealed record PanelParts(SceneObject Root, Label Kills, Image Health, Image Avatar, Label Name, Image Flag, Label Alive);
}
