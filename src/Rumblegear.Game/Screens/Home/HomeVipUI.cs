namespace Rumblegear.Game;

/// <summary>Shows the badge of the player's VIP level.</summary>
public sealed class HomeVipUI : Component
{
    public required SceneObject[] listVips;

    protected override void OnEnable()
    {
        for (var level = 0; level < listVips.Length; level++) listVips[level].SetActive(level == Vip.GetCurrentVip());
    }
}
