/*
 * Handles the star button of a test drive. Each press raises the shown count, calls UpStar on the
 * current car and plays an effect on it, until the press that passes the limit turns the button
 * off. The count and the car's own stars are kept apart, so only Press keeps them in step.
 */
using System.Globalization;

namespace Rumblegear.Game;

/// <summary>The test drive's star button: each press gives the car one more star, so that its star skills can be tried.</summary>
public sealed class UpStarTryNowUI : Component
{
    public const string MaxText = "MAX STAR";

    private const int MostPresses = 5;
    private const float EffectHeight = 1.5f;

    public required Label upStarText, starCurrentText;
    public required SceneObject arrowUp;
    public required Button upStarBtn;

    /// <summary>
    /// Counts presses in this drive and is not read from the car. It stays as it is when a press
    /// finds no car.
    /// </summary>
    public int starCurrent { get; private set; }

    public void Press()
    {
        if (RuntimeGameConfig.carCurrent is not { } car || !car.Exists()) return;
        starCurrent++;
        starCurrentText.Text = starCurrent.ToString(CultureInfo.InvariantCulture);
        car.UpStar();
        var container = car.carContainer.Object;
        var effect = GameManager.Instance.sharePrefabs.GetPrefab(SharePrefabList.UP_STAR_BOOSTER);
        // The effect is parented to the car's container, so it follows the car as it drives on.
        PoolByID.Instance.GetPrefab(effect, container.Position + Vector3.Up * EffectHeight, Quaternion.Identity, container);
        if (starCurrent <= MostPresses) return;
        upStarText.Text = MaxText;
        arrowUp.SetActive(false);
        (upStarBtn.Clicked, upStarBtn.Interactable) = (null, false);
    }

    protected override void OnWake() => upStarBtn.Clicked = Press;

    protected override void OnStart() => starCurrentText.Text = "0";
}
