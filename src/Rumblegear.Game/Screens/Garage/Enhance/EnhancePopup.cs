namespace Rumblegear.Game;

/// <summary>Tells what an enhancement lacks, and points the shop at it.</summary>
public sealed class EnhancePopup : PopupCommon
{
    public required Label contentText;

    public void SetText(bool lacksGold, bool lacksGem)
    {
        contentText.Text = $"You need more {(!lacksGem ? "gold" : lacksGold ? "gold and gem" : "gem")} to can enhance!";
        UIPositionController.Instance.currentPosition = lacksGem ? UIPosition.GemPosition : UIPosition.GoldPosition;
    }

    public void GotoShop() => SceneFlow.ActiveScene(SceneName.SHOP_SCENE);
}
