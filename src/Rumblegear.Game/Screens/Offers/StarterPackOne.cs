/*
 * Sells a one-time pack of gems, gold and car cards, with a stored key as the record of ownership.
 * A completed purchase writes the key and grants the contents, then shows them and hides the entry
 * through Check.
 */
namespace Rumblegear.Game;

/// <summary>The starter pack on the home screen. Every place that sells it writes the same key, so it never sells twice.</summary>
public sealed class StarterPackOne : Component
{
    private readonly string key = ShopUIController.StarterOneKey;

    public bool CheckBuyPack() => Preferences.Has(key);

    public void Check()
    {
        if (CheckBuyPack()) Object.SetActive(false);
    }

    public void ClickBuy()
    {
        if (!CheckBuyPack()) StoreCatalogue.Buy(SkuVipPoint.SKU_STARTERPACK_ONE, BuyPackSuccess);
    }

    public void BuyPackSuccess()
    {
        // Tested again at payment, because SalePackController calls this method too after its own
        // sale of the pack.
        if (CheckBuyPack()) return;
        DecodeData.Set(key, 1);
        CurrencySystem.ChangeGem(10, GemLocation.StarterPack);
        CurrencySystem.ChangeGold(10000, GoldLocation.StarterPack);
        RuntimeStorage.carDataPersistent.AddCarCard(CarCardDefine.cardRare[0], 5);
        StoreCatalogue.AddVipPoints(SkuVipPoint.SKU_STARTERPACK_ONE);
        // Everything is granted by now, so this delayed step only displays it; its amounts are
        // typed separately and must change with the grants.
        CoroutineUtils.PlayCoroutine(() =>
        {
            PopupReceiveItemController.Instance.ShowRewardPopup(
            [
                new Reward { rewardType = RewardType.Currency, rewardName = nameof(CurrencyType.GEM), quatity = 10 },
                new Reward { rewardType = RewardType.Currency, rewardName = nameof(CurrencyType.GOLD), quatity = 10000 },
                new Reward { rewardType = RewardType.CarCard, rewardName = CarCardDefine.cardRare[0].ToString(), quatity = 5 },
            ]);
            Check();
        }, 0.3f);
    }

    protected override void OnEnable() => Check();
}
