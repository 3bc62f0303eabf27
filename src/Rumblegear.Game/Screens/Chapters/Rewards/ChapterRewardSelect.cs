/*
 * Builds a chapter's milestone cards from the pool as it wakes and lets the base class scroll and
 * snap them. The base class reports the middle card by index through SetActiveElement and
 * UnActiveElement; elements and milestones are filled in step, so one index fits both. While
 * enabled, it answers each claim event by moving its selector one on.
 */
namespace Rumblegear.Game;

/// <summary>One chapter's snapping list of milestones. It opens on the first that can be claimed, else the next to reach.</summary>
public sealed class ChapterRewardSelect : NScroll
{
    public int chapter = 1;
    public string chapterName = "";
    public required Label chapterNameTxt, chapterTxt;
    public required List<int> listStageReward;

    private readonly List<ChapterRewardUI> milestones = [];

    public override void SetActiveElement(int index) => milestones[index].Activate();

    public override void UnActiveElement(int index) => milestones[index].Deactivate();

    public void NextReward()
    {
        // The selector counts from 1, so the limit is Count itself. With cards 300 apart, going
        // from 1 to 2 sets the offset to -300, and the next frame activates that card.
        currentElementSelector = Math.Min(currentElementSelector + 1, elements.Count);
        Offset = (1 - currentElementSelector) * distanceBetweenElement;
    }

    protected override void OnWake()
    {
        chapterNameTxt.Text = chapterName.ToUpperInvariant();
        chapterTxt.Text = "Chapter " + chapter;
        for (var i = 0; i < elementQuantity && i < listStageReward.Count; i++)
        {
            var element = NPoolController.Instance.GetGameObject(elementTemplate, Vector3.Zero, Quaternion.Identity)!;
            element.SetParent(content.Object);
            element.LocalScale = Vector3.One;
            elements.Add(element.Require<UiRect>());
            var milestone = element.Require<ChapterRewardUI>();
            milestone.Fill(chapter, listStageReward[i]);
            milestones.Add(milestone);
        }

        // The base OnEnable turns this number into the scroll offset, so it must be set before
        // that runs.
        currentElementSelector = FirstMilestone() + 1;
        Log.Info("Current: " + currentElementSelector);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        EventManager.AddListener(GameEvent.CLAIM_REWARD_STAGE, NextReward);
    }

    /// <summary>
    /// A hidden list stops listening, so a claim does not move it.
    /// </summary>
    protected override void OnDisable() => EventManager.RemoveListener(GameEvent.CLAIM_REWARD_STAGE, NextReward);

    private int FirstMilestone()
    {
        var claimable = listStageReward.FindIndex(stage => ChapterMilestone.IsClaimable(chapter, stage));
        if (claimable >= 0) return claimable;
        var isUnlocked = RuntimeStorage.chapterData.Chapters[chapter - 1].IsUnlocked;
        var reached = RuntimeStorage.chapterData.Chapters[chapter - 1].CurrentStage;
        var next = isUnlocked ? listStageReward.FindIndex(stage => stage > reached) : -1;
        // With milestones 5, 10 and 15, stage 7 reached and 5 claimed, the result is index 1. A
        // locked chapter, or one with no milestone ahead, gives -1, which becomes the first card.
        return Math.Max(next, 0);
    }
}
