namespace Rumblegear.Game;

/// <summary>A gem, some gold or energy for a video, offered by the quests that ask for such a video.</summary>
public sealed class WatchVideoQuestPopup : PopupCommon
{
    private const int Energy = 50, FewestGold = 500, MostGold = 1499;

    private const string Lead = "Watch a short video to get it.";

    /// <summary>Under the amount: how to get it, or how much of it the energy tank still takes.</summary>
    public required Label headerText, numberText, noteText;
    public required Image icon;

    /// <summary>By <see cref="ShowType"/>.</summary>
    public required Sprite[] iconImgs;

    public ShowType showTypeCurrent;
    public int number;

    public enum ShowType
    {
        GEM = 0,
        GOLD = 1,
        ENERGY = 2,
    }

    public void Show(ShowType showType)
    {
        showTypeCurrent = showType;
        (headerText.Text, number) = showType switch
        {
            ShowType.GEM => ("Get more gem!", 1),
            ShowType.GOLD => ("Get more gold!", Dice.Range(FewestGold, MostGold + 1)),
            _ => ("Get more energy!", Energy),
        };
        numberText.Text = $"{number}";
        noteText.Text = showType == ShowType.ENERGY ? EnergyNote() : Lead;
        icon.Sprite = iconImgs[(int)showType];
        OpenEvent();
    }

    // Its quest counts the video even when the tank is full, so the offer stays open and says what it pays.
    private string EnergyNote() => BuyEnergyController.Room == 0 ? "Your tank is full: only the quest counts it." : BuyEnergyController.TankNote(number) ?? Lead;

    public void Claim()
    {
        AnalystManager.Instance.VideoClick(VideoLocation.Quest);
        IronsourceManager.Instance.ShowRewardVideoAds(Watched);
    }

    public override void CloseEvent()
    {
        base.CloseEvent();
        if (QuestUIManager.HasInstance) QuestUIManager.Instance.questList.Setup();
    }

    private void Watched()
    {
        AnalystManager.Instance.VideoWatched(VideoLocation.Quest);
        var quests = RuntimeStorage.questData;
        switch (showTypeCurrent)
        {
            case ShowType.ENERGY:
                CurrencySystem.ChangeEnergy(number);
                quests.UpdateQuestProcess(QuestType.WATCH_VIDEO_GET_ENERGY, 1);
                break;
            case ShowType.GOLD:
                CurrencySystem.ChangeGold(number, GoldLocation.WatchVideoQuest);
                quests.UpdateQuestProcess(QuestType.WATCH_VIDEO_GET_GOLD, 1);
                break;
            default:
                CurrencySystem.ChangeGem(number, GemLocation.WatchVideoQuest);
                quests.UpdateQuestProcess(QuestType.WATCH_VIDEO_GET_GEM, 1);
                break;
        }

        if (Object.ActiveSelf) CloseEvent();
    }
}
