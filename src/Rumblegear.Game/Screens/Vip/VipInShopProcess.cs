/*
 * Redraws the shop's VIP bar from the current level and points each time its object is enabled or
 * UpdateProcess is called.
 */
namespace Rumblegear.Game;

/// <summary>The shop's VIP bar: the badge of the level, and the points still needed for the next.</summary>
public sealed class VipInShopProcess : Singleton<VipInShopProcess>
{
    public required SceneObject[] listVips;
    public required Label vipNeed, proceessTxt;
    public required Image process;

    /// <summary>
    /// Indexed by the current level: entry 0 is the total needed for level 1, so a level equal to
    /// the length has no next threshold.
    /// </summary>
    private readonly int[] listVipsPoint = [.. Vip.Thresholds];

    public void UpdateProcess()
    {
        var (level, points) = (Vip.GetCurrentVip(), Vip.GetCurrentVipPoint());
        Log.Info("current vip" + level);
        for (var i = 0; i < listVips.Length; i++) listVips[i].SetActive(i == level);
        if (level >= listVipsPoint.Length)
        {
            (proceessTxt.Text, process.Fill) = ("Max", 1);
            vipNeed.Object.SetActive(false);
            return;
        }

        var need = listVipsPoint[level];
        vipNeed.Object.SetActive(true);
        // The total counts from zero, not from the last level: 40 points against a need of 100
        // give "40/100", a fill of 0.4 and 60 still needed.
        vipNeed.Text = $"YOU NEED {need - points} VIP POINT TO GET VIP {level + 1}";
        (process.Fill, proceessTxt.Text) = (points / (float)need, $"{points}/{need}");
    }

    public void LoadVipScene() => SceneFlow.ActiveScene(SceneName.VIP_SCENE);

    protected override void OnEnable() => UpdateProcess();
}
