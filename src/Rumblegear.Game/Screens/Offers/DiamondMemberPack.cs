/*
 * Supplies the chest membership's product, key and immediate grant to MemberPack, which runs the
 * purchase. MemberPack's BuySuccess calls GrantAtOnce after stamping the start time, and shows the
 * returned list in the reward popup.
 */
namespace Rumblegear.Game;

/// <summary>Three chests of each kind now, and a Rare and a Mythical chest on each day played for 30 days.</summary>
public sealed class DiamondMemberPack : MemberPack
{
    private const int ChestsAtOnce = 3;

    public static string Contents => $"{ChestsAtOnce} chests of each kind now, then a Rare and a Mythical chest {VipMember.EachDayPlayed}, for {VipMember.Days} days";

    protected override SkuVipPoint Sku => SkuVipPoint.SKU_SUBDIAMOND;
    protected override string Key => VipMember.DiamondKey;

    public bool CheckIsDiamondMemeber() => CheckIsMember();

    public void ClickBuyDiamondMemberSuccess() => BuySuccess();

    protected override List<Reward> GrantAtOnce()
    {
        // Walks the enum, so a newly added chest type would be granted and listed too.
        foreach (var type in Enum.GetValues<ChestType>()) RuntimeStorage.currencyData.IncreaseChest(type, ChestsAtOnce, CollectChestLocation.DiamondMember);
        // The shop's slots are refreshed after the chests are added, and only if the shop exists.
        if (ShopUIController.HasInstance) foreach (var slot in ShopUIController.Instance.listChestPackUI) slot.updateChest();
        return [.. Enum.GetValues<ChestType>().Select(type => new Reward { rewardType = RewardType.Chest, rewardName = type.ToString(), quatity = ChestsAtOnce })];
    }
}
