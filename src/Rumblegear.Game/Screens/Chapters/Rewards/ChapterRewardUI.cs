/*
 * Holds the chapter and stage that Fill gives it and, on Activate, writes that milestone's state
 * to the shared panel of ChapterRewardController. Deactivate only shrinks the picture; the panel
 * is left to the next card's Activate.
 */
namespace Rumblegear.Game;

/// <summary>One milestone of a chapter's list: the stage and a prize picture that grows while it is in the middle.</summary>
public sealed class ChapterRewardUI : Component
{
    private const float GrowSeconds = 0.2f, Grown = 1.3f;

    public int chapter, stage;
    public required SceneObject rewardIcon;
    public required Label stageTxt, chapterTxt;
    public string key = "";

    public void Fill(int chapterNumber, int stageNumber)
    {
        (chapter, stage, key) = (chapterNumber, stageNumber, ChapterMilestone.KeyOf(chapterNumber, stageNumber));
        chapterTxt.Text = "Chapter " + chapter;
        stageTxt.Text = $"{stage}";
    }

    public void Activate()
    {
        rewardIcon.TweenScale(Grown, GrowSeconds);
        var panel = ChapterRewardController.Instance;
        // The panel still shows the previous card's state, so these three go off before the early
        // return for a milestone without rewards.
        panel.HiddenLock();
        panel.HiddenReceived();
        panel.HiddenBtnClaim();
        if (!ChapterMilestone.HasRewards(chapter, stage)) return;
        panel.SetUpReward(chapter, stage);
        // For stage 10 in an unlocked chapter: with 12 reached, the button shows if unclaimed,
        // else the received mark; with 8 reached, the lock text shows.
        if (ChapterMilestone.IsClaimable(chapter, stage)) panel.ShowBtnClaim(chapter, stage);
        else if (!ChapterMilestone.IsReached(chapter, stage)) panel.ShowLock(chapter, stage);
        else if (ChapterMilestone.IsClaimed(chapter, stage)) panel.ShowReceived();
    }

    public void Deactivate() => rewardIcon.TweenScale(1, GrowSeconds);

    /// <summary>Pays only a claimable milestone, like the panel's button.</summary>
    public void ClickClaim()
    {
        if (ChapterMilestone.Claim(chapter, stage) is { } rewards) PopupReceiveItemController.Instance.ShowRewardPopup(rewards);
    }
}
