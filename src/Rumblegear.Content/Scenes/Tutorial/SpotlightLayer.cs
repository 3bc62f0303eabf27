namespace Rumblegear.Content;

/// <summary>The guided tour's dim with a hole in it and a pointing hand, on a canvas above the screen's popups.</summary>
public static class SpotlightLayer
{
    private const int Order = 40;

    public static TutorialSpotlight AddTo(Scene scene)
    {
        var root = scene.AddCanvas("Tour", Order).AddBox("Spotlight").Stretched();
        var group = root.Object.Add(new UiGroup());
        UiRect[] shades = [.. Enumerable.Range(0, 4).Select(_ => root.AddWidget("Shade", new Image { Color = Palette.Dim }).Stretched().Rect)];
        UiRect[] guards = [.. Enumerable.Range(0, 4).Select(_ => root.AddWidget("Guard", new Image { Color = Color.Clear }).Stretched().Rect)];
        // The hand bobs over the control's edge, and a tap there is the control's.
        var hand = root.AddIcon(Icons.Hand, 150).Named("Hand").With(new Pulse { Amount = 0.06f });
        hand.CatchesPointer = false;
        root.Hidden();
        return root.Object.Add(new TutorialSpotlight { shades = shades, guards = guards, hand = hand.Object, group = group });
    }
}
