/*
 * Pins the event screen's numbers by calling its calculations directly, mostly without opening a
 * scene. Fixed inputs are tried at the edges of their ranges, while random draws are repeated many
 * times and checked for rules that must hold on each draw. The wanted list is also read back
 * through the stored preferences.
 */
namespace Rumblegear.Tests;

/// <summary>The numbers of the event screen's prizes: road claims, the wheel and the wanted draw.</summary>
public sealed class EventRulesTests : GameTest
{
    /// <summary>
    /// The rows fit 3000 plus 300 for each five full levels: level 1 has none, and level 45 has
    /// nine, giving 3000 + 2700.
    /// </summary>
    [Theory]
    [InlineData(1, 3000)]
    [InlineData(5, 3300)]
    [InlineData(45, 5700)]
    public void TheGoldOfARoadClaimFollowsTheLevelInWholeSteps(int level, int gold) => Assert.Equal(gold, EventDangerousItem.GoldOfOneClaim(level));

    [Theory]
    [InlineData(5)]
    [InlineData(10)]
    public void AMaterialClaimDealsItsWholeAmountOverThreeDifferentKinds(int total)
    {
        // The deal is random, so one good result proves little; 200 draws give a rare bad split a
        // chance to show.
        for (var draw = 0; draw < 200; draw++)
        {
            var deal = EventDangerousItem.DealMaterials(total);
            Assert.Equal(3, deal.Select(part => part.Kind).Distinct().Count());
            Assert.All(deal, part => Assert.True(part.Count >= 1));
            Assert.Equal(total, deal.Sum(part => part.Count));
        }
    }

    /// <summary>
    /// A segment starts at the sum of the weights before it: 0, 15, 35, 40, 65, 67, 82 and 97. A
    /// draw of 66 is still in segment 4, which is two wide, and 67 opens segment 5. The top draw,
    /// 100, equals the full sum and must stay on the last segment.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(14, 0)]
    [InlineData(15, 1)]
    [InlineData(34, 1)]
    [InlineData(35, 2)]
    [InlineData(39, 2)]
    [InlineData(40, 3)]
    [InlineData(65, 4)]
    [InlineData(66, 4)]
    [InlineData(67, 5)]
    [InlineData(82, 6)]
    [InlineData(96, 6)]
    [InlineData(97, 7)]
    [InlineData(100, 7)]
    public void TheWheelsDrawFallsOnTheSegmentOfItsWeights(int draw, int segment) =>
        Assert.Equal(segment, SpinControl.SegmentOf(draw, [15, 20, 5, 25, 2, 15, 15, 3]));

    /// <summary>
    /// A segment spans 45 degrees. Resting on 2, the wheel turns on by 360 - 90 = 270 to reach the
    /// first segment, then makes eight full turns, 2880, plus 5 * 45 = 225 for the next one.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0, 0, 2880 + 135)]
    [InlineData(2, 5, 270, 1, 2880 + 225)]
    [InlineData(6, 0, 90, 0, 2880)]
    public void ASpinFirstTurnsBackToTheFirstSegment(int resting, int next, float back, int backSeconds, float spin) =>
        Assert.Equal((back, backSeconds, spin), SpinControl.TurnsFor(resting, next));

    [Fact]
    public void TheLastWheelSegmentGivesTodaysItemWithThreeStars()
    {
        var reward = SpinControl.RewardOf(7);
        Assert.Equal((RewardType.Item, 3, RuntimeStorage.spinData.itemToday.item.ToString()), (reward.rewardType, reward.star, reward.rewardName));
    }

    [Fact]
    public void TheDaysWantedTargetsAreThreeDifferentOnesOfThePool()
    {
        for (var draw = 0; draw < 100; draw++)
        {
            // A pool of five gives the ids 0 to 4.
            var ids = WantedBoard.Draw(5);
            Assert.Equal(3, ids.Distinct().Count());
            Assert.All(ids, id => Assert.InRange(id, 0, 4));
        }
    }

    /// <summary>
    /// The flag makes the chance four times as high, 10 to 40 and 15 to 60. A mode that is neither
    /// Hard nor Crazy gets 25 here.
    /// </summary>
    [Theory]
    [InlineData(LevelModeType.Hard, true, 40)]
    [InlineData(LevelModeType.Hard, false, 10)]
    [InlineData(LevelModeType.Crazy, true, 60)]
    [InlineData(LevelModeType.Crazy, false, 15)]
    [InlineData((LevelModeType)0, false, 25)]
    public void AWantedMonstersChanceFollowsTheDifficulty(LevelModeType mode, bool isFurthest, int percent) =>
        Assert.Equal(percent, WantedSpawner.ChanceOf(mode, isFurthest));

    [Fact]
    public void AnUnreadableWantedListIsNoList()
    {
        // The closing bracket is missing, so parsing fails; the result must be null and not an
        // exception. The valid list after it shows that the value is read afresh and keeps its
        // order.
        Preferences.SetString(WantedBoard.ListKey, "[1,2");
        Assert.Null(WantedBoard.Today);
        Preferences.SetString(WantedBoard.ListKey, "[4,0,2]");
        Assert.Equal([4, 0, 2], WantedBoard.Today!);
    }
}
