namespace Rumblegear.Game;

/// <summary>The calendar's panel of what the player's VIP level adds to every day's gift. It is hidden below VIP 1.</summary>
public sealed class VipDailyGift : Component
{
    public required VipDailyGiftData vipData;
    public required Template rowTemplate;
    public required SceneObject container;
    public required Label title;

    protected override void OnEnable()
    {
        var vip = Vip.GetCurrentVip();
        Object.SetActive(vip > 0);
        if (vip <= 0) return;
        title.Text = $"VIP {vip} BONUS EVERY DAY";
        foreach (var cell in container.Children.ToArray()) NPoolController.Instance.ReleaseGameObject(cell);
        foreach (var (benefit, amount) in vipData.GetBenefitByVip(vip))
            UIRewardItem.Take(rowTemplate, container).Show(Shown(benefit, amount));
    }

    private static Reward Shown(BenefitVipDailyGift benefit, int amount) => benefit switch
    {
        BenefitVipDailyGift.GOLD => new Reward { rewardType = RewardType.Currency, rewardName = nameof(CurrencyType.GOLD), quatity = amount },
        BenefitVipDailyGift.GEM => new Reward { rewardType = RewardType.Currency, rewardName = nameof(CurrencyType.GEM), quatity = amount },
        BenefitVipDailyGift.MATERIAL => new Reward { rewardType = RewardType.Material, rewardName = nameof(MaterialType.WEAPON), quatity = amount },
        BenefitVipDailyGift.CAR_PIECE => new Reward { rewardType = RewardType.CarCard, rewardName = nameof(CarName.ROCKET_MASTER), quatity = amount },
        BenefitVipDailyGift.SPIN_TICKET => new Reward { rewardType = RewardType.SpinTicket, rewardName = "SpinTicket", quatity = amount },
        BenefitVipDailyGift.CHEST_RARE => new Reward { rewardType = RewardType.Chest, rewardName = nameof(ChestType.Chest1), quatity = amount },
        BenefitVipDailyGift.CHEST_EPIC => new Reward { rewardType = RewardType.Chest, rewardName = nameof(ChestType.Chest2), quatity = amount },
        _ => new Reward { rewardType = RewardType.Chest, rewardName = nameof(ChestType.Chest3), quatity = amount },
    };
}
