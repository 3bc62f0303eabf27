/*
 * Grants 30 of each of four materials per purchase, 120 in all, and stores no ownership key, so
 * every call of BuyPackSuccess pays again.
 */
namespace Rumblegear.Game;

/// <summary>The supply pack on the home screen, which can be bought again and again.</summary>
public sealed class SupplyPack : Component
{
    private const int Parts = 30;

    public void ClickBuy() => StoreCatalogue.Buy(SkuVipPoint.SKU_SUPPLYPACK, BuyPackSuccess);

    public void BuyPackSuccess()
    {
        // One array drives both the grants and the popup, so a kind added here appears in both.
        MaterialType[] kinds = [MaterialType.ARMOR, MaterialType.WEAPON, MaterialType.DRONE, MaterialType.CHIP];
        foreach (var kind in kinds) RuntimeStorage.inventoryData.AddMaterial(kind, Parts);
        StoreCatalogue.AddVipPoints(SkuVipPoint.SKU_SUPPLYPACK);
        CoroutineUtils.PlayCoroutine(() => PopupReceiveItemController.Instance.ShowRewardPopup(
            [.. kinds.Select(kind => new Reward { rewardType = RewardType.Material, rewardName = kind.ToString(), quatity = Parts })]), 0.3f);
    }
}
