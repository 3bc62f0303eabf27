/*
 * Rolls cards, items, materials and stones for drops and returns each as a small value; nothing is
 * granted or stored here. The card and item rolls read the chapter from ChapterManager at each
 * call to choose their weights, while materials, stones and an item's star do not depend on it.
 */
namespace Rumblegear.Game;

/// <summary>The random rolls for loot inside a level. Later chapters give rarer things.</summary>
public static class DropController
{
    private const int OneStarPercent = 80;

    private static int CurrentChapter => ChapterManager.Instance.chapter;

    // Both are by rarity, from common upward.
    private static int[] CardWeights => CurrentChapter switch
    {
        1 => [100, 30, 0, 0],
        2 => [60, 30, 10, 0],
        3 => [50, 30, 15, 5],
        _ => [30, 30, 25, 15],
    };

    /// <summary>
    /// From the second chapter on, the third rarity takes 10 points from common; the last two keep
    /// a weight of zero.
    /// </summary>
    private static float[] ItemWeights => CurrentChapter == 1 ? [90, 10, 0, 0, 0] : [80, 10, 10, 0, 0];

    public static CarCardDropData RandomCarCard()
    {
        var rarity = RandomCardRarity();
        var car = Dice.Rules.Pick(rarity switch
        {
            Rarity.RARE => CarCardDefine.cardRare,
            Rarity.EPIC => CarCardDefine.cardEpic,
            Rarity.MYTHICAL => CarCardDefine.cardMythical,
            _ => CarCardDefine.cardCommon,
        });
        Log.Info(car.ToString());
        return new CarCardDropData(car, 1, (int)rarity);
    }

    public static CarCardDropData RandomCarCardItem() => RandomCarCard();

    public static ItemDropData RandomDropItem()
    {
        var (rarity, star) = (RadomItemRariry(), RandomItemStar());
        return new ItemDropData(EnumUtil.RandomInsideEnum<ItemName>(), rarity, star);
    }

    public static Rarity RadomItemRariry() => EnumUtil.RandomInsideEnumWithPercent<Rarity>(ItemWeights);

    /// <summary>
    /// Range leaves out its upper end, so 0 to 79 give one star and 80 to 99 give two.
    /// </summary>
    public static int RandomItemStar() => Dice.Range(0, 100) < OneStarPercent ? 1 : 2;

    public static MaterialDropData RandomDropMaterial() => new(EnumUtil.RandomInsideEnum<MaterialType>(), 1);

    public static EnhanceStoneDropData RandomDropEnhanceStone() => new(EnumUtil.RandomInsideEnum<EnhanceStoneLevel>(), 1);

    /// <summary>A number that names no rarity counts as common.</summary>
    public static Rarity ToRarity(int rare) => Enum.IsDefined((Rarity)rare) ? (Rarity)rare : Rarity.COMMON;

    // The roll stops at 99, so the first chapter gives only common cards.
    private static Rarity RandomCardRarity()
    {
        var roll = Dice.Range(1, 100);
        var rarity = Rarity.COMMON;
        // Each weight is taken from the roll until nothing is left, so a weight of 0 catches
        // nothing. In chapter 3 a roll of 85 goes to 35, 5 and then -10, which stops at the third
        // rarity.
        foreach (var weight in CardWeights)
        {
            if ((roll -= weight) <= 0) return rarity;
            rarity++;
        }

        // Reached only if the weights add up to less than the roll; each row of CardWeights adds
        // up to at least 100.
        return Rarity.COMMON;
    }

    public readonly record struct CarCardDropData(CarName cardName, int quantity, int rare);

    public readonly record struct MaterialDropData(MaterialType materialType, int number);

    public readonly record struct EnhanceStoneDropData(EnhanceStoneLevel enhanceStoneLevel, int number);

    /// <summary>Has plain fields because the run record stores it.</summary>
    public readonly struct ItemDropData(ItemName itemName, Rarity rarity, int star)
    {
        public readonly ItemName itemName = itemName;
        public readonly Rarity rarity = rarity;
        public readonly int star = star;

        /// <summary>
        /// Takes a prize's loose values and brings them into range: an unknown name becomes
        /// BLAST_ROCKET, an unknown rarity common, and a star of 0 becomes 1.
        /// </summary>
        public ItemDropData(string itemName, int rarity, int star)
            : this(EnumUtil.ToEnum(itemName, ItemName.BLAST_ROCKET), ToRarity(rarity), Math.Clamp(star, 1, Item.MaxStar))
        {
        }
    }
}
