/*
 * Numbers the store's products; the points themselves are in StoreCatalogue's table, keyed by
 * these members. SKU_GEM199 to SKU_GEM4999 must stay consecutive and in this order, because
 * StoreCatalogue.GemPack reaches them by adding packID - 1.
 */
namespace Rumblegear.Game.Types;

/// <summary>The store's products, with the VIP points that each purchase adds.</summary>
public enum SkuVipPoint
{
    SKU_STARTERPACK_ONE = 1,
    SKU_STARTERPACK_TWO = 2,
    SKU_BATTLEPASS = 3,
    SKU_SUPPLYPACK = 4,
    SKU_GEM199 = 5,
    SKU_GEM399 = 6,
    SKU_GEM799 = 7,
    SKU_GEM1599 = 8,
    SKU_GEM2999 = 9,
    SKU_GEM4999 = 10,
    SKU_CARPACK4 = 11,
    SKU_UNLOCKCAR3 = 12,
    SKU_UNLOCKCAR4 = 13,
    SKU_UNLOCKCAR5 = 14,
    SKU_SUBGOLD = 15,
    SKU_SUBPLATIUM = 16,
    SKU_SUBDIAMOND = 17,
    SKU_MWEWAPON = 18,
    SKU_MARMOUR = 19,
    SKU_MCHIP = 20,
    SKU_MDRONE = 21,
}
