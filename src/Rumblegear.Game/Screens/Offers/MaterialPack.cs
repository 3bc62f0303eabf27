/*
 * Sells a daily bundle of one part type and disables its button until the day is over. ClickBuy
 * starts the purchase; BuySuccess saves the date, adds the parts, refreshes the button and shows
 * the popup after 0.3 seconds.
 */
namespace Rumblegear.Game;

/// <summary>100 parts of one kind, once a day.</summary>
public sealed class MaterialPack : Component
{
    private const int Parts = 100;

    public required Button btnBuy;
    public required MaterialType materialType;

    private string key = "";

    /// <summary>
    /// Types other than weapon, armor and chip use the drone product.
    /// </summary>
    private SkuVipPoint Sku => materialType switch
    {
        MaterialType.WEAPON => SkuVipPoint.SKU_MWEWAPON,
        MaterialType.ARMOR => SkuVipPoint.SKU_MARMOUR,
        MaterialType.CHIP => SkuVipPoint.SKU_MCHIP,
        _ => SkuVipPoint.SKU_MDRONE,
    };

    public bool CheckCanBuy() => DailyDealController.IsDayOver(key);

    public void Check() => btnBuy.Interactable = CheckCanBuy();

    public void ClickBuy()
    {
        if (CheckCanBuy()) StoreCatalogue.Buy(Sku, BuySuccess);
    }

    public void BuySuccess()
    {
        // Written before Check, which reads this date to set the button.
        TimeFromToGoogle.WriteTimestamp(key, TimeFromToGoogle.Instance.Now().Date);
        RuntimeStorage.inventoryData.AddMaterial(materialType, Parts);
        Check();
        StoreCatalogue.AddVipPoints(Sku);
        After(0.3f, () => PopupReceiveItemController.Instance.ShowRewardPopup([new Reward { rewardType = RewardType.Material, rewardName = materialType.ToString(), quatity = Parts }]));
    }

    /// <summary>
    /// Each part type has its own key, so buying one leaves the others available.
    /// </summary>
    protected override void OnWake() => key = "material_pack_" + materialType;

    protected override void OnEnable() => Check();
}
