namespace Rumblegear.Game;

/// <summary>The one way to change gold, gems and energy. A change that would leave a debt is refused and only logged.</summary>
public static class CurrencySystem
{
    public const int HighestEnergyCap = 120;

    private const int VipForMoreEnergy = 4;

    public static int EnergyCap => Vip.GetCurrentVip() < VipForMoreEnergy ? 100 : HighestEnergyCap;

    public static int GetCurrency(CurrencyType type) =>
        type is CurrencyType.GOLD or CurrencyType.GEM or CurrencyType.ENERGY ? RuntimeStorage.currencyData.GetCurrency(type) : 0;

    public static void ChangeGold(int val, GoldLocation location)
    {
        if (!TryChangeGold(val)) return;
        if (val >= 0) AnalystManager.Instance.EarnGold(location, val);
        else AnalystManager.Instance.SpendGold(location, val);
    }

    /// <summary>Never reports to analytics, whatever the flag says.</summary>
    public static void ChangeGold(int val, bool isPushAnalyst) => TryChangeGold(val);

    public static void ChangeGem(int val, GemLocation location)
    {
        Log.Info("change gem: " + val);
        if (!TryChangeGem(val)) return;
        if (val >= 0) AnalystManager.Instance.EarnGem(location, val);
        else AnalystManager.Instance.SpendGem(location, val);
    }

    /// <summary>Never reports to analytics, whatever the flag says.</summary>
    public static void ChangeGem(int val, bool isPush) => TryChangeGem(val);

    /// <summary>Spending is capped too: a balance above the cap is cut to it by any change.</summary>
    public static void ChangeEnergy(int val) =>
        TryChange(CurrencyType.ENERGY, val, GameEvent.CHANGE_ENERGY, "Error when decrease energy currency", cap: EnergyCap);

    private static bool TryChangeGold(int val) =>
        TryChange(CurrencyType.GOLD, val, GameEvent.CHANGE_GOLD, "Error when decrease gold currency", QuestType.SPEND_GOLD);

    private static bool TryChangeGem(int val) =>
        TryChange(CurrencyType.GEM, val, GameEvent.CHANGE_GEM, "Error when decrease diamon currency", QuestType.SPEND_GEM);

    private static bool TryChange(CurrencyType type, int val, GameEvent changed, string refusal, QuestType? spendQuest = null, int cap = int.MaxValue)
    {
        var balance = GetCurrency(type) + val;
        if (balance < 0)
        {
            Log.Error(refusal);
            return false;
        }

        RuntimeStorage.currencyData.SetCurrency(type, Math.Min(balance, cap));
        EventManager.CallEvent(changed);
        if (val < 0 && spendQuest is { } quest) RuntimeStorage.questData.UpdateQuestProcess(quest, -val);
        return true;
    }
}
