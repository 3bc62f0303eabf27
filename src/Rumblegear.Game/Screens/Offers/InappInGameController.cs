/*
 * Runs the gem offer from opening to the return of the revive popup. ShowPopupPacks picks the
 * normal or doubled offer, BuyGemPack starts a purchase, and its completion pays the gems and
 * swaps the offer for a success note. Closing either goes through ClosePopupPacks, where darkbg
 * marks whether the offer is open.
 */
namespace Rumblegear.Game;

/// <summary>
/// The gem packs offered inside a level when a revive lacks gems. They keep the first-purchase doubling, which only the
/// shop uses up, and the revive offer comes back when they close.
/// </summary>
public sealed class InappInGameController : Singleton<InappInGameController>
{
    private const float CloseDelay = 0.2f;
    /// <summary>
    /// Read at packID - 1, as are Locations and gemPacksQuantity, so all three must keep the same
    /// order and length.
    /// </summary>
    private static readonly int[] VipPoints = [20, 40, 80, 160, 300, 500];
    private static readonly GemLocation[] Locations = [GemLocation.sku199, GemLocation.sku399, GemLocation.sku799, GemLocation.sku1599, GemLocation.sku2999, GemLocation.sku4999];

    public required SaveMeUI saveMeUI;
    public required SceneObject popupPacks, popupPacksSalse, popupBuyGemSucess, darkbg;
    public required Label gemTxt;

    private readonly int[] gemPacksQuantity = [6, 20, 50, 120, 400, 900];

    private static bool IsDoubled => !Preferences.Has(ShopUIController.GemExtraKey);

    public void ShowPopupPacks()
    {
        darkbg.SetActive(true);
        var packs = IsDoubled ? popupPacksSalse : popupPacks;
        packs.SetActive(true);
        // The back button closes the offer and brings the revive popup back.
        BackEventControl.Instance.PushAction(() => ClosePopupPacks(true), packs);
    }

    public void ClosePopupPacks(bool isShowSaveMe)
    {
        // A second close stops here, so the back action is removed only once.
        if (!darkbg.ActiveSelf) return;
        HideOffers();
        popupBuyGemSucess.SetActive(false);
        darkbg.SetActive(false);
        BackEventControl.Instance.RemoveAction();
        if (isShowSaveMe) saveMeUI.ShowPopup();
    }

    /// <summary>
    /// Packs are numbered from 1: pack 3 reads 50 gems, or 100 while doubled.
    /// </summary>
    public void BuyGemPack(int packID) =>
        StoreCatalogue.Buy(StoreCatalogue.GemPack(packID), () => BuyGamePackSuccessComplete(packID), $"{gemPacksQuantity[packID - 1] * (IsDoubled ? 2 : 1)} gems");

    public void BuyGamePackSuccessComplete(int packID)
    {
        // The doubling is looked up again on completion; the amount is then held for the payment,
        // the record and the note.
        var gems = gemPacksQuantity[packID - 1] * (IsDoubled ? 2 : 1);
        CurrencySystem.ChangeGem(gems, false);
        RuntimeStorage.userData.InCreaseVipPoint(VipPoints[packID - 1]);
        AnalystManager.Instance.EarnGem(Locations[packID - 1], gems);
        After(CloseDelay, () =>
        {
            HideOffers();
            ShowPopupBuySuccess(gems);
        });
    }

    public void ShowPopupBuySuccess(int gem)
    {
        gemTxt.Text = $"x{gem}";
        popupBuyGemSucess.SetActive(true);
    }

    public void ClosePopupBuySuccess() => ClosePopupPacks(true);

    private void HideOffers()
    {
        popupPacks.SetActive(false);
        popupPacksSalse.SetActive(false);
    }
}
