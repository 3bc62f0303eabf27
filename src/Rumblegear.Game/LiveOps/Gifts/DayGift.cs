namespace Rumblegear.Game;

/// <summary>One day of the gift calendar: its gift, and whether it is claimed, open today or still to come.</summary>
public sealed class DayGift : Component
{
    public const int DaysPerWeek = 7;

    public required int day;
    public required Reward gift;
    public required UIRewardItem rewardObject;
    public required Button claimBtn;
    public required Label daytext;
    public required SceneObject claimedContainer, outline;

    /// <summary>Stands for an item that is drawn when the day is claimed.</summary>
    public required Sprite questionMarkImg;

    /// <summary>From the second round on, the weekly item is drawn at random when it is claimed.</summary>
    public bool IsWeeklyRandom => gift.rewardType == RewardType.Item && day % DaysPerWeek == 0 && Preferences.Has(UserData.SecondRoundKey);

    public bool IsToday => RuntimeStorage.userData.HaveDailyGift() == day;

    public void SetRewardUI()
    {
        var user = RuntimeStorage.userData;
        daytext.Text = $"Day {day}";
        if (!IsWeeklyRandom) rewardObject.Show(gift);
        else if (day < user.GetDailyUnlock() && user.FindItemRand(day / DaysPerWeek - 1) is { } rolled) rewardObject.Show(ItemOf(rolled));

        // A weekly day whose roll was never recorded shows the mark as well.
        else ShowMark();

        claimedContainer.SetActive(user.IsClaimed(day));
        outline.SetActive(IsToday);
        daytext.Color = IsToday ? Color.Hex(0x4CD964) : Color.White;
        claimBtn.Interactable = IsToday;
        claimBtn.Clicked = IsToday ? ClaimEvent : null;
    }

    public void ClaimEvent()
    {
        if (IsToday && DailyGiftControl.HasInstance) DailyGiftControl.Instance.Claim(this);
    }

    public Reward ItemOf(ItemName item) => new() { rewardType = RewardType.Item, rewardName = item.ToString(), quatity = 1, rare = gift.rare, star = 1 };

    public void ShowMark() => rewardObject.SetUpReward((int)RewardType.Item, 1, questionMarkImg, gift.rare, 0);

    /// <summary>Shows the claim done. The gift itself is granted by the calendar.</summary>
    public void ClaimedSetup()
    {
        claimedContainer.SetActive(true);
        outline.SetActive(false);
        daytext.Color = Color.White;
        (claimBtn.Clicked, claimBtn.Interactable) = (null, false);
    }
}
