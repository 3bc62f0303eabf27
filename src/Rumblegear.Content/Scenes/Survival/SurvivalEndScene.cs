/*
 * Builds the result screen of a survival match and hands its widgets to a SurvivalEndGame
 * component. Register ties Build to the scene's name, and Build lays out the rank, then the
 * player's card, the points and the two buttons, with pictures and texts mostly blank for the
 * component to receive. Rank and content each sit in a UiGroup with Alpha 0, so both start unseen.
 * The buttons are wired last, because their handlers are methods of that component.
 */
namespace Rumblegear.Content;

/// <summary>The place that the player finished in, and the points it brings.</summary>
public sealed class SurvivalEndScene : IContentSource
{
    public void Register(Catalog catalog) => catalog.AddScene(SceneFlow.SURVIVAL_END_GAME, Build);

    private static Sprite Results(string name) => Sprite.Named("Icons/Results/" + name);

    private static void Build(Scene scene)
    {
        var menu = new MenuScreen(scene);
        menu.Canvas.AddBackdrop(Color.Hex(0x2F62D8));
        var page = menu.AddPage();
        var column = page.AddColumn(24).Stretched();

        var rankBox = column.AddBox("Place").Sized(0, 640);
        rankBox.AddRays(Palette.Go.WithAlpha(0.6f), 1200).Pinned(Align.Center);
        var rank = rankBox.AddBox("Rank").Sized(380, 380).Pinned(Align.Center, 0, 40);
        var border = rank.AddImage(null).Stretched();
        var core = rank.AddIcon(null, 250).Pinned(Align.Center);
        var (_, top) = rankBox.AddRibbon("TOP 8", Palette.Orange, 640);
        // AddRibbon returns the label, while the plate is the Image on the label's parent. Pinning
        // the parent moves plate and text together; pinning the label would shift the text alone.
        top.Object.Parent!.Require<Image>().Pinned(Align.Bottom, 0, 10);
        var rankGroup = rank.Object.Add(new UiGroup { Alpha = 0 });

        var content = column.AddColumn(20).Flexible().Named("Content");
        var card = content.AddRow(24).Sized(1000, 190).Padded(new Insets(28, 18, 28, 26)).On(Plates.Panel(Palette.Panel));
        var avatar = card.AddWidget("Window", new Mask()).Sized(140, 140).AddIcon(Icons.Menu("Avatar"), 130);
        var flag = card.AddFlag(96);
        var name = card.AddTitle("", 44).Aligned(Align.Left).Flexible();
        // A name is shown as typed: with rich text on, something like <color=...> inside it would
        // be read as markup.
        name.RichText = false;
        var car = card.AddIcon(null, 160);

        var points = content.AddRow(20).Sized(0, 110);
        points.AddIcon(Icons.Trophy, 96);
        var total = points.AddTitle("0", 72).Sized(260, 100);
        var gain = points.AddTitle("", 60).Colored(Palette.Confirm).Sized(200, 100);
        var earned = content.AddQuietText("", 34).Sized(0, 60);

        var buttons = content.AddRow(32).Sized(0, 170);
        var home = buttons.AddMenuButton("Home", Icons.Home, color: Palette.Neutral, size: 156);
        var again = buttons.AddButton("PLAY AGAIN", Palette.Go, fontSize: 60).Sized(520, 160);
        // Alpha alone would leave unseen buttons that still take clicks, so the group starts
        // non-interactable too.
        var contentGroup = content.Object.Add(new UiGroup { Alpha = 0, Interactable = false });

        // The sprite arrays carry no keys, so position alone tells their entries apart. Index 3
        // exists in coreSprites but not in borderSprites, which ends at 2.
        var screen = scene.Add(new SurvivalEndGame
        {
            topText = top, pvpPointText = total, pvpAddText = gain, borderImg = border, coreImg = core, carImg = car,
            carSprites = [.. ((CarName[])[CarName.DAVIVO69, CarName.DIZODOVUR, CarName.ROCKET_MASTER, CarName.CYBERT_FLASH, CarName.X_FIGHTER]).Select(SurvivalSearchingScene.Portrait)],
            borderSprites = [Results("RankFrame1"), Results("RankFrame2"), Results("RankFrame3")],
            coreSprites = [Results("RankEmblem1"), Results("RankEmblem2"), Results("RankEmblem3"), Results("RankEmblem")],
            rankCanvas = rankGroup, contentCanvas = contentGroup, winClip = HudSounds.Victory,
            avatarImg = avatar, countryFlag = flag, nameText = name, earnedNote = earned,
        });
        (home.Clicked, again.Clicked) = (screen.GotoHomeEvent, screen.ReplayEvent);
    }
}
