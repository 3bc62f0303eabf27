/*
 * Adds the sky-island card to the event list and builds its prize window among the menu's popups.
 * AddTo lays out the card in EventScene's shared frame, attaches an EventSkyLandItem to it, then
 * wires the buttons. AddPrizeWindow makes one row for each milestone, and the resulting
 * SkylandRewardItem array goes back to the card's rules. The window's root is left on the menu's
 * host.
 */
namespace Rumblegear.Content;

/// <summary>The sky-island card and its window of milestone prizes.</summary>
public static class SkylandCard
{
    /// <summary>
    /// Stages in the order their rows fill the grid. The last, 30, matches the 30 islands named in
    /// the card's text. Each number is also what SkylandRewardItem.PreviewOf is asked about.
    /// </summary>
    private static readonly int[] Milestones = [3, 5, 8, 10, 15, 20, 25, 30];

    public static void AddTo(Widget list, MenuScreen menu)
    {
        var (card, line) = EventScene.AddCardFrame(list, "Skyland", "SKY ISLANDS", Icons.Menu("Map"), Palette.Cyan, 560);
        var best = line.AddTitle("Stage 0", 40).Aligned(Align.Left).Sized(260, 60);
        var prizes = line.AddButton("PRIZES", Palette.Neutral, icon: Icons.Trophy, fontSize: 38).Sized(280, 100).Named("Sky prizes");
        var prizeDot = prizes.AddNoticeDot();
        card.AddQuietText("30 islands in a row. Your health carries over, with one repair stop after every odd island.", 32).Sized(0, 84);

        var foot = card.AddBox("Foot").Sized(0, 150);
        var (track, fill) = foot.AddBar(Palette.Cyan, 64);
        track.Sized(520, 64).Pinned(Align.Left, 0, 24);
        track.AddTitle("Best of the day", 30).Stretched();
        var clock = foot.AddQuietText("", 30).Aligned(Align.Left).Sized(520, 44).Pinned(Align.BottomLeft);
        clock.Wrap = false;
        var play = foot.AddButton("PLAY", Palette.Confirm, fontSize: 52).Sized(360, 130).Pinned(Align.Right).Named("Play Skyland");
        play.Caption.Stretched(new Insets(28, 8, 150, 18));

        // Starts 196 down, as on the road cards, so the frame's title strip stays clear of the
        // cover.
        var padlock = card.AddImage(Plates.Panel(Palette.Night.WithAlpha(0.9f))).Stretched(new Insets(0, 196, 0, 0)).Named("Lock").Hidden();
        padlock.AddIcon(Icons.Lock, 120).Pinned(Align.Center, 0, 50);
        padlock.AddTitle("Opens at level 5", 44).Across(Align.Center, 60, -60);

        // The dot made here belongs to the card and to playing; the one on the PRIZES button is
        // separate and has its own component.
        var rules = card.Object.Add(new EventSkyLandItem
        {
            timeCountDown = clock, stageMax = best, BTNPlay = play, lockNode = padlock.Object, process = fill, noticePlaySkyland = card.AddNoticeDot(),
        });
        // The pill waits until the rules exist because the energy price is read from them. On the
        // road cards it goes the other way, from the scene into the rules.
        play.Face.AddPill(Icons.Energy, $"{rules.energyNeed}", 130).Pill.Pinned(Align.Right, -28, 6);
        (play.Clicked, prizes.Clicked) = (rules.ClickPlay, rules.OpenReward);
        prizes.Object.Add(new RewardSkylandNotice { notice = prizeDot });
        // Set last, after the window is built; until this line the rules have no rows from here.
        rules.prizes = AddPrizeWindow(menu);
    }

    private static SkylandRewardItem[] AddPrizeWindow(MenuScreen menu)
    {
        var frame = menu.AddHostedPopup("Sky prizes", "SKY PRIZES", 1000, Palette.Cyan);
        frame.Body.AddQuietText("Reach a stage today to claim its prize. They come back at midnight.", 32);
        // The height is worked out for eight milestones in two columns: four rows of 250 and three
        // gaps of 20 make 1060. A ninth milestone would need a fifth row and so a new height.
        var grid = frame.Body.AddGrid(440, 250, columns: 2, spacing: 20).Sized(0, 4 * 250 + 3 * 20);
        menu.Host.popupRewardSkyland = frame.Root;
        return [.. Milestones.Select(stage => AddRow(grid, stage))];
    }

    private static SkylandRewardItem AddRow(Widget grid, int stage)
    {
        // The row starts on the inactive plate, and the rules get both plates so they can swap the
        // background.
        var (active, inactive) = (Plates.Panel(Palette.Card), Plates.Panel(Palette.Inset));
        var row = grid.AddBox($"Milestone {stage}");
        var bg = row.AddImage(inactive).Stretched();
        var title = row.AddTitle("", 34).Across(Align.Top, 50, -18, margin: 20);
        var cells = row.AddRow(8).Packed(Align.Left).Sized(220, 120).Pinned(Align.BottomLeft, 24, 26);
        foreach (var reward in SkylandRewardItem.PreviewOf(stage))
        {
            // The clamp keeps the rarity within 0 to 5 for the cell: a rare of 7 is drawn as 5,
            // and -1 as 0.
            var (_, _, count) = cells.AddCell(RewardIcons.SpriteOf(reward), Math.Clamp(reward.rare, 0, 5), 120);
            // A count is written only above one: 3 reads "x3", while 1 leaves the cell's label
            // empty.
            count.Text = reward.quatity > 1 ? $"x{reward.quatity}" : "";
        }

        var claim = row.AddButton("CLAIM", Palette.Go, fontSize: 36).Sized(190, 100).Pinned(Align.BottomRight, -22, 30).Named($"Claim stage {stage}");
        // Stands in the same corner as CLAIM, so it starts hidden and is handed to the rules as
        // completeIcon.
        var tick = row.AddIcon(Icons.Check, 96).Pinned(Align.BottomRight, -70, 34).Hidden();
        var rules = row.Object.Add(new SkylandRewardItem { stage = stage, BTNClaim = claim, bg = bg, bgActive = active, bgUnactive = inactive, completeIcon = tick.Object, stageTxt = title });
        claim.Clicked = rules.ClickReward;
        return rules;
    }
}
