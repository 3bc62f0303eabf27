namespace Rumblegear.Game;

/// <summary>A VIP page's level card: the points it needs, and how far the player has come towards them.</summary>
public sealed class VipItem : Component
{
    public required int vip, vipPointRequire;
    public required Label processTxt, vipPointRequireTxt;
    public required SceneObject processObj;
    public required Image process;

    protected override void OnEnable()
    {
        var (level, points) = (Vip.GetCurrentVip(), Vip.GetCurrentVipPoint());
        processObj.SetActive(true);
        vipPointRequireTxt.Text = $"Require {vipPointRequire} Vip Point";
        if (level >= vip) (processTxt.Text, process.Fill) = ($"{vipPointRequire}/{vipPointRequire}", 1);
        else if (vip - level == 1) (processTxt.Text, process.Fill) = ($"{points}/{vipPointRequire}", points / (float)vipPointRequire);
        else processObj.SetActive(false);
    }
}
