/*
 * Supplies the gold membership's product, key and immediate grant to MemberPack, which handles the
 * purchase, the time stamp and the popup.
 */
namespace Rumblegear.Game;

/// <summary>50000 gold now, and 5000 on each day played for 30 days.</summary>
public sealed class GoldMemeberPack : MemberPack
{
    private const int GoldAtOnce = 50000;

    public static string Contents => $"{GoldAtOnce} gold now, then {VipMember.GoldEachDay} gold {VipMember.EachDayPlayed}, for {VipMember.Days} days";

    protected override SkuVipPoint Sku => SkuVipPoint.SKU_SUBGOLD;
    protected override string Key => VipMember.GoldKey;

    public bool CheckIsGoldMemeber() => CheckIsMember();

    public void ClickBuyGoldMemberSuccess() => BuySuccess();

    protected override List<Reward> GrantAtOnce()
    {
        CurrencySystem.ChangeGold(GoldAtOnce, GoldLocation.GoldMember);
        // Only describes the gold just added; both use GoldAtOnce, so popup and grant agree.
        return [new Reward { rewardType = RewardType.Currency, rewardName = nameof(CurrencyType.GOLD), quatity = GoldAtOnce }];
    }
}
