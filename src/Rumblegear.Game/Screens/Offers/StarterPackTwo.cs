/*
 * Sells a larger one-time pack whose item is drawn at random on purchase. The stored key both
 * blocks a second grant and makes Check hide the entry. BuyPackSuccess grants first and shows the
 * rewards 0.3 seconds later.
 */
namespace Rumblegear.Game;

/// <summary>The big starter pack, sold once: gems, gold, a mythical item, and no more adverts.</summary>
public sealed class StarterPackTwo : Component
{
    private readonly string key = ShopUIController.StarterTwoKey;

    public static Reward RandomItem()
    {
        var name = EnumUtil.RandomInsideEnum<ItemName>();
        // The weights add up to 100, and adding 1 turns the picked position into a star count:
        // position 0 gives 1 star, position 2 gives 3. A negative pick falls back to 1 star.
        var star = ChestOdds.Pick([70, 25, 5, 0, 0], Dice.Range(1, 100)) + 1 is var s and > 0 ? s : 1;
        RuntimeStorage.itemManager.AddItem(name, Rarity.MYTHICAL, star);
        return new Reward { rewardType = RewardType.Item, rewardName = name.ToString(), rare = (int)Rarity.MYTHICAL, star = star };
    }

    public bool CheckBuyPack() => Preferences.Has(key);

    public void Check()
    {
        if (CheckBuyPack()) Object.SetActive(false);
    }

    public void ClickBuy()
    {
        if (!CheckBuyPack()) StoreCatalogue.Buy(SkuVipPoint.SKU_STARTERPACK_TWO, BuyPackSuccess);
    }

    public void BuyPackSuccess()
    {
        if (CheckBuyPack()) return;
        DecodeData.Set(key, 1);
        CurrencySystem.ChangeGem(50, GemLocation.StarterPack);
        CurrencySystem.ChangeGold(50000, GoldLocation.StarterPack);
        // Drawn once and kept for the popup, since each call of RandomItem adds another item to
        // the player's store.
        var item = RandomItem();
        StoreCatalogue.AddVipPoints(SkuVipPoint.SKU_STARTERPACK_TWO);
        CoroutineUtils.PlayCoroutine(() =>
        {
            PopupReceiveItemController.Instance.ShowRewardPopup(
            [
                new Reward { rewardType = RewardType.Currency, rewardName = nameof(CurrencyType.GOLD), quatity = 50000 },
                new Reward { rewardType = RewardType.Currency, rewardName = nameof(CurrencyType.GEM), quatity = 50 },
                item, new Reward { rewardType = RewardType.RemoveAds },
            ]);
            Check();
        }, 0.3f);
    }

    protected override void OnStart() => Check();
}
