/*
 * Supplies the MemberPack base with a product, a storage key and the gems paid at purchase. The
 * daily gems come from VipMember, which reads the same key.
 */
namespace Rumblegear.Game;

/// <summary>100 gems now, and 10 on each day played for 30 days.</summary>
public sealed class PlatiumMemberPack : MemberPack
{
    private const int GemsAtOnce = 100;

    public static string Contents => $"{GemsAtOnce} gems now, then {VipMember.GemsEachDay} gems {VipMember.EachDayPlayed}, for {VipMember.Days} days";

    protected override SkuVipPoint Sku => SkuVipPoint.SKU_SUBPLATIUM;
    protected override string Key => VipMember.PlatiumKey;

    public bool CheckIsPlatiumMemeber() => CheckIsMember();

    public void ClickBuyPlatiumMemberSuccess() => BuySuccess();

    protected override List<Reward> GrantAtOnce()
    {
        // The gems are added here; the returned list only describes them, so granting from it
        // would pay twice.
        CurrencySystem.ChangeGem(GemsAtOnce, GemLocation.PlatiumMember);
        return [new Reward { rewardType = RewardType.Currency, rewardName = nameof(CurrencyType.GEM), quatity = GemsAtOnce }];
    }
}
