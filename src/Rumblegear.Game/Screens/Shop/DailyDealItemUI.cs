/*
 * Shows one offer of the daily list and sells it for gems. SetUpDeal must run first: it stores the
 * offer, draws it and fixes the price that clickBuy later charges. A purchase grants the offer,
 * takes the gems, marks it bought and advances the quests in one batch, then shows the reward
 * after a short delay. PriceOf and Grant both branch on the reward type, so a new type needs a
 * case in each.
 */
namespace Rumblegear.Game;

/// <summary>One daily deal: its picture on a rarity frame, its price in gems, and a bought mark once taken.</summary>
public sealed class DailyDealItemUI : Component
{
    private const float RevealDelay = 0.5f;

    public required Label quantity, priceTxt;
    public required Image icon, rare;
    public required Sprite[] listRareSprite;
    public required StarControl starControl;
    public required SceneObject boughtNode, priceNode;

    public int price;
    public DailyItem dailyItem = new();

    /// <summary>Gems for an offer: items by kind, rarity and stars; parts and stones by count; cards by rarity and count.</summary>
    public static int PriceOf(DailyItem offer)
    {
        // Rarity 1 to 5 becomes table index 0 to 4, and values outside are pulled to the nearest
        // end. A three-star weapon of rarity 3 costs 27 + 5 = 32 gems. Cards use the unclamped
        // rarity: three cards of rarity 2 cost 6.
        var rarity = Math.Clamp(offer.rare, 1, 5) - 1;
        return offer.rewardType switch
        {
            RewardType.Item => ItemPrice(EnumUtil.ToEnum(offer.rewardName, ItemName.BLAST_ROCKET), rarity) + offer.star switch { 2 => 2, 3 => 5, _ => 0 },
            RewardType.Material or RewardType.EnhanceStone => offer.quatity,
            RewardType.CarCard => offer.rare * offer.quatity,
            _ => 0,
        };
    }

    public void SetUpDeal(DailyItem reward)
    {
        dailyItem = reward;
        var isItem = reward.rewardType == RewardType.Item;
        icon.Sprite = isItem
            ? ResourceLoading.GetItemDataScriptableObject(EnumUtil.ToEnum(reward.rewardName, ItemName.BLAST_ROCKET))?.iconItem
            : RewardIcons.SpriteOf(reward.rewardType, reward.rewardName);
        icon.Object.LocalScale = new Vector3(reward.rewardType == RewardType.CarCard ? 1.5f : 1);
        // Materials take the fixed third frame whatever their rarity; other rewards use the same
        // clamped index as the price.
        rare.Sprite = listRareSprite[reward.rewardType == RewardType.Material ? 2 : Math.Clamp(reward.rare, 1, 5) - 1];
        price = PriceOf(reward);
        priceTxt.Text = $"{price}";
        starControl.Object.SetActive(isItem);
        if (isItem) starControl.SetStar(reward.star);
        quantity.Object.SetActive(!isItem);
        quantity.Text = $"x{reward.quatity}";
        if (reward.isBought) SetStatusBought();
        else SetStatusActive();
    }

    public void clickBuy()
    {
        // A second click on a sold offer ends here, before anything is paid or granted.
        if (dailyItem.isBought) return;
        var gems = CurrencySystem.GetCurrency(CurrencyType.GEM);
        // The popup is told only the shortfall: a price of 27 with 20 gems held asks for 7.
        if (gems < price)
        {
            NotEnoughGemController.Instance.OpenPopupNotEnoughGem(price - gems);
            return;
        }

        var shop = ShopUIController.Instance;
        shop.createBuyItemSuccess(icon.Sprite, Object.Position);
        // Grant, payment and bought mark go into one save, so that none of them is stored without
        // the others.
        RuntimeStorage.Together(() =>
        {
            Grant(dailyItem);
            CurrencySystem.ChangeGem(-price, GemLocation.BuyDailyDeal);
            SaveDailyRewardStatus();
            foreach (var quest in (QuestType[])[QuestType.BUY_DAILY_DEAL_1, QuestType.BUY_DAILY_DEAL_2, QuestType.BUY_DAILY_DEAL_3])
                RuntimeStorage.questData.UpdateQuestProcess(quest, 1);
        });
        // Copied now because the popup opens half a second later, when SetUpDeal may already have
        // put another offer in dailyItem.
        var shown = new Reward { rewardType = dailyItem.rewardType, rewardName = dailyItem.rewardName, quatity = dailyItem.quatity, rare = dailyItem.rare, star = dailyItem.star };
        After(RevealDelay, () => PopupReceiveItemController.Instance.ShowRewardPopup([shown]));
        shop.PlayBuySuccess();
    }

    public void SaveDailyRewardStatus()
    {
        // The mark is set before the controller saves, so that the saved list can include it.
        dailyItem.isBought = true;
        SetStatusBought();
        DailyDealController.Instance.SaveDailyItemStatus();
    }

    public void SetStatusBought()
    {
        boughtNode.SetActive(true);
        priceNode.SetActive(false);
    }

    public void SetStatusActive()
    {
        boughtNode.SetActive(false);
        priceNode.SetActive(true);
    }

    /// <summary>
    /// Rarity is the clamped index from PriceOf, which keeps it inside both five-entry tables. An
    /// item whose data is not found is priced as a non-weapon.
    /// </summary>
    private static int ItemPrice(ItemName name, int rarity)
    {
        int[] weapon = [3, 9, 27, 27, 27], other = [2, 6, 18, 18, 18];
        var isWeapon = ResourceLoading.GetItemDataScriptableObject(name)?.itemType == ItemType.WEAPON;
        return (isWeapon ? weapon : other)[rarity];
    }

    private static void Grant(DailyItem offer)
    {
        // A type without a case adds nothing to the player's stock, and PriceOf prices the same
        // types at 0.
        switch (offer.rewardType)
        {
            case RewardType.Item:
                RuntimeStorage.itemManager.AddItem(EnumUtil.ToEnum(offer.rewardName, ItemName.BLAST_ROCKET), DropController.ToRarity(offer.rare), offer.star);
                break;
            case RewardType.Material:
                RuntimeStorage.inventoryData.AddMaterial(EnumUtil.ToEnum(offer.rewardName, MaterialType.ARMOR), offer.quatity);
                break;
            case RewardType.EnhanceStone:
                RuntimeStorage.inventoryData.IncreaseStone(EnumUtil.ToEnum(offer.rewardName, EnhanceStoneLevel.ONE), offer.quatity);
                break;
            case RewardType.CarCard:
                RuntimeStorage.carDataPersistent.AddCarCard(EnumUtil.ToEnum(offer.rewardName, CarName.DAVIVO69), offer.quatity);
                break;
        }
    }
}
