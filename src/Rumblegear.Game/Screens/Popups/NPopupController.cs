namespace Rumblegear.Game;

/// <summary>Hosts the full-screen popups that several features open over a menu, one at a time. A scene sets those that it has.</summary>
public sealed class NPopupController : Singleton<NPopupController>
{
    public required SceneObject popup;
    public SceneObject? popupWanted, popupInappPack, popupRewardSkyland, popupShopNews, popupContinuePlay;
    public SceneObject? popupBuyStarterPackOneSuccess, popupBuySupplyPackSuccess, popupBuyCarFourSuccess;
    public SceneObject? popupBuyVipGold, popupBuyVipPlatinum, popupBuyVipDiamond;
    public SceneObject? popupBuyVipGoldSuccess, popupBuyVipPlatinumSuccess, popupBuyVipDiamondSuccess;

    public void ShowPopup() => ShowPopup(ClosePopup);

    /// <summary>With what the back key does over it.</summary>
    public void ShowPopup(Action onBack)
    {
        popup.OpenWindow(onBack);
        HiddenAllPopup();
        HomeUIController.CoverCar(true);
    }

    public void ClosePopup()
    {
        HomeUIController.CoverCar(false);
        popup.CloseWindow();
    }

    public void HiddenAllPopup()
    {
        var items = popup.GetAllInChildren<PopupItem>(includeInactive: true);
        Log.Info("List popup length: " + items.Count);
        foreach (var item in items) item.Object.SetActive(false);
    }

    /// <summary>
    /// The stored run stays offered until the player answers: a game closed while the offer shows offers it again. The back
    /// key holds it, since declining throws the run away.
    /// </summary>
    public void ShowPopupContinuePlay() => Show(popupContinuePlay, HoldOnBack);

    public void ShowPopupWanted() => Show(popupWanted);

    public void ShowInappPack() => Show(popupInappPack);

    public void ShowStartPackOneSuccess() => Show(popupBuyStarterPackOneSuccess);

    public void ShowSupplyPackSuccess() => Show(popupBuySupplyPackSuccess);

    public void ShowCarFourPackSuccess() => Show(popupBuyCarFourSuccess);

    public void ShowPopupRewardSkyland() => Show(popupRewardSkyland);

    public void ShowPopupBuyGoldMember() => Show(popupBuyVipGold);

    public void ShowPopupBuyPlatiumMember() => Show(popupBuyVipPlatinum);

    public void ShowPopupBuyDiamondMember() => Show(popupBuyVipDiamond);

    public void ShowPopupBuyGoldMemberSuccess() => Show(popupBuyVipGoldSuccess);

    public void ShowPopupBuyPlatiumMemberSuccess() => Show(popupBuyVipPlatinumSuccess);

    public void ShowPopupBuyDiamondMemberSuccess() => Show(popupBuyVipDiamondSuccess);

    public void ShowPopupShopNews() => Show(popupShopNews);

    private static void HoldOnBack() { }

    private void Show(SceneObject? item, Action? onBack = null, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(item))] string name = "")
    {
        if (item is null)
        {
            Log.Fault($"Scene {Scenes.Active.Name} has no {name}");
            return;
        }

        ShowPopup(onBack ?? ClosePopup);
        item.SetActive(true);
    }
}
