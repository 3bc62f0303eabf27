/*
 * Covers the battle season: points that open levels, quests that pay points, item rewards and the
 * pass. Tests change the stored season data or the season screen's singleton, then read the reward
 * states back from the same stored data. Some change it before the scene opens and some while it
 * is shown, so the order of Open and the change matters. Two tests also check the season's assets
 * and formulas.
 */
namespace Rumblegear.Tests;

public sealed class SeasonTests : MenuTest
{
    private static BattleSeasonDataPersistent Season => RuntimeStorage.battleSeasonData;

    [Fact]
    public void PointsOpenEveryLevelTheyReachAndTheLastLevelKeepsItsTarget()
    {
        Session.Open(SceneFlow.BATTLE_SEASON);
        Session.Run(0.5f);
        var target = BattleSeasonUI.Instance.pointTargetText;
        Assert.Equal("100", target.Text);
        // 400 points reach level 3, and the label moves on to 600, the total for level 4, whose
        // reward must stay closed.
        BattleSeasonUI.Instance.SetPoint(400);
        Assert.Equal((3, "600"), (Season.GetLevel(), target.Text));
        Assert.All([1, 2, 3], level => Assert.Equal(RewardState.CAN_CLAIM, Season.GetStateReward(level, isBattle: false)));
        Assert.Equal(RewardState.CANT_CLAIM, Season.GetStateReward(4, isBattle: false));

        // 9000 lies beyond the last target, so the level stops at 24 while the labels keep 25 and
        // 7750.
        BattleSeasonUI.Instance.SetPoint(9000);
        Session.Run(0.5f);
        Assert.Equal(24, Season.GetLevel());
        Assert.Equal(("7750", "25"), (target.Text, BattleSeasonUI.Instance.targetLevelText.Text));
    }

    [Fact]
    public void ASeasonQuestClaimedAndLeftAtOncePaysItsPointsOnce()
    {
        // Progress is stored before the scene opens, so that the quest is ready to claim when its
        // list is shown.
        Season.SetProcessQuest(CarName.DAVIVO69, BattleQuestType.KILL_10_BOSS, 12);
        Session.Open(SceneFlow.BATTLE_SEASON);
        Click("Quests");
        Click("Claim");
        Assert.True(Season.QuestClaimed(CarName.DAVIVO69, BattleQuestType.KILL_10_BOSS), Eyes.Describe());
        // The scene is left with no time run after the claim; the points must arrive all the same.
        // The second visit then shows that they are not paid again.
        Session.Open(SceneFlow.HOME_SCENE);
        Session.Run(3);
        var points = Season.GetPoint();
        // Found by position: this relies on the asset listing DAVIVO69 first and the boss quest
        // second.
        Assert.Equal(Assets.Require<BattleSeasonQuestData>(BattleSeasonQuestData.AssetPath).questOfCars[0].quests[1].xp, points);

        Session.Open(SceneFlow.BATTLE_SEASON);
        Session.Run(3);
        Assert.False(Season.IsHaveQuestDoneNotClaimed());
        Assert.Equal(points, Season.GetPoint());
    }

    [Theory]
    [InlineData(BattleSeasonRewardType.EPIC_PREDATOR_GUN_ITEM, Rarity.LEGENDARY)]
    [InlineData(BattleSeasonRewardType.RANDOM_EPIC_DRONE, Rarity.EPIC)]
    public void ASeasonItemComesAloneAtItsRarityWhateverItsNumber(BattleSeasonRewardType type, Rarity rarity)
    {
        Session.Open(SceneFlow.BATTLE_SEASON);
        var before = RuntimeStorage.inventoryData.GetItems().Count;
        // A number of 3 is asked for, yet one item must be added, at the end of the list, where
        // items[^1] reads it.
        var reward = BattleSeasonData.Grant(type, 3);
        var items = RuntimeStorage.inventoryData.GetItems();
        Assert.Equal(before + 1, items.Count);
        Assert.Equal((rarity, reward.rewardName), (items[^1].GetRarity(), items[^1].GetItemName().ToString()));
    }

    [Fact]
    public void TheFirstCarsQuestsAloneCanFinishTheTrack()
    {
        var quests = Assets.Require<BattleSeasonQuestData>(BattleSeasonQuestData.AssetPath).questOfCars.Single(car => car.carName == CarName.DAVIVO69).quests;
        // Comparing sorted lists fails on a missing quest type as well as on a repeated one.
        Assert.Equal(Enum.GetValues<BattleQuestType>().Order(), quests.Select(quest => quest.questType).Order());
        Assert.True(quests.Sum(quest => quest.xp) >= Formulas.pointBSNeedForLevel[^1]);
    }

    [Fact]
    public void ThePassOpensTheRewardsOfEveryLevelReachedBefore()
    {
        // 800 points reach level 5, whose pass reward is still closed; unlocking must open levels
        // 0 to 5 together.
        Season.IncreasePoint(800);
        Session.Open(SceneFlow.BATTLE_SEASON);
        Session.Run(0.5f);
        Assert.Equal(RewardState.CANT_CLAIM, Season.GetStateReward(5, isBattle: true));
        BattleSeasonUI.Instance.UnlockBattleSeasonEvent();
        Assert.All(Enumerable.Range(0, 6), level => Assert.Equal(RewardState.CAN_CLAIM, Season.GetStateReward(level, isBattle: true)));
        Assert.Equal(100, RuntimeStorage.userData.GetVipPoint());
    }
}
