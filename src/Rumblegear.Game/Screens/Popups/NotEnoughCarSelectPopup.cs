namespace Rumblegear.Game;

/// <summary>One message and a way to the shop, for the showroom and the passive-skill board.</summary>
public sealed class NotEnoughCarSelectPopup : PopupCommon
{
    public required Label textContent;

    public void SetText(string text) => textContent.Text = text;

    public void GotoShop() => SceneFlow.ActiveScene(SceneName.SHOP_SCENE);

    protected override void OnWake()
    {
        base.OnWake();
        if (specialBtns.Length > 0) specialBtns[0].Clicked = GotoShop;
    }
}
