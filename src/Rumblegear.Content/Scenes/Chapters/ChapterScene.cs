/*
 * Registers the campaign scene and builds it from a recipe. Build makes the menu first, then a sky
 * for each region, the carousel of chapter cards over them, and the row with the Play button,
 * whose reward buttons are handed back to the carousel. The scene's rule components get their
 * widgets through initialisers, and clicks are wired once the component exists. AddLevelPage then
 * adds the level grid as a second page and the tabs that switch between the two.
 */
namespace Rumblegear.Content;

/// <summary>The campaign screen: a row of floating islands, one for each chapter, and the button that starts a run.</summary>
public sealed class ChapterScene : IContentSource
{
    private const float CardWidth = 780, CardHeight = 1200;

    private const string Rules = "A chapter is one run of 30 stages. Your health and the skills that you pick carry over from stage to stage, "
        + "and you keep the loot even if you fall.";

    public void Register(Catalog catalog) => catalog.AddScene(SceneFlow.SELECT_LEVEL_SCENE, Build);

    private static void Build(Scene scene)
    {
        var menu = new MenuScreen(scene);
        var header = menu.AddHeader("CAMPAIGN");
        header.Row.AddIconButton("Help", Icons.Info, Palette.Neutral, menu.Popups.AddMessagePopup("HOW IT WORKS", Rules, Icons.Menu("Map")).Show);

        var page = menu.Canvas.AddBox("Chapters").Stretched();
        // The skies keep the order of ChapterArt.Regions, because AddCarousel picks them by
        // RegionIndexOf. They are added before the carousel so that they lie behind its cards.
        var skies = ChapterArt.Regions.Select(region => new ChapterSky(page, region)).ToArray();
        var carousel = AddCarousel(page, skies);

        // The main button stands in the middle; this row has room for one more on either side.
        var foot = page.AddRow(32).Across(Align.Bottom, 190, 110).Named("Actions");
        // An empty box as wide as the milestone box on the other side keeps Play in the middle:
        // 170 + 32 + 560 + 32 + 170 = 964.
        foot.AddBox("Balance").Sized(170, 190);
        var play = foot.AddPlateButton("Play", Plates.Button(Palette.Go)).Sized(560, 190).Shining();
        // The carousel already exists at this point, so its list of reward buttons is set
        // afterwards rather than in its initialiser.
        carousel.listRewardChaptersBTN = ChapterRewards.AddButtons(foot);
        ChapterRewards.AddPopup(scene, menu.Popups);
        var rules = scene.Add(new ChapterUIConrtoller { playBtn = play });
        // The right inset of 210 keeps the caption clear of the energy pill, which is 150 wide and
        // sits 40 in from the edge, so it takes up 190.
        play.Face.AddTitle("PLAY", 88).Stretched(new Insets(36, 8, 210, 20));
        // The energy cost is read once, while the scene is built; a later change of energyNeed
        // would not reach this text.
        play.Face.AddPill(Icons.Energy, $"{rules.energyNeed}", 150).Pill.Pinned(Align.Right, -40, 6);
        (play.Clicked, play.Hotkey, header.Back.Clicked) = (rules.PlayGame, Key.Enter, rules.LoadHome);
        AddLevelPage(menu, header.Row, page);
        scene.AddObject("Level tour").Add(new TutorialSelectLevelUI { spotlight = SpotlightLayer.AddTo(scene), play = play });
    }

    // The map levels share the screen with the chapters; a pair of tabs in the header switches between them.
    private static void AddLevelPage(MenuScreen menu, Widget header, Widget chapters)
    {
        var levels = menu.Canvas.AddBox("Level page").Stretched(new Insets(Placing.Margin, CurrencyBar.Height + MenuScreen.HeaderHeight + 16, Placing.Margin, 40));
        // The negative insets undo the page's side margins and its 40 at the bottom, and reach 300
        // above its top, so the backdrop covers the skies around the page.
        levels.AddImage(Plates.Backdrop(Palette.Card)).Stretched(new Insets(-Placing.Margin, -300, -Placing.Margin, -40));
        LevelGrid.AddTo(levels, menu.Scene);
        var group = header.Object.Add(new ToggleGroup());
        var (chapterTab, levelTab) = (header.AddTab("Chapters", group).Sized(210, 96), header.AddTab("Levels", group).Sized(190, 96));
        // Without flex the tabs keep their widths of 210 and 190 instead of sharing the header's
        // spare room.
        chapterTab.Rect.Flex = levelTab.Rect.Flex = 0;
        // The tab is set before Changed is wired, so no handler runs here. The next line hides the
        // level page by hand to match this starting state.
        chapterTab.SetSilently(true);
        levels.Object.SetActive(false);
        menu.Scene.Add(new WantedLevelTab { levelTab = levelTab });
        // One handler serves both tabs: they share a group, so turning Levels on turns this one
        // off, and isOn is then false. A third tab would need a handler of its own.
        chapterTab.Changed = isOn =>
        {
            chapters.Object.SetActive(isOn);
            levels.Object.SetActive(!isOn);
        };
    }

    private static SelectChapterController AddCarousel(Widget page, ChapterSky[] skies)
    {
        var (view, row) = page.AddScrollRow(0);
        view.Across(Align.Top, CardHeight, -300, margin: 0).Elastic = false;
        // Half of what a card leaves free goes on each side, so the first and last cards can reach
        // the screen's middle. On a screen 1080 wide that is (1080 - 780) / 2 = 150.
        row.Padded(new Insets((Screen.Width - CardWidth) / 2, 0));
        var cards = Enumerable.Range(1, ChapterDataPersistent.ChapterCount).Select(id => AddCard(row, id, skies[ChapterArt.RegionIndexOf(id)])).ToArray();
        var carousel = view.Object.Add(new SelectChapterController { content = row.Rect, _center = view.Rect, scroll = view, chapterItem = cards });
        view.Changed = carousel.OnValueChange;
        // The index counts from 0, so chapter 1's card glides to 0. Each pass has its own
        // variable, so every click keeps its own index.
        foreach (var (index, card) in cards.Index()) card.Object.Require<Button>().Clicked = () => carousel.GlideTo(index);

        AddArrow("Previous", Align.Left, -1, Key.Left);
        // Both arrows use the Back icon; a scale of -1 across mirrors it for Next. The look-up
        // relies on the button having a child called Icon.
        AddArrow("Next", Align.Right, 1, Key.Right).Face.Object.Find("Icon")!.LocalScale = new Vector3(-1, 1, 1);
        return carousel;

        Button AddArrow(string name, Align side, int step, Key key)
        {
            // The sign turns the margin inwards on either side: step -1 gives +Margin from the
            // left edge, step 1 gives -Margin from the right edge.
            var arrow = page.AddIconButton(name, Icons.Back, Palette.Card, () => carousel.GlideBy(step)).Pinned(side, -step * Placing.Margin, -476);
            arrow.Hotkey = key;
            return arrow;
        }
    }

    private static ChapterUI AddCard(Widget row, int id, ChapterSky sky)
    {
        var card = row.AddWidget($"Chapter {id}", new Button()).Sized(CardWidth, CardHeight);
        card.With(new ChapterButton { chapterID = id, btnChapter = card });
        // The phase grows with the id, 0.3 for chapter 1 and 0.6 for chapter 2, so neighbouring
        // pictures do not bob in step.
        var picture = card.AddIcon(ChapterArt.PictureOf(id), 910).Pinned(Align.Center, 0, -62).With(new Bob { Reach = new(0, 12, 0), Period = 4, Phase = id * 0.3f });

        var name = card.AddColumn(4).Across(Align.Top, 230, -8, margin: -40).With(new OpenAnim()).Named("Name");
        name.AddRibbon($"CHAPTER {id}", Palette.Orange, 600);
        name.AddTitle(ChapterArt.NameOf(id), 70).Sized(0, 88);

        var (track, fill) = card.AddBar(Palette.Confirm, 72);
        track.Sized(440, 72).Pinned(Align.Bottom, 0, 28);
        var stage = track.AddTitle("", 42).Stretched();
        track.AddIcon(HudArt.Icon("Boss"), 104).Pinned(Align.Right, 20, 4);
        if (id > ChapterUIConrtoller.LastPlayableChapter) track.AddTag("COMING SOON", Palette.Danger).Tag.Pinned(Align.Top, 0, 60);

        var padlock = card.AddBox("Lock").Stretched().Hidden();
        padlock.AddIcon(Icons.Lock, 240).With(new OpenAnim());
        padlock.AddImage(Plates.Pill(Palette.Inset)).Sized(680, 80).Pinned(Align.Bottom, 0, 24).AddTitle($"Clear chapter {id - 1} to unlock", 40).Stretched(new Insets(28, 4));
        // Cards of one region hold the same three sky objects, so hiding them for one card hides
        // them for its neighbours in that region too.
        return card.Object.Add(new ChapterUI
        {
            chapterID = id, iconChapter = picture.Object, lockObj = padlock.Object, chapterName = name.Object, maxStageChapterTxt = stage, stageBar = fill,
            background = sky.Background, cloud = sky.Clouds, weather = sky.Weather,
        });
    }
}
