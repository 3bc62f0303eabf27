namespace Rumblegear.Game;

/// <summary>
/// On a showcase of a one-time pack: once the pack is bought, by this card or any other seller on the screen, the buy
/// button gives way to a bought mark, so the showcase keeps its place and never offers the pack twice.
/// </summary>
public sealed class PackSoldOut : Component
{
    public required Func<bool> isBought;
    public required SceneObject buyButton, boughtMark;

    private bool? shownBought;

    protected override void OnEnable() => Check();

    // A purchase completes through the store dialog, whichever card asked for it.
    protected override void OnFrame() => Check();

    private void Check()
    {
        var bought = isBought();
        if (bought == shownBought) return;
        shownBought = bought;
        buyButton.SetActive(!bought);
        boughtMark.SetActive(bought);
    }
}
