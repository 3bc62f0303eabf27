/*
 * Writes the current car's level, stars, card progress and rarity into the home screen's widgets.
 * HomeUIController calls it at start and again when the cars change, so every call reads the
 * stored data anew.
 */
namespace Rumblegear.Game;

/// <summary>The summary of the current car on the home screen.</summary>
public sealed class HomeCarCard : Component
{
    private const int LevelsPerStar = 10, TopStar = 6;
    private static readonly string[] RarityNames = ["Common", "Rare", "Epic", "Mythical", "Legendary"];

    public required Label carNameText, carLevelText, carcardText, carRarityText;
    public required Image rarityBorder, processCarCard;
    public required StarControl starControl;

    /// <summary>From common upward.</summary>
    public required Sprite[] rariteImgs;

    public void SetupCarInfo()
    {
        var cars = RuntimeStorage.carDataPersistent;
        if (cars.GetCarDataCurrent() is not { } car) return;
        // Each star counts as ten levels: level 3 with 2 stars shows 23.
        carLevelText.Text = $"{car.carLevel + car.star * LevelsPerStar}";
        starControl.SetStar(car.star);
        (carcardText.Text, processCarCard.Fill) = (StaticVariables.MAX_STR, 1);
        if (car.star < TopStar)
        {
            // Below the top star the count replaces the MAX text and full bar set above. Owning 5
            // of 20 fills 0.25; the comparison comes first, so a need of 0 fills the bar without a
            // division.
            var (owned, need) = (cars.GetCardNumberByCarName(car.carName), Formulas.GetCarCardNeedLevelUpCar(car.carLevel, car.star));
            (carcardText.Text, processCarCard.Fill) = ($"{owned}/{need}", owned >= need ? 1 : owned / (float)need);
        }

        if (ResourceLoading.GetCarScriptableObject(car.carName) is not { } model) return;
        carNameText.Text = model.carNameString.ToUpperInvariant();
        // Rarities count from 1, so 1 gives rank 0, "Common". The rank is used only if the value
        // is defined; otherwise text and border stay as they were.
        var rank = (int)model.carRarity - 1;
        if (Enum.IsDefined(model.carRarity)) (carRarityText.Text, rarityBorder.Sprite) = (RarityNames[rank], rariteImgs[rank]);
    }
}
