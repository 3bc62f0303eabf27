namespace Rumblegear.Game;

/// <summary>One effect on an item's card.</summary>
public sealed class InfoDetailItemPopup : Component
{
    // The card promises more for a star than the car gets from it.
    private const float ShownGainPerStar = 0.25f;

    public required Image icon;
    public required Label infoText;
    public required Label infoValueText;

    /// <summary>The effect's strength, and in green what the next level adds.</summary>
    public static string GetInfoItemString(EffectItem effect, Item item)
    {
        var row = effect.GetValueByRarity(item.GetRarity());
        var value = Formulas.GetItemInfoValue(row, item.GetLevel()) * (1 + ShownGainPerStar * (item.GetStar() - 1));
        var isShare = effect.effectType is EffectItemType.CRIT_RATE or EffectItemType.CRIT_DAMAGE or EffectItemType.RESIST;
        return row.levelUpValue > 0 ? $"{Format(value)}<color=green>+{Format(row.levelUpValue)}</color>" : Format(value);

        string Format(float amount) => isShare ? $"{amount * 100:N0}%" : $"{(int)amount}";
    }

    public void Setup(Sprite? texture, string text, string value) => (icon.Sprite, infoText.Text, infoValueText.Text) = (texture, text, value);
}
