/*
 * Builds the controls for the chapters' milestone rewards and hands them to the components that
 * drive them. AddButtons stacks a hidden button for each chapter in one box and returns the
 * objects in chapter order. AddPopup builds a single popup whose reward cells, claim button and
 * state texts are shared by all chapters, while AddList gives each chapter its own scrolling list
 * and titles. Texts start empty here, and each component receives references to the widgets it
 * works with.
 */
namespace Rumblegear.Content;

/// <summary>The chapters' milestone rewards: a button beside Play for the centred chapter, and the popup with a list for each chapter.</summary>
public static class ChapterRewards
{
    public static readonly int[] Milestones = [5, 10, 15, 20, 25, 30];

    private const float ElementWidth = 300, ListHeight = 330;

    private static readonly Template Element = new("Chapter milestone", root =>
    {
        var box = root.AsBox(ElementWidth, ListHeight);
        var card = box.AddPanel(Palette.Card).Stretched(new Insets(18, 10));
        card.AddTitle("STAGE", 30).Colored(Palette.Quiet).Across(Align.Top, 40, -20);
        var stage = card.AddTitle("", 72).Across(Align.Top, 90, -56);
        var prize = card.AddIcon(Sprite.Named("Icons/Chests/Chest2"), 120).Pinned(Align.Center, 0, -40);
        var chapter = card.AddTitle("", 28).Colored(Palette.Quiet).Across(Align.Bottom, 36, 18);
        root.Add(new ChapterRewardUI { rewardIcon = prize.Object, stageTxt = stage, chapterTxt = chapter });
    });

    /// <summary>One button for each chapter, in their order; the carousel shows the centred one's.</summary>
    public static List<SceneObject> AddButtons(Widget row)
    {
        var spot = row.AddBox("Milestones").Sized(170, 190);
        // The buttons are stretched over the same 170 by 190 box and start hidden, so no more than
        // one should be shown at a time. The chapter sits at index chapter - 1 of the returned
        // list, which the carousel takes as it stands.
        return [.. Enumerable.Range(1, ChapterDataPersistent.ChapterCount).Select(chapter =>
        {
            var button = spot.AddPlateButton("Milestones", Plates.Panel(Palette.Premium)).Stretched().Hidden();
            button.Face.AddIcon(Sprite.Named("Icons/Chests/Chest3"), 120).Pinned(Align.Center, 0, 26);
            var next = button.Face.AddTitle("", Basics.SmallestText).Across(Align.Bottom, 44, 10, margin: -6);
            // The spread copies Milestones, so a change to one component's list does not reach the
            // shared static array.
            var rule = button.Object.Add(new ChapterRewardBTN { chapter = chapter, listStageReward = [.. Milestones], nextRewardStageTxt = next, noticeReward = button.Face.AddNoticeDot() });
            button.Clicked = rule.Click;
            return button.Object;
        })];
    }

    public static void AddPopup(Scene scene, Widget popups)
    {
        var frame = new PopupFrame(popups, "Chapter rewards", "MILESTONES", 1000, Palette.Premium);
        var heading = frame.Body.AddColumn(4).Sized(0, 110);
        var lists = frame.Body.AddBox("Lists").Sized(0, ListHeight);
        lists.AddImage(Plates.Border, Palette.Go).Sized(ElementWidth + 10, ListHeight + 10).Pinned(Align.Center).Named("Middle");
        var center = lists.AddBox("Centre").Sized(10, 10).Pinned(Align.Center);
        var chapterLists = Enumerable.Range(1, ChapterDataPersistent.ChapterCount).Select(chapter => AddList(lists, heading, center.Rect, chapter)).ToList();

        frame.Body.AddTitle("REWARDS", 30).Colored(Palette.Quiet).Sized(0, 40);
        var cells = frame.Body.AddRow(16).Sized(0, 170).Named("Rewards");
        // The claim button, the received note and the locked text lie in this one box and all
        // start hidden. The controller below gets all three, to show whichever fits the selected
        // reward.
        var state = frame.Body.AddBox("State").Sized(0, 132);
        var claim = state.AddButton("Claim", Palette.Go, fontSize: 56).Sized(440, 132).Pinned(Align.Center).Shining().Hidden();
        var received = state.AddRow(12).Sized(420, 100).Pinned(Align.Center).Named("Received").Hidden();
        received.AddIcon(Icons.Check, 80);
        received.AddTitle("Received", 46).Colored(Palette.Confirm);
        var locked = state.AddText("", 36).Colored(Palette.Quiet).Stretched().Hidden();

        var rules = scene.Add(new ChapterRewardController
        {
            rewardContent = cells.Object, popupReward = frame.Root, uiReward = RewardCell.OfSize(150), btnClaim = claim.Object, receivedTxt = received.Object,
            lockTxt = locked, listChapterReward = chapterLists,
        });
        frame.Group.Alpha = 1;
        frame.ClosedBy(rules.CloseRewardPopup);
        claim.Clicked = rules.ClickClaim;
    }

    private static SceneObject AddList(Widget lists, Widget heading, UiRect center, int chapter)
    {
        var box = lists.AddBox($"Chapter {chapter} list").Stretched();
        // Only chapter 1's list starts visible, as all lists are stretched over the same box.
        if (chapter > 1) box.Hidden();
        var (view, row) = box.AddScrollRow(0);
        view.Stretched().Elastic = false;
        // The side padding is (1000 - 88 - 300) / 2 = 306, which lets the first and the last
        // element scroll to the middle of the list. The 1000 repeats the popup width passed in
        // AddPopup, so change both together.
        row.Padded(new Insets((1000 - 88 - ElementWidth) / 2, 0));
        var titles = heading.AddColumn(2).Stretched().Named($"Chapter {chapter} title");
        var name = titles.AddTitle("", 48).Sized(0, 60);
        var number = titles.AddTitle("", 32).Colored(Palette.Quiet).Sized(0, 40);
        var list = box.Object.Add(new ChapterRewardSelect
        {
            chapter = chapter, chapterName = ChapterArt.NameOf(chapter), chapterNameTxt = name, chapterTxt = number, listStageReward = [.. Milestones],
            elementTemplate = Element, elementQuantity = Milestones.Length, elementWidth = ElementWidth, scroll = view, content = row.Rect, center = center,
        });
        view.Changed = list.OnValueChange;
        // Moving the titles under the list's box makes them show and hide with it. The insets come
        // after the move because they are measured from the new parent: 150 above the box's top
        // and 340 up from its bottom, which leaves a band 330 + 150 - 340 = 140 high that ends 10
        // above the list.
        titles.Object.SetParent(box.Object);
        titles.Stretched(new Insets(0, -150, 0, ListHeight + 10));
        return box.Object;
    }
}
