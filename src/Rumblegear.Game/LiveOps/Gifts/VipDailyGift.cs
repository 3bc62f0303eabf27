namespace Rumblegear.Game;

/// <summary>The calendar's panel of what the player's VIP level adds to each gift claimed. It is hidden below VIP 1.</summary>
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
        title.Text = $"VIP {vip} BONUS WITH EVERY GIFT";
        foreach (var cell in container.Children.ToArray()) NPoolController.Instance.ReleaseGameObject(cell);
        foreach (var (benefit, amount) in vipData.GetBenefitByVip(vip))
            UIRewardItem.Take(rowTemplate, container).Show(VipDailyGiftData.Shown(benefit, amount));
    }
}
