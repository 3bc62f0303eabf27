/*
 * Pays prizes by sending each one to the save record that owns its kind. SaveReward walks a list
 * and calls Grant, which also serves callers that hold a single prize and want to name its source.
 * Grant pays the reward's name as it stands and does not read isDrawn, so a kind that is to be
 * drawn must be settled before the call.
 */
namespace Rumblegear.Game;

/// <summary>Grants lists of prizes to the save records.</summary>
public sealed class NGetReward : Singleton<NGetReward>
{
    /// <summary>An unlocked car has no icon here: only the reward popup shows one.</summary>
    public Sprite? GetRewardSprite(Reward reward) => reward.rewardType == RewardType.UnlockCar ? null : RewardIcons.SpriteOf(reward);

    /// <summary>Chests and items come in the quantity that the popup shows.</summary>
    public void SaveReward(IEnumerable<Reward> rewards)
    {
        // No places are passed, so currency and chests from a list are booked under the campaign
        // defaults.
        foreach (var reward in rewards) Grant(reward);
    }

    /// <summary>Grants one prize; the places say where its currency and chests came from.</summary>
    public static void Grant(Reward reward, GoldLocation gold = GoldLocation.RewardCampaign, GemLocation gem = GemLocation.RewardCampaign,
        CollectChestLocation chest = CollectChestLocation.CampaignRewad)
    {
        switch (reward.rewardType)
        {
            // The name must match exactly, case included. A reward that fits no case here changes
            // no record.
            case RewardType.Currency when reward.rewardName == nameof(CurrencyType.GOLD):
                CurrencySystem.ChangeGold(reward.quatity, gold);
                break;
            case RewardType.Currency when reward.rewardName == nameof(CurrencyType.GEM):
                CurrencySystem.ChangeGem(reward.quatity, gem);
                break;
            case RewardType.Item:
                var itemName = EnumUtil.ToEnum(reward.rewardName, ItemName.BLAST_ROCKET);
                // AddItem is called once per piece, so a quantity of 3 makes three calls and 0
                // makes none.
                for (var i = 0; i < reward.quatity; i++) RuntimeStorage.itemManager.AddItem(itemName, DropController.ToRarity(reward.rare), reward.star);
                break;
            case RewardType.Material:
                RuntimeStorage.inventoryData.AddMaterial(reward.AsMaterial, reward.quatity);
                break;
            case RewardType.Chest:
                RuntimeStorage.currencyData.IncreaseChest(reward.AsChest, reward.quatity, chest);
                break;
            case RewardType.EnhanceStone:
                RuntimeStorage.inventoryData.IncreaseStone(EnumUtil.ToEnum(reward.rewardName, EnhanceStoneLevel.ONE), reward.quatity);
                break;
            case RewardType.CarCard:
                RuntimeStorage.carDataPersistent.AddCarCard(reward.AsCar, reward.quatity);
                break;
            case RewardType.SpinTicket:
                RuntimeStorage.spinData.IncreaseTicket(reward.quatity);
                break;
            case RewardType.UnlockCar:
                // The car is given whole, so the quantity plays no part.
                RuntimeStorage.carDataPersistent.AddCarDataPersistent(reward.AsCar);
                break;
        }
    }
}
