/*
 * Opens the popup on one chapter's list and holds the panel that the list's cards share. The card
 * that comes to the middle hides the old state, fills the rewards through SetUpReward and then
 * shows the claim button, the lock text or the received mark. ShowBtnClaim also stores the
 * milestone that ClickClaim pays. A paid claim ends with an event that moves the enabled list on.
 */
namespace Rumblegear.Game;

/// <summary>The chapter milestones popup: one list per chapter, and under it the middle milestone's rewards and state.</summary>
public sealed class ChapterRewardController : Singleton<ChapterRewardController>
{
    public required SceneObject rewardContent, popupReward;
    public required Template uiReward;
    public required SceneObject btnClaim, receivedTxt;
    public required Label lockTxt;

    /// <summary>One list object per chapter, chapter 1 first.</summary>
    public required List<SceneObject> listChapterReward;

    /// <summary>
    /// This is the very list that ChapterMilestone caches, so changing it would change what a later
    /// claim pays.
    /// </summary>
    public List<Reward> listReward = [];
    public int chapter = 1, stage = 1;

    public void ShowRewardPopup(int chapterNumber)
    {
        popupReward.SetActive(true);
        foreach (var list in listChapterReward) list.SetActive(false);
        // A chapter number without a list gives null here, and the popup opens with no list shown.
        listChapterReward.ElementAtOrDefault(chapterNumber - 1)?.SetActive(true);
        BackEventControl.Instance.PushAction(CloseRewardPopup, popupReward);
    }

    public void CloseRewardPopup()
    {
        // RemoveAction does not say whose action to remove, so closing a popup that is already
        // closed must not reach it.
        if (!popupReward.ActiveSelf) return;
        popupReward.SetActive(false);
        BackEventControl.Instance.RemoveAction();
    }

    /// <summary>Pays the milestone that the button shows, once it can be claimed, and moves the list on.</summary>
    public void ClickClaim()
    {
        if (ChapterMilestone.Claim(chapter, stage) is not { } rewards) return;
        PopupReceiveItemController.Instance.ShowRewardPopup(rewards);
        HiddenBtnClaim();
        ShowReceived();
        EventManager.CallEvent(GameEvent.CLAIM_REWARD_STAGE);
    }

    public void Clear()
    {
        // The children are copied first, since releasing a cell may change the collection during
        // the loop.
        foreach (var cell in rewardContent.Children.ToArray())
            if (cell.ActiveSelf) NPoolController.Instance.ReleaseGameObject(cell);
    }

    public void SetUpReward(int chapterNumber, int stageNumber)
    {
        Clear();
        if (ChapterMilestone.Rewards(chapterNumber, stageNumber) is not { } rewards) return;
        listReward = rewards;
        foreach (var reward in rewards) UIRewardItem.Take(uiReward, rewardContent).Show(reward);
    }

    public void ShowBtnClaim(int chapterNumber, int stageNumber)
    {
        (chapter, stage) = (chapterNumber, stageNumber);
        btnClaim.SetActive(true);
    }

    public void HiddenBtnClaim() => btnClaim.SetActive(false);

    public void ShowLock(int chapterNumber, int stageNumber)
    {
        lockTxt.Text = "Complete Stage " + chapterNumber + "-" + stageNumber + " to get reward";
        lockTxt.Object.SetActive(true);
    }

    public void HiddenLock() => lockTxt.Object.SetActive(false);

    public void ShowReceived() => receivedTxt.SetActive(true);

    public void HiddenReceived() => receivedTxt.SetActive(false);
}
