namespace Rumblegear.Game;

/// <summary>Sells energy for gems or for a video.</summary>
public sealed class BuyEnergyController : Singleton<BuyEnergyController>
{
    public const int GemPrice = 5, EnergyForGems = 50, EnergyForVideo = 20;

    public required SceneObject popupBuyEnergy, poupBuySuccess, fullNote;
    public required Sprite enegySprite;
    public required Label gemQuantity;
    public required Button gemButton;

    /// <summary>Spends the energy, or else offers more.</summary>
    public static bool TrySpend(int energy)
    {
        var canPay = CurrencySystem.GetCurrency(CurrencyType.ENERGY) >= energy;
        if (canPay) CurrencySystem.ChangeEnergy(-energy);
        else Instance.OpenPopupBuyEnergy();
        return canPay;
    }

    public void OpenPopupBuyEnergy()
    {
        popupBuyEnergy.OpenWindow(ClosePopupBuyEnergy);
        HomeUIController.AllowCarTaps(false);
    }

    public void ClosePopupBuyEnergy() => Close(popupBuyEnergy);

    public void ClosePopupBuyEnergySuccess() => Close(poupBuySuccess);

    public void BuyEngeryWithGem()
    {
        if (GetEnergyController.IsFull) return;
        if (CurrencySystem.GetCurrency(CurrencyType.GEM) < GemPrice)
        {
            UIPositionController.Instance.currentPosition = UIPosition.GemPosition;
            SceneFlow.ActiveScene(SceneName.SHOP_SCENE);
            return;
        }

        // Gems and energy share a record, but each change writes it: both go down in one save.
        RuntimeStorage.Together(() =>
        {
            CurrencySystem.ChangeGem(-GemPrice, GemLocation.BuyEnergy);
            Deliver(EnergyForGems);
        });
    }

    public void CickButtonWatchVideoToGetEnergy()
    {
        AnalystManager.Instance.VideoClick(VideoLocation.GetGas);
        IronsourceManager.Instance.ShowRewardVideoAds(() =>
        {
            AnalystManager.Instance.VideoWatched(VideoLocation.GetGas);
            Deliver(EnergyForVideo);
        });
    }

    // The tank may fill up while the popup is open.
    protected override void OnLateFrame()
    {
        if (!popupBuyEnergy.ActiveSelf) return;
        gemButton.Interactable = !GetEnergyController.IsFull;
        fullNote.SetActive(GetEnergyController.IsFull);
    }

    private static void Close(SceneObject window)
    {
        window.CloseWindow();
        HomeUIController.AllowCarTaps(true);
    }

    private void Deliver(int energy)
    {
        CurrencySystem.ChangeEnergy(energy);
        CreateEnergySuccess(popupBuyEnergy.Position, energy);
        ClosePopupBuyEnergy();
    }

    private void CreateEnergySuccess(Vector3 from, int quantity) =>
        FlyingIcons.Instance.FlyOne(enegySprite, from, FlyingIcons.Instance.energyTargetPosition, landed: () => OpenPopupBuyEnergySuccess(quantity));

    private void OpenPopupBuyEnergySuccess(int quantity)
    {
        gemQuantity.Text = $"x{quantity}";
        poupBuySuccess.OpenWindow(ClosePopupBuyEnergySuccess);
        HomeUIController.AllowCarTaps(false);
    }
}
