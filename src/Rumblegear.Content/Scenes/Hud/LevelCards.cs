/*
 * Builds the cards that interrupt or advise the player during a level. AddCard lays out the jump,
 * rescue and repair cards alike and leaves them hidden, while the road tip uses a PopupFrame.
 * AddTips hands the three tips to one LevelTips component and points their buttons at its methods.
 * AddRepairOffer sets no click handlers: it returns both buttons for its caller to wire.
 */
namespace Rumblegear.Content;

/// <summary>The tips and the sky island's repair offer. Those shown during play leave the car and the controls clear.</summary>
public static class LevelCards
{
    public static LevelTips AddTips(Widget parent, Notices notices)
    {
        var (jump, closeJump) = AddCard(parent, "Jump tip", HudArt.Icon("Jump"), "JUMP!", "Press Space or the jump button to leap over gaps and shots.");
        var (rescue, closeRescue) = AddCard(parent, "Rescue tip", HudArt.Icon("Rescue"), "RESCUE", "Free the prisoners and lead them to the landing pad.");
        closeJump.Keyed(Key.Enter, Align.Bottom);
        closeRescue.Keyed(Key.Enter, Align.Bottom);
        // Keyed has to come first, because this looks up a child named Key and has no fallback if
        // there is none. The offset of -44 moves that key picture below the button's bottom edge.
        foreach (var button in new[] { closeJump, closeRescue }) button.Object.Find("Key")!.Require<Image>().Pinned(Align.Bottom, 0, -44);

        var road = new PopupFrame(parent, "Road tip", "ROAD RUN");
        var steps = road.Body.AddRow(40);
        foreach (var icon in new[] { HudArt.Icon("Rescue"), HudArt.Icon("Finish"), Icons.Clock }) steps.AddCell(icon, size: 200);
        road.Body.AddText("Pick up every survivor and reach the finish before the clock runs out.", 40);
        var start = road.Body.AddButton("START", Palette.Go, fontSize: 56);
        start.Hotkey = Key.Enter;

        // The component is made before the click handlers below, since they are its own methods.
        var tips = parent.Object.Add(new LevelTips { tip = road.Root, tipJump = jump.Object, tipSaveVictim = rescue.Object, notices = notices });
        (closeJump.Clicked, closeRescue.Clicked) = (tips.hiddenTipJump, tips.HiddenTipSaveVictim);
        start.Clicked = road.Close.Clicked = tips.CloseTip;
        return tips;
    }

    public static (SceneObject Offer, Button Watch, Button Close) AddRepairOffer(Widget parent)
    {
        var (card, watch) = AddCard(parent, "Repair offer", Icons.Heart, "REPAIR", "Watch a video to restore your car's HP.", "FREE", Icons.Video);
        watch.With(new ShowVideoLocation { location = VideoLocation.RestoreHpSkyLand });
        var close = card.AddIconButton("Close", Icons.Close, Palette.Danger, size: Controls.SmallestButton).Pinned(Align.TopRight, 24, 56);
        return (card.Object, watch, close);
    }

    /// <summary>
    /// Returns the card as well as its action button, so that a caller can add to it, as the repair
    /// offer does with its Close button.
    /// </summary>
    private static (RowLayout Card, Button Button) AddCard(Widget parent, string name, Sprite icon, string title, string text, string action = "OK", Sprite? actionIcon = null)
    {
        var card = parent.AddRow(24).Padded(new Insets(32, 20, 32, 28)).On(Plates.Panel(Palette.Panel)).Sized(960, 230).Pinned(Align.Top, 0, -370);
        card.Named(name).With(new PopIn()).Hidden();
        card.AddCell(icon, size: 160);
        var words = card.AddColumn(4).Flexible();
        words.AddTitle(title, 48).Colored(Palette.Go).Aligned(Align.Left);
        words.AddText(text, 32).Aligned(Align.Left);
        // The button is 160 wide for a bare word such as OK, and 240 when an icon has to fit
        // beside the word.
        return (card, card.AddButton(action, Palette.Confirm, icon: actionIcon).Sized(actionIcon is null ? 160 : 240, 104));
    }
}
