/*
 * Builds the VIP screen with one stacked, hidden page for each level, two arrows to step through
 * them and a header that carries the title and the back button. AddPage makes a page from three
 * plates: the level with its progress bar, the perks, and the reward with its claim button.
 * VipItem drives the progress and VipReward the claim, and the reward gets a reference to its
 * page's item. VipUIController receives the pages in level order and handles the arrows and the
 * way back.
 */
namespace Rumblegear.Content;

/// <summary>The VIP screen: a page for each level with what it brings and a reward to claim once.</summary>
public sealed class VipScene : IContentSource
{
    // The extra revives come with every stage of a campaign run, a road run and a survival match; a sky-island run has one
    // revive in all, at any level.
    private const string OneRevive = "One extra revive a stage (not sky islands)", TwoRevives = "Two extra revives a stage (not sky islands)";

    /// <summary>
    /// Must stay above Perks: static fields are initialised in the order they are written, and
    /// Perks copies this string. Placed below it, the perk lines would hold null.
    /// </summary>
    private static readonly string EnergyTank = $"Energy tank of {CurrencySystem.HighestEnergyCap}";

    // Each level's newest perks, with those that it keeps from below as far as the page has room.
    private static readonly string[][] Perks =
    [
        ["A VIP daily gift", "No adverts after a run"],
        ["A VIP daily gift", "No adverts after a run"],
        ["A VIP daily gift", "No adverts after a run"],
        [EnergyTank, "A VIP daily gift", "No adverts after a run"],
        ["Double gold in levels", OneRevive, EnergyTank],
        ["Double gold from daily quests", "Double gold in levels", OneRevive],
        ["An extra gem from wanted targets", "Double gold from daily quests", OneRevive],
        ["Chests open without waiting", "30% more experience", OneRevive],
        ["Chests open without waiting", "30% more experience", OneRevive],
        [TwoRevives, "Chests open without waiting", "30% more experience"],
    ];

    public void Register(Catalog catalog) => catalog.AddScene(SceneFlow.VIP_SCENE, Build);

    private static void Build(Scene scene)
    {
        var menu = new MenuScreen(scene);
        menu.Canvas.AddBackdrop(Palette.Go.Darker(0.45f));
        var (_, title, back) = menu.AddHeader("VIP");
        var page = menu.AddPage();
        // The number of perk lists sets the number of pages, here ten. ToArray builds them at once
        // and a single time, so the arrows below are added after the pages.
        var pages = Enumerable.Range(1, Perks.Length).Select(level => AddPage(page, level).Object).ToArray();
        var left = page.AddIconButton("Previous level", Icons.Back, Palette.Neutral, size: 112).Pinned(Align.Left, -12, 380);
        var right = page.AddIconButton("Next level", Icons.Back, Palette.Neutral, size: 112).Pinned(Align.Right, 12, 380);
        // The same Back icon serves both arrows; half a turn makes it point right.
        right.Object.LocalAngles = new Vector3(0, 0, 180);
        var vip = scene.Add(new VipUIController { listVip = pages, buttonNextLeft = left.Object, buttonNextRight = right.Object, vipTxt = title });
        (left.Clicked, right.Clicked, back.Clicked) = (vip.ClickButtonNextLeft, vip.ClickButtonNextRight, vip.LoadHome);
    }

    /// <summary>
    /// Levels count from 1 and the tables from 0, so level 1 reads Perks[0] and Vip.Thresholds[0].
    /// A new perk list therefore needs a threshold at the same index, or building its page fails.
    /// </summary>
    private static ColumnLayout AddPage(Widget parent, int level)
    {
        var page = parent.AddColumn(28).Stretched().Named($"VIP {level} page").Hidden();
        var card = page.AddColumn(8).Padded(new Insets(60, 28, 60, 36)).On(Plates.Panel(Palette.Panel));
        card.FitHeight = true;
        var crown = card.AddBox("Crown").Sized(0, 220);
        crown.AddRays(Palette.Go.WithAlpha(0.45f), 560);
        crown.AddIcon(Icons.Menu("Vip"), 210).With(new Pulse { Amount = 0.03f });
        card.AddTitle($"VIP {level}", 96).Colored(Palette.Go).Sized(0, 110);
        var require = card.AddQuietText("", 34).Sized(0, 50);
        require.Wrap = false;
        var (track, fill) = card.AddBar(Palette.Go, 56);
        // The progress text is a child of the bar's track, and the track is what VipItem gets as
        // processObj, so hiding that object hides the bar and its text together.
        var progress = track.AddTitle("", 34).Stretched(new Insets(12, 2));
        var item = card.Object.Add(new VipItem
        {
            vip = level, vipPointRequire = Vip.Thresholds[level - 1], processTxt = progress, vipPointRequireTxt = require, processObj = track.Object, process = fill,
        });

        var perks = page.AddColumn(10).Padded(new Insets(36, 28)).On(Plates.Inset(Palette.Inset));
        perks.FitHeight = true;
        perks.AddTitle("PERKS", 44).Aligned(Align.Left).Sized(0, 60);
        // The tag draws the check icon inside the text, which keeps mark and perk on one label.
        foreach (var perk in Perks[level - 1]) perks.AddText($"<sprite={Icons.Check.Name}> {perk}", 36).Aligned(Align.Left).Sized(0, 50);

        var gift = page.AddColumn(20).Padded(new Insets(36, 28)).On(Plates.Panel(Palette.Card));
        gift.FitHeight = true;
        gift.AddTitle("ONE-TIME REWARD", 44).Sized(0, 60);
        var cells = gift.AddRow(24).Packed(Align.Center).Sized(0, RewardCell.Size);
        foreach (var prize in VipRewards.Preview(level)) cells.AddRewardCell().Show(prize);
        var claim = gift.AddButton("Claim", Palette.Go, fontSize: 52).Sized(400, 124).Named($"Claim VIP {level}");
        // The mark lies over the claim button as its child, so it moves with the button and
        // disappears if the button is hidden. It starts hidden, and VipReward receives it to show.
        var claimed = claim.AddImage(Plates.Pill(Palette.Night)).Stretched().Hidden();
        claimed.AddTitle($"<sprite={Icons.Check.Name}> CLAIMED", 40).Colored(Palette.Confirm).Stretched(new Insets(16, 4));
        var reward = gift.Object.Add(new VipReward { vipItem = item, btnClaim = claim, claimedMark = claimed.Object });
        claim.Clicked = reward.ClickReward;
        return page;
    }
}
