/*
 * Registers one scene with a column of three buttons, for a rewarded video, a purchase and the
 * store page.
 */
namespace Rumblegear.Tests;

/// <summary>Buttons that bring up the service dialogs, for looking at them.</summary>
public sealed class ServicesDemo : IContentSource
{
    public void Register(Catalog catalog) => catalog.AddScene(nameof(ServicesDemo), scene =>
    {
        CommonObjects.AddTo(scene);
        var canvas = scene.AddCanvas("Demo");
        canvas.AddBackdrop();
        var column = canvas.AddColumn().Stretched();
        // The manager is looked up on the click, so it need not exist while the scene is being
        // built.
        column.AddButton("Watch", Palette.Neutral, () => IronsourceManager.Instance.ShowRewardVideoAds(null));
        column.AddButton("Buy", Palette.Neutral, () => Store.Purchase("Pile of Gems", "500 gems, straight into your wallet.", () => { }));
        column.AddButton("Rate", Palette.Neutral, Links.OpenStorePage);
    });
}
