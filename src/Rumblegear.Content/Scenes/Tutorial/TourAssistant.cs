namespace Rumblegear.Content;

/// <summary>Rivet's speech box for the tour's overlays, over a dim that keeps taps off the screen until its Okay.</summary>
internal static class TourAssistant
{
    private const int Order = 41;

    public static (SceneObject Ai, Label Line, Button Okay) AddTo(Scene scene, float fromTop = -420)
    {
        var zone = scene.AddCanvas("Tour talk", Order).AddBox("Assistant").Stretched();
        zone.AddImage(null, Palette.Dim).Stretched().CatchesPointer = true;
        var talk = zone.AddRow(24).Padded(new Insets(32, 24)).On(Plates.Panel(Palette.Card)).Across(Align.Top, 300, fromTop).With(new PopIn());
        var (_, rivet) = Rivet.AddTo(scene.AddObject("Guide"));
        talk.AddIcon(rivet, 220);
        var column = talk.AddColumn(12).Flexible();
        var line = column.AddText("", 38).Aligned(Align.TopLeft).Flexible();
        var okay = column.AddButton("Okay", Palette.Go, fontSize: 42).Sized(240, 100).Hidden();
        okay.Hotkey = Key.Enter;
        return (zone.Object, line, okay);
    }
}
