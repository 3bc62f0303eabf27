namespace Rumblegear.Game;

/// <summary>Hosts the full-screen popups that several features open over a menu, one at a time. A scene sets those that it has.</summary>
public sealed class NPopupController : Singleton<NPopupController>
{
    public required SceneObject popup;
    public SceneObject? popupWanted, popupInappPack, popupRewardSkyland, popupShopNews, popupContinuePlay;
    public SceneObject? popupBuyStarterPackOneSuccess, popupBuySupplyPackSuccess, popupBuyCarFourSuccess;
    public SceneObject? popupBuyVipGold, popupBuyVipPlatinum, popupBuyVipDiamond;
    public SceneObject? popupBuyVipGoldSuccess, popupBuyVipPlatinumSuccess, popupBuyVipDiamondSuccess;

    public void ShowPopup()
    {
        popup.OpenWindow(ClosePopup);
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

    /// <summary>A stored run is offered once.</summary>
    public void ShowPopupContinuePlay()
    {
        Show(popupContinuePlay);
        DecodeData.Set("is_continue_chapter", 0);
    }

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

    private void Show(SceneObject? item, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(item))] string name = "")
    {
        if (item is null)
        {
            Log.Fault($"Scene {Scenes.Active.Name} has no {name}");
            return;
        }

        ShowPopup();
        item.SetActive(true);
    }
}
