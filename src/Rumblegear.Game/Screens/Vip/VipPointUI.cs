namespace Rumblegear.Game;

/// <summary>The VIP points that a store product adds, written on its card.</summary>
public sealed class VipPointUI : Component
{
    public required SkuVipPoint sku;
    public required Label vipPointText;

    protected override void OnWake() => vipPointText.Text = $"+ {StoreCatalogue.VipPointsOf(sku)} VIP POINT";
}
