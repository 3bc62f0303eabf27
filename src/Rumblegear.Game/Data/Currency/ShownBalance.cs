namespace Rumblegear.Game;

/// <summary>
/// Gold and gems that a claim has already paid while their coins are still flying: the counters leave them out until
/// they land, so that a number never jumps ahead of its coins.
/// </summary>
public static class ShownBalance
{
    private static int heldGold, heldGems;

    static ShownBalance() => StaticState.OnReset(() => (heldGold, heldGems) = (0, 0));

    public static int Of(CurrencyType type) => Math.Max(0, CurrencySystem.GetCurrency(type) - type switch
    {
        CurrencyType.GOLD => heldGold,
        CurrencyType.GEM => heldGems,
        _ => 0,
    });

    public static void Hold(CurrencyType type, int amount) => Change(type, Math.Max(0, amount));

    /// <summary>Shows what has landed; never more than is held.</summary>
    public static void Land(CurrencyType type, int amount) => Change(type, -Math.Clamp(amount, 0, type == CurrencyType.GEM ? heldGems : heldGold));

    /// <summary>A prize's gold or gems; prizes of other kinds have no counter to hold.</summary>
    public static void Hold(Reward prize)
    {
        if (CurrencyOf(prize) is { } type) Hold(type, prize.quatity);
    }

    public static void Land(Reward prize)
    {
        if (CurrencyOf(prize) is { } type) Land(type, prize.quatity);
    }

    private static CurrencyType? CurrencyOf(Reward prize) => prize.rewardType == RewardType.Currency && Enum.TryParse<CurrencyType>(prize.rewardName, out var type) ? type : null;

    private static void Change(CurrencyType type, int amount)
    {
        if (type == CurrencyType.GOLD) heldGold += amount;
        else if (type == CurrencyType.GEM) heldGems += amount;
        else return;
        EventManager.CallEvent(type == CurrencyType.GOLD ? GameEvent.CHANGE_GOLD : GameEvent.CHANGE_GEM);
    }
}
