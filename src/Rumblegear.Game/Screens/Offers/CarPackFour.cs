/*
 * Sells a one-time car pack and hides its card once the pack is bought or the car is owned.
 * ClickBuy opens the purchase, and BuyPackSuccess saves the flag, grants the contents, then shows
 * the popup and hides the card after 0.3 seconds.
 */
namespace Rumblegear.Game;

/// <summary>The Cyber Flash pack, sold once and never to a player who owns the car.</summary>
public sealed class CarPackFour : Component
{
    private const string Key = "inapp_pack_car_four";

    public bool CheckBuyPack() => Preferences.Has(Key) || RuntimeStorage.carDataPersistent.HaveCar(CarName.CYBERT_FLASH);

    public void Check()
    {
        if (CheckBuyPack()) Object.SetActive(false);
    }

    public void ClickBuy()
    {
        if (!CheckBuyPack()) StoreCatalogue.Buy(SkuVipPoint.SKU_CARPACK4, BuyPackSuccess);
    }

    public void BuyPackSuccess()
    {
        // Only the flag is tested here, so a player who gained the car during the purchase still
        // receives the gold and cards.
        if (Preferences.Has(Key)) return;
        DecodeData.Set(Key, 1);
        CurrencySystem.ChangeGold(50000, GoldLocation.StarterPack);
        var cars = RuntimeStorage.carDataPersistent;
        cars.AddCarCard(CarName.CYBERT_FLASH, 20);
        // An owned car is not added a second time.
        if (!cars.HaveCar(CarName.CYBERT_FLASH)) cars.AddCarDataPersistent(CarName.CYBERT_FLASH);
        StoreCatalogue.AddVipPoints(SkuVipPoint.SKU_CARPACK4);
        CoroutineUtils.PlayCoroutine(() =>
        {
            PopupReceiveItemController.Instance.ShowRewardPopup(
            [
                new Reward { rewardType = RewardType.UnlockCar, rewardName = nameof(CarName.CYBERT_FLASH) },
                new Reward { rewardType = RewardType.CarCard, rewardName = nameof(CarName.CYBERT_FLASH), quatity = 20 },
                new Reward { rewardType = RewardType.Currency, rewardName = nameof(CurrencyType.GOLD), quatity = 50000 },
            ]);
            Check();
        }, 0.3f);
    }

    protected override void OnStart() => Check();
}
