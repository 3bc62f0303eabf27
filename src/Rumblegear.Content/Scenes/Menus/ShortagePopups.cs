/*
 * Builds the windows for a shortage of gems or gold, the toast for a missing video and, for the
 * shop alone, two confirmations. AddAmountPopup makes the common window and returns the parts that
 * differ. The caller hands these to a controller in the scene and then points the buttons at its
 * methods. That order is fixed: the controller needs the window's root and label, and the buttons
 * need the controller.
 */
namespace Rumblegear.Content;

/// <summary>What a menu says when gems, gold or videos are short, and the shop's two confirmations.</summary>
public static class ShortagePopups
{
    public static void AddTo(Scene scene, Widget parent, bool isShop)
    {
        AddGold(scene, parent, isShop);
        var (gems, missing, buy) = AddAmountPopup(parent, "Not enough gems", "NOT ENOUGH GEMS", Icons.Gem, "Get gems", Palette.Premium, "You are short of");
        var rules = scene.Add(new NotEnoughGemController { popupNotEnoughGem = gems.Root, gemNotEnoughtTxt = missing, isShopScene = isShop });
        // ClosedBy also takes a tap beside the window, so both ways out run the controller's own
        // close method.
        gems.ClosedBy(rules.ClosePopupNotEnoughGem);
        buy.Clicked = rules.ClickButtonBuyGem;
        if (isShop) AddConfirmations(scene, parent);
    }

    public static PopupNoAvaiableAds AddNoVideoToast(Widget parent)
    {
        var toast = parent.AddRow(24).Padded(new Insets(40, 0, 40, 8)).On(Plates.Panel(Palette.Card)).Sized(860, 170).Named("No video").Hidden();
        toast.AddIcon(Icons.Video, 104);
        toast.AddText("No video is ready right now.\nPlease try again later.", 38).Flexible();
        // The component sits on the toast's own object and is returned, so that the menu can keep
        // it as NoVideo.
        return toast.With(new OpenAnim()).Object.Add(new PopupNoAvaiableAds { popupNoAvaiableAds = toast.Object });
    }

    /// <summary>A picture, a big number and one button.</summary>
    public static (PopupFrame Frame, Label Amount, Button Action) AddAmountPopup(
        Widget parent, string name, string title, Sprite icon, string action, Color color, string? lead = null)
    {
        var frame = new PopupFrame(parent, name, title, 860, color);
        frame.AddPrize(icon, 260);
        if (lead is not null) frame.Body.AddQuietText(lead, 38);
        // A tuple's parts are evaluated from left to right, so the number is added to the body
        // before the button.
        return (frame, frame.Body.AddTitle("", 88).Sized(0, 100), frame.Body.AddButton(action, Palette.Go, fontSize: 52).Sized(440, 132));
    }

    private static void AddGold(Scene scene, Widget parent, bool isShop)
    {
        var (frame, missing, buy) = AddAmountPopup(parent, "Not enough gold", "NOT ENOUGH GOLD", Icons.Gold, "", Palette.Orange, "Buy the missing gold?");
        // The button was made with an empty caption, which the rules below receive as their label
        // for the gem price.
        buy.Named("Buy gold").Face.AddIcon(Icons.Gem, 76).Pinned(Align.Left, 70, 5);
        var rules = scene.Add(new NotEnoughGoldController { popupNotEnoughGold = frame.Root, goldNotEnoughtTxt = missing, gemPrice = buy.Caption, isShopScene = isShop });
        frame.ClosedBy(rules.ClosePopupNotEnoughGold);
        buy.Clicked = rules.ClickButtonBuyGold;
    }

    private static void AddConfirmations(Scene scene, Widget parent)
    {
        var (gold, amount, ok) = AddAmountPopup(parent, "Gold received", "YOU GOT", Icons.Gold, "OK", Palette.Confirm);
        var received = scene.Add(new ReceivePopupController { popupReceive = gold.Root, goldPopup = amount.Object.Add(new ReceiveItem { quantityTxt = amount }) });
        // The inner assignment yields the handler, so OK, the close button and a tap beside the
        // window share one method.
        gold.ClosedBy(ok.Clicked = received.ClosePopupReceive);

        var skip = new PopupFrame(parent, "Wait skipped", "TIME SKIPPED", 860, Palette.Confirm);
        skip.AddPrize(Icons.Clock, 260);
        skip.Body.AddText("Your chest's timer has jumped ahead!", 40);
        var skipped = scene.Add(new PopupSkipTimeCountDownSuccess { popupReceiveSkipTimeCountDown = skip.Root });
        // ClosedBy returns the frame, so the OK button can follow in the same chain.
        skip.ClosedBy(skipped.ClosePopupReceiveSkipTimeCountDown).Body.AddButton("OK", Palette.Go, skipped.ClosePopupReceiveSkipTimeCountDown);
    }
}
