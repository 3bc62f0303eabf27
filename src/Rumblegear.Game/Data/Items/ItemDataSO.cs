/*
 * Describes what all items of one kind share, while the rarity, level and stars of a single item
 * live in its InventoryData record. Item loads these settings by ItemName and computes its
 * strengths from effects.
 */
namespace Rumblegear.Game;

/// <summary>The settings of one kind of item.</summary>
public class ItemDataSO
{
    public required Sprite iconItem { get; init; }
    public ItemName itemName { get; init; }
    public required string itemNameString { get; init; }
    public ItemType itemType { get; init; }
    public required string description { get; init; }
    /// <summary>
    /// Should name each effectType once: Item.GetItemEffects stores by type, so a later entry
    /// replaces an earlier one.
    /// </summary>
    public required EffectItem[] effects { get; init; }
    public SkillItem skillItemType { get; init; }

    public Sprite GetIconItem() => iconItem;

    public ItemName GetItemName() => itemName;

    public string GetItemNameString() => itemNameString;

    public ItemType GetItemType() => itemType;

    public string GetDescription() => description;

    public EffectItem[] GetEffects() => effects;

    public SkillItem GetSkillItemType() => skillItemType;

    /// <summary>The set's bonus in rich text, with the pieces that are worn in green and the missing ones in red.</summary>
    public string GetSkillItemDecsDetail(bool haveGun, bool haveShield, bool haveChip)
    {
        // An item outside both sets gets an empty text.
        return skillItemType switch
        {
            SkillItem.INFINITY =>
                FullSet("Infinity Cannon", "Infinity Shield", "Infinity Chip") + " items will have 30% of Enemy's attack block",
            SkillItem.PREDATOR =>
                FullSet("Predator Gun", "Predator Shield", "Predator Chip") + " items will be buffed 100% crit damage when HP <50%",
            _ => "",
        };

        // The three flags only choose colours; the names and the bonus text stay the same whatever
        // is worn.
        string FullSet(string gun, string shield, string chip) =>
            $"The full set of {Piece(gun, haveGun)}, {Piece(shield, haveShield)}, {Piece(chip, haveChip)}";

        static string Piece(string name, bool worn) => $"<color={(worn ? "green" : "red")}>{name}</color>";
    }
}
