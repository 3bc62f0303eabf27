/*
 * Drives the quest screen through a live session, starting from the home scene. The tests set up
 * the stored quests or the stage points, act as a player would, and read back the active scene,
 * the counter's text or the rows' scale.
 */
namespace Rumblegear.Tests;

public sealed class QuestScreenTests : MenuTest
{
    [Theory]
    [InlineData(QuestType.PURCHASE_INAPP, SceneFlow.SHOP_SCENE)]
    [InlineData(QuestType.WATCH_VIDEO_GET_GOLD, SceneFlow.SHOP_SCENE)]
    [InlineData(QuestType.UPGRADE_CAR_2, SceneFlow.GARAGE_SCENE)]
    [InlineData(QuestType.FUSION, SceneFlow.FUSION_SCENE)]
    [InlineData(QuestType.KILL_BOSS, SceneFlow.SELECT_LEVEL_SCENE)]
    public void GoLeadsToWhereTheQuestIsDone(QuestType kind, string scene)
    {
        StandIn(scene);
        Session.Open(SceneFlow.HOME_SCENE);
        var quests = RuntimeStorage.questData;
        // The keys are copied first, so removing quests cannot disturb the loop over them.
        foreach (var held in quests.GetQuestData().Keys.ToArray()) quests.RemoveQuest(held, isSaving: false);
        // Added first, the quest under test takes the row clicked below as Quest 1; the filler
        // skips its kind so that it is not added twice.
        quests.AddQuest(QuestManager.Instance.questSODict[kind], isSaving: true);
        foreach (var other in QuestManager.FirstDays[0].Where(other => other != kind).Take(QuestManager.FewestSlots - 1))
            quests.AddQuest(QuestManager.Instance.questSODict[other], isSaving: true);

        Click("Quests");
        Click("Quest 1/Go");
        Session.Run(0.5f);
        Assert.Equal(scene, Scenes.Active.Name);
        // Buying and watching a video both lead to the shop, so only the position tells them
        // apart.
        Assert.Equal(kind == QuestType.WATCH_VIDEO_GET_GOLD ? UIPosition.GoldPosition : UIPosition.None, UIPositionController.Instance.currentPosition);
    }

    [Fact]
    public void TheMilestoneCounterNamesThePrizeBeingWonAndCountsOnPastTheFifth()
    {
        Session.Open(SceneFlow.HOME_SCENE);
        Click("Quests");
        var screen = QuestUIManager.Instance;
        List<string> counts = [screen.stageText.Text];
        for (var milestone = 0; milestone < 5; milestone++)
        {
            // Each step adds exactly one milestone's points. The counter starts at 1/5 with none
            // won, so the fifth step must show 6/5 and not stop at 5/5.
            screen.IncreaseStagePoint(QuestData.PointsPerMilestone);
            counts.Add(screen.stageText.Text);
        }

        Assert.Equal(["1/5", "2/5", "3/5", "4/5", "5/5", "6/5"], counts);
    }

    [Fact]
    public void TheListCanBeRefreshedWhileItsRowsPopIn()
    {
        Session.Open(SceneFlow.HOME_SCENE);
        Click("Quests");
        var list = QuestUIManager.Instance.questList;
        // A tenth of a second leaves the rows still growing when Setup runs again; all of them
        // must still end at full size.
        Session.Run(0.1f);

        // As closing the offer of a video for more does.
        list.Setup();
        Session.Run(1);
        Assert.All(list.sortedList, row => Assert.Equal(Vector3.One, row.Object.LocalScale));
    }
}
