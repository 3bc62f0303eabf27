namespace Rumblegear.Game;

/// <summary>A player's card on a search screen: name, points, avatar, flag and car.</summary>
public sealed class UserSearchingInfor : Component
{
    private const float FadeSeconds = 0.2f;

    public required UiGroup canvas;
    public required SceneObject searchingObj;
    public required Label playerName;
    public required Label pvpPoiint;
    public required Image avatar;
    public required Image countryFlag;
    public required Image car;

    /// <summary>Points of 0 or less show as a question mark.</summary>
    public static string PointText(int points) => points <= 0 ? "<color=cyan>?</color>" : $"<color=cyan>{points:00}</color>";

    public void SetUpInfor(string name, string countryCode, int points, Sprite? picture, Sprite? carPicture)
    {
        playerName.Text = name;
        pvpPoiint.Text = PointText(points);
        if (picture is not null) avatar.Sprite = picture;

        // A country without a flag keeps the last one shown.
        if (NUntils.GetFlagSprite(countryCode.ToLowerInvariant()) is { } flag) countryFlag.ShowSprite(flag);
        car.ShowSprite(carPicture);
    }

    public void HideInfo() => canvas.Alpha = 0;

    public void ShowInfo()
    {
        searchingObj.SetActive(false);
        canvas.ShowCanvas(FadeSeconds);
    }
}
