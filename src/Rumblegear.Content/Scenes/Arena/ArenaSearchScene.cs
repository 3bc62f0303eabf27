/*
 * Lays out two cards of the same make and hands them to PVP1VS1Searching, which runs the search.
 * AddCard stacks a "Searching" layer and a player card in one holder, and returns the
 * UserSearchingInfor that holds the references to both. The cards are built before the search
 * component because it takes them as fields, and the Home button is wired after it because its
 * click is the component's LoadHome.
 */
namespace Rumblegear.Content;

/// <summary>The arena's search: the player's card above, the rival's below, and "VS" between them.</summary>
public sealed class ArenaSearchScene : IContentSource
{
    private const float CardHeight = 560;

    public void Register(Catalog catalog) => catalog.AddScene(SceneFlow.PVP_1VS1_LOADING, Build);

    private static void Build(Scene scene)
    {
        var menu = new MenuScreen(scene);
        menu.Canvas.AddBackdrop(ArenaArt.Floodlight);
        var page = menu.AddPage().AddColumn(28).Stretched();
        page.AddRibbon("FINDING A RIVAL", Palette.Premium, 820);
        var player = AddCard(page, "You", ArenaArt.PlayerSide, isSearching: false);
        var versus = page.AddBox("Versus").Sized(0, 170);
        versus.AddRays(Palette.Go.WithAlpha(0.6f), 520);
        versus.AddTitle("VS", 130).Colored(Palette.Go).Stretched().With(new Pulse { Amount = 0.06f });
        var rival = AddCard(page, "Rival", ArenaArt.RivalSide, isSearching: true);
        var offline = page.AddImage(Plates.Pill(Palette.Danger)).Sized(820, 80).Named("Offline").Hidden();
        offline.AddTitle("No connection. Waiting for the network...", 36).Stretched(new Insets(24, 4));
        page.AddSpacer();
        var home = page.AddButton("Home", Palette.Neutral, icon: Icons.Home).Sized(360, Controls.ButtonHeight);

        // The car pictures come from the survival search scene, so a change to that list shows up
        // here as well. The Home button's object is passed in exits besides being wired below, so
        // the component can reach the button itself.
        var search = scene.Add(new PVP1VS1Searching
        {
            playerInfor = player, opponentInfor = rival, listCarSprite = SurvivalSearchingScene.CarPictures, baseAvatar = Icons.Menu("Avatar"),
            NoInterNetConnecting = offline.Object, exits = [home.Object],
        });
        home.Clicked = search.LoadHome;
    }

    /// <summary>
    /// Both layers fill the holder. The flag isSearching decides just whether the "Searching" layer
    /// starts active: true for the rival, false for the player. The card is not hidden here in
    /// either case.
    /// </summary>
    private static UserSearchingInfor AddCard(Widget page, string name, Color side, bool isSearching)
    {
        var holder = page.AddBox(name).Sized(0, CardHeight);
        var searching = holder.AddColumn(16).Stretched().Named("Searching");
        searching.Object.SetActive(isSearching);
        searching.AddIcon(Icons.Menu("Ranking"), 200).With(new Pulse { Amount = 0.08f });
        searching.AddTitle("Searching...", 56).Colored(Palette.Quiet).Sized(0, 80);

        var card = holder.AddRow(32).Padded(new Insets(40, 40, 40, 48)).On(Plates.Panel(Palette.Panel)).Stretched().Named("Card");
        // The group sits on the card's object, so it covers the avatar, name, points and car but
        // not the "Searching" layer, which is the card's sibling.
        var group = card.Object.Add<UiGroup>();
        var (_, avatar, flag) = ArenaArt.AddAvatar(card, 260, side);
        var facts = card.AddColumn(12).Flexible();
        var title = facts.AddTitle("", 60).Aligned(Align.Left).Sized(0, 80);
        // The name is printed literally, so tags typed into it do not turn into formatting or
        // icons.
        title.RichText = false;
        var points = facts.AddRow(12).Packed(Align.Left).Sized(0, 70);
        points.AddIcon(Icons.Trophy, 64);
        var total = points.AddTitle("", 52).Aligned(Align.Left).Sized(260, 70);
        var car = facts.AddIcon(null, 240).Named("Car");
        (car.KeepAspect, car.Enabled) = (true, false);
        return holder.Object.Add(new UserSearchingInfor
        {
            canvas = group, searchingObj = searching.Object, playerName = title, pvpPoiint = total, avatar = avatar, countryFlag = flag, car = car,
        });
    }
}
