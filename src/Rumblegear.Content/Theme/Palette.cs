/*
 * Holds the fixed colours that the plates, popups and readouts draw with, and a list that turns a
 * rarity number into a colour. AddCell indexes that list directly, so a rarity has to be from 0 to
 * 5; another number throws.
 */
namespace Rumblegear.Content;

/// <summary>The interface's colours.</summary>
public static class Palette
{
    public static readonly Color Night = Color.Hex(0x141B3C);
    public static readonly Color Panel = Color.Hex(0x24305E);
    public static readonly Color Inset = Color.Hex(0x1A2348);
    /// <summary>
    /// Also the colour of rarity 0. Static initializers run from top to bottom, so this has to stay
    /// above Rarities, which would otherwise copy an unset colour.
    /// </summary>
    public static readonly Color Card = Color.Hex(0x34458A);
    public static readonly Color Outline = Color.Hex(0x0B1029);
    public static readonly Color Quiet = Color.Hex(0xA9B6E8);
    public static readonly Color Dim = Color.Hex(0x070A1C, 0.8f);

    /// <summary>For the one main action of a screen.</summary>
    public static readonly Color Go = Color.Hex(0xFFC531);

    public static readonly Color Confirm = Color.Hex(0x4CD964);
    public static readonly Color Neutral = Color.Hex(0x3D8BFF);
    public static readonly Color Danger = Color.Hex(0xFF4D5A);
    public static readonly Color Premium = Color.Hex(0xA55CFF);
    public static readonly Color Cyan = Color.Hex(0x4DE6FF);
    public static readonly Color Orange = Color.Hex(0xFF8A2B);

    /// <summary>By rarity number; 0 is for things without one.</summary>
    public static IReadOnlyList<Color> Rarities { get; } =
    [
        Card, StaticVariables.ITEM_RARITY_1_COLOR, StaticVariables.ITEM_RARITY_2_COLOR, StaticVariables.ITEM_RARITY_3_COLOR,
        StaticVariables.ITEM_RARITY_4_COLOR, StaticVariables.ITEM_RARITY_5_COLOR,
    ];
}
