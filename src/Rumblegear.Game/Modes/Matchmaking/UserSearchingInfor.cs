namespace Rumblegear.Game;

/// <summary>One player's card on a search screen: name, points, avatar, flag and car. It stays hidden until it is filled.</summary>
public sealed class UserSearchingInfor : Component
{
    private const float FadeSeconds = 0.2f;

    public required UiGroup canvas;
    public required SceneObject searchingObj;
    public required Label playerName, pvpPoiint;
    public required Image avatar, countryFlag, car;

    public void SetUpInfor(string name, string countryCode, int points, Sprite? picture, Sprite? carPicture)
    {
        playerName.Text = name;
        pvpPoiint.Text = points <= 0 ? "<color=cyan>?</color>" : $"<color=cyan>{points:00}</color>";
        if (picture is not null) avatar.Sprite = picture;
        countryFlag.ShowSprite(NUntils.GetFlagSprite(countryCode.ToLowerInvariant()));
        car.ShowSprite(carPicture);
    }

    public void Hide()
    {
        canvas.HideImmedialyCanvas();
        searchingObj.SetActive(true);
    }

    public void ShowInfo()
    {
        searchingObj.SetActive(false);
        canvas.ShowCanvas(FadeSeconds);
    }
}
