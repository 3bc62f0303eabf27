namespace Rumblegear.Game;

/// <summary>50000 gold now, and 5000 a day for 30 days.</summary>
public sealed class GoldMemeberPack : MemberPack
{
    protected override SkuVipPoint Sku => SkuVipPoint.SKU_SUBGOLD;
    protected override string Key => VipMember.GoldKey;

    public bool CheckIsGoldMemeber() => CheckIsMember();

    public void ClickBuyGoldMemberSuccess() => BuySuccess();

    protected override List<Reward> GrantAtOnce()
    {
        CurrencySystem.ChangeGold(50000, GoldLocation.GoldMember);
        return [new Reward { rewardType = RewardType.Currency, rewardName = nameof(CurrencyType.GOLD), quatity = 50000 }];
    }
}
