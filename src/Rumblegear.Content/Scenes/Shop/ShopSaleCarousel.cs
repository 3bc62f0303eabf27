namespace Rumblegear.Content;

/// <summary>The shop's sale carousel: four packs that take turns, and a dot for each under them.</summary>
internal static class ShopSaleCarousel
{
    private const float Width = 960, PanelWidth = 940, Height = 500, DotSize = 40;

    // The carousel stops at 0, -950, -1920 and -2880: uneven gaps put each panel in the middle at its stop.
    private static readonly float[] Gaps = [10, 30, 20];

    /// <summary>Each pack sells through the seller that the rest of the shop uses for it, so that every card of it agrees.</summary>
    public static void Add(ColumnLayout section, ShopUIController shop, StarterPackTwo bigStarter, CarPackFour carPack)
    {
        var (view, row) = section.AddScrollRow(0);
        view.Named("Sale packs").Sized(Width, Height);
        row.Padded(new Insets((Width - PanelWidth) / 2, 0));

        var starter = PackShowcase.Add(row, OfferPack.Starter, PanelWidth, Height, Palette.Confirm);
        starter.Buy.Clicked = shop.BuyStarterPack;
        starter.SoldOnceBy(() => Preferences.Has(ShopUIController.StarterOneKey));
        row.AddBox("Gap").Sized(Gaps[0], 0);
        var supply = PackShowcase.Add(row, OfferPack.Supply, PanelWidth, Height, Palette.Confirm);
        supply.Buy.Clicked = shop.BuySupplyPack;
        row.AddBox("Gap").Sized(Gaps[1], 0);
        var big = PackShowcase.Add(row, OfferPack.BigStarter, PanelWidth, Height, Palette.Confirm);
        big.Buy.Clicked = bigStarter.ClickBuy;
        big.SoldOnceBy(bigStarter.CheckBuyPack);
        row.AddBox("Gap").Sized(Gaps[2], 0);
        var car = PackShowcase.Add(row, OfferPack.CarPack, PanelWidth, Height, Palette.Confirm);
        car.Buy.Clicked = carPack.ClickBuy;
        car.SoldOnceBy(carPack.CheckBuyPack);

        var dots = section.AddRow(24).Packed(Align.Center).Sized(0, DotSize).Named("Sale dots");
        List<Image> lights = [.. Enumerable.Range(0, 4).Select(_ => dots.AddImage(Plates.Circle).Sized(DotSize, DotSize))];
        section.Object.Add(new SalePackScrollController
        {
            scrollRectSale = view, saleContent = row.Rect, listSalePacks = [starter.Card.Object, supply.Card.Object, big.Card.Object, car.Card.Object],
            listSliderController = lights,
        });
    }
}
