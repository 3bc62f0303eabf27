namespace Rumblegear.Tools;

/// <summary>Menus that greet a visit with a popup of their own, which would hide every other popup's picture.</summary>
internal sealed class MenuRoutes : ISceneRoutes
{
    public IEnumerable<(string Scene, string Script)> Routes =>
    [
        (SceneFlow.SHOP_SCENE, $"stored {ShopUIController.FirstOpenKey} 1\nopen {SceneFlow.SHOP_SCENE}\nwait 2"),
        (SceneFlow.HOME_SCENE, $"open {SceneFlow.HOME_SCENE}\nexpect \"Get it\"\npress Escape\nwait 2"),
    ];
}
