namespace Rumblegear.Content;

/// <summary>
/// A wide card that sells one store pack: its picture in a sunburst, what it holds, its VIP points and a buy button,
/// which a bought mark replaces once a one-time pack is bought.
/// </summary>
internal static class PackShowcase
{
    private const float Padding = 28, PictureShare = 0.32f, BottomHeight = 110;

    public static (Image Card, Button Buy, SceneObject Bought) Add(Widget parent, OfferPack pack, float width, float height, Color buyColor, float cellSize = 130)
    {
        var card = parent.AddPanel(Palette.Card).Sized(width, height).Named(pack.Title);
        var pictureWidth = width * PictureShare;
        var stand = card.AddBox("Prize").Sized(pictureWidth, height - 2 * Padding).Pinned(Align.Left, Padding * 0.5f, 0);
        stand.AddRays(pack.Light.WithAlpha(0.45f), pictureWidth * 1.5f);
        stand.AddIcon(pack.Picture, pictureWidth * 0.86f).With(new Pulse { Amount = 0.04f });

        var side = card.AddColumn(12).Packed(Align.Top).Stretched(new Insets(pictureWidth + Padding, Padding, Padding, Padding));
        side.AddTitle(pack.Title.ToUpperInvariant(), 50).Aligned(Align.Left).Sized(0, 64);
        side.AddQuietText(pack.Lead, 32).Aligned(Align.TopLeft).Flexible();
        var cells = side.AddRow(12).Packed(Align.Left).Sized(0, cellSize);
        foreach (var (icon, amount) in pack.Contents) cells.AddCell(icon, 0, cellSize).Count.Text = amount;

        var bottom = side.AddBox("Price").Sized(0, BottomHeight);
        var vip = bottom.AddTitle("", 32).Colored(Palette.Cyan).Aligned(Align.Left).Stretched(new Insets(0, 0, 270, 0));
        vip.Object.Add(new VipPointUI { sku = pack.Sku, vipPointText = vip });
        var buy = bottom.AddButton("Get it", buyColor, fontSize: 46).Sized(260, BottomHeight).Pinned(Align.Right).Named($"Get {pack.Title}");
        var bought = bottom.AddImage(Plates.Pill(Palette.Night)).Sized(260, 90).Pinned(Align.Right).Named("Bought").Hidden();
        bought.AddTitle($"<sprite={Icons.Check.Name}> BOUGHT", 38).Colored(Palette.Confirm).Stretched(new Insets(14, 4));

        if (pack.Tag is { } tag) card.AddTag(tag, Palette.Danger).Tag.Pinned(Align.TopLeft, 24, -18);
        return (card, buy, bought.Object);
    }

    /// <summary>Shows the bought mark in place of the button once the pack is bought, by this card or another.</summary>
    public static void SoldOnceBy(this (Image Card, Button Buy, SceneObject Bought) showcase, Func<bool> isBought) =>
        showcase.Card.Object.Add(new PackSoldOut { isBought = isBought, buyButton = showcase.Buy.Object, boughtMark = showcase.Bought });
}
