namespace Rumblegear.Game;

/// <summary>
/// The special offers: a super-offer tab whose packs are turned like pages with two arrows, and a daily-offer tab. It
/// opens over the home screen at its first page.
/// </summary>
public sealed class SpecialOfferUIController : Component
{
    public required SceneObject leftBtn, rightBtn;
    public required List<SceneObject> tabs;

    /// <summary>The faces of the two tab buttons, which wear the active or the inactive plate.</summary>
    public required Image supperOfferBtn, dailyOfferBtn;

    public required SceneObject tabSupperOffer, tabDailyOffer;
    public required Sprite activeTabSprite, unActiveTabSprite;

    private int tabIndex;

    public void OpenSpecialOffer()
    {
        Object.OpenWindow(CloseSpecialOffer);
        HomeUIController.CoverCar(true);
    }

    public void CloseSpecialOffer()
    {
        if (!Object.ActiveSelf) return;
        Object.CloseWindow();
        HomeUIController.CoverCar(false);
    }

    public void ClickButtonRight()
    {
        tabIndex++;
        var isLast = tabIndex >= tabs.Count - 1;
        if (isLast) tabIndex = Math.Max(tabs.Count - 1, 0);
        rightBtn.SetActive(!isLast);
        leftBtn.SetActive(true);
        ShowPage();
    }

    public void ClickButtonLeft()
    {
        tabIndex--;
        var isFirst = tabIndex <= 0;
        if (isFirst) tabIndex = 0;
        leftBtn.SetActive(!isFirst);
        rightBtn.SetActive(true);
        ShowPage();
    }

    public void clickSupperOffer()
    {
        if (tabSupperOffer.ActiveSelf) return;
        tabSupperOffer.SetActive(true);
        tabDailyOffer.SetActive(false);
        (supperOfferBtn.Sprite, dailyOfferBtn.Sprite) = (activeTabSprite, unActiveTabSprite);
    }

    public void clickDailyOffer()
    {
        if (tabDailyOffer.ActiveSelf) return;
        tabDailyOffer.SetActive(true);
        tabSupperOffer.SetActive(false);
        (supperOfferBtn.Sprite, dailyOfferBtn.Sprite) = (unActiveTabSprite, activeTabSprite);
    }

    protected override void OnEnable()
    {
        tabIndex = 0;
        leftBtn.SetActive(false);
        rightBtn.SetActive(tabs.Count > 1);
        ShowPage();
    }

    private void ShowPage()
    {
        for (var i = 0; i < tabs.Count; i++) tabs[i].SetActive(i == tabIndex);
    }
}
