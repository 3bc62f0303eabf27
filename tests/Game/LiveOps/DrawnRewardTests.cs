/*
 * Checks that what a reward cell shows agrees with what its grant pays, across the season track,
 * the play-time reward, the wheel and the VIP rewards. Most tests find out whether a prize is
 * drawn by granting it repeatedly and looking for more than one name, then compare that with the
 * random mark and the label on screen. The claim test instead compares the holdings before and
 * after one claim with the popup. The helpers at the end walk the scene objects under a cell, so
 * they depend on how its children are nested.
 */
namespace Rumblegear.Tests;

/// <summary>
/// A prize whose kind is drawn when it is paid shows as a random one of its kind, never as the example that lends it
/// a picture, and the popup after the claim shows the kind that was paid.
/// </summary>
public sealed class DrawnRewardTests : MenuTest
{
    /// <summary>
    /// Grants per prize when testing whether it is drawn. Too few could make a drawn prize look
    /// fixed: with two equally likely kinds, 40 equal results come up about once in 2^39 tries.
    /// </summary>
    private const int Draws = 40;

    private static BattleSeasonData Track => Assets.Require<BattleSeasonData>(BattleSeasonData.AssetPath);

    [Fact]
    public void EverySeasonCellThatDrawsItsPrizeShowsItAsRandomAndNoOtherDoes()
    {
        RuntimeStorage.battleSeasonData.IncreasePoint(Formulas.pointBSNeedForLevel[^1]);
        Session.Open(SceneFlow.BATTLE_SEASON);
        Session.Run(0.5f);
        BattleSeasonUI.Instance.UnlockBattleSeasonEvent();
        Session.Run(0.5f);
        var cells = BattleSeasonUI.Instance.rows.SelectMany(row => new[] { row.freeReward, row.battleSeasonReward }).ToArray();
        // Keeps the loop from passing without having met a drawn prize.
        Assert.Contains(cells, cell => cell.rewardType == BattleSeasonRewardType.RANDOM_MATERIAL);
        foreach (var cell in cells)
        {
            var paid = Enumerable.Range(0, Draws).Select(_ => BattleSeasonData.Grant(cell.rewardType, cell.number)).ToArray();
            // More than one name among the grants proves a draw; a prize that differs only in
            // number would count as fixed.
            var draws = paid.Select(reward => reward.rewardName).Distinct().Count() > 1;
            AssertShownAsRandom(cell.Object, draws, $"{cell.rewardType} on {cell.Object}");
            // The pattern takes in both kinds, so this reads as draws and (material or car piece);
            // other drawn kinds skip the picture check.
            if (draws && cell.rewardType is BattleSeasonRewardType.RANDOM_MATERIAL or BattleSeasonRewardType.RANDOM_CAR_PIECE)
                AssertNamesNoKind(cell.Object, paid, $"{cell.rewardType} on {cell.Object}");
        }
    }

    [Fact]
    public void TheSeasonsClaimTagLeavesTheRandomMarkClear()
    {
        RuntimeStorage.battleSeasonData.IncreasePoint(Formulas.pointBSNeedForLevel[^1]);
        Session.Open(SceneFlow.BATTLE_SEASON);
        Session.Run(0.5f);
        // Only cells showing both the claim tag and the random mark can collide, so the rest are
        // dropped; the tag may be null, which the pattern also rules out.
        var cells = BattleSeasonUI.Instance.rows.Select(row => row.freeReward).Where(cell => cell.claimTag is { ActiveInHierarchy: true } && cell.cell.randomMark.ActiveInHierarchy).ToArray();
        Assert.Contains(cells, cell => cell.rewardType == BattleSeasonRewardType.RANDOM_MATERIAL);
        foreach (var cell in cells)
        {
            var tag = cell.claimTag!.Require<UiRect>().ScreenArea;
            var mark = cell.cell.randomMark.Require<UiRect>().ScreenArea;
            // Two rectangles overlap only if their ranges cross on both axes. The comparisons are
            // strict, so touching edges pass: a tag over x 0 to 10 and a mark over 10 to 20 fail
            // 10 < 10.
            var overlap = tag.Min.X < mark.Max.X && mark.Min.X < tag.Max.X && tag.Min.Y < mark.Max.Y && mark.Min.Y < tag.Max.Y;
            Assert.False(overlap, $"{cell.rewardType} on {cell.Object}: CLAIM {tag}, random mark {mark}");
        }
    }

    [Fact]
    public void ThePlayTimeRewardsMaterialReadsAsRandomAndNamesNoKind()
    {
        Session.Open(SceneFlow.HOME_SCENE);
        Session.Run(0.5f);
        // Inactive objects are searched too, so the controller is found without opening its panel;
        // Single throws unless there is exactly one.
        var rules = Scenes.Active.Roots.SelectMany(root => root.GetAllInChildren<TimePlayRewardController>(includeInactive: true)).Single();
        rules.UpdateUI(TimeSpan.Zero, 0);
        Assert.Equal("Random x1", rules.quantityMaterialTxt.Text);
        var cell = rules.quantityMaterialTxt.Object.Parent!;
        // Lists each material instead of sampling a draw, so no kind is missed by chance.
        var paid = Enum.GetValues<MaterialType>().Select(kind => new Reward { rewardType = RewardType.Material, rewardName = $"{kind}" }).ToArray();
        AssertNamesNoKind(cell, paid, "the play-time material");
    }

    // A drawn prize's picture is none of the pictures that the draw may pay.
    private static void AssertNamesNoKind(SceneObject cell, Reward[] paid, string what)
    {
        // Hidden parts count as well, so a drawable kind's picture fails the check even while
        // inactive. The cell's own image is not looked at, because Within leaves out its root.
        var pictures = Within(cell).Select(part => part.Get<Image>()?.Sprite).OfType<Sprite>().ToHashSet();
        foreach (var reward in paid)
            Assert.False(RewardIcons.SpriteOf(reward.rewardType, reward.rewardName) is { } picture && pictures.Contains(picture), $"{what} shows the picture of {reward.rewardName}");
    }

    [Fact]
    public void EveryWheelSegmentThatDrawsItsPrizeShowsItAsRandomAndNoOtherDoes()
    {
        Session.Open(SceneFlow.EVENT_SCENE);
        Session.Run(0.5f);
        var segments = Scenes.Active.Roots.SelectMany(root => root.GetAllInChildren<SpinElement>(includeInactive: true)).ToArray();
        // Without this count, a missing segment would go unnoticed by the loop.
        Assert.Equal(SpinControl.Segments, segments.Length);
        foreach (var segment in segments)
        {
            // The sibling index picks the reward, so the order of the segments under their parent
            // must match the order of the wheel's rewards.
            var draws = Enumerable.Range(0, Draws).Select(_ => SpinControl.RewardOf(segment.Object.SiblingIndex).rewardName).Distinct().Count() > 1;
            AssertShownAsRandom(segment.Object, draws, $"{segment.rewardType}");
        }
    }

    [Fact]
    public void EveryVipPreviewOfAPrizeThatTheClaimDrawsSaysSo()
    {
        for (var level = 1; level <= Vip.Thresholds.Count; level++)
        {
            var shown = VipRewards.Preview(level);
            var paid = Enumerable.Range(0, Draws).Select(_ => VipRewards.Grant(level)).ToArray();
            for (var i = 0; i < shown.Count; i++)
            {
                // Prizes are matched by position, so Grant must return them in the order of
                // Preview; a shorter grant throws here.
                var draws = paid.Select(prizes => prizes[i].rewardName).Distinct().Count() > 1;
                Assert.True(draws == shown[i].isDrawn, $"VIP {level}, prize {i + 1}: drawn {draws}, shown as drawn {shown[i].isDrawn}");
                // Once granted, a prize has a settled kind and must no longer carry the drawn
                // flag.
                Assert.All(paid, prizes => Assert.False(prizes[i].isDrawn));
            }
        }

        foreach (var benefit in Enum.GetValues<BenefitVipDailyGift>())
        {
            var draws = Enumerable.Range(0, Draws).Select(_ => VipDailyGiftData.Grant(benefit, 2).rewardName).Distinct().Count() > 1;
            Assert.True(draws == VipDailyGiftData.Shown(benefit, 2).isDrawn, $"{benefit}");
        }
    }

    [Theory]
    [InlineData(BattleSeasonRewardType.RANDOM_MATERIAL)]
    [InlineData(BattleSeasonRewardType.RANDOM_CAR_PIECE)]
    [InlineData(BattleSeasonRewardType.RANDOM_EPIC_DRONE)]
    public void TheClaimsPopupShowsTheKindThatTheSaveGot(BattleSeasonRewardType type)
    {
        RuntimeStorage.battleSeasonData.IncreasePoint(Formulas.pointBSNeedForLevel[^1]);
        Session.Open(SceneFlow.BATTLE_SEASON);
        Session.Run(0.5f);
        BattleSeasonUI.Instance.UnlockBattleSeasonEvent();
        Session.Run(0.5f);
        var cell = BattleSeasonUI.Instance.rows.SelectMany(row => new[] { row.freeReward, row.battleSeasonReward }).First(cell => cell.rewardType == type);
        // Must be read before the claim, since the prize is known only by the difference.
        var before = Holdings();
        cell.Claim();
        Session.Run(0.5f);

        // A kind not held before counts as 0, so a first item shows up as a change from 0 to 1.
        var got = Holdings().Where(held => held.Value != before.GetValueOrDefault(held.Key)).ToArray();
        // Fails unless exactly one kind changed, which also catches a claim that pays twice in
        // different kinds.
        var (kind, name) = Assert.Single(got).Key;
        // A drone is expected as one item whatever number the cell carries; the other kinds add
        // the cell's number.
        var count = type == BattleSeasonRewardType.RANDOM_EPIC_DRONE ? 1 : cell.number;
        Assert.Equal(before.GetValueOrDefault((kind, name)) + count, got[0].Value);

        // Inactive children are ignored, so only the entries on display must come to exactly one.
        var shown = Assert.Single(PopupReceiveItemController.Instance.rewardContent.Children, child => child.ActiveSelf).Require<UIRewardItem>();
        Assert.Same(RewardIcons.SpriteOf(kind, name), shown.icon.Sprite);
        AssertShownAsRandom(shown.Object, false, $"the popup after {type}");
    }

    // What the save holds of each kind that a season claim may draw.
    private static Dictionary<(RewardType, string), int> Holdings()
    {
        var held = new Dictionary<(RewardType, string), int>();
        foreach (var material in Enum.GetValues<MaterialType>()) held[(RewardType.Material, $"{material}")] = RuntimeStorage.inventoryData.GetMaterialByKey(material);
        foreach (var car in Enum.GetValues<CarName>()) held[(RewardType.CarCard, $"{car}")] = RuntimeStorage.carDataPersistent.GetCardNumberByCarName(car);
        // Items are counted by name, so two of the same name give 2; unlike materials and cars, a
        // name not held has no entry.
        foreach (var item in RuntimeStorage.inventoryData.GetItems()) held[(RewardType.Item, $"{item.GetItemName()}")] = held.GetValueOrDefault((RewardType.Item, $"{item.GetItemName()}")) + 1;
        return held;
    }

    // The mark and the word, as far as the cell itself shows them; a popup that is shut does not count.
    private static void AssertShownAsRandom(SceneObject cell, bool random, string what)
    {
        var shown = Within(cell).Where(part => ShownWithin(cell, part)).ToArray();
        var marked = shown.Any(part => part.Name == "Random mark");
        // The match is case-sensitive and at the start only, so "Random x1" counts and "1 Random"
        // does not.
        var words = shown.Select(part => part.Get<Label>()?.Text ?? "").Where(text => text.StartsWith("Random", StringComparison.Ordinal)).ToArray();
        // Mark and word must each agree with the draw: a fixed prize with no mark but a "Random"
        // label still fails.
        Assert.True(marked == random && words.Length > 0 == random, $"{what}: drawn {random}, marked {marked}, words [{string.Join(", ", words)}]");
    }

    /// <summary>
    /// Yields each descendant, a parent before its children, and never the root itself.
    /// </summary>
    private static IEnumerable<SceneObject> Within(SceneObject root) => root.Children.SelectMany(child => Within(child).Prepend(child));

    private static bool ShownWithin(SceneObject root, SceneObject part)
    {
        // Climbs from the part to the root without testing the root's own state, so a cell in a
        // hidden panel can still be judged. The part must lie under the root, or the climb runs
        // past the top into a null parent.
        for (var at = part; at != root; at = at.Parent!)
            if (!at.ActiveSelf) return false;
        return true;
    }
}
