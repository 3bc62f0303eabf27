/*
 * Builds one popup that holds two panels, the star row and a hidden thank-you, and gives both to a
 * RateStarController. The controller goes on the scene, not on the popup's frame. Taps on the
 * stars, the OK button and the frame's close button all end in its methods, and the caller gets it
 * back.
 */
namespace Rumblegear.Content;

/// <summary>The home's rating popup: five stars to tap, then a thank-you.</summary>
public static class RatePopup
{
    private const int StarCount = 5;
    private const float StarSize = 150;

    public static RateStarController AddTo(Widget popups, Scene scene)
    {
        var frame = new PopupFrame(popups, "Rate popup", "ENJOYING THE RIDE?", 900, Palette.Go);
        frame.AddPrize(Icons.Trophy, 220, Palette.Go);
        var ask = frame.Body.AddColumn(20).Sized(0, 300).Named("Ask");
        ask.AddText("Tap the stars to rate the game. Five stars take you to its store page.", 38).Sized(0, 110);
        var row = ask.AddRow(12).Packed(Align.Center).Sized(0, StarSize + 20).Named("Stars");
        // ToArray makes the row once. The stars are read twice below, and a lazy sequence would
        // add five more buttons on the second pass.
        var stars = Enumerable.Range(1, StarCount).Select(number =>
        {
            var button = row.AddPlateButton($"Star {number}", null).Sized(StarSize, StarSize);
            return (Button: button, Image: button.Face.AddIcon(Icons.StarOff, StarSize));
        }).ToArray();

        var thanks = frame.Body.AddColumn(20).Sized(0, 300).Named("Thanks").Hidden();
        thanks.AddTitle("THANK YOU!", 64).Colored(Palette.Go).Sized(0, 90);
        thanks.AddText("Your rating helps us tune the next update.", 38).Sized(0, 110);
        var done = thanks.AddButton("OK", Palette.Go, fontSize: 52).Sized(360, 120).Named("Rate OK");

        var rate = scene.Add(new RateStarController
        {
            stars = [.. stars.Select(star => star.Image)], starAtive = Icons.Star, starUnActive = Icons.StarOff, popupRate = frame.Root,
            rateContent1 = ask.Object, rateContent2 = thanks.Object,
        });
        // Index counts from zero and ClickStar from one, so the leftmost star sends 1 and the last
        // sends 5.
        foreach (var (index, star) in stars.Index()) star.Button.Clicked = () => rate.ClickStar(index + 1);
        (frame.Close.Clicked, done.Clicked) = (rate.ClosePopupRate, rate.ClosePopupRate);
        return rate;
    }
}
