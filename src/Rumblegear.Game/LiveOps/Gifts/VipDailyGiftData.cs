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
        var reward = Shown(benefit, amount);
        reward.isDrawn = false;
        switch (benefit)
        {
            case BenefitVipDailyGift.GOLD:
                CurrencySystem.ChangeGold(amount, GoldLocation.DailyGift);
                break;
            case BenefitVipDailyGift.GEM:
                CurrencySystem.ChangeGem(amount, GemLocation.DailyGift);
                break;
            case BenefitVipDailyGift.MATERIAL:
                reward.rewardName = EnumUtil.RandomInsideEnum<MaterialType>().ToString();
                NGetReward.Instance.SaveReward([reward]);
                break;
            case BenefitVipDailyGift.CAR_PIECE:
                reward.rewardName = EnumUtil.RandomInsideEnumWithPercent<CarName>(CarWeights).ToString();
                NGetReward.Instance.SaveReward([reward]);
                break;
            case BenefitVipDailyGift.SPIN_TICKET:
                NGetReward.Instance.SaveReward([reward]);
                break;
            default:
                RuntimeStorage.currencyData.IncreaseChest(reward.AsChest, amount, CollectChestLocation.DailyGift);
                break;
        }

        return reward;
    }

    /// <summary>How the panel shows a benefit: a material or car is drawn at the claim, so it shows as a random one of its kind.</summary>
    public static Game.Reward Shown(BenefitVipDailyGift benefit, int amount)
    {
        var (kind, name) = benefit switch
        {
            BenefitVipDailyGift.GOLD => (RewardType.Currency, nameof(CurrencyType.GOLD)),
            BenefitVipDailyGift.GEM => (RewardType.Currency, nameof(CurrencyType.GEM)),
            BenefitVipDailyGift.MATERIAL => (RewardType.Material, nameof(MaterialType.WEAPON)),
            BenefitVipDailyGift.CAR_PIECE => (RewardType.CarCard, nameof(CarName.ROCKET_MASTER)),
            BenefitVipDailyGift.SPIN_TICKET => (RewardType.SpinTicket, nameof(RewardType.SpinTicket)),
            BenefitVipDailyGift.CHEST_RARE => (RewardType.Chest, nameof(ChestType.Chest1)),
            BenefitVipDailyGift.CHEST_EPIC => (RewardType.Chest, nameof(ChestType.Chest2)),
            _ => (RewardType.Chest, nameof(ChestType.Chest3)),
        };
        return new Game.Reward { rewardType = kind, rewardName = name, quatity = amount, isDrawn = benefit is BenefitVipDailyGift.MATERIAL or BenefitVipDailyGift.CAR_PIECE };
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
