/*
 * Gives one button two jobs, closing the popup or opening the shop, chosen anew with each message.
 */
namespace Rumblegear.Game;

/// <summary>Tells why a fusion is refused.</summary>
public sealed class FusionPopup : PopupCommon
{
    public required Label contentText;
    public required Label btnText;
    public required Button btn;

    public void SetContent(string content, bool isClose)
    {
        (contentText.Text, btnText.Text) = (content, isClose ? "Close" : "Goto Shop");
        // Assigned rather than added, so the previous message's action is gone.
        btn.Clicked = isClose ? CloseEvent : () => SceneFlow.ActiveScene(SceneName.SHOP_SCENE);
    }
}
