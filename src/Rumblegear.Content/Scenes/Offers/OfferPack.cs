/*
 * Describes store packs as plain data for PackShowcase to draw. The amounts are texts for the
 * cells, so a change here alters the card and not what a purchase gives; buying is wired by the
 * code that places the card. The static properties build a new record on each read.
 */
namespace Rumblegear.Content;

/// <summary>What a showcase of a store pack shows: its name, picture, light, what it holds and a tag on its corner.</summary>
internal sealed record OfferPack(string Title, Sprite Picture, Color Light, SkuVipPoint Sku, string Lead, string? Tag, params (Sprite Icon, string Amount)[] Contents)
{
    public static Sprite CarPicture => Sprite.Named("Portraits/Cars/" + ResourceLoading.GetCarFileName(CarName.CYBERT_FLASH));

    public static OfferPack Starter => new("Starter Pack", Icons.Menu("StarterPack"), Palette.Go, SkuVipPoint.SKU_STARTERPACK_ONE,
        "A flying start: gems, gold and Rocket Master cards.", "ONCE ONLY", (Icons.Gem, "10"), (Icons.Gold, "10000"), (ShopPopups.ContentIcon("Card"), "x5"));

    /// <summary>
    /// Four names become four cells, each marked x30, and each name also picks its icon. The null
    /// tag makes the showcase leave out the corner tag.
    /// </summary>
    public static OfferPack Supply => new("Supply Pack", Icons.Menu("SupplyPack"), Palette.Cyan, SkuVipPoint.SKU_SUPPLYPACK,
        "Parts for every slot of your car.", null, [.. new[] { "Weapon", "Armor", "Drone", "Chip" }.Select(name => (ShopPopups.ContentIcon(name), "x30"))]);

    public static OfferPack BigStarter => new("Big Starter Pack", Icons.Menu("Offer"), Palette.Premium, SkuVipPoint.SKU_STARTERPACK_TWO,
        "A mythical item, a heap of gems and gold, and no more adverts.", "BEST VALUE", (Icons.Gem, "50"), (Icons.Gold, "50000"), (Icons.Mystery, "MYTHIC"));

    /// <summary>
    /// One picture serves three times: large on the card, and in the cells for the car and its x20.
    /// </summary>
    public static OfferPack CarPack => new("Cyber Flash Pack", CarPicture, Palette.Danger, SkuVipPoint.SKU_CARPACK4,
        "A new car for your garage, for test drives while it is under maintenance.", "NEW CAR", (CarPicture, "NEW"), (CarPicture, "x20"), (Icons.Gold, "50000"));
}
