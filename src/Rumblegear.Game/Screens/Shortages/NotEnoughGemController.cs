/*
 * Shows the number of missing gems that the caller has worked out, and on the buy button leads to
 * the gem section, by scrolling inside the shop or by loading its scene.
 */
namespace Rumblegear.Game;

/// <summary>Says how many gems are missing, and leads to the shop's gems.</summary>
public sealed class NotEnoughGemController : Singleton<NotEnoughGemController>
{
    public required SceneObject popupNotEnoughGem;
    public required Label gemNotEnoughtTxt;
    public bool isShopScene;

    public void OpenPopupNotEnoughGem(int gemNotEnought)
    {
        gemNotEnoughtTxt.Text = $"{gemNotEnought}";
        popupNotEnoughGem.OpenWindow(ClosePopupNotEnoughGem);
    }

    public void ClosePopupNotEnoughGem() => popupNotEnoughGem.CloseWindow();

    public void ClickButtonBuyGem()
    {
        ClosePopupNotEnoughGem();
        // Set before either branch, since neither call is told where to go.
        UIPositionController.Instance.currentPosition = UIPosition.GemPosition;
        if (isShopScene) ShopUIController.Instance.SnapToTargetPosition();
        else SceneFlow.ActiveScene(SceneName.SHOP_SCENE);
    }
}
