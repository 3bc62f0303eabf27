/*
 * Prices a gold shortfall in gems and, in the shop, trades the gems for exactly that gold. Opening
 * stores the amount and its price, and the buy button uses those stored values. If gems are short
 * too, it hands over to NotEnoughGemController.
 */
namespace Rumblegear.Game;

/// <summary>Offers missing gold for gems. Only the shop can sell it.</summary>
public sealed class NotEnoughGoldController : Singleton<NotEnoughGoldController>
{
    public required SceneObject popupNotEnoughGold;
    public required Label goldNotEnoughtTxt, gemPrice;
    public bool isShopScene;

    private int gemNeedBuyGold = 1;
    private int goldNotEnough;

    /// <summary>At the rate of the shop's next larger gold pack, and never above that pack's price.</summary>
    public static int GetGemNeedToBuyGold(int goldNotEnough)
    {
        // The bands meet without a drop in price: 12,000 gold would cost 12 gems but is capped at
        // 10, and 200,000 costs 100, the cap of the band below.
        var (gemsPerGold, cap) = goldNotEnough switch
        {
            < 15_000 => (1f / 1000, 10),
            < 90_000 => (1f / 1200, 50),
            < 200_000 => (1f / 1800, 100),
            _ => (1f / 2000, int.MaxValue),
        };
        // Below 2000 the price is a flat 1 gem, so a tiny shortfall never rounds to nothing.
        return goldNotEnough < 2000 ? 1 : Math.Min((int)MathF.Round(goldNotEnough * gemsPerGold), cap);
    }

    public void OpenPopupNotEnoughGold(int goldNotEnough)
    {
        (this.goldNotEnough, gemNeedBuyGold) = (goldNotEnough, GetGemNeedToBuyGold(goldNotEnough));
        (goldNotEnoughtTxt.Text, gemPrice.Text) = ($"{goldNotEnough}", $"{gemNeedBuyGold}");
        popupNotEnoughGold.OpenWindow(ClosePopupNotEnoughGold);
        Log.Info("Gem need: " + gemNeedBuyGold);
    }

    public void ClosePopupNotEnoughGold()
    {
        Log.Info("CLICK CLOSE BUTTON");
        popupNotEnoughGold.CloseWindow();
    }

    public void ClickButtonBuyGold()
    {
        ClosePopupNotEnoughGold();
        if (!isShopScene) return;
        var missingGems = gemNeedBuyGold - CurrencySystem.GetCurrency(CurrencyType.GEM);
        // A price of 50 with 30 gems held asks for the missing 20, and nothing is traded.
        if (missingGems > 0)
        {
            NotEnoughGemController.Instance.OpenPopupNotEnoughGem(missingGems);
            return;
        }

        RuntimeStorage.Together(() =>
        {
            CurrencySystem.ChangeGem(-gemNeedBuyGold, GemLocation.BuyGold);
            CurrencySystem.ChangeGold(goldNotEnough, GoldLocation.BuyWithGem);
        });
        ReceivePopupController.Instance.FlyInGold(goldNotEnough, popupNotEnoughGold.Position);
    }
}
