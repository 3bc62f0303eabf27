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

    // The bar as it is shown: behind the record while the points of a claim are still flying.
    private int shownPoints, shownIndex;

    // Prizes that a full bar paid and that the bar has not reached yet; the back key waits for them to show.
    private int prizesDue;
    private readonly List<(QuestMilestones.Kind Kind, int Amount, string Text)> flying = [];

    protected override void OnEnable()
    {
        EventManagerWithParam<int>.AddListener(GameEvent.INCREASE_STAGE_POINT_DAILY_QUEST, IncreaseStagePoint);
        HomeUIController.AllowCarTaps(false);
        rewardStagePointCanvas.HideImmedialyCanvas();
        prizesDue = 0;
        (shownPoints, shownIndex) = (RuntimeStorage.questData.stagePoint, RuntimeStorage.questData.rewardIndex);
        SetProcess();
        SetReward(shownIndex);
    }

    protected override void OnDisable()
    {
        EventManagerWithParam<int>.RemoveListener(GameEvent.INCREASE_STAGE_POINT_DAILY_QUEST, IncreaseStagePoint);
        HomeUIController.AllowCarTaps(true);
        foreach (var prize in flying) Land(prize);
        flying.Clear();
        if (HomeUIController.HasInstance) HomeUIController.Instance.SetQuestNoti();
    }

    /// <summary>Points from outside the list: paid and shown at once.</summary>
    public void IncreaseStagePoint(int val)
    {
        PayPoints(val);
        ShowPoints(val);
    }

    /// <summary>Adds points in steps of <paramref name="step"/>, as the icons would, and pays each full bar's prize; its gold or gems wait for the bar to show it.</summary>
    public void PayPoints(int points, int step = int.MaxValue)
    {
        for (var left = points; left > 0; left -= step)
        {
            var quests = RuntimeStorage.questData;
            if (!quests.IncreaseStagePoint(Math.Min(step, left)) || QuestMilestones.Grant(quests.rewardIndex - 1) is not { } prize) continue;
            if (CurrencyOf(prize.Kind) is { } currency) ShownBalance.Hold(currency, prize.Amount);
            if (!IsRunning) continue;
            if (prizesDue++ == 0) BackEventControl.Instance.HoldWhile(this, () => prizesDue > 0 || flying.Count > 0);
        }
    }

    /// <summary>Points already paid, shown as their <paramref name="parts"/> land.</summary>
    public OwedRewards.Owed HoldPoints(int points, int parts) => owedRewards.Owe(parts, () => ShowPoints(points / Math.Max(parts, 1)));

    public void SetProcess()
    {
        rewardProcess.Fill = shownPoints / (float)QuestData.PointsPerMilestone;
        rewardProcessText.Text = $"{shownPoints}/{QuestData.PointsPerMilestone}";
    }

    private void ShowPoints(int val)
    {
        shownPoints += val;
        if (shownPoints >= QuestData.PointsPerMilestone)
        {
            shownPoints -= QuestData.PointsPerMilestone;
            prizesDue = Math.Max(prizesDue - 1, 0);
            if (QuestMilestones.Of(shownIndex++) is { } prize)
            {
                if (IsRunning) GetReward(prize);
                else Land(prize);
            }
        }

        if (!IsRunning) return;
        SetProcess();
        SetReward(shownIndex);
    }

    private static void Land((QuestMilestones.Kind Kind, int Amount, string Text) prize)
    {
        if (CurrencyOf(prize.Kind) is { } currency) ShownBalance.Land(currency, prize.Amount);
    }

    private static CurrencyType? CurrencyOf(QuestMilestones.Kind kind) => kind switch
    {
        QuestMilestones.Kind.Gold => CurrencyType.GOLD,
        QuestMilestones.Kind.Gem => CurrencyType.GEM,
        _ => null,
    };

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
        flying.Add(prize);
        FlyingIcons.Instance.FlyOne(sprite, iconReward.Position, target, 1, () =>
        {
            if (flying.Remove(prize)) Land(prize);
            ShowRewardPopup(sprite);
        });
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
