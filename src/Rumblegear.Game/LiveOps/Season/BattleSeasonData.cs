namespace Rumblegear.Game;

/// <summary>The season's track: for each of its 25 levels, a free reward and one for holders of the pass.</summary>
public sealed class BattleSeasonData
{
    public const string AssetPath = "LiveOps/SeasonTrack";

    /// <summary>By season level, from 0.</summary>
    public required BattleSeasonReward[] rewardList { get; init; }

    /// <summary>Levels counted from 1.</summary>
    public BattleSeasonReward GetRewardDataByLevel(int level) => rewardList[level - 1];

    /// <summary>Grants a reward, drawing what is random, and answers it as the reward popup shows it.</summary>
    public static Game.Reward Grant(BattleSeasonRewardType type, int number)
    {
        var reward = Preview(type, number);
        reward.rewardName = type switch
        {
            BattleSeasonRewardType.RANDOM_MATERIAL => EnumUtil.RandomInsideEnum<MaterialType>().ToString(),
            BattleSeasonRewardType.RANDOM_CAR_PIECE => EnumUtil.RandomInsideEnum<CarName>().ToString(),
            BattleSeasonRewardType.RANDOM_EPIC_DRONE => EnumUtil.RandomInsideEnum<ItemDroneName>().ToString(),
            _ => reward.rewardName,
        };
        reward.isDrawn = false;
        if (type == BattleSeasonRewardType.GOLD) CurrencySystem.ChangeGold(number, GoldLocation.BattleSeason);
        else if (type == BattleSeasonRewardType.GEM) CurrencySystem.ChangeGem(number, GemLocation.BattleSeason);
        else if (reward.rewardType == RewardType.Chest) RuntimeStorage.currencyData.IncreaseChest(reward.AsChest, number, CollectChestLocation.BattleSeason);
        else NGetReward.Instance.SaveReward([reward]);
        return reward;
    }

    /// <summary>What a cell shows before the claim: what is drawn shows as a random one of its kind, on an example's
    /// picture. Items come one at a time whatever the number, and the predator set is legendary despite its name.</summary>
    public static Game.Reward Preview(BattleSeasonRewardType type, int number) => type switch
    {
        BattleSeasonRewardType.GOLD => new() { rewardType = RewardType.Currency, rewardName = nameof(CurrencyType.GOLD), quatity = number },
        BattleSeasonRewardType.GEM => new() { rewardType = RewardType.Currency, rewardName = nameof(CurrencyType.GEM), quatity = number },
        BattleSeasonRewardType.RANDOM_MATERIAL => new() { rewardType = RewardType.Material, rewardName = nameof(MaterialType.CHIP), quatity = number, isDrawn = true },
        BattleSeasonRewardType.RANDOM_CAR_PIECE => new() { rewardType = RewardType.CarCard, rewardName = nameof(CarName.X_FIGHTER), quatity = number, isDrawn = true },
        BattleSeasonRewardType.RARE_CHEST => new() { rewardType = RewardType.Chest, rewardName = nameof(ChestType.Chest1), quatity = number },
        BattleSeasonRewardType.EPIC_CHEST => new() { rewardType = RewardType.Chest, rewardName = nameof(ChestType.Chest2), quatity = number },
        BattleSeasonRewardType.LEGENDATY_CHEST => new() { rewardType = RewardType.Chest, rewardName = nameof(ChestType.Chest3), quatity = number },
        BattleSeasonRewardType.ENHANCE_STONE_1 => new() { rewardType = RewardType.EnhanceStone, rewardName = nameof(EnhanceStoneLevel.ONE), quatity = number },
        BattleSeasonRewardType.ENHANCE_STONE_2 => new() { rewardType = RewardType.EnhanceStone, rewardName = nameof(EnhanceStoneLevel.TWO), quatity = number },
        BattleSeasonRewardType.ENHANCE_STONE_3 => new() { rewardType = RewardType.EnhanceStone, rewardName = nameof(EnhanceStoneLevel.THREE), quatity = number },
        BattleSeasonRewardType.RANDOM_EPIC_DRONE => new() { rewardType = RewardType.Item, rewardName = nameof(ItemName.HEXA_NO01), rare = (int)Rarity.EPIC, isDrawn = true },
        BattleSeasonRewardType.EPIC_PREDATOR_SHIELD_ITEM => new() { rewardType = RewardType.Item, rewardName = nameof(ItemName.PREDATOR_SHIELD), rare = (int)Rarity.LEGENDARY },
        BattleSeasonRewardType.EPIC_PREDATOR_CHIP_ITEM => new() { rewardType = RewardType.Item, rewardName = nameof(ItemName.PREDATOR_CHIP), rare = (int)Rarity.LEGENDARY },
        _ => new() { rewardType = RewardType.Item, rewardName = nameof(ItemName.PREDATOR_GUN), rare = (int)Rarity.LEGENDARY },
    };

    public sealed class BattleSeasonReward
    {
        public int xpRequire { get; init; }
        public required Reward freeReward { get; init; }
        public required Reward battleReward { get; init; }
    }

    public sealed class Reward
    {
        public BattleSeasonRewardType rewardType { get; init; }
        public int number { get; init; }
    }
}
