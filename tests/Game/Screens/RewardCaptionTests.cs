/*
 * Measures drawn text on the prize screens in screen coordinates. Open turns a screen's name into
 * the scene, popup or tap that shows it, Cells walks the active object tree and pairs labels with
 * the rectangles that must hold them, and AssertInside compares the two. The wheel has its own
 * test, since its segments are read straight from SpinControl and its captions can be star rows
 * instead of words. Both tests first raise the save to level 12, and both let the session run
 * before measuring.
 */
namespace Rumblegear.Tests;

/// <summary>
/// A prize's count or words keep inside its cell and read no smaller than the smallest text, on every screen that
/// shows prizes; the wheel's prizes stand level at any angle, each with its words under its picture. Layout units
/// are the same at any window size, so this holds for each.
/// </summary>
public sealed class RewardCaptionTests : MenuTest
{
    // What fits the room exactly may round past it by a hair.
    private const float Slack = 0.5f;

    /// <summary>
    /// Registration has to come before Open("reward popup"), which opens the showcase as a scene by
    /// its class name.
    /// </summary>
    public RewardCaptionTests() => new MenuShowcase().Register(Session.Catalog);

    // The longest words and counts that a popup cell shows; a drawn prize's words too, though a popup shows the kind paid.
    private static readonly Reward[] LongRewards =
    [
        new() { rewardName = nameof(CurrencyType.GOLD), quatity = 10000 },
        new() { rewardType = RewardType.Material, rewardName = nameof(MaterialType.CHIP), quatity = 5, isDrawn = true },
        new() { rewardType = RewardType.CarCard, rewardName = nameof(CarName.X_FIGHTER), quatity = 3, isDrawn = true },
        new() { rewardType = RewardType.UnlockCar, rewardName = nameof(CarName.DAVIVO69) },
        new() { rewardType = RewardType.EnhanceStone, rewardName = nameof(EnhanceStoneLevel.THREE), quatity = 25 },
    ];

    [Theory]
    [InlineData("free rewards")]
    [InlineData("reward popup")]
    [InlineData(SceneFlow.TODAY_PVP_REWARD)]
    [InlineData(SceneFlow.VIP_SCENE)]
    [InlineData(SceneFlow.BATTLE_SEASON)]
    [InlineData(SceneFlow.DAILY_GIFT_SCENE)]
    [InlineData("sky prizes")]
    [InlineData("milestones")]
    public void EveryRewardCellsWordsStayInsideItAndReadAtTheSmallestTextOrLarger(string screen)
    {
        // Level and season points are set before the screen opens, so that it is built from them.
        PreparedSave.UnlockLevel(12);
        RuntimeStorage.battleSeasonData.IncreasePoint(400);
        Open(screen);

        var cells = Cells().ToArray();
        Assert.NotEmpty(cells);
        var checkedWords = 0;
        foreach (var (cell, words) in cells)
        {
            // Hidden and empty labels have nothing to measure. Skipping them could leave the loop
            // with no work, so checkedWords counts the labels measured and the test fails at zero.
            if (!words.Object.ActiveInHierarchy || words.PlainText.Length == 0) continue;
            AssertInside(cell, words, $"{screen}: \"{words.PlainText}\" in {cell.Object.Name}");
            checkedWords++;
        }
        Assert.True(checkedWords > 0, $"{screen} shows no count in any of its {cells.Length} cells");
    }

    [Fact]
    public void TheWheelsPrizesStandLevelAtAnyAngleWithTheirWordsUnderTheirPictures()
    {
        PreparedSave.UnlockLevel(12);
        Session.Open(SceneFlow.EVENT_SCENE);
        Session.Run(0.5f);
        // includeInactive finds the wheel even while it is hidden, and Single fails on none or on
        // two. ShowSpin then brings it up.
        var wheel = Scenes.Active.Roots.SelectMany(root => root.GetAllInChildren<SpinControl>(includeInactive: true)).Single();
        wheel.ShowSpin();
        Session.Run(0.5f);
        var segments = wheel.deco.GetAllInChildren<SpinElement>();
        Assert.Equal(SpinControl.Segments, segments.Count);

        foreach (var angle in new[] { 0f, 135, 180, 325 })
        {
            // The short run gives the game frames in which to answer the new angle before the
            // tiles are measured.
            wheel.deco.LocalAngles = new Vector3(0, 0, angle);
            Session.Run(0.05f);
            foreach (var segment in segments)
            {
                var what = $"segment {segment.Object.SiblingIndex} ({segment.rewardType}) with the wheel at {angle}°";
                var tile = segment.border;
                // The dot product of two unit rotations is the cosine of half the angle between
                // them, and its sign is dropped because q and -q are the same rotation. 0.9999
                // allows a half angle of about 0.8°, so a tile may lean by about 1.6°.
                Assert.True(MathF.Abs(Quaternion.Dot(tile.Object.Rotation, Quaternion.Identity)) > 0.9999f, $"{what} is turned {tile.Object.Rotation.Angles.Z:0}°");
                var words = Shown(tile.Object).Select(part => part.Get<Label>()).OfType<Label>().Where(label => label.PlainText.Length > 0).ToArray();
                var stars = Shown(tile.Object).Where(part => part.Name == "Stars").ToArray();
                // A tile carries one caption: either a single label with text or a single row of
                // stars. Both together, or neither, fail here, which also makes the indexing below
                // sound.
                Assert.True(words.Length + stars.Length == 1, $"{what} shows [{string.Join(", ", words.Select(label => label.PlainText))}] and {stars.Length} star rows");
                var picture = segment.rewardImg.Rect.ScreenArea;
                var caption = words.Length == 1 ? AssertInside(tile.Rect, words[0], what) : stars[0].Rect!.ScreenArea;
                Assert.True(Within(caption, tile.Rect.ScreenArea), $"{what}: its stars {caption} leave the tile {tile.Rect.ScreenArea}");
                // Y grows upwards, so the caption's top edge may not rise above the picture's
                // bottom edge by more than Slack.
                Assert.True(caption.Max.Y <= picture.Min.Y + Slack, $"{what}: its words {caption} reach over its picture {picture}");
            }
        }
    }

    private void Open(string screen)
    {
        // The quoted names need a tap or a call after their scene opens. Any other name falls to
        // the default and is taken as a scene's own name.
        switch (screen)
        {
            case "free rewards":
                Session.Open(SceneFlow.HOME_SCENE);
                Session.Run(0.5f);
                RewardAdsDaily.Instance.OpenPopupRewardAdsDaily();
                break;
            case "reward popup":
                Session.Open(nameof(MenuShowcase));
                Session.Run(0.5f);
                // The spread builds a new collection, so the popup is not handed the shared static
                // array.
                PopupReceiveItemController.Instance.ShowRewardPopup([.. LongRewards]);
                break;
            case "sky prizes":
                Session.Open(SceneFlow.EVENT_SCENE);
                Click("Sky prizes");
                break;
            case "milestones":
                Session.Open(SceneFlow.SELECT_LEVEL_SCENE);
                Click("Milestones");
                break;
            default:
                Session.Open(screen);
                break;
        }
        Session.Run(1);
    }

    // A reward cell's count, a drawn prize's wide line against what holds it, and the count of an item's square.
    private static IEnumerable<(UiRect Cell, Label Words)> Cells()
    {
        // Shown returns descendants only, so each active root is put in front of its own.
        var parts = Scenes.Active.Roots.Where(root => root.ActiveSelf).SelectMany(root => Shown(root).Prepend(root)).ToArray();
        foreach (var part in parts)
        {
            if (part.Get<UIRewardItem>() is { } reward)
            {
                yield return (part.Rect!, reward.quantity);
                if (reward.caption is { } wide) yield return (wide.Object.Parent!.Rect!, wide);
            }
            else if (part.Name == "Cell" && part.Get<Image>() is { } frame)
            {
                // Only direct children are paired with the frame; a label nested deeper is not
                // measured against it.
                foreach (var label in part.Children.Select(child => child.Get<Label>()).OfType<Label>()) yield return (frame.Rect, label);
            }
        }
    }

    /// <summary>
    /// Label bounds are in the label's own space, so they go through ToScreen before they meet the
    /// cell's screen area. The transformed area is returned so that the wheel's test can compare it
    /// with the picture too.
    /// </summary>
    private static Area AssertInside(UiRect cell, Label words, string what)
    {
        var shown = words.Shown;
        var ink = shown.Bounds.Transformed(words.Rect.ToScreen);
        Assert.True(Within(ink, cell.ScreenArea), $"{what}: the words {ink} leave the cell {cell.ScreenArea}");
        Assert.True(shown.FontSize >= Basics.SmallestText, $"{what}: read at {shown.FontSize}, under {Basics.SmallestText}");
        return ink;
    }

    /// <summary>
    /// Slack widens the outer area on all four sides: an inner right edge at 100.4 passes against
    /// 100, and one at 100.6 fails.
    /// </summary>
    private static bool Within(Area inner, Area outer) =>
        inner.Min.X >= outer.Min.X - Slack && inner.Max.X <= outer.Max.X + Slack && inner.Min.Y >= outer.Min.Y - Slack && inner.Max.Y <= outer.Max.Y + Slack;

    /// <summary>
    /// Walks depth first, parent before children. An inactive child drops out with its whole
    /// branch, while the root's own state is left to the caller.
    /// </summary>
    private static IEnumerable<SceneObject> Shown(SceneObject root) => root.Children.Where(child => child.ActiveSelf).SelectMany(child => Shown(child).Prepend(child));
}
