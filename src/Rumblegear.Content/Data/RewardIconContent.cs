/*
 * Registers a factory for each prize, which builds a holder with its icon when it is called. The
 * local Add loops over the members of a prize kind and makes the catalog key from the kind's
 * folder and the member's name. Icon, Portrait and RarityOf supply what the holders need.
 */
namespace Rumblegear.Content;

/// <summary>The picture of every prize that is not an item.</summary>
public sealed class RewardIconContent : IContentSource
{
    public void Register(Catalog catalog)
    {
        // Currencies are listed by hand, so a new one gets no icon until it is named here.
        Add(RewardType.Currency, [CurrencyType.GOLD, CurrencyType.GEM, CurrencyType.ENERGY],
            type => new CurrencyItem { currencyType = type, iconSprite = Icon("Currency", type) });
        Add(RewardType.Chest, Enum.GetValues<ChestType>(), type => new ChestItem { chestType = type, iconSprite = Icon("Chests", type) });
        Add(RewardType.Material, Enum.GetValues<MaterialType>(),
            type => new MaterialItem { materialType = type, iconSprite = Icon("Materials", type) });
        Add(RewardType.EnhanceStone, Enum.GetValues<EnhanceStoneLevel>(),
            level => new EnhanceItem { enhanceStoneLevel = level, iconSprite = Icon("Stones", level) });
        Add(RewardType.CarCard, Enum.GetValues<CarName>(),
            car => new CarCardItem { cardName = car, rare = (int)RarityOf(car), iconSprite = Portrait(car) });
        Add(RewardType.UnlockCar, Enum.GetValues<CarName>(),
            car => new UnlockCarItem { cardName = car, rare = (int)RarityOf(car), iconSprite = Portrait(car) });
        catalog.Add(RewardIcons.SpinTicketPath, () => new SpinTicketItem { iconSprite = Sprite.Named("Icons/Currency/SpinTicket") });

        void Add<T>(RewardType kind, T[] members, Func<T, RewardIconHolder> make)
        {
            // Each turn has its own member variable, so every factory keeps the member it was
            // registered for.
            foreach (var member in members) catalog.Add($"{RewardIcons.FolderOf(kind)}/{member}", () => make(member));
        }
    }

    // GOLD is drawn in Gold.svg.
    private static Sprite Icon(string folder, Enum member)
    {
        // Keeps the first letter and lowers the rest, so GEM gives Gem and an underscore would
        // stay.
        var name = member.ToString();
        return Sprite.Named($"Icons/{folder}/{name[0]}{name[1..].ToLowerInvariant()}");
    }

    private static Sprite Portrait(CarName car) => Sprite.Named("Portraits/Cars/" + ResourceLoading.GetCarFileName(car));

    /// <summary>
    /// Tested from the rarest down: a car in both the epic and the rare list is EPIC, and one in no
    /// list is COMMON.
    /// </summary>
    private static Rarity RarityOf(CarName car) =>
        CarCardDefine.cardMythical.Contains(car) ? Rarity.MYTHICAL
        : CarCardDefine.cardEpic.Contains(car) ? Rarity.EPIC
        : CarCardDefine.cardRare.Contains(car) ? Rarity.RARE
        : Rarity.COMMON;
}
