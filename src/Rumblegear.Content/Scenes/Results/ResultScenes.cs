/*
 * Registers two scenes that share one builder, with isWin choosing the colours, texts and buttons.
 * Build lays out the page from top to bottom, then hands the widgets to a WinLoseScene, which owns
 * the behaviour, and only then wires the buttons to that component's methods. The tour comes last
 * because it needs the finished buttons, and the confetti needs the tour's spotlight. Many widgets
 * start empty, hidden or transparent, so the layout alone does not show what the player will see.
 */
namespace Rumblegear.Content;

/// <summary>The win and lose screens, which load on top of the level that has ended.</summary>
public sealed class ResultScenes : IContentSource
{
    /// <summary>
    /// The grid uses this as both spacing and padding, and the height of the rewards well is worked
    /// out from it.
    /// </summary>
    private const float CellGap = 24;

    public void Register(Catalog catalog)
    {
        catalog.AddScene(SceneFlow.WIN_SCENE, scene => Build(scene, isWin: true));
        catalog.AddScene(SceneFlow.LOSE_SCENE, scene => Build(scene, isWin: false));
    }

    /// <summary>
    /// The order of the calls on page is the order from top to bottom, so moving one moves its
    /// widget on the screen.
    /// </summary>
    private static void Build(Scene scene, bool isWin)
    {
        CommonObjects.AddTo(scene);
        scene.Add(new QuestManager());
        // Without a GameManager the scene is built as a campaign result, which decides the note
        // for empty rewards and leaves the energy price off the replay button.
        var mode = GameManager.HasInstance ? GameManager.Instance.currentGameMode : GameMode.Campaign;
        var canvas = scene.AddCanvas("Result", 20);

        // Opaque before the level behind it is unloaded.
        canvas.AddBackdrop(Color.Hex(isWin ? 0x2F62D8 : 0x6A2450)).With(new FadeIn { Seconds = 0.4f }).CatchesPointer = true;
        // The group is passed on as canvasGroup and covers only this layer. The backdrop and the
        // new mode notice sit on the canvas itself, so its alpha does not touch them.
        var (panel, group) = Hud.AddLayer(canvas, "Panel");
        var page = panel.AddColumn(20).Stretched(new Insets(48, 32, 48, 56));
        AddHeadline(page, isWin);
        // These three lines start empty and are handed over as levelText, timeComplete and
        // stageComplete.
        var (stage, time, skyStage) = (page.AddTitle("", 60), page.AddTitle("", 60), page.AddTitle("", 60));
        // Above the rewards, where the tour's hand on Home cannot cover it.
        if (!isWin) page.AddQuietText("Upgrade your car and gear to get further next time.", 34).Sized(0, 60);
        // The bar is built for a defeat too, with its card switched off, so WinLoseScene gets a
        // component in both cases.
        var experience = AddExperience(page, isShown: isWin);
        var (border, cells, noRewards) = AddRewards(page, mode);
        var miniBonus = page.AddButton("Bonus rewards", Palette.Confirm, icon: Icons.Video).Sized(560, 112).With(new Pulse()).Hidden();
        miniBonus.With(new ShowVideoLocation { location = VideoLocation.BonusReward });

        // The box holds two alternatives in the same place: the row of buttons and the single
        // CONTINUE button. CONTINUE is a child of the box and not of the row, so the row's
        // UiGroup, which starts at alpha 0 and takes no input, has no hold on it.
        var bottom = page.AddBox("Buttons").Sized(0, 170);
        var buttons = bottom.AddRow().Stretched();
        var home = buttons.AddMenuButton("Home", Icons.Home, color: Palette.Neutral, size: 156);
        var upgrade = buttons.AddMenuButton("Upgrade", Icons.ArrowUp, color: Palette.Neutral, size: 156);
        var replay = AddReplay(buttons, isWin, mode);
        // Null after a defeat. AddTour reads that null as the sign of a defeat, and the click
        // wiring below skips it.
        var next = isWin ? AddMainButton(buttons, "NEXT") : null;
        var toSkyland = AddMainButton(bottom, "CONTINUE").Pinned(Align.Center).Hidden();
        // Added to the panel after the page but before the bonus popup. Its hiddenWhile is set at
        // the end of Build, since the spotlight does not exist yet.
        var confetti = isWin ? Confetti.AddTo(panel, -380) : null;

        // The popup's close button serves as the decline button, and is wired to HideBonusBtnEvent
        // below.
        var (gift, open, decline, openLook, videoLook) = AddFirstBonus(panel);
        var (newMode, toIslands, toArena) = AddNewModeNotice(canvas);
        // Each reference is set here, before any button is wired. The row's UiGroup is created
        // inside this initializer, already transparent and deaf to input, so the buttons cannot be
        // pressed until something raises it.
        var result = canvas.Object.Add(new WinLoseScene
        {
            isWin = isWin,
            canvasGroup = group,
            levelText = stage,
            timeComplete = time,
            stageComplete = skyStage,
            experience = experience,
            rewardBorderImg = border,
            rewardContainer = cells,
            noRewardsNote = noRewards,
            winloseSlotPrefab = RewardSlot.Template,
            bottomCanvas = buttons.Object.Add(new UiGroup { Alpha = 0, Interactable = false, BlocksPointer = false }),
            bottomButon = buttons.Object,
            bottomForSkyland = toSkyland.Object,
            replayBtn = replay.Object,
            bonusContainer = gift.Root,
            bonusCanvas = gift.Group,
            bonusBtn = open,
            openBonusObj = openLook,
            watchVideoObj = videoLook,
            miniBonusContainer = miniBonus.Object,
            miniBonusBtn = miniBonus,
            newModePopup = newMode,
            winClip = HudSounds.Victory,
            loseClip = HudSounds.Defeat,
            revealClip = HudSounds.Reveal,
        });
        (home.Clicked, upgrade.Clicked, replay.Clicked) = (result.HomeEvent, result.UpgradeCarEvent, result.ReplayEvent);
        (toSkyland.Clicked, toIslands.Clicked, toArena.Clicked) = (result.GotoSkyLandEvent, result.GotoSkyLandEvent, result.GotoPvpModeEvent);
        // Declining goes through the result component like the other buttons, so it can carry on
        // from there.
        decline.Clicked = result.HideBonusBtnEvent;
        next?.Clicked = result.NextEvent;
        // The bonus buttons go in as an array, and only the tour after a win uses them.
        var spotlight = AddTour(scene, home, next, [open, miniBonus]);
        // The condition is asked again on each frame of the confetti, so the scraps come back when
        // the spotlight goes.
        confetti?.hiddenWhile = () => spotlight.IsShown;
    }

    /// <summary>
    /// Adds the spotlight and the assistant for both results, then one tutorial component:
    /// TutorialLoseUI when next is null, TutorialWinUI otherwise. The spotlight is returned so that
    /// Build can tie the confetti to it.
    /// </summary>
    private static TutorialSpotlight AddTour(Scene scene, Button home, Button? next, Button[] bonuses)
    {
        var spotlight = SpotlightLayer.AddTo(scene);
        var (ai, line, okay) = TourAssistant.AddTo(scene);
        var tour = scene.AddObject("Result tour");
        if (next is null)
        {
            tour.Add(new TutorialLoseUI
            {
                spotlight = spotlight, homeBtn = home, ai = ai, talkText = line, btn = okay,
                talkString = "Those monsters hit hard! Level up your car in the garage, then come back for a rematch.",
            });
            return spotlight;
        }

        tour.Add(new TutorialWinUI
        {
            spotlight = spotlight, homeBtn = home, nextBtn = next, bonusRewardBtns = bonuses, ai = ai, talkText = line, btn = okay,
            talkString = "Great run! You have gear waiting in the garage. Equip it to hit even harder.",
            talkChestString = "You've got a chest waiting! Open it in the shop and see what's inside.",
        });
        return spotlight;
    }

    /// <summary>
    /// The headline is flexible, so it takes the height the page's fixed rows leave over. The
    /// emblem pops in after 0.35 seconds and the banner after 0.55, which makes them land one after
    /// the other.
    /// </summary>
    private static void AddHeadline(Widget page, bool isWin)
    {
        var headline = page.AddBox("Headline").Flexible();
        headline.AddRays(isWin ? Palette.Go.WithAlpha(0.75f) : Palette.Danger.WithAlpha(0.3f), 1300).Pinned(Align.Center, 0, 50);
        // PopIn goes on this box and Bob on the icon inside it, so the two animations work on
        // different objects and do not compete.
        var emblem = headline.AddBox("Emblem").Stretched(new Insets(0, 0, 0, 60)).With(new PopIn { From = 0, Delay = 0.35f });
        emblem.AddIcon(Sprite.Named(isWin ? "Icons/Results/Victory" : "Icons/Results/Defeat"), 600).With(new Bob { Reach = new(0, 10, 0), Period = 3 });
        var banner = headline.AddBox().Sized(760, 132).Pinned(Align.Bottom, 0, 16).With(new PopIn { From = 0, Delay = 0.55f });
        banner.AddRibbon(isWin ? "VICTORY!" : "DEFEAT", isWin ? Palette.Orange : Palette.Danger, 680).Ribbon.Object.LocalScale = new Vector3(1.35f);
    }

    private static ExperienceBar AddExperience(Widget page, bool isShown)
    {
        // The card is named and switched off as a whole. Its labels and bar still exist then, so
        // the references below stay valid.
        var card = page.AddColumn(8).Padded(new Insets(40, 22, 40, 34)).On(Plates.Panel(Palette.Panel)).Named("Experience");
        card.Object.SetActive(isShown);
        var line = card.AddRow(20).Sized(0, 56);
        var (level, name) = (line.AddTitle("", 44).Colored(Palette.Go), line.AddTitle("", 38).Aligned(Align.Left).Flexible());
        var gain = line.AddTitle("", 38).Colored(Palette.Confirm);
        // The name is shown as written: with rich text on, anything in it that looks like a tag
        // would be read as markup.
        name.RichText = false;
        level.With(new PunchOnChange { label = level });
        gain.With(new PunchOnChange { label = gain });

        // On the page, which stays active while the card is hidden.
        return page.Object.Add(new ExperienceBar { carLevelText = level, userNameText = name, expText = gain, expProcess = card.AddBar(Palette.Confirm).Fill });
    }

    private static (Image Border, ContainerWinLose Cells, SceneObject EmptyNote) AddRewards(Widget page, GameMode mode)
    {
        var panel = page.AddColumn(10).Padded(new Insets(32, 24, 32, 40)).On(Plates.Panel(Palette.Panel)).Named("Rewards");
        panel.AddTitle("REWARDS", 42);
        // Room for two rows: 2 * 190 for the cells, 3 * 24 for the gaps above, between and below
        // them, and 8 for the 4 units the view is inset at each edge, 460 in all. Further rows are
        // reached by scrolling.
        var well = panel.AddInset().Sized(0, 2 * RewardSlot.Size + 3 * CellGap + 8);
        // Starts fully transparent, so it stays unseen until rewardBorderImg is given a colour.
        var border = well.AddImage(Plates.Border, Color.Clear).Stretched(-4);
        var (view, grid) = well.AddScroll(
            new GridLayout { CellSize = new(RewardSlot.Size), Columns = 4, Spacing = new(CellGap), FitHeight = true, AlignsLastRow = true, Padding = CellGap },
            horizontal: false);
        view.Stretched(4);
        // The note for a run without rewards depends on the mode, and any mode not named here gets
        // the advice to reach the finish. It is built hidden and passed on as noRewardsNote.
        var why = mode switch
        {
            GameMode.Campaign => "No loot this run.\nBeaten monsters drop gold and gear.",
            GameMode.SkylandChallenge => "Claim your stage rewards on the event screen.",
            _ => "Reach the finish to keep your loot.",
        };
        return (border, grid.Object.Add<ContainerWinLose>(), well.AddQuietText(why, 36).Stretched(40).Hidden().Object);
    }

    /// <summary>
    /// Shared by NEXT, CONTINUE and the defeat's REPLAY, so a change of size here reaches all
    /// three.
    /// </summary>
    private static Button AddMainButton(Widget parent, string caption) => parent.AddButton(caption, Palette.Go, fontSize: 68).Sized(440, 160);

    private static Button AddReplay(Widget row, bool isWin, GameMode mode)
    {
        // Only the campaign shows no price. Other modes show the energy icon and the same
        // EventReplayEnergy constant that WinLoseScene holds, so the caption follows it.
        var price = mode == GameMode.Campaign ? "" : $" <sprite={Icons.Energy.Name}>{WinLoseScene.EventReplayEnergy}";
        // After a win NEXT is the main button and replay is a small one beside it. After a defeat
        // there is no NEXT, so replay takes the main look and the spare width.
        var button = isWin ? row.AddMenuButton("Replay" + price, HudArt.Icon("Replay"), color: Palette.Neutral, size: 156) : AddMainButton(row, "REPLAY" + price).Flexible();
        return button.Named("Replay");
    }

    private static (PopupFrame Popup, Button Open, Button Decline, SceneObject OpenLook, SceneObject VideoLook) AddFirstBonus(Widget parent)
    {
        // The prize, the button and its two captions are built here once, and the caller passes
        // the popup's Root and Group to WinLoseScene.
        var popup = new PopupFrame(parent, "First bonus", "VICTORY BONUS", 820, Palette.Premium);
        AddPrize(popup, HudArt.Icon("Gift"), "A gift for your first victory!");
        var open = popup.Body.AddPlateButton("Open bonus", Plates.Button(Palette.Go)).Sized(460, 140);
        // Both captions lie on the same button face, one to open the gift and one to watch a
        // video. They are returned apart so that WinLoseScene can switch between them.
        return (popup, open, popup.Close, AddLook("OPEN"), AddLook($"<sprite={Icons.Video.Name}> WATCH"));

        SceneObject AddLook(string caption) => open.Face.AddTitle(caption, 60).Stretched(new Insets(20, 8, 20, 18)).Object;
    }

    private static (PopupCommon Popup, Button Islands, Button Arena) AddNewModeNotice(Widget parent)
    {
        // Added to the canvas after the panel and outside its group. Both choices are returned
        // because their handlers belong to WinLoseScene, which is created later.
        var popup = new PopupFrame(parent, "New mode", "NEW MODES", 880, Palette.Premium);
        AddPrize(popup, Icons.Trophy, "The sky islands and the arena are open. Climb thirty islands, or race a rival to beat the most monsters!");
        var choices = popup.Body.AddRow(24).Packed(Align.Center).Sized(0, 140);
        var arena = choices.AddButton("ARENA", Palette.Neutral, icon: Icons.Menu("Arena"), fontSize: 44).Sized(330, 140).Named("To the arena");
        var islands = choices.AddButton("SKY ISLANDS", Palette.Go, icon: Icons.Menu("Map"), fontSize: 44).Sized(400, 140).Named("To the sky islands");
        return (popup.AsPopup(), islands, arena);
    }

    private static void AddPrize(PopupFrame popup, Sprite icon, string text)
    {
        popup.AddPrize(icon, 320);
        popup.Body.AddText(text, 40);
    }
}
