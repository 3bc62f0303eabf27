/*
 * Builds the daily quest window, the prize panel that covers it and a separate video offer. AddTo
 * calls one helper for each piece; the helpers return the labels, images and buttons whose content
 * changes. AddTo hands these to QuestUIManager and its list, which hold the behaviour, while this
 * code sets only the layout and the first look. The window itself is returned as a
 * DailyQuestPopup.
 */
namespace Rumblegear.Content;

/// <summary>The daily quests over the home screen: the day's point bar and prizes on top, the quests under it.</summary>
public static class QuestScreen
{
    /// <summary>
    /// The list's height shows five rows in full: 5 x 196 + 4 x 16 between them + 2 x 8 of padding
    /// = 1060. Further rows and the locked slot's hint are reached by scrolling, so change these
    /// numbers together.
    /// </summary>
    private const float Width = 1010, RowHeight = 196, ListHeight = 1060;

    /// <summary>Adds the window to the home's popups and answers the home entry's dot.</summary>
    public static DailyQuestPopup AddTo(MenuScreen menu)
    {
        var frame = new PopupFrame(menu.Popups, "Daily quests", "DAILY QUESTS", Width, Palette.Confirm);
        var owed = frame.Root.Add<OwedRewards>();
        var (bar, fill, counter, points, prize, prizeCount) = AddMilestones(frame.Body);
        var (view, column) = frame.Body.AddScrollColumn(16);
        view.Sized(0, ListHeight);
        column.Padded(new Insets(0, 8, 0, 8));
        // ToArray makes the rows at once, which puts them in the column ahead of the hint below.
        // Left lazy, the rows would come after it, and again with each pass over the sequence.
        var rows = Enumerable.Range(1, QuestManager.MostSlots).Select(i => AddRow(column, i)).ToArray();
        var hint = column.AddImage(Plates.Inset(Palette.Inset)).Sized(0, 120).Named("Locked slot");
        hint.AddIcon(Icons.Lock, 70).Pinned(Align.Left, 36);
        // The text stays empty here; the list receives the label as questElementUnlock.
        var hintText = hint.AddText("", 34).Colored(Palette.Quiet).Stretched(new Insets(130, 10, 30, 10));

        // The panel goes on the window's root image and not into its body, so it can stretch over
        // the whole window and takes no row in the layout.
        var (panel, panelIcon, panelText, ok, beside) = AddPrizePanel(frame.Root.Require<Image>());
        // A window of its own on the same canvas, made before the rules because they hold a
        // reference to it.
        var video = VideoOffer(menu.Popups);
        var popup = frame.AsPopup(new DailyQuestPopup { closeBtn = frame.Close });
        var rules = frame.Root.Add(new QuestUIManager
        {
            questMorePopup = video, questList = frame.Root.Add(new QuestListUI { questElements = rows, questElementUnlock = hintText, scroll = view }),
            stageText = counter, rewardProcessText = points, rewardProcess = fill, iconReward = prize, numberRewardText = prizeCount,
            rewardIconImgs = [Icons.Gold, Icons.Gem, Sprite.Named("Icons/Chests/Chest1"), Sprite.Named("Icons/Chests/Chest2")],
            stagePointContainer = bar.Object, rewardStagePointCanvas = panel, rewardIcon = panelIcon, rewardText = panelText, owedRewards = owed,
        });
        // Both ways out of the prize panel run the rules' method and leave the quest window's own
        // close button out of it.
        ok.Clicked = beside.Clicked = rules.HideRewardPopup;
        return popup;
    }

    private static (Image Bar, Image Fill, Label Counter, Label Points, Image Prize, Label PrizeCount) AddMilestones(ColumnLayout body)
    {
        var panel = body.AddRow(24).Padded(new Insets(28, 16, 28, 22)).On(Plates.Inset(Palette.Inset)).Sized(0, 190).Named("Milestones");
        // The left column takes the width that the prize cell of 150 leaves.
        var left = panel.AddColumn(8).Flexible();
        var heading = left.AddRow(12).Sized(0, 56);
        heading.AddIcon(Icons.Star, 56);
        heading.AddTitle("DAY POINTS", 40).Aligned(Align.Left).Flexible();
        heading.AddQuietText("Prizes", 30).Aligned(Align.Right).Sized(110, 0);
        var counter = heading.AddTitle("1/5", 40).Colored(Palette.Go).Aligned(Align.Right).Sized(110, 0);
        var (track, fill) = left.AddBar(Palette.Go, 56);
        track.Sized(0, 56);
        var points = track.AddTitle("0/50", 36).Stretched();
        // The numbers come from the constants of the quest rules, so the sentence follows when
        // those change.
        left.AddQuietText($"Every {QuestData.PointsPerMilestone} points wins the next prize, up to {QuestMilestones.PerDay} a day.", 28).Sized(0, 36);
        var cell = panel.AddImage(Plates.Cell(Palette.Rarities[3])).Sized(150, 150).Named("Next prize");
        cell.AddRays(Palette.Go.WithAlpha(0.5f), 260).Object.SiblingIndex = 0;
        var prize = cell.AddIcon(Icons.Gold, 100).Pinned(Align.Center, 0, 10);
        var count = cell.AddTitle("", 34).Across(Align.Bottom, 44, 6, margin: 8);
        return (track, fill, counter, points, prize, count);
    }

    private static QuestUIElement AddRow(ColumnLayout list, int number)
    {
        var row = list.AddImage(Plates.Panel(Palette.Card)).Sized(0, RowHeight).Named($"Quest {number}").With(new UiGroup());
        // The right inset of 330 keeps the texts clear of the side column, which takes 290 + 28 =
        // 318 from the right edge.
        var texts = row.AddColumn(4).Stretched(new Insets(36, 22, 330, 26));
        var name = texts.AddTitle("", 40).Aligned(Align.Left).Sized(0, 52);
        var decs = texts.AddQuietText("", 30).Aligned(Align.Left).Sized(0, 40);
        var (track, fill) = texts.AddBar(Palette.Confirm, 44);
        track.Sized(0, 44);
        var progress = track.AddTitle("", 30).Stretched();

        var side = row.AddColumn(8).Sized(290, RowHeight - 36).Pinned(Align.Right, -28, 4);
        var prizes = side.AddRow(10).Sized(0, 52);
        // The two pills and their gap take 150 + 10 + 126 = 286 of the column's 290, so a wider
        // pill needs a wider column and a larger inset for the texts.
        var (_, gold) = prizes.AddPill(Icons.Gold, "", 150);
        var (_, points) = prizes.AddPill(Icons.Star, "", 126);
        var button = side.AddButton("Go", Palette.Neutral, fontSize: 42).Sized(230, 100);
        var tick = row.AddIcon(Icons.Check, 90).Pinned(Align.Right, -130, -30).Hidden();
        var claimed = row.AddImage(Plates.Rounded, Palette.Night.WithAlpha(0.45f)).Stretched(6).Named("Claimed").Hidden();
        // The veil covers the whole row but lets the pointer through to what lies under it.
        claimed.CatchesPointer = false;
        // The element gets the button twice, as the face whose plate can change and as the button
        // itself. The plates are in the order Confirm, Neutral, and the button starts out neutral.
        return row.Object.Add(new QuestUIElement
        {
            questNameText = name, questDecsText = decs, questPointText = points, questGoldRewardText = gold, questProcessText = progress,
            questEventBtnText = button.Caption, processImg = fill, button = button.Face, btnSprites = [Plates.Button(Palette.Confirm), Plates.Button(Palette.Neutral)],
            btn = button, tickObj = tick.Object, claimedPanel = claimed.Object, goldIcon = Icons.Gold, pointIcon = Icons.Star, claimClip = HudSounds.Reveal,
        });
    }

    private static (UiGroup Panel, Image Icon, Label Text, Button Ok, Button Beside) AddPrizePanel(Image dim)
    {
        var cover = dim.AddImage(null, Palette.Dim).Stretched().Named("Prize won");
        // The panel is put out of sight by its group and not by hiding the object. With alpha 0
        // and the pointer let through, the quests under it can still be used until the group is
        // switched on.
        var group = cover.Object.Add(new UiGroup { Alpha = 0, Interactable = false, BlocksPointer = false });

        // A tap anywhere on it closes the prize, not the quests behind it.
        var beside = cover.AddWidget("Beside", new Button()).Stretched();
        var column = beside.AddColumn(36).Padded(new Insets(44, 60, 44, 52)).On(Plates.Panel(Palette.Panel)).Sized(760, 0).Pinned(Align.Center);
        // The height was given as 0, so it has to come from the picture, the text and the button.
        column.FitHeight = true;
        var stand = column.AddBox("Prize").Sized(300, 300);
        stand.AddRays(Palette.Go, 560);
        var icon = stand.AddIcon(Icons.Gold, 220).With(new Pulse { Amount = 0.05f });
        var text = column.AddTitle("", 52).Sized(0, 140);
        var ok = column.AddButton("OK", Palette.Go, fontSize: 52).Sized(360, 130);

        // Over the quests, the back key closes the prize first.
        cover.Object.Add(new PopupBackKey { closeBtn = ok });
        return (group, icon, text, ok, beside);
    }

    private static WatchVideoQuestPopup VideoOffer(Widget parent)
    {
        var frame = new PopupFrame(parent, "Video offer", "Get more gem!", 820, Palette.Cyan);
        var stand = frame.AddPrize(Icons.Gem, 220);
        // AddPrize returns the stand and not the picture. It adds the rays first and the icon
        // last, so the last child is the icon; anything added after the icon there would be picked
        // up here instead.
        var icon = stand.Object.Children.Last().Require<Image>();
        var amount = frame.Body.AddTitle("1", 80).Sized(0, 100);
        var note = frame.Body.AddQuietText("", 34).Sized(0, 48);
        var watch = frame.Body.AddButton("Watch", Palette.Confirm, icon: Icons.Video, fontSize: 50).Sized(440, 130);
        // The large picture is handed over with the three it can change to, in the order gem,
        // gold, energy. It starts as the gem, the first of them.
        var popup = frame.AsPopup(new WatchVideoQuestPopup { closeBtn = frame.Close, headerText = frame.Title, numberText = amount, noteText = note, icon = icon, iconImgs = [Icons.Gem, Icons.Gold, Icons.Energy] });
        watch.Clicked = popup.Claim;
        return popup;
    }
}
