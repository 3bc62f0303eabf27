/*
 * Builds the revive popup: a countdown dial above two ways to go on, by gems or by a video. The
 * ring, the count and the gem price are handed to a SaveMeUI component on the popup's root, which
 * also receives the clicks of both offers and of the Close button. The root is returned to the
 * caller.
 */
namespace Rumblegear.Content;

/// <summary>The popup that offers a wrecked car another life.</summary>
public static class ReviveOffer
{
    private const int Seconds = 8;

    public static SceneObject AddTo(Widget parent)
    {
        var popup = new PopupFrame(parent, "Revive offer", "REVIVE?", 860, Palette.Danger);
        var dial = popup.Body.AddBox("Dial").Sized(420, 420);
        dial.AddRays(Palette.Danger.WithAlpha(0.6f), 640);
        dial.AddImage(Plates.Circle, Palette.Outline).Stretched();
        // The inset of 40 leaves a band of the outline disc showing, and the ring is laid over
        // that band, 6 in from the edge.
        dial.AddImage(Plates.Circle, Palette.Card).Stretched(40);
        var ring = dial.AddImage(Plates.Ring, Palette.Go).Stretched(6);
        ring.FillMode = FillMode.RingAnticlockwise;
        dial.AddIcon(HudArt.Icon("Revive"), 250).Pinned(Align.Center, 0, 36).With(new Pulse { Amount = 0.06f, Period = 1 });
        // The count starts empty and is SaveMeUI's timingText; its first text after a frame of
        // being empty already makes it jump.
        var count = dial.AddTitle("", 112).Sized(200, 130).Pinned(Align.Center, 0, -104);
        count.With(new PunchOnChange { label = count });
        popup.Body.AddText("Get back on your wheels and keep your run alive!", 38);

        var offers = popup.Body.AddRow(24);
        var gems = offers.AddPlateButton("Revive for gems", Plates.Button(Palette.Confirm)).Sized(0, 140).Flexible();
        // The gem button has no caption of its own. This row on its face holds the icon, and the
        // price label is added after it, where SaveMeUI is filled in.
        var price = gems.Face.AddRow(12).Stretched(new Insets(0, 0, 0, 10));
        price.AddIcon(Icons.Gem, 76);
        var video = offers.AddButton("FREE", Palette.Go, icon: Icons.Video, fontSize: 58).Named("Revive for a video").Sized(0, 140).Flexible();
        video.With(new ShowVideoLocation { location = VideoLocation.SaveMe });

        popup.Root.Add(new SoundEnable { clip = HudSounds.Heartbeat, is3DSound = false });
        var offer = popup.Root.Add(new SaveMeUI
        {
            timeWaiting = Seconds,
            saveMeCanvasGroup = popup.Group,
            timeWaitingIcon = ring,
            timingText = count,
            gemText = price.AddTitle("", 64),
        });
        (gems.Clicked, video.Clicked, popup.Close.Clicked) = (offer.RevivalByGem, offer.RevivalByShowAds, offer.CloseEvent);
        return popup.Root;
    }
}
