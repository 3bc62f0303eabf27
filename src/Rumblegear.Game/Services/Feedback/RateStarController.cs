/*
 * Decides when to ask for a rating, and runs the popup. CheckRate compares the player's progress
 * with stored marks and opens the window; ClickStar lights the stars and either opens the store
 * page or shows the second content. Closing the window, not opening it, marks the milestones as
 * seen.
 */
namespace Rumblegear.Game;

/// <summary>The rate-the-game popup and its milestones. The home offers it after a win, at each milestone not yet seen.</summary>
public sealed class RateStarController : Singleton<RateStarController>
{
    private const string RatedKey = "rate_star";
    private const string EarlyKey = "rate_star_5";
    private const string LateKey = "rate_star_15";
    private const string SecondCarKey = "rate_star_unlock_car_2";
    private const int BestRating = 5;

    public required IReadOnlyList<Image> stars;
    public required Sprite starAtive;
    public required Sprite starUnActive;
    public required SceneObject popupRate;
    public required SceneObject rateContent1;
    public required SceneObject rateContent2;

    private static int Level => RuntimeStorage.levelData.currentLevelUnlocked;

    private static bool OwnsSecondCar => RuntimeStorage.carDataPersistent.HaveCar(CarName.DIZODOVUR);

    /// <summary>Whether a milestone has come whose popup has not been closed yet. Five stars end all of them.</summary>
    public static bool IsDue(int level, bool ownsSecondCar) =>
        DecodeData.Get(RatedKey) == 0
        && ((IsEarly(level) && DecodeData.Get(EarlyKey) == 0) || (IsLate(level) && DecodeData.Get(LateKey) == 0)
            || (ownsSecondCar && DecodeData.Get(SecondCarKey) == 0));

    // The two spans of campaign levels that each have a popup of their own.
    private static bool IsEarly(int level) => level is >= 5 and <= 14;

    /// <summary>
    /// Level 15 is in neither span, so there only the second car can make the popup due.
    /// </summary>
    private static bool IsLate(int level) => level >= 16;

    public void CheckRate()
    {
        if (IsDue(Level, OwnsSecondCar)) OpenPopupRate();
    }

    public void OpenPopupRate()
    {
        foreach (var star in stars) star.Sprite = starUnActive;
        // An earlier rating may have left the second content showing.
        rateContent1.SetActive(true);
        rateContent2.SetActive(false);
        popupRate.OpenWindow(ClosePopupRate);
        HomeUIController.CoverCar(true);
    }

    /// <summary>Stars count from 1.</summary>
    public void ClickStar(int index)
    {
        foreach (var star in stars) star.Sprite = starUnActive;
        Run(Rate(index));
    }

    /// <summary>
    /// Marks each milestone that holds now, not just the one that opened the popup: closing it at
    /// level 7 with the second car owned settles both.
    /// </summary>
    public void ClosePopupRate()
    {
        popupRate.CloseWindow();
        HomeUIController.CoverCar(false);
        var level = Level;
        if (IsEarly(level)) DecodeData.Set(EarlyKey, 1);
        if (IsLate(level)) DecodeData.Set(LateKey, 1);
        if (OwnsSecondCar) DecodeData.Set(SecondCarKey, 1);
    }

    protected override void OnStart()
    {
        // Once the rated mark exists, the marks are left alone; until then all four start at 0.
        if (Preferences.Has(RatedKey)) return;
        foreach (var key in new[] { RatedKey, EarlyKey, LateKey, SecondCarKey }) DecodeData.Set(key, 0);
    }

    /// <summary>
    /// The rating must not exceed the number of stars, as it indexes the list. A rating of 3 lights
    /// stars 0 to 2, one every 0.05 seconds.
    /// </summary>
    private IEnumerator<Wait> Rate(int rating)
    {
        for (var i = 0; i < rating; i++)
        {
            yield return Wait.Seconds(0.05f);
            stars[i].Sprite = starAtive;
        }
        if (rating == BestRating)
        {
            yield return Wait.Seconds(0.3f);
            // Stored before the link is opened, so five stars end the popups even if no store page
            // can be shown.
            DecodeData.Set(RatedKey, 1);
            Links.OpenStorePage();
            yield break;
        }
        yield return Wait.Seconds(1);
        rateContent1.SetActive(false);
        rateContent2.SetActive(true);
    }
}
