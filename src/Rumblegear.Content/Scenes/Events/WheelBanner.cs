/*
 * Lays out the banner row, with a turning wheel, words and a SPIN button, and wires nothing
 * itself. It answers the button, its notice dot and the lock caption, which EventScene passes to
 * its controller and connects to the wheel's window.
 */
namespace Rumblegear.Content;

/// <summary>The lucky wheel's entry at the top of the event screen.</summary>
public static class WheelBanner
{
    public static (Button Spin, SceneObject Dot, SceneObject LockCaption) AddTo(Widget list)
    {
        var banner = list.AddRow(24).Padded(new Insets(32, 24, 32, 32)).On(Plates.Panel(Palette.Premium.Darker(0.2f))).Sized(1016, 240).Named("Wheel banner");
        var stand = banner.AddBox("Wheel").Sized(190, 190);
        stand.AddRays(Palette.Go, 300);
        stand.AddIcon(Icons.Menu("Wheel"), 180).Pinned(Align.Center).With(new Twirl { DegreesPerSecond = new Vector3(0, 0, 40) });
        var words = banner.AddColumn(4).Flexible();
        words.AddTitle("LUCKY WHEEL", 58).Colored(Palette.Go).Aligned(Align.Left).Sized(0, 72);
        words.AddQuietText("Road prizes and daily tickets spin it.", 32).Aligned(Align.Left).Sized(0, 48);
        // The level is read from StaticVariables, so the words follow that value. The caption is
        // returned as an object for the controller's unlockText.
        var caption = words.AddTitle("Opens at level " + StaticVariables.LEVEL_UNLOCK_SPIN, 34).Colored(Palette.Danger).Aligned(Align.Left).Sized(0, 44);
        var spin = banner.AddButton("SPIN", Palette.Go, fontSize: 56).Sized(240, 130).Named("Open wheel");
        return (spin, spin.AddNoticeDot(), caption.Object);
    }
}
