namespace Rumblegear.Game;

/// <summary>The shop's part of the guided tour: open the free chest, close it, and go back.</summary>
public sealed class TutorialShopUI : Component
{
    private const float StartDelay = 0.5f;

    public required TutorialSpotlight spotlight;
    public required Button rareChestBtn, backBtn;

    private static TutorialUIManager Manager => TutorialUIManager.Instance;

    public void OpenChestStep()
    {
        rareChestBtn.Clicked -= OpenChestStep;
        spotlight.Hide();
    }

    public void BackStep()
    {
        OpenChest.OnCloseChestPopup = null;
        spotlight.Show(backBtn);
        Manager.tutPlayingName = TutorialUIManager.TutorialName.EQUIP;
        Preferences.SetInt(OpenChest.KnowOpenChestKey, 1);
        Preferences.Save();
    }

    public void ClearEvent()
    {
        rareChestBtn.Clicked -= OpenChestStep;
        spotlight.Hide();
    }

    protected override void OnStart() => After(StartDelay, Begin);

    protected override void OnDestroy()
    {
        if (OpenChest.OnCloseChestPopup == BackStep) OpenChest.OnCloseChestPopup = null;
    }

    private void Begin()
    {
        if (!Manager.Enabled || Manager.tutPlayingName != TutorialUIManager.TutorialName.OPEN_CHEST) return;

        // A chest opened on an earlier visit leaves only the way back; one opened before the hand came waits for its panel.
        if (RuntimeStorage.currencyData.GetChestQuantity(ChestType.Chest1) <= 0)
        {
            if (Scenes.FindFirst<OpenChest>() is null) BackStep();
            else OpenChest.OnCloseChestPopup = BackStep;
            return;
        }

        // The shop may have opened at another section, or been scrolled meanwhile: a hand on a chest off the page would leave
        // nothing to press.
        ShopUIController.Instance.SnapToSection(ShopUIController.Instance.chestSection);
        spotlight.Show(rareChestBtn);
        rareChestBtn.Clicked += OpenChestStep;
        OpenChest.OnCloseChestPopup = BackStep;
    }
}
