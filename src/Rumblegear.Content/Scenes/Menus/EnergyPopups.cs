/*
 * Builds the popup that sells energy for a video or for gems, and a second one that confirms the
 * amount. The widgets come first, then the BuyEnergyController that holds them, and last the
 * clicks and closing actions, since these are methods of that controller. Amounts and price are
 * read from its constants, so the labels follow the rules.
 */
namespace Rumblegear.Content;

/// <summary>The two ways to refill energy, and the confirmation.</summary>
public static class EnergyPopups
{
    public static void AddTo(Scene scene, Widget parent)
    {
        var offer = new PopupFrame(parent, "Buy energy", "ENERGY");
        var regen = offer.Body.AddText(BuyEnergyController.RegenText);
        var row = offer.Body.AddRow(28).Sized(0, 520);
        var video = AddOffer(row, BuyEnergyController.EnergyForVideo, 170).AddButton("FREE", Palette.Confirm, icon: Icons.Video).Sized(320, 120).Named("Watch video");
        var gems = AddOffer(row, BuyEnergyController.EnergyForGems, 240).AddButton($"{BuyEnergyController.GemPrice}", Palette.Go, icon: Icons.Gem, fontSize: 56)
            .Sized(320, 120).Named("Buy with gems");
        video.With(new ShowVideoLocation { location = VideoLocation.GetGas });
        var note = offer.Body.AddTitle("", 42).Colored(Palette.Confirm).Sized(0, 56).Hidden();

        var (done, amount, ok) = ShortagePopups.AddAmountPopup(parent, "Energy bought", "REFUELLED!", Icons.Energy, "OK", Palette.Confirm);
        var rules = scene.Add(new BuyEnergyController
        {
            popupBuyEnergy = offer.Root, poupBuySuccess = done.Root, enegySprite = Icons.Energy, gemQuantity = amount, gemButton = gems, videoButton = video,
            tankNote = note, regenNote = regen,
        });
        offer.ClosedBy(rules.ClosePopupBuyEnergy);
        // The assignment also yields the handler, so the OK button and closing the popup both run
        // the same method.
        done.ClosedBy(ok.Clicked = rules.ClosePopupBuyEnergySuccess);
        (gems.Clicked, video.Clicked) = (rules.BuyEngeryWithGem, rules.CickButtonWatchVideoToGetEnergy);
    }

    /// <summary>
    /// Returns the card unfinished, so that the caller's button ends up below the amount.
    /// </summary>
    private static ColumnLayout AddOffer(Widget row, int energy, float iconSize)
    {
        var card = row.AddColumn(4).Padded(new Insets(20, 20, 20, 36)).On(Plates.Panel(Palette.Card)).Flexible();
        // The height matches the row's 520. The width starts at 0 and both cards are equally
        // flexible, so they share the row evenly.
        card.Rect.Size = new Vector2(0, 520);
        // The stand is flexible and takes whatever height the amount and the button leave over.
        var stand = card.AddBox().Flexible();
        stand.AddImage(Plates.Glow, Palette.Cyan.WithAlpha(0.7f)).Sized(iconSize * 1.5f, iconSize * 1.5f);
        stand.AddIcon(Icons.Energy, iconSize);
        Align[] corners = [Align.TopLeft, Align.TopRight, Align.BottomLeft, Align.BottomRight];
        // The box grows with the icon, so the sparks keep to its corners: an icon of 170 gets 240
        // by 190, one of 240 gets 310 by 260.
        var around = stand.AddBox("Sparks").Sized(iconSize + 70, iconSize + 20);
        around.With(new LightningUIFX { listLightnings = [.. corners.Select(corner => around.AddIcon(Icons.Menu("Spark"), 64).Pinned(corner).With(new OpenAnim()).Object)] });
        card.AddTitle($"+{energy}", 68).Sized(0, 90);
        return card;
    }
}
