namespace Rumblegear.Game;

/// <summary>The rate-the-game popup and its milestones. The game never opens it by itself.</summary>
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

    /// <summary>Stars count from 1.</summary>
    public void ClickStar(int index)
    {
        foreach (var star in stars) star.Sprite = starUnActive;
        Run(Rate(index));
    }

    public void ClosePopupRate()
    {
        popupRate.SetActive(false);
        HomeUIController.AllowCarTaps(true);
        var level = RuntimeStorage.levelData.currentLevelUnlocked;
        if (level is >= 5 and <= 14) DecodeData.Set(EarlyKey, 1);
        if (level >= 16) DecodeData.Set(LateKey, 1);
        if (RuntimeStorage.carDataPersistent.HaveCar(CarName.DIZODOVUR)) DecodeData.Set(SecondCarKey, 1);
    }

    protected override void OnStart()
    {
        if (Preferences.Has(RatedKey)) return;
        foreach (var key in new[] { RatedKey, EarlyKey, LateKey, SecondCarKey }) DecodeData.Set(key, 0);
    }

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
            DecodeData.Set(RatedKey, 1);
            Links.OpenStorePage();
            yield break;
        }
        yield return Wait.Seconds(1);
        rateContent1.SetActive(false);
        rateContent2.SetActive(true);
    }
}
