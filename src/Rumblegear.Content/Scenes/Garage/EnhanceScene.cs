/*
 * Registers and builds the enhance screen. Build splits the menu into a bench and a shelf: the
 * bench holds the target and next-star stands, a progress strip, the feeding queue and the prices,
 * while the shelf holds the inventory. Two refusal popups follow. All of it is then gathered into
 * one EnhanceUI, and the back and popup buttons are wired last because their handlers are reached
 * through it.
 */
namespace Rumblegear.Content;

/// <summary>The enhance screen: the target and its next star, the queue under them, then the inventory.</summary>
public sealed class EnhanceScene : IContentSource
{
    /// <summary>
    /// Six slots of 144 with five gaps of 16 take 944 of the bench's width, so a longer queue needs
    /// smaller slots.
    /// </summary>
    private const int QueueLength = 6;
    /// <summary>
    /// Used for both the stand's width and the slot on it, so the two stay equal.
    /// </summary>
    private const float TargetSize = 240;

    public void Register(Catalog catalog) => catalog.AddScene(SceneFlow.ENHANCE_SCENE, Build);

    private static void Build(Scene scene)
    {
        var menu = new MenuScreen(scene);
        var back = menu.AddHeader("ENHANCE").Back;
        var (bench, shelf) = menu.AddWorkshop(Palette.Orange, 800);
        var column = bench.AddColumn(16).Stretched(new Insets(32, 24, 32, 36));

        var pair = column.AddRow(56).Sized(0, 310);
        var target = AddStand(pair, "Target", "ITEM");
        pair.AddIcon(ItemCell.Icon("Next"), 120).With(new Pulse { Amount = 0.08f });
        var next = AddStand(pair, "Next", "NEXT STAR");
        // Hangs on the slot's button, which AddItemSlot must have put on the target's object;
        // Require depends on finding it there.
        var locked = target.Object.Require<Button>().AddIcon(Icons.Lock, 76).Pinned(Align.TopRight, 20, 20);

        // The bar and the hint lie in the same strip, one over the other. The rules get both, as
        // processContainer and chooseHint, and so can show one in place of the other.
        var progress = column.AddBox().Sized(0, 64);
        var (track, fill) = progress.AddBar(Palette.Orange, 60);
        // The EnhanceBar sits on the track itself, with the fill and the label it needs.
        var bar = track.Across(Align.Center, 60, margin: 60).Object.Add(new EnhanceBar { process = fill, processText = track.AddTitle("", 38).Stretched() });
        var hint = progress.AddText("Pick the item that should gain stars", 38).Colored(Palette.Go).Stretched();
        column.AddQuietText("Feed it stones and spare items. They are used up.").Sized(0, 44);
        var queue = column.AddRow(16).Sized(0, 144).Named("Queue");

        var foot = column.AddRow(40).Sized(0, 124);
        var (gold, gems) = (foot.AddPrice(Icons.Gold, 230), foot.AddPrice(Icons.Gem, 190));
        var enhance = foot.AddButton("Enhance", Palette.Go, fontSize: 54).Sized(400, 124);
        shelf.AddInventory("Nothing to enhance with.\nOpen chests in the shop to find items.", "Stones and items");

        // Two separate refusals: this one for an item that can gain no more stars, the next for a
        // shortage, whose button leads to the shop.
        var top = menu.Popups.AddRefusal("MAX STAR", Icons.Star, "OK");
        var shortage = menu.Popups.AddRefusal("NOT ENOUGH", Icons.Menu("Shop"), "Goto Shop");
        // The initializer also finishes some pieces: it turns both refusals into popups, fills the
        // queue with "Feed 1" to "Feed 6" and adds the burst to the target. The popups' clicks
        // must therefore wait until this object exists.
        var rules = scene.Add(new EnhanceUI
        {
            popupWarning = top.Frame.AsPopup(), warningText = top.Message,
            enhancePopup = shortage.Frame.AsPopup(new EnhancePopup { closeBtn = shortage.Frame.Close, contentText = shortage.Message }),
            enhanceBtn = enhance, enhanceSlotBefore = target, enhanceSlotAfter = next, processContainer = bar, chooseHint = hint.Object, lockText = locked.Object,
            elements = [.. Enumerable.Range(1, QueueLength).Select(i => queue.AddItemSlot($"Feed {i}", 144, face => new EnhanceQueueElementUI { face = face }))],
            goldContainer = gold.Pill.Object, goldText = gold.Amount, gemContainer = gems.Pill.Object, gemText = gems.Amount,
            enhanceEff = target.Object.Require<Button>().AddBurst(Palette.Go, 320, sparks: 18), enhanceClip = GarageSounds.Enhance,
        });
        (back.Clicked, top.Action.Clicked, shortage.Action.Clicked) = (rules.Back, rules.popupWarning.CloseEvent, rules.enhancePopup.GotoShop);
    }

    /// <summary>
    /// Makes one of the two equal stands. The slot component is created inside AddItemSlot through
    /// the function passed in, because it needs the face made there. Only the slot is returned, as
    /// the rays and caption stay fixed.
    /// </summary>
    private static EnhanceSlotUI AddStand(Widget row, string name, string caption)
    {
        var stand = row.AddColumn(10).Sized(TargetSize, 0);
        stand.AddRays(Palette.Orange.WithAlpha(0.7f), 400).Pinned(Align.Center, 0, 26);
        var slot = stand.AddItemSlot(name, TargetSize, face => new EnhanceSlotUI { face = face });
        stand.AddTitle(caption, 32).Colored(Palette.Quiet).Sized(0, 42);
        return slot;
    }
}
