namespace Rumblegear.Game;

/// <summary>A row of stars, of which the first few are lit.</summary>
public sealed class StarControl : Component
{
    /// <summary>Unlit stars vanish instead of showing <see cref="noStarTex"/>.</summary>
    public bool hideWhenNotEnough;
    public required Sprite haveStarTex, noStarTex;

    /// <summary>Left empty, it is every image under the row.</summary>
    public Image[] stars = [];

    public void SetStar(int starNum)
    {
        FindStars();
        Light(starNum);
    }

    public void HideAllStar() => Light(0);

    protected override void OnWake() => FindStars();

    private void FindStars()
    {
        if (stars.Length == 0) stars = [.. Object.GetAllInChildren<Image>(includeInactive: true)];
    }

    private void Light(int count)
    {
        for (var i = 0; i < stars.Length; i++)
        {
            if (hideWhenNotEnough) stars[i].Object.SetActive(i < count);
            stars[i].Sprite = i < count ? haveStarTex : noStarTex;
        }
    }
}
