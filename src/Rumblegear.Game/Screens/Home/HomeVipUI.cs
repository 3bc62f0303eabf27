namespace Rumblegear.Game;

/// <summary>Shows the badge of the player's VIP level, and follows a purchase made over it.</summary>
public sealed class HomeVipUI : Component
{
    public required SceneObject[] listVips;

    protected override void OnEnable()
    {
        EventManager.AddListener(GameEvent.CHANGE_VIP_POINT, ShowLevel);
        ShowLevel();
    }

    protected override void OnDisable() => EventManager.RemoveListener(GameEvent.CHANGE_VIP_POINT, ShowLevel);

    private void ShowLevel()
    {
        var current = Vip.GetCurrentVip();
        for (var level = 0; level < listVips.Length; level++) listVips[level].SetActive(level == current);
    }
}
