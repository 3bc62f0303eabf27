/*
 * Builds the shop that opens over a revive: two popups with the same six packs, one plain and one
 * doubled, and a thank-you popup. All three hang under one dark backdrop, which starts hidden and
 * hides them with it. An InappInGameController on the scene gets the popups and the SaveMeUI it
 * was opened from. Every button here ends in one of its methods.
 */
namespace Rumblegear.Content;

/// <summary>The gem packs that a level offers when a revive lacks gems: plain, or doubled before the first purchase.</summary>
public static class GemOffer
{
    public static void AddTo(Scene scene, Widget parent, SaveMeUI revive)
    {
        var dark = parent.AddWidget("Gem offer", new Image { Color = Palette.Dim }).Stretched().Hidden();
        var plain = AddPacks(dark, "GET GEMS", isDoubled: false);
        var doubled = AddPacks(dark, "DOUBLE GEMS!", isDoubled: true);

        var success = new PopupFrame(dark, "Gems bought", "THANK YOU!", 860, Palette.Confirm);
        success.AddPrize(Icons.Gem, 220);
        var amount = success.Body.AddTitle("", 80).Sized(0, 100);
        var ok = success.Body.AddButton("OK", Palette.Go, fontSize: 52).Sized(360, 132);
        var offer = scene.Add(new InappInGameController
        {
            saveMeUI = revive, popupPacks = plain.Frame.Root, popupPacksSalse = doubled.Frame.Root, popupBuyGemSucess = success.Root, darkbg = dark.Object, gemTxt = amount,
        });
        // Both popups are wired alike, so a card at the same place sends the same pack id whether
        // it is doubled or not.
        foreach (var (frame, buttons) in (ReadOnlySpan<(PopupFrame, Button[])>)[plain, doubled])
        {
            frame.Close.Clicked = () => offer.ClosePopupPacks(true);
            for (var i = 0; i < buttons.Length; i++)
            {
                // A for loop has one i for all its turns. Without this copy each lambda would read
                // its last value, 6, when tapped.
                var id = i + 1;
                buttons[i].Clicked = () => offer.BuyGemPack(id);
            }
        }

        success.Close.Clicked = ok.Clicked = offer.ClosePopupBuySuccess;
    }

    private static (PopupFrame Frame, Button[] Buttons) AddPacks(Widget parent, string title, bool isDoubled)
    {
        var frame = new PopupFrame(parent, isDoubled ? "Doubled gem packs" : "Gem packs", title, 960, Palette.Premium);
        // It opens only when a revive lacks gems, so it says so first.
        frame.Body.AddQuietText(isDoubled ? "Not enough gems to revive. Your first gem pack comes twice over." : "Not enough gems to revive. Gems do much more, too.", 36);
        // Two rows of 300 and the gap of 24 between them make the height of 624.
        var grid = frame.Body.AddGrid(270, 300, columns: 3, spacing: 24).Sized(0, 624);
        var buttons = new Button[6];
        for (var i = 0; i < 6; i++)
        {
            // Doubles only the number on the card. The table must hold at least six entries, or
            // building the popup fails.
            var gems = ShopUIController.gemPacksQuantity[i] * (isDoubled ? 2 : 1);
            var card = grid.AddPlateButton($"Level gem pack {i + 1}", Plates.Panel(Palette.Card));
            // The icons grow from 110 to 160 while their offset shrinks from 55 to 30. Offset plus
            // half the size stays at 110, so their middles line up across the cards.
            card.Face.AddIcon(Icons.Gem, 110 + 10 * i).Pinned(Align.Top, 0, -30 - (5 - i) * 5);
            card.Face.AddTitle($"{gems}", 52).Colored(isDoubled ? Palette.Go : Color.White).Across(Align.Bottom, 64, 100, margin: 10);
            card.Face.AddImage(Plates.Button(Palette.Confirm)).Sized(210, 80).Pinned(Align.Bottom, 0, 16).AddTitle("BUY", 36).Stretched(new Insets(10, 4, 10, 14));
            buttons[i] = card;
        }

        return (frame, buttons);
    }
}
