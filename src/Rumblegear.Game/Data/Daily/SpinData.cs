/*
 * Keeps the wheel's car and item prizes, the tickets and the count of video spins.
 * RandomRewardNewDay sets up a day from the campaign level, and the ticket and video methods then
 * change the counts, each saving the whole record. Callers test IsCanSpin before taking a ticket,
 * since the subtraction has no floor.
 */
namespace Rumblegear.Game;

/// <summary>The save record of the lucky wheel: today's prizes and the spins left.</summary>
public sealed class SpinData : ICheckedRecord
{
    private const int VideoSpinsPerDay = 5;

    public CarName pieceCarToday = CarName.ROCKET_MASTER;
    public ItemRandomData itemToday = RandomItem(Rarity.RARE);
    public int showAdsNumber = VideoSpinsPerDay;
    public int ticketNumber;

    /// <summary>Picks prizes that suit the campaign progress, and gives the day's free ticket.</summary>
    public void RandomRewardNewDay()
    {
        (pieceCarToday, var rarity) = RuntimeStorage.levelData.currentLevelUnlocked switch
        {
            <= 15 => (CarName.ROCKET_MASTER, Rarity.RARE),
            <= 30 => (CarName.CYBERT_FLASH, Rarity.EPIC),
            <= 45 => (CarName.X_FIGHTER, Rarity.MYTHICAL),
            _ => (pieceCarToday, Rarity.MYTHICAL),
        };
        // Level 20, for example, gives CYBERT_FLASH and an epic item; above 45 the car stays as it
        // was and only the item is drawn anew.
        itemToday = RandomItem(rarity);
        showAdsNumber = VideoSpinsPerDay;
        // Comes last because it also saves, which writes the prizes and video count set above.
        // Unused tickets carry over: 2 left become 3.
        IncreaseTicket(1);
    }

    public void IncreaseTicket(int num)
    {
        ticketNumber += num;
        Saving();
    }

    public void DecreaseTicket() => IncreaseTicket(-1);

    public void ShowAds()
    {
        showAdsNumber--;
        Saving();
    }

    public int GetTicketNumber() => ticketNumber;

    public bool IsCanSpin() => ticketNumber > 0;

    public void Saving() => RuntimeStorage.SaveData(RuntimeStorage.DataPersistantType.SPIN_DATA, this);

    void ICheckedRecord.KeepInRange(RecordBounds bounds)
    {
        pieceCarToday = bounds.Defined(pieceCarToday, CarName.ROCKET_MASTER, nameof(pieceCarToday));
        // The struct's fields are read-only, so a checked copy replaces it whole.
        itemToday = new ItemRandomData(
            bounds.Defined(itemToday.item, ItemName.BLAST_ROCKET, nameof(itemToday.item)), bounds.Defined(itemToday.rarity, Rarity.RARE, nameof(itemToday.rarity)));
        showAdsNumber = bounds.Count(showAdsNumber, nameof(showAdsNumber), VideoSpinsPerDay);
        ticketNumber = bounds.Count(ticketNumber, nameof(ticketNumber));
    }

    private static ItemRandomData RandomItem(Rarity rarity) => new(EnumUtil.RandomInsideEnum<ItemName>(), rarity);

    public readonly struct ItemRandomData(ItemName itemName, Rarity rarity)
    {
        public readonly ItemName item = itemName;
        public readonly Rarity rarity = rarity;
    }
}
