/*
 * Builds the screen for both outcomes of a match and leaves the live part to
 * PVP1VS1EndGameController. The outcome is read once from PVP1VS1Manager and here decides colours,
 * rays and confetti; the two banners are both built inactive and handed to the controller. AddCard
 * makes a card for either side, attaches a UserUIEndGame to it and returns its two marks, which
 * Build passes on. The button clicks are bound last, when the controller that owns their methods
 * exists.
 */
namespace Rumblegear.Content;

/// <summary>The arena's result: the banner, the points, both sides' cards, and the rematch or a new search.</summary>
public sealed class ArenaResultScene : IContentSource
{
    private const float CardWidth = 480, CardHeight = 860;

    public void Register(Catalog catalog) => catalog.AddScene(SceneFlow.PVP_1VS1_ENDGAME, Build);

    private static void Build(Scene scene)
    {
        var menu = new MenuScreen(scene);
        // HasInstance is tested first so that Instance is not touched when there is no match
        // manager; the screen is then built in its defeat colours.
        var isWin = PVP1VS1Manager.HasInstance && PVP1VS1Manager.Instance.isWin;
        menu.Canvas.AddBackdrop(Color.Hex(isWin ? 0x2F62D8 : 0x6A2450));
        var page = menu.AddPage().AddColumn(24).Stretched();

        var headline = page.AddBox("Headline").Sized(0, 330);
        headline.AddRays(isWin ? Palette.Go.WithAlpha(0.7f) : Palette.Danger.WithAlpha(0.3f), 1100).Pinned(Align.Center, 0, 40);
        // Both banners take the same place in the headline, so no more than one should be active
        // at a time.
        var win = AddBanner(headline, "VICTORY!", Palette.Orange);
        var lose = AddBanner(headline, "DEFEAT", Palette.Danger);
        // The delay of 0.5 lets the points pop in after the banner, whose own delay is 0.25.
        var points = headline.AddTitle("", 88).Colored(isWin ? Palette.Go : Palette.Danger).Across(Align.Bottom, 100, 0).With(new PopIn { From = 0, Delay = 0.5f });

        var cards = page.AddRow(32).Sized(0, CardHeight);
        // The player's LEFT mark is discarded, as the controller has a field for the rival's
        // leaving alone.
        var (playerReady, _) = AddCard(cards, "You", isPlayer: true, isWin);
        var (rivalReady, rivalLeft) = AddCard(cards, "Rival", isPlayer: false, isWin);

        var offline = page.AddImage(Plates.Pill(Palette.Danger)).Sized(820, 72).Named("Offline").Hidden();
        offline.AddTitle("No connection. Waiting for the network...", 34).Stretched(new Insets(24, 4));
        var countdown = page.AddTitle("", 56).Colored(Palette.Go).Sized(0, 72).Hidden();
        page.AddSpacer();
        var actions = page.AddRow(32).Sized(0, 170);
        var home = actions.AddMenuButton("Home", Icons.Home, color: Palette.Neutral, size: 156);
        var ready = actions.AddPlateButton("Ready", Plates.Button(Palette.Go)).Sized(560, 160).Shining();
        // The right inset of 190 keeps the word clear of the energy pill, which is 140 wide and
        // sits 36 from the edge, so it reaches 176 inwards.
        var readyText = ready.Face.AddTitle("Ready", 64).Stretched(new Insets(30, 8, 190, 20));
        ready.Face.AddPill(Icons.Energy, $"{PVP1VS1Manager.MatchEnergy}", 140).Pill.Pinned(Align.Right, -36, 6);
        // Hidden at first and sized like the Ready button, so the row keeps its width if one is
        // shown in place of the other.
        var find = actions.AddButton("New rival", Palette.Confirm, icon: Icons.Menu("Ranking"), fontSize: 52).Sized(560, 160).Hidden();

        var result = scene.Add(new PVP1VS1EndGameController
        {
            winBanner = win, loseBanner = lose, opponentReady = rivalReady, opponentQuit = rivalLeft, playerReady = playerReady, readyBtn = ready,
            matchingTimeTxt = countdown, ReadyTxt = readyText, btnQuit = home.Object, NoInternetConnection = offline.Object, pvpPoint = points,
            btnFindMatch = find.Object, winClip = HudSounds.Victory, loseClip = HudSounds.Defeat,
        });
        (ready.Clicked, find.Clicked, home.Clicked) = (result.ClickReplay, result.FindMatch, result.LoadHome);
        // Confetti depends on the outcome as it stood when the scene was built, not on anything
        // the controller does later.
        if (isWin) Confetti.AddTo(page, -200);
    }

    /// <summary>
    /// The box stays at 760 wide while the ribbon inside is enlarged by 1.3, from 680 to 884, so
    /// the ribbon overhangs its box. The banner is returned inactive, and whoever activates it
    /// makes it visible.
    /// </summary>
    private static SceneObject AddBanner(Widget headline, string text, Color color)
    {
        var banner = headline.AddBox(text).Sized(760, 132).Pinned(Align.Top, 0, -60).With(new PopIn { From = 0, Delay = 0.25f });
        banner.AddRibbon(text, color, 680).Ribbon.Object.LocalScale = new Vector3(1.3f);
        banner.Object.SetActive(false);
        return banner.Object;
    }

    /// <summary>The card's marks: ready for a rematch, and gone.</summary>
    private static (SceneObject Ready, SceneObject Left) AddCard(Widget row, string name, bool isPlayer, bool isWin)
    {
        var holder = row.AddBox(name).Sized(CardWidth, CardHeight);
        // At 1.3 times the card's width the light is 624 across, so it shows 72 beyond the card on
        // either side.
        var light = holder.AddImage(ArenaArt.BlueLight, Color.White.WithAlpha(0.7f)).Sized(CardWidth * 1.3f, CardWidth * 1.3f).Pinned(Align.Center, 0, 60);
        // The light reaches past the card, so it must let the pointer through or it could take
        // presses meant for something else.
        light.CatchesPointer = false;
        // The plate starts 40 below the holder's top, which lets the READY and LEFT tags straddle
        // its upper edge.
        var border = holder.AddImage(Plates.Panel(Palette.Panel)).Stretched(new Insets(0, 40, 0, 0));
        var column = border.AddColumn(14).Stretched(new Insets(28, 40, 28, 44));
        var (_, avatar, flag) = ArenaArt.AddAvatar(column, 220, isPlayer ? ArenaArt.PlayerSide : ArenaArt.RivalSide);
        var title = column.AddTitle("", 48).Sized(0, 64);
        // A player's name must appear as typed, so markup in it is not interpreted.
        title.RichText = false;
        var car = column.AddIcon(null, 250).Named("Car");
        (car.KeepAspect, car.Enabled) = (true, false);
        var kills = column.AddRow(12).Sized(0, 64);
        kills.AddIcon(Icons.Skull, 60);
        var killCount = kills.AddTitle("0", 52).Sized(120, 64);
        // Points lost read as a loss, like the headline's. The rival's card hides the label but keeps its slot, so both cards' rows line up.
        var change = column.AddBox("Point change").Sized(0, 70).AddTitle("", 56).Colored(isWin ? Palette.Go : Palette.Danger).Stretched();
        var total = column.AddRow(12).Sized(0, 64);
        // The rival's row goes without the trophy but keeps its height and its label, which
        // UserUIEndGame still receives.
        if (isPlayer) total.AddIcon(Icons.Trophy, 60);
        var totalCount = total.AddTitle("", 52).Sized(200, 64);
        // READY and LEFT are pinned to the same spot and both start hidden, so showing one calls
        // for hiding the other.
        var ready = holder.AddTag("READY", Palette.Confirm).Tag.Pinned(Align.Top, 0, 24).With(new PopIn { From = 0.4f }).Hidden();
        var left = holder.AddTag("LEFT", Palette.Danger).Tag.Pinned(Align.Top, 0, 24).With(new PopIn { From = 0.4f }).Hidden();

        // The component gets the plates and lights for both outcomes, together with isPlayer, so
        // the choice between them is made there and not in this layout.
        holder.Object.Add(new UserUIEndGame
        {
            playerNameTxt = title, border = border, borderWin = Plates.Panel(Color.Hex(0x2C6E49)), borderLose = Plates.Panel(Color.Hex(0x6B2A40)), flagImg = flag,
            isPlayer = isPlayer, playerAvatar = avatar, enemyKilledTxt = killCount, car = car, playerPVPPointAdd = change, playerPVPPoint = totalCount,
            light = light, lightRed = ArenaArt.RedLight, lightBlue = ArenaArt.BlueLight,
        });
        return (ready.Object, left.Object);
    }
}
