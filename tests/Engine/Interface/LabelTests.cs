/*
 * Checks how text is measured, parsed and fitted. The width test asks the typeface directly; the
 * others put labels on the page and read their PlainText or the finished layout in Shown. Boxes
 * are 200 wide, which is what forces long words to shrink.
 */
namespace Rumblegear.Tests;

public sealed class LabelTests : InterfaceTest
{
    [Theory]
    [InlineData(TextStyle.Regular)]
    [InlineData(TextStyle.Bold)]
    public void WidthsAgreeWithTheRasterisersOwn(TextStyle style)
    {
        var face = Typeface.For(style);
        using var font = new SkiaSharp.SKFont(SkiaSharp.SKTypeface.FromData(SkiaSharp.SKData.CreateCopy(face.Data)), 1000) { LinearMetrics = true };
        // Advance includes the face's Weight, which is taken off first; both sides are in
        // thousandths of the font size and may differ by 1.
        foreach (var character in "iW 1%é×→") Assert.Equal(font.MeasureText($"{character}"), (face.Advance(character) - face.Weight) * 1000, 1f);
    }

    [Theory]
    [InlineData("a <color=red>killed</color> b", true, "a killed b")]
    [InlineData("<sprite=5>12m", true, "12m")]
    [InlineData("1 < 2 > <color=nothing> <>", true, "1 < 2 > <color=nothing> <>")]
    [InlineData("<color=red>me", false, "<color=red>me")]
    public void OnlyKnownTagsOfRichTextAreObeyed(string text, bool rich, string read) =>
        Assert.Equal(read, Put(new Label { Text = text, RichText = rich }).PlainText);

    [Fact]
    public void ColoursNestAndPicturesComeFromTheLabelsList()
    {
        var icon = Sprite.FromSvg("icon", """<svg viewBox="0 0 48 24.5"/>""");
        var glyphs = Put(new Label { Text = "<color=#FF0000>a<color=#0000FF>b</color>c</color>d<sprite=0>", Sprites = [icon] }).Shown.Glyphs.ToArray();

        // Closing the inner tag goes back to red for c, while d stands outside both tags and
        // carries no colour.
        Assert.Equal([Color.Hex(0xFF0000), Color.Hex(0x0000FF), Color.Hex(0xFF0000), null], glyphs[..4].Select(glyph => glyph.Color));
        Assert.Equal(new Vector2(48, 24.5f), glyphs[4].Sprite!.NativeSize);
        Assert.Equal((false, true), (icon.IsMissing, Sprite.Named("no/such/picture").IsMissing));
    }

    [Theory]
    [InlineData("Indestructible", 100, 1)]
    [InlineData("Upgrade everything", 100, 2)]
    [InlineData("Upgrade everything", 30, 1)]
    [InlineData("a\n\nb", 100, 3)]
    public void TextShrinksToFitRatherThanSplitAWord(string text, float height, int lines)
    {
        var shown = Put(new Label { Text = text, FontSize = 60, Style = TextStyle.Title }, 200, height).Shown;

        Assert.Equal(lines, shown.LineCount);
        Assert.InRange(shown.Bounds.Width, 1, 200);
        // Size times lines has to fit the height: three lines in 100 allow 33.3 at most, so the 60
        // asked for must shrink. A blank line counts as a line.
        Assert.InRange(shown.FontSize * lines, 15, height);
    }

    [Fact]
    public void LabelsThatFitTogetherReadInTheSizeThatTheLongestNeedsWhileItShows()
    {
        var fit = new TextFit();
        var (low, medium) = (Put(new Label { Text = "Low", FontSize = 40, FitsWith = fit }), Put(new Label { Text = "Indestructible", FontSize = 40, FitsWith = fit }));
        Assert.InRange(medium.Shown.FontSize, 12, 39);
        Assert.Equal(medium.Shown.FontSize, low.Shown.FontSize);

        // Hiding the long label takes it out of the shared fit, so the short one returns to its
        // full 40.
        medium.Object.SetActive(false);
        Assert.Equal(40, low.Shown.FontSize);
    }
}
