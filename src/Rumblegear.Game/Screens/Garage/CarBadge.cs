/*
 * Writes a car's name and rarity from its settings, and its level and stars from its saved record.
 * It keeps no copy of either, so Show must be called again after a change.
 */
namespace Rumblegear.Game;

/// <summary>A car's name, rarity, stars and level, as both the garage screen and its upgrade popup show them.</summary>
public sealed class CarBadge
{
    private static readonly string[] RarityNames = ["Common", "Rare", "Epic", "Mythical", "Legendary"];

    public required Label carName;
    public required Image rarityBorder;
    public required Label rarityText;
    public required StarControl starControl;
    public required Label carLevelText;
    public required SceneObject[] elementsProcess;
    public required SceneObject maxLevelText;

    public void Show(CarData settings, CarDataPersistent.CarDataStore car)
    {
        const int levels = GarageUI.LevelsPerStar;
        carName.Text = settings.carNameString;
        // The saved level counts within the current star: with, say, 5 levels per star, level 3 at
        // 2 stars reads "Lv.13/15".
        carLevelText.Text = $"Lv.{car.carLevel + levels * car.star}/{levels * (car.star + 1)}";
        starControl.SetStar(car.star);
        SetCarRarity(settings.carRarity);
        SetProcessElement(car.star, car.carLevel);
    }

    private void SetCarRarity(Rarity rarity)
    {
        // Rarity values count from 1, the arrays from 0. An undefined value leaves the former
        // border and text.
        if (Enum.IsDefined(rarity)) (rarityBorder.Sprite, rarityText.Text) = (ItemArt.Shared.rarityImgs[(int)rarity - 1], RarityNames[(int)rarity - 1]);
    }

    private void SetProcessElement(int carStar, int process)
    {
        var isTop = carStar >= GarageUI.TopStar;
        maxLevelText.SetActive(isTop);
        // Level 3 lights pips 0 to 2; at the top star they all go off.
        foreach (var (index, pip) in elementsProcess.Index()) pip.SetActive(!isTop && index < process);
    }
}
