namespace Rumblegear.Game;

/// <summary>Three chests of each kind now, and a Rare and a Mythical chest a day for 30 days.</summary>
public sealed class DiamondMemberPack : MemberPack
{
    protected override SkuVipPoint Sku => SkuVipPoint.SKU_SUBDIAMOND;
    protected override string Key => VipMember.DiamondKey;

    public bool CheckIsDiamondMemeber() => CheckIsMember();

    public void ClickBuyDiamondMemberSuccess() => BuySuccess();

    protected override List<Reward> GrantAtOnce()
    {
        foreach (var type in Enum.GetValues<ChestType>()) RuntimeStorage.currencyData.IncreaseChest(type, 3, CollectChestLocation.DiamondMember);
        if (ShopUIController.HasInstance) foreach (var slot in ShopUIController.Instance.listChestPackUI) slot.updateChest();
        return [.. Enum.GetValues<ChestType>().Select(type => new Reward { rewardType = RewardType.Chest, rewardName = type.ToString(), quatity = 3 })];
    }
}
