namespace Rumblegear.Game;

/// <summary>100 gems now, and 10 a day for 30 days.</summary>
public sealed class PlatiumMemberPack : MemberPack
{
    protected override SkuVipPoint Sku => SkuVipPoint.SKU_SUBPLATIUM;
    protected override string Key => VipMember.PlatiumKey;

    public bool CheckIsPlatiumMemeber() => CheckIsMember();

    public void ClickBuyPlatiumMemberSuccess() => BuySuccess();

    protected override List<Reward> GrantAtOnce()
    {
        CurrencySystem.ChangeGem(100, GemLocation.PlatiumMember);
        return [new Reward { rewardType = RewardType.Currency, rewardName = nameof(CurrencyType.GEM), quatity = 100 }];
    }
}
