namespace Rumblegear.Game;

/// <summary>The home screen's part of the guided tour: the free chest, then a hand on the shop, the garage or Play.</summary>
public sealed class TutorialHomeUI : Component
{
    public required TutorialSpotlight spotlight;
    public required Button playBtn, garageBtn, shopBtn, passiveSkillBtn;

    private static TutorialUIManager Manager => TutorialUIManager.Instance;

    /// <summary>Set when the tutorial ends, and cleared with the chest's payment: a stop in between pays it at the next home.</summary>
    public const string ChestOwedKey = "tutorial_chest_owed", ChestPaidKey = "tutorial_chest_paid";

    public void ShowChestReward()
    {
        HomeUIController.Instance.SetCarFX(false);
        RuntimeStorage.Together(() =>
        {
            if (!Preferences.Has(ChestPaidKey)) RuntimeStorage.currencyData.IncreaseChest(ChestType.Chest1, 1, CollectChestLocation.Free);
            Preferences.Delete(ChestOwedKey);
            Preferences.SetInt(ChestPaidKey, 1);
        });
        var popup = PopupReceiveItemController.Instance;
        popup.ShowRewardPopup([new Reward { rewardType = RewardType.Chest, rewardName = nameof(ChestType.Chest1) }]);
        popup.OnCloseAction += Manager.ContinueShowOpenChestTut;
        popup.OnCloseAction += () => HomeUIController.Instance.SetCarFX(true);
    }

    /// <summary>From below, over the tab bar, leaving the car's name and level above Play readable.</summary>
    public void ShowPlayBtn() => spotlight.Show(playBtn, hand: TutorialSpotlight.HandSide.Below);

    public void ShowGarageBtn() => ShowABtn(garageBtn);

    public void ShowShopBtn() => ShowABtn(shopBtn);

    public void ShowPassiveSkillBtn() => ShowABtn(passiveSkillBtn);

    public void ShowABtn(Button button) => spotlight.Show(button);
}
