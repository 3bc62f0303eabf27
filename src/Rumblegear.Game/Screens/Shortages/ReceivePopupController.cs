namespace Rumblegear.Game;

/// <summary>Confirms gold that was bought or earned in the shop.</summary>
public sealed class ReceivePopupController : Singleton<ReceivePopupController>
{
    public required SceneObject popupReceive;
    public required ReceiveItem goldPopup;

    /// <summary>Coins fly from a screen point to the counter, and then the popup opens.</summary>
    public void FlyInGold(int quantity, Vector3 from)
    {
        var (icons, coin) = (FlyingIcons.Instance, RewardIcons.SpriteOf(RewardType.Currency, nameof(CurrencyType.GOLD)));
        icons.FlyMany(coin, from, icons.goldTargetPosition, () => OpenPoupReceiveGold(quantity));
    }

    public void OpenPopupReceive() => popupReceive.OpenWindow(ClosePopupReceive);

    public void OpenPoupReceiveGold(int quantity)
    {
        OpenPopupReceive();
        goldPopup.Object.SetActive(true);
        goldPopup.SetUp(quantity);
    }

    public void ClosePopupReceive()
    {
        goldPopup.Object.SetActive(false);
        popupReceive.CloseWindow();
    }
}
