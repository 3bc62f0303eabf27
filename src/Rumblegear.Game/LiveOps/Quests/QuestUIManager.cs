namespace Rumblegear.Game;

/// <summary>The daily quest screen: the bar of the day's points, the next of its five prizes, and the panel that shows a prize won.</summary>
public sealed class QuestUIManager : Singleton<QuestUIManager>
{
    private const float PanelFade = 0.2f;

    public required WatchVideoQuestPopup questMorePopup;
    public required QuestListUI questList;
    public required Label stageText, rewardProcessText, numberRewardText, rewardText;
    public required Image rewardProcess, iconReward, rewardIcon;

    /// <summary>By <see cref="QuestMilestones.Kind"/>: gold, gem, Rare Chest, Mythical Chest.</summary>
    public required Sprite[] rewardIconImgs;

    public required SceneObject stagePointContainer;
    public required UiGroup rewardStagePointCanvas;
    public required OwedRewards owedRewards;
    public SoundClip? rewardClip;

    public string rewardStr = "";

    protected override void OnEnable()
    {
        EventManagerWithParam<int>.AddListener(GameEvent.INCREASE_STAGE_POINT_DAILY_QUEST, IncreaseStagePoint);
        HomeUIController.AllowCarTaps(false);
        rewardStagePointCanvas.HideImmedialyCanvas();
        SetProcess();
        SetReward(RuntimeStorage.questData.rewardIndex);
    }

    protected override void OnDisable()
    {
        EventManagerWithParam<int>.RemoveListener(GameEvent.INCREASE_STAGE_POINT_DAILY_QUEST, IncreaseStagePoint);
        HomeUIController.AllowCarTaps(true);
        if (HomeUIController.HasInstance) HomeUIController.Instance.SetQuestNoti();
    }

    /// <summary>A full bar pays its prize at once, so that closing the screen cannot lose it; the screen only shows it.</summary>
    public void IncreaseStagePoint(int val)
    {
        var quests = RuntimeStorage.questData;
        if (quests.IncreaseStagePoint(val) && QuestMilestones.Grant(quests.rewardIndex - 1) is { } prize && IsRunning) GetReward(prize);
        if (!IsRunning) return;
        SetProcess();
        SetReward(quests.rewardIndex);
    }

    public void SetProcess()
    {
        var points = RuntimeStorage.questData.stagePoint;
        rewardProcess.Fill = points / (float)QuestData.PointsPerMilestone;
        rewardProcessText.Text = $"{points}/{QuestData.PointsPerMilestone}";
    }

    public void SetReward(int rewardIndex)
    {
        stageText.Text = $"{rewardIndex}/{QuestMilestones.PerDay}";
        if (QuestMilestones.Of(rewardIndex) is not { } next)
        {
            numberRewardText.Text = "Done";
            iconReward.Sprite = rewardIconImgs[(int)QuestMilestones.Kind.MythicalChest];
            iconReward.Greyed = true;
            return;
        }

        iconReward.Greyed = false;
        numberRewardText.Text = $"{next.Amount}";
        iconReward.Sprite = rewardIconImgs[(int)next.Kind];
    }

    public void GetReward((QuestMilestones.Kind Kind, int Amount, string Text) prize)
    {
        rewardStr = $"You received {prize.Text}!";
        var target = prize.Kind switch
        {
            QuestMilestones.Kind.Gold => FlyingIcons.Instance.goldTargetPosition,
            QuestMilestones.Kind.Gem => FlyingIcons.Instance.gemTargetPosition,
            _ => rewardIcon.Object,
        };
        var sprite = rewardIconImgs[(int)prize.Kind];
        FlyingIcons.Instance.FlyOne(sprite, iconReward.Position, target, 1, () => ShowRewardPopup(sprite));
    }

    public void ShowRewardPopup(Sprite icon)
    {
        if (!IsRunning) return;
        rewardIcon.Sprite = icon;
        rewardText.Text = rewardStr;
        rewardStagePointCanvas.ShowCanvas(PanelFade);
        if (rewardClip is not null) SoundManager.Instance.MainPOS(rewardClip);
    }

    public void HideRewardPopup() => rewardStagePointCanvas.HideCanvas(PanelFade);
}
