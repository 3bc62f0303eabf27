/*
 * Splits five cars by name into fixed lists, one list per rarity.
 */
namespace Rumblegear.Game;

/// <summary>Which cars' cards drop at each rarity.</summary>
public static class CarCardDefine
{
    public static readonly IReadOnlyList<CarName> cardCommon = [CarName.DAVIVO69, CarName.DIZODOVUR];
    public static readonly IReadOnlyList<CarName> cardRare = [CarName.ROCKET_MASTER];
    public static readonly IReadOnlyList<CarName> cardEpic = [CarName.CYBERT_FLASH];
    public static readonly IReadOnlyList<CarName> cardMythical = [CarName.X_FIGHTER];
    /// <summary>
    /// Empty, so code that picks from a list by index must check its count first.
    /// </summary>
    public static readonly IReadOnlyList<CarName> cardLengendary = [];
}
