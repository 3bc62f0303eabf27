namespace Rumblegear.Tests;

/// <summary>The gallery shows each popup as a player meets it, never as its recipe left it.</summary>
public sealed class GalleryPopupTests : GameTest
{
    [Fact]
    public void EveryPopupThatTheGalleryShowsWasOpenedByTheGameAndFilled()
    {
        var tour = new PopupTour(Session);
        List<string> wrong = [];
        var shown = 0;
        foreach (var (scene, _) in SceneTour.Visit(Session))
            foreach (var popup in tour.Show())
            {
                if (popup.LeftOut is not null)
                {
                    if (!PopupWays.LeftOut.ContainsKey(popup.Popup)) wrong.Add($"{popup.Popup} (in {scene}): left out without a reason");
                    continue;
                }

                shown++;
                wrong.AddRange(popup.Problems.Select(problem => $"{popup.Picture}: {problem}"));
                if (popup.Root is { } root) wrong.AddRange(NeverShown(root).Select(state => $"{popup.Picture}: {state}"));
            }

        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
        Assert.True(shown >= 50, $"only {shown} popups were shown");
    }

    [Theory]
    [InlineData(SceneFlow.SHOP_SCENE, "Not enough gems")] // short of nothing
    [InlineData(SceneFlow.SHOP_SCENE, "Thanks")] // the purchase line is empty
    [InlineData(SceneFlow.HOME_SCENE, "Profile")] // the car's portrait is blank
    [InlineData(SceneFlow.HOME_SCENE, "Settings")] // no option chosen
    [InlineData(SceneFlow.SHOP_SCENE, "Skip wait")] // with nothing to skip
    public void APopupShownAsItsRecipeLeftItIsCaught(string scene, string name)
    {
        Assert.Empty(SceneTour.Enter(Session, scene));
        var popup = Scenes.FindAll<PopIn>(includeInactive: true).Select(pop => pop.Group).OfType<UiGroup>().First(group => group.Object.Name == name).Object;
        for (var item = popup; item is not null; item = item.Parent) item.SetActive(true);
        Session.Run(0.5f);
        Assert.NotEmpty(NeverShown(popup));
    }

    [Fact]
    public void TwoCaptionsOverOneButtonAreCaught()
    {
        var way = PopupWays.Ways["Thanks"];
        Assert.Empty(SceneTour.Enter(Session, way.Scene, way.Steps, way.Route, way.Level));
        var popup = Scenes.FindAll<PopIn>().Select(pop => pop.Group).OfType<UiGroup>().First(group => group.Object.Name == "Thanks" && group.Object.ActiveInHierarchy).Object;
        Assert.Empty(NeverShown(popup));
        popup.GetAllInChildren<Button>().First(button => button.Object.ActiveInHierarchy && button.Object.Find("Caption")?.Get<Label>()?.Text == "OK").Face.AddTitle("Claimed", 52).Stretched();
        Session.Run(0.2f);
        Assert.Contains("the button OK reads OK and Claimed at once", NeverShown(popup));
    }

    // The amounts and names that a popup is filled with; smaller lines may stay empty, as a reward cell's count does.
    private const float AmountSize = 56;

    /// <summary>What a popup that the game opened and filled never shows.</summary>
    internal static IEnumerable<string> NeverShown(SceneObject popup)
    {
        bool Shows(SceneObject item) => item.ActiveInHierarchy;
        foreach (var label in popup.GetAllInChildren<Label>().Where(label => Shows(label.Object) && label.FontSize >= AmountSize && label.Text.Trim() == ""))
            yield return $"the line {label.Object.Name} under {label.Object.Parent?.Name} is empty";
        foreach (var image in popup.GetAllInChildren<Image>().Where(image => Shows(image.Object) && image.Sprite is null && image.Color == Color.White))
            yield return $"the picture {image.Object.Name} under {image.Object.Parent?.Name} is blank";
        // Two captions drawn over each other; a card's amount above its caption, or the cap that names a button's key, is
        // no second caption.
        foreach (var button in popup.GetAllInChildren<Button>().Where(button => Shows(button.Object)))
        {
            var captions = button.Object.GetAllInChildren<Label>().Where(label => Shows(label.Object) && label.Text.Trim() != "" && label.Object.Parent?.Name != "Key").ToList();
            var clash = captions.SelectMany((one, i) => captions.Skip(i + 1).Where(other => one.Rect.ScreenArea.Overlaps(other.Rect.ScreenArea)).Select(other => (one, other)));
            foreach (var (one, other) in clash) yield return $"the button {button.Object.Name} reads {one.Text} and {other.Text} at once";
        }

        foreach (var group in popup.GetAllInChildren<ToggleGroup>().Where(group => Shows(group.Object) && !group.AllowsNone && group.Selected is null))
            yield return $"no choice of {group.Object.Name} is made";
    }
}
