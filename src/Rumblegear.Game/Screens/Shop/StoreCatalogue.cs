using Rumblegear.Game.Types;

namespace Rumblegear.Game;

/// <summary>What each store product is called, shows and is worth in VIP points. The grant is the seller's.</summary>
public static class StoreCatalogue
{
    private static readonly Dictionary<SkuVipPoint, (string Title, string Contents, int VipPoints)> Products = new()
    {
        [SkuVipPoint.SKU_STARTERPACK_ONE] = ("Starter Pack", "10 gems, 10000 gold and 5 Rocket Master cards", 20),
        [SkuVipPoint.SKU_STARTERPACK_TWO] = ("Big Starter Pack", "50 gems, 50000 gold, a mythical item and no more adverts", 50),
        [SkuVipPoint.SKU_BATTLEPASS] = ("Season Pass", "The premium track of this season", 100),
        [SkuVipPoint.SKU_SUPPLYPACK] = ("Supply Pack", "30 each of armor, weapon, drone and chip parts", 50),
        [SkuVipPoint.SKU_GEM199] = ("Pouch of Gems", "6 gems", 20),
        [SkuVipPoint.SKU_GEM399] = ("Bag of Gems", "20 gems", 40),
        [SkuVipPoint.SKU_GEM799] = ("Sack of Gems", "50 gems", 80),
        [SkuVipPoint.SKU_GEM1599] = ("Box of Gems", "120 gems", 160),
        [SkuVipPoint.SKU_GEM2999] = ("Crate of Gems", "400 gems", 300),
        [SkuVipPoint.SKU_GEM4999] = ("Vault of Gems", "900 gems", 500),
        [SkuVipPoint.SKU_CARPACK4] = ("Cyber Flash Pack", "The Cyber Flash, 20 of its cards and 50000 gold. The car is under maintenance: test drives only, for now.", 200),
        [SkuVipPoint.SKU_UNLOCKCAR3] = ("Rocket Master", "Unlocks the car", 100),
        [SkuVipPoint.SKU_UNLOCKCAR4] = ("X-Fighter", "Unlocks the car", 200),
        [SkuVipPoint.SKU_UNLOCKCAR5] = ("Cyber Flash", "Unlocks the car", 300),
        [SkuVipPoint.SKU_SUBGOLD] = ("Gold Membership", GoldMemeberPack.Contents, 50),
        [SkuVipPoint.SKU_SUBPLATIUM] = ("Platinum Membership", PlatiumMemberPack.Contents, 100),
        [SkuVipPoint.SKU_SUBDIAMOND] = ("Diamond Membership", DiamondMemberPack.Contents, 200),
        [SkuVipPoint.SKU_MWEWAPON] = ("Weapon Parts", "100 weapon parts", 50),
        [SkuVipPoint.SKU_MARMOUR] = ("Armor Parts", "100 armor parts", 50),
        [SkuVipPoint.SKU_MCHIP] = ("Chip Parts", "100 chip parts", 50),
        [SkuVipPoint.SKU_MDRONE] = ("Drone Parts", "100 drone parts", 50),
    };

    /// <summary>Any value outside the catalogue is worth nothing.</summary>
    public static int VipPointsOf(SkuVipPoint sku) => Products.TryGetValue(sku, out var product) ? product.VipPoints : 0;

    public static SkuVipPoint GemPack(int packID) => SkuVipPoint.SKU_GEM199 + (packID - 1);

    /// <summary>Opens the store on the product. Only a completed purchase runs the grant, and a cancelled one changes nothing.</summary>
    public static void Buy(SkuVipPoint sku, Action grant, string? contents = null)
    {
        var (title, description, _) = Products[sku];
        Store.Purchase(title, contents ?? description, grant);
    }

    /// <summary>Adds the product's points, and shows them on the shop's bar if there is one.</summary>
    public static void AddVipPoints(SkuVipPoint sku)
    {
        Vip.IncreaseVipPoint(VipPointsOf(sku));
        if (VipInShopProcess.HasInstance) VipInShopProcess.Instance.UpdateProcess();
    }
}
