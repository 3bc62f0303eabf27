/*
 * Registers a builder for the fusion screen, which lays the widgets out from top to bottom and
 * leaves the rules to one FusionUI. The bench carries the result slot, three input slots, the
 * costs and the button, and the inventory lies on the shelf below. FusionUI is made last because
 * it is handed the finished widgets, and its Back method then becomes the click handler of the
 * header's button.
 */
namespace Rumblegear.Content;

/// <summary>The fusion screen: three inputs piped into their result, over the inventory.</summary>
public sealed class FusionScene : IContentSource
{
    private const float ResultSize = 240, PipesHeight = 130;

    /// <summary>
    /// One path is stroked three times, widest first, to give a dark rim, a violet body and a pale
    /// dashed core. A change of shape has to go into all three. The lower ends at x 20, 300 and 580
    /// have to meet the input slots.
    /// </summary>
    private static readonly Sprite Pipes = Sprite.FromSvg("fusion pipes", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 600 130" fill="none">
        <path d="M20 130V100q0-36 36-36H544q36 0 36 36V130M300 0V130" stroke="#0B1029" stroke-width="30"/>
        <path d="M20 130V100q0-36 36-36H544q36 0 36 36V130M300 0V130" stroke="#A55CFF" stroke-width="18"/>
        <path d="M20 130V100q0-36 36-36H544q36 0 36 36V130M300 0V130" stroke="#E3CCFF" stroke-width="5" stroke-dasharray="14 14"/></svg>
        """);

    public void Register(Catalog catalog) => catalog.AddScene(SceneFlow.FUSION_SCENE, Build);

    private static void Build(Scene scene)
    {
        var menu = new MenuScreen(scene);
        var back = menu.AddHeader("FUSION").Back;
        var (bench, shelf) = menu.AddWorkshop(Palette.Premium, 830);
        var column = bench.AddColumn(0).Stretched(new Insets(32, 32, 32, 36));

        var stand = column.AddBox().Sized(ResultSize, ResultSize);
        stand.AddRays(Palette.Premium.Lighter(0.3f), 520);
        stand.AddImage(Pipes).Sized(600, PipesHeight).Pinned(Align.Bottom, 0, -PipesHeight);
        var result = stand.AddItemSlot("Result", ResultSize, face => new FusionSlotUI { face = face });
        // Keeps room for the pipes, which are pinned below the stand and so take no height in the
        // column.
        column.AddBox().Sized(0, PipesHeight);
        // A gap of 104 beside slots of 176 puts their centres 280 apart, the same distance as the
        // pipe ends.
        var row = column.AddRow(280 - ItemCell.Size).Sized(0, ItemCell.Size);
        FusionSlotUI[] inputs = [.. Enumerable.Range(1, 3).Select(i => row.AddItemSlot($"Input {i}", ItemCell.Size, face => new FusionSlotUI { face = face }))];
        // The lock goes on the first input; the other two are left without a blockText.
        inputs[0].blockText = inputs[0].Object.Require<Button>().AddIcon(Icons.Lock, 68).Pinned(Align.TopRight, 20, 20).Hidden().Object;
        column.AddQuietText("Three of one name and rarity make one of the next.").Sized(0, 84);

        var foot = column.AddBox().Sized(0, 124);
        // The height of 142 is two prices of 64 and the gap of 14.
        var costs = foot.AddColumn(14).Sized(220, 142).Pinned(Align.Left, 24);
        var (currency, material) = (costs.AddPrice(Icons.Gem, 220), costs.AddPrice(null, 220));
        var fuse = foot.AddButton("Fuse", Palette.Go, fontSize: 54).Sized(400, 124);
        var (frame, message, answer) = menu.Popups.AddRefusal("CAN'T FUSE", ItemCell.Icon("Fusion"), "Close");

        back.Clicked = scene.Add(new FusionUI
        {
            fusionCostSO = Assets.Require<FusionDataSO>(FusionDataSO.AssetPath), mainSlot = result, subSlots = inputs,
            inventory = shelf.AddInventory("No items to fuse.\nOpen chests in the shop to find some.", "Spare items"),
            warningPopup = frame.AsPopup(new FusionPopup { closeBtn = frame.Close, contentText = message, btn = answer, btnText = answer.Caption }),
            costCanvasGroup = costs.Object.Add(new UiGroup { Alpha = 0 }), costImgs = [Icons.Gold, Icons.Gem],
            costIcon = currency.Icon, costText = currency.Amount, materialIcon = material.Icon, materialText = material.Amount,
            fusionBtn = fuse, fusionEff = stand.AddBurst(Palette.Premium, 380, sparks: 20), fusionClip = GarageSounds.Fusion,
        }).Back;
    }
}
