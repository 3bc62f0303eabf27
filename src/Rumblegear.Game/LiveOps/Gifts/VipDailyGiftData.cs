namespace Rumblegear.Game;

/// <summary>The daily bonus of each VIP level. A level gets its own and every lower level's, merged.</summary>
public sealed class VipDailyGiftData
{
    public const string AssetPath = "LiveOps/VipDailyGifts";

    // Rarer cars come less often.
    private static readonly float[] CarWeights = [0.25f, 0.25f, 0.30f, 0.15f, 0.05f];

    /// <summary>By VIP level less one.</summary>
    public required VipBenefit[] vipBenefits { get; init; }

    /// <summary>Gold and gems keep the largest amount of any level; everything else adds up. In the order first met from the top level down.</summary>
    public OrderedDictionary<BenefitVipDailyGift, int> GetBenefitByVip(int vipLevel)
    {
        OrderedDictionary<BenefitVipDailyGift, int> merged = [];
        for (var level = Math.Min(vipLevel, vipBenefits.Length); level >= 1; level--)
            foreach (var reward in vipBenefits[level - 1].rewards) AddToDict(reward, merged);
        return merged;
    }

    public static void AddToDict(Reward reward, OrderedDictionary<BenefitVipDailyGift, int> rewardDict)
    {
        if (!rewardDict.TryGetValue(reward.rewardType, out var stored)) rewardDict[reward.rewardType] = reward.number;
        else rewardDict[reward.rewardType] = reward.rewardType is BenefitVipDailyGift.GOLD or BenefitVipDailyGift.GEM ? Math.Max(stored, reward.number) : stored + reward.number;
    }

    /// <summary>Grants one benefit, drawing its material or car, and answers it as the reward popup shows it.</summary>
    public static Game.Reward Grant(BenefitVipDailyGift benefit, int amount)
    {
        switch (benefit)
        {
            case BenefitVipDailyGift.GOLD:
                CurrencySystem.ChangeGold(amount, GoldLocation.DailyGift);
                return new Game.Reward { rewardType = RewardType.Currency, rewardName = nameof(CurrencyType.GOLD), quatity = amount };
            case BenefitVipDailyGift.GEM:
                CurrencySystem.ChangeGem(amount, GemLocation.DailyGift);
                return new Game.Reward { rewardType = RewardType.Currency, rewardName = nameof(CurrencyType.GEM), quatity = amount };
            case BenefitVipDailyGift.MATERIAL:
                var material = EnumUtil.RandomInsideEnum<MaterialType>();
                RuntimeStorage.inventoryData.AddMaterial(material, amount);
                return new Game.Reward { rewardType = RewardType.Material, rewardName = material.ToString(), quatity = amount };
            case BenefitVipDailyGift.CAR_PIECE:
                var car = EnumUtil.RandomInsideEnumWithPercent<CarName>(CarWeights);
                RuntimeStorage.carDataPersistent.AddCarCard(car, amount);
                return new Game.Reward { rewardType = RewardType.CarCard, rewardName = car.ToString(), quatity = amount };
            case BenefitVipDailyGift.SPIN_TICKET:
                RuntimeStorage.spinData.IncreaseTicket(amount);
                return new Game.Reward { rewardType = RewardType.SpinTicket, rewardName = "SpinTicket", quatity = amount };
            default:
                var chest = benefit switch { BenefitVipDailyGift.CHEST_RARE => ChestType.Chest1, BenefitVipDailyGift.CHEST_EPIC => ChestType.Chest2, _ => ChestType.Chest3 };
                RuntimeStorage.currencyData.IncreaseChest(chest, amount, CollectChestLocation.DailyGift);
                return new Game.Reward { rewardType = RewardType.Chest, rewardName = chest.ToString(), quatity = amount };
        }
    }

    public sealed class VipBenefit
    {
        public required Reward[] rewards { get; init; }
    }

    public sealed class Reward
    {
        public BenefitVipDailyGift rewardType { get; init; }
        public int number { get; init; }
    }
}
