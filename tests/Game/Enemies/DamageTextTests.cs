/*
 * Checks that damage numbers stay readable: apart from each other, inside the screen, below the
 * top bar and clear of the car's health bar. Each test opens a quiet stage, adds numbers through
 * TextDamage.AddText and compares rectangles in screen space. AreaOf turns a number into its
 * centre and size on the screen, and Overlap compares two such rectangles.
 */
namespace Rumblegear.Tests;

public sealed class DamageTextTests : StageTest
{
    [Fact]
    public void NumbersFromHitsCloseTogetherNeverCoverEachOther()
    {
        OpenQuietStage(1);
        var spot = Car.Position + Vector3.Forward * 6;
        // Different values let a failure message tell which number covers which. They land on one
        // spot a tick apart, so without spreading they would overlap.
        int[] hits = [165, 164, 163, 999, 12];
        foreach (var damage in hits)
        {
            TextDamage.AddText(TextType.DAMAGE_ENEMY, damage, spot);
            Session.Tick();
        }

        var camera = Camera.Main!;
        var shown = Scenes.FindAll<TextDamage>().Where(text => text.Object.ActiveInHierarchy && text.Style == TextType.DAMAGE_ENEMY).ToList();
        Assert.Equal(hits.Length, shown.Count);
        // Skipping index + 1 takes each pair once and no number with itself: five numbers make ten
        // pairs.
        foreach (var (one, other) in shown.SelectMany((one, index) => shown.Skip(index + 1).Select(other => (one, other))))
            Assert.False(Overlap(AreaOf(one), AreaOf(other)), $"{one._text.Text} covers {other._text.Text}");

        (Vector2 Center, Vector2 Size) AreaOf(TextDamage text) =>
            (Flat(camera.WorldToScreen(text.Position)), text._text.PreferredSize * text.Object.Require<WorldCanvas>().Scale * text.Object.LocalScale.X);
    }

    [Theory]
    [InlineData(540, 1880)]
    [InlineData(540, 1740)]
    [InlineData(1075, 1600)]
    [InlineData(4, 900)]
    public void ANumberNearTheScreensTopOrSideShowsWholeBelowTheTopBarAllItsLife(float x, float y)
    {
        OpenQuietStage(1);
        var camera = Camera.Main!;
        var (origin, direction) = camera.ScreenToRay(new Vector2(x, y));
        // Follows the screen ray to the height of the car. With the origin at height 20, the car
        // at 0 and a direction of -0.5 in Y, the factor is -20 / -0.5 = 40. The ray must not be
        // level, or this divides by zero.
        var spot = origin + direction * ((Car.Position.Y - origin.Y) / direction.Y);
        var topBar = Scenes.FindAll<TopCover>().Single(cover => cover.Object.Name == "Top bar").Object.Rect!.ScreenArea;
        // Pins the layout that the rows rely on: a start at 1880 lies above the bar's lower edge,
        // and one at 1740 close to it.
        Assert.InRange(topBar.Min.Y, 1700, 1820);

        TextDamage.AddText(TextType.DAMAGE_CRIT, 12345, spot);
        var text = Scenes.FindAll<TextDamage>().Single(text => text.Object.ActiveInHierarchy);
        // Runs until the number is switched off, so its rise and its end are checked too, frame by
        // frame.
        for (var frame = 0; text.Object.ActiveInHierarchy; frame++)
        {
            var (center, size) = AreaOf(camera, text);
            // Screen Y grows upward, so the number's top is its centre plus half its height.
            Assert.True(center.Y + size.Y / 2 <= topBar.Min.Y, $"frame {frame}: the top at {center.Y + size.Y / 2} is under the bar from {topBar.Min.Y}");
            Assert.InRange(center.X, size.X / 2, Screen.Width - size.X / 2);
            Session.Tick();
        }
    }

    [Fact]
    public void NumbersOverTheCarRiseClearOfItsBarWhichIsDrawnInFrontOfThem()
    {
        OpenQuietStage(1);
        var camera = Camera.Main!;
        var bar = Car.Object.GetInChildren<HealthBarComponent>()!;
        Car.carHealth.SetHealth(5000);
        Session.Tick();
        // A bar that had faded out would make the checks below pass for nothing.
        Assert.True(bar.Alpha > 0);
        var covered = bar.ScreenArea(camera);

        for (var hit = 0; hit < 8; hit++)
        {
            TextDamage.AddText(TextType.DAMAGE_CAR, 100 + hit, Car.Position);
            Session.Tick(3);
        }

        // Fetched while numbers are still showing, as they may all be gone after the forty frames
        // below.
        var front = Scenes.FindAll<TextDamage>().First(text => text.Object.ActiveInHierarchy).Object.Require<WorldCanvas>();

        for (var frame = 0; frame < 40; frame++)
        {
            foreach (var text in Scenes.FindAll<TextDamage>().Where(text => text.Object.ActiveInHierarchy))
                Assert.False(Overlap(AreaOf(camera, text), (covered.Center, covered.Size)), $"{text._text.Text} covers the car's bar");
            Session.Tick();
        }

        Assert.True(bar.Object.Require<WorldCanvas>().Order > front.Order);
    }

    /// <summary>
    /// The text's preferred size is in the canvas's own units. The canvas scale and the object's
    /// scale bring it to the size used on the screen, so a number that grows or shrinks is measured
    /// as it looks.
    /// </summary>
    private static (Vector2 Center, Vector2 Size) AreaOf(Camera camera, TextDamage text) =>
        (Flat(camera.WorldToScreen(text.Position)), text._text.PreferredSize * text.Object.Require<WorldCanvas>().Scale * text.Object.LocalScale.X);

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Y);

    /// <summary>
    /// Doubling the distance between centres avoids halving the sizes. Widths of 40 and 60 overlap
    /// with centres 49 apart, as 98 &lt; 100, but merely touch at 50. Both axes must overlap.
    /// </summary>
    private static bool Overlap((Vector2 Center, Vector2 Size) a, (Vector2 Center, Vector2 Size) b) =>
        MathF.Abs(a.Center.X - b.Center.X) * 2 < a.Size.X + b.Size.X && MathF.Abs(a.Center.Y - b.Center.Y) * 2 < a.Size.Y + b.Size.Y;
}
