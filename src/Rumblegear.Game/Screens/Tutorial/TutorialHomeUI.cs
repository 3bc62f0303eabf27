namespace Rumblegear.Game;

/// <summary>The home screen's part of the guided tour: the free chest, then a hand on the shop, the garage or Play.</summary>
public sealed class TutorialHomeUI : Component
{
    public required TutorialSpotlight spotlight;
    public required Button playBtn, garageBtn, shopBtn, passiveSkillBtn;

    private static TutorialUIManager Manager => TutorialUIManager.Instance;

    /// <summary>Set when the tutorial ends, and cleared with the chest's payment: a stop in between pays it at the next home.</summary>
    public const string ChestOwedKey = "tutorial_chest_owed", ChestPaidKey = "tutorial_chest_paid";

    /// <summary>
    /// The chest is paid once: a new pass through the first level, left from its pause, has nothing more to give, and the
    /// popup shows what was paid. The tour then goes on to the shop only while a chest waits there to be opened.
    /// </summary>
    public void ShowChestReward()
    {
        List<Reward> paid = [];
        RuntimeStorage.Together(() =>
        {
            if (!Preferences.Has(ChestPaidKey))
            {
                RuntimeStorage.currencyData.IncreaseChest(ChestType.Chest1, 1, CollectChestLocation.Free);
                paid.Add(new Reward { rewardType = RewardType.Chest, rewardName = nameof(ChestType.Chest1) });
            }

            Preferences.Delete(ChestOwedKey);
            Preferences.SetInt(ChestPaidKey, 1);
        });
        if (paid.Count == 0)
        {
            if (Manager.CheckRequireTutorial((int)TutorialUIManager.TutorialName.OPEN_CHEST)) Manager.ContinueShowOpenChestTut();
            else Manager.tutPlayingName = TutorialUIManager.TutorialName.NULL;
            return;
        }

        HomeUIController.Instance.SetCarFX(false);
        var popup = PopupReceiveItemController.Instance;
        popup.ShowRewardPopup(paid);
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
