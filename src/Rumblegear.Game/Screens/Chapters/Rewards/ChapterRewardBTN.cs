/*
 * Sets the notice dot at each enabling, from whether a listed milestone can be claimed, but the
 * label only at start, from the milestone nearest the stage reached.
 */
namespace Rumblegear.Game;

/// <summary>A chapter's reward button: it names the nearest milestone and carries a dot while one waits.</summary>
public sealed class ChapterRewardBTN : Component
{
    public int chapter = 1;
    public required List<int> listStageReward;
    public required Label nextRewardStageTxt;
    public required SceneObject noticeReward;

    public void Click() => ChapterRewardController.Instance.ShowRewardPopup(chapter);

    protected override void OnEnable() => noticeReward.SetActive(listStageReward.Exists(stage => ChapterMilestone.IsClaimable(chapter, stage)));

    protected override void OnStart()
    {
        var reached = RuntimeStorage.chapterData.Chapters[chapter - 1].CurrentStage;
        var (best, next) = (9999, 1);
        for (var i = 0; i < listStageReward.Count; i++)
        {
            var distance = Math.Abs(listStageReward[i] - reached);
            // With milestones 5, 10 and 15 and stage 11 reached, 10 is nearest: unclaimed it is
            // named itself, claimed the index moves on to 15. Past the last index the label reads
            // "Completed".
            if (distance < best) (best, next) = (distance, i + (ChapterMilestone.IsClaimed(chapter, listStageReward[i]) ? 1 : 0));
        }

        nextRewardStageTxt.Text = next < listStageReward.Count ? "Reach Stage " + listStageReward[next] : "Completed";
    }
}
