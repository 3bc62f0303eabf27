/*
 * Builds a single canvas that carries KeptAcrossScenes and fills it with three pieces: a store
 * sheet, a video card and a note strip. AddTo makes the canvas and hands it to the three builders
 * in turn. Each builder lays out its widgets first, then attaches a component to the canvas that
 * holds the widgets it works with. Buttons are wired last, because their handlers are methods of
 * that component.
 */
namespace Rumblegear.Content;

/// <summary>What the desktop shows in place of adverts, a store and other outside services. It lies above everything else.</summary>
internal static class ServiceDialogs
{
    /// <summary>
    /// Falls between the loading overlay's 800 and the save notice's 1100, so a change here must
    /// keep its place between those two.
    /// </summary>
    private const int Order = 1000;

    public static void AddTo(Scene scene)
    {
        var canvas = scene.AddCanvas("Service dialogs", Order).With(new KeptAcrossScenes());
        AddStore(canvas);
        AddVideoCard(canvas);
        AddNote(canvas);
    }

    private static void AddStore(Canvas canvas)
    {
        var popup = new PopupFrame(canvas, "Store", "Store", ribbonColor: Palette.Premium);
        var offer = popup.Body.AddColumn(8).Padded(28).On(Plates.Inset(Palette.Inset));
        offer.AddIcon(Sprite.Named("Title/Parcel"), 240);
        var product = offer.AddTitle("", 56).Sized(0, 76);
        var contents = offer.AddText("", 36);
        popup.Body.AddText("No store is connected, and nothing is charged.", 32).Colored(Palette.Quiet);

        // Created between the labels it holds and the buttons that call it; product and contents
        // start blank.
        var store = canvas.Object.Add(new Store { sheet = popup.Root.Add<ModalSheet>(), product = product, contents = contents });
        var choices = popup.Body.AddRow(28).Sized(0, Controls.ButtonHeight);
        choices.AddButton("Cancel", Palette.Neutral, store.Cancel);
        choices.AddButton("Take", Palette.Go, store.Take);
        // The frame's close button takes the same path as Cancel, so both ways out end the offer
        // alike.
        popup.Close.Clicked = store.Cancel;
    }

    private static void AddVideoCard(Canvas canvas)
    {
        var popup = new PopupFrame(canvas, "Video", "Bonus Break");
        // With the frame's close button hidden, Skip is the one button on the card, right under
        // the words that say what skipping costs.
        popup.Close.Hidden();
        var dial = popup.Body.AddBox("Dial").Sized(320, 320);
        dial.AddImage(Sprite.Named("Title/Dial")).Stretched();
        var ring = dial.AddImage(Sprite.Named("Title/DialRing")).Stretched();
        ring.FillMode = FillMode.Ring;
        var countdown = dial.AddTitle("", 150).Stretched();
        popup.Body.AddTitle("Your reward is on its way!", 48).Sized(0, 64);
        popup.Body.AddText("No advert is shown in this version.\nIf you skip, you miss the reward.", 32).Colored(Palette.Quiet);

        var card = canvas.Object.Add(new VideoCard { sheet = popup.Root.Add<ModalSheet>(), countdown = countdown, ring = ring });
        popup.Body.AddButton("Skip", Palette.Neutral, card.Skip);
    }

    private static void AddNote(Canvas canvas)
    {
        var note = canvas.AddRow(24).Padded(new Insets(36, 0)).On(Plates.Panel(Palette.Card)).Across(Align.Top, 140, -180).Named("Note").Hidden();
        note.AddIcon(Icons.Info, 76);
        var text = note.AddText("", 36).Aligned(Align.Left).Flexible();
        // The strip starts out both hidden and at zero alpha, so showing it takes both changes.
        // BlocksPointer is off so that it does not take clicks meant for what lies beneath.
        canvas.With(new ServiceNote { group = note.Object.Add(new UiGroup { Alpha = 0, BlocksPointer = false }), text = text });
    }
}
