namespace Rumblegear.Game;

/// <summary>Sells energy for gems or for a video.</summary>
public sealed class BuyEnergyController : Singleton<BuyEnergyController>
{
    public const int GemPrice = 5, EnergyForGems = 50, EnergyForVideo = 20;

    public required SceneObject popupBuyEnergy, poupBuySuccess;
    public required Sprite enegySprite;
    public required Label gemQuantity;
    public required Button gemButton, videoButton;

    /// <summary>Says how much the tank still takes when the larger offer would not fit whole.</summary>
    public required Label tankNote;

    /// <summary>Says how energy comes back, up to the tank of the VIP level of the moment.</summary>
    public required Label regenNote;

    private int noteRoom = -1, noteCap = -1;

    public static string RegenText => $"Every run burns energy.\n{GetEnergyController.RegenNote}";

    /// <summary>What the tank takes before it reaches its cap.</summary>
    public static int Room => Math.Max(CurrencySystem.EnergyCap - CurrencySystem.GetCurrency(CurrencyType.ENERGY), 0);

    /// <summary>"Your tank is full!", "Your tank takes only 10 more.", or nothing when the whole offer fits.</summary>
    public static string? TankNote(int offer) => Room switch
    {
        0 => "Your tank is full!",
        var room when room < offer => $"Your tank takes only {room} more.",
        _ => null,
    };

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
        gemButton.Interactable = videoButton.Interactable = !GetEnergyController.IsFull;
        if (CurrencySystem.EnergyCap != noteCap)
        {
            noteCap = CurrencySystem.EnergyCap;
            regenNote.Text = RegenText;
        }

        if (Room == noteRoom) return;
        noteRoom = Room;
        var note = TankNote(EnergyForGems);
        tankNote.Object.SetActive(note is not null);
        tankNote.Text = note ?? "";
    }

    private static void Close(SceneObject window)
    {
        window.CloseWindow();
        HomeUIController.AllowCarTaps(true);
    }

    // The cap keeps what does not fit, so the popup shows what the tank took, not what was offered.
    private void Deliver(int energy)
    {
        var before = CurrencySystem.GetCurrency(CurrencyType.ENERGY);
        CurrencySystem.ChangeEnergy(energy);
        CreateEnergySuccess(popupBuyEnergy.Position, Math.Max(CurrencySystem.GetCurrency(CurrencyType.ENERGY) - before, 0));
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
