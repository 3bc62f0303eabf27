/*
 * Turns one line of a script into a change of the running game's save. The first word picks the
 * kind of gift and the words after it give its kind, amount, rarity or stars; an unknown first
 * word throws a ScriptException. Gold and gems go through PreparedSave, the rest straight to the
 * stored records.
 */
namespace Rumblegear.Tools;

/// <summary>What a script's <c>give</c> puts into the save.</summary>
public static class Gifts
{
    public static void Give(ScriptLine line)
    {
        switch (line[0])
        {
            case "gold" or "gems": Add(line[0] == "gold" ? CurrencyType.GOLD : CurrencyType.GEM, line.Whole(1)); break;
            case "cards": RuntimeStorage.carDataPersistent.AddCarCardCurrent(line.Whole(1)); break;
            case "material": RuntimeStorage.inventoryData.ChangeMaterialNumber(line.Choice<MaterialType>(1), line.Whole(2)); break;
            case "stones": RuntimeStorage.inventoryData.IncreaseStone(line.Choice<EnhanceStoneLevel>(1), line.Whole(2)); break;
            case "assorted": Assorted(line.Whole(1)); break;
            case "tickets": RuntimeStorage.spinData.IncreaseTicket(line.Whole(1)); break;
            case "season-points": RuntimeStorage.battleSeasonData.IncreasePoint(line.Whole(1)); break;
            case "item":
                for (var i = 0; i < line.Number(4, 1); i++) RuntimeStorage.itemManager.AddItem(line.Choice<ItemName>(1), line.Choice<Rarity>(2), (int)line.Number(3, 1));
                break;
            default: throw new ScriptException("that cannot be given");
        }
    }

    /// <summary>Items of every kind, rarity and number of stars.</summary>
    public static void Assorted(int count)
    {
        var (names, rarities) = (Enum.GetValues<ItemName>(), Enum.GetValues<Rarity>());
        // Stars rise by one after every third item and start over after Item.MaxStar: items 0 to 2
        // get 1 star, items 3 to 5 get 2.
        for (var i = 0; i < count; i++) RuntimeStorage.itemManager.AddItem(names[i % names.Length], rarities[i % rarities.Length], 1 + i / 3 % Item.MaxStar);
    }

    /// <summary>
    /// SetBalance takes the final balance, not the gift, so the present balance is added first.
    /// </summary>
    private static void Add(CurrencyType currency, int amount) => PreparedSave.SetBalance(currency, CurrencySystem.GetCurrency(currency) + amount);
}
