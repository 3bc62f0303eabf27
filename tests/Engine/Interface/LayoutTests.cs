/*
 * Checks where anchors, rows, columns and grids place their children on a page of 1080 by 1920,
 * with Y growing upwards. Tests build a small tree with Put, change a size, text, order or parent,
 * and read the areas back, often with no tick between, so a change has to show at the next read.
 * The last test measures what an idle scene allocates.
 */
namespace Rumblegear.Tests;

public sealed class LayoutTests : InterfaceTest
{
    [Fact]
    public void AnchoredChildrenFollowTheirParentsSize()
    {
        var panel = Put(new Image(), 400, 200).Rect;
        var inset = Put(new Image(), parent: panel.Object).Rect.Stretch(10);
        var badge = Put(new Image(), parent: inset.Object).Rect.Pin(Align.TopRight, new Vector2(40), new Vector2(-5, 0));

        panel.Size = new Vector2(600, 400);

        // The centred panel now spans 240 to 840 by 760 to 1160. Taking 10 off each side gives the
        // inset, and the badge hangs 5 left of the inset's top right corner.
        Assert.Equal(Box(250, 770, 830, 1150), inset.ScreenArea);
        Assert.Equal(Box(785, 1110, 825, 1150), badge.ScreenArea);
    }

    [Fact]
    public void MovingTheObjectMovesTheRectangleAndOutlastsAResize()
    {
        var rect = Put(new Image()).Rect.Pin(Align.BottomLeft, new Vector2(100));
        rect.Object.TweenPosition(new Vector3(300, 500, 0), 0.1f);
        Session.Run(0.2f);
        rect.Size = new Vector2(50);

        Assert.Equal(new Vector2(300, 500), rect.AnchoredPosition);
        Assert.Equal(Box(300, 500, 350, 550), rect.ScreenArea);
    }

    [Fact]
    public void AnInstanceKeepsItsAnchorsUnlessItIsGivenAPlace()
    {
        var template = new Template("Corner", root => root.Add<Image>().Rect.Pin(Align.TopLeft, new Vector2(100), new Vector2(20, -20)));
        var anchored = template.Spawn(Page);

        Assert.Equal(Box(20, 1800, 120, 1900), anchored.Rect!.ScreenArea);
        Assert.Equal(anchored.Rect.ScreenArea, anchored.Copy(Page).Rect!.ScreenArea);
        Assert.Equal(new Vector3(7, 9, 0), template.Spawn(new Vector3(7, 9, 0), Quaternion.Identity, Page).Position);

        // The new parent has another place and size, yet the area on screen must stay, so
        // SetParent can't simply keep the anchored offset.
        anchored.SetParent(Put(new Image()).Object);
        Assert.Equal(Box(20, 1800, 120, 1900), anchored.Rect.ScreenArea);
    }

    [Fact]
    public void ARowSharesOutItsWidthAndFollowsItsChildren()
    {
        var row = Put(new RowLayout { Padding = 10, Spacing = 20 }, 1080, 120).Object;
        var (fixedSize, one, three) = (Put(new Image(), 220, 50, row).Rect, Put(new Image(), 0, 0, row).Rect, Put(new Image(), 0, 0, row).Rect);
        (one.Flex, three.Flex) = (1, 3);
        // Of 1080, padding takes 20, the fixed child 220 and two gaps 40; the remaining 800 is
        // split 1 to 3 into 200 and 600.
        Assert.Equal(Box(10, 935, 230, 985), fixedSize.ScreenArea);
        Assert.Equal(Box(250, 910, 450, 1010), one.ScreenArea);

        three.Object.SiblingIndex = 0;
        Assert.Equal(Box(10, 910, 610, 1010), three.ScreenArea);

        one.Object.SetActive(false);
        // 1060 less 220 and a single gap of 20: a hidden child takes neither width nor gap.
        Assert.Equal(820, three.Width);

        fixedSize.Object.Destroy();
        Session.Tick();
        Assert.Equal(1060, three.Width);
    }

    [Fact]
    public void NestedLayoutsGrowWithTheTextInThem()
    {
        var outer = Put(new ColumnLayout { FitHeight = true, Padding = 10 }, 400, 0).Rect;
        var label = Put(new Label { Text = "Short" }, 0, 0, Put(new ColumnLayout(), 0, 0, outer.Object).Object);
        var below = Put(new Image(), 50, 50, outer.Object).Rect;
        var oneLine = outer.Height;

        label.Text = "A text that is far too long for one line";

        Assert.Equal((2, label.FontSize), (label.Shown.LineCount, label.Shown.FontSize));
        Assert.True(outer.Height > oneLine);
        // 70 is twice the padding of 10 plus the 50 of the image below.
        Assert.Equal(label.Rect.Height + 70, outer.Height);
        Assert.Equal(label.Rect.ScreenArea.Min.Y, below.ScreenArea.Max.Y);
    }

    [Fact]
    public void AGridFilledWhileHiddenWrapsToItsWidthOnceShown()
    {
        var grid = Put(new GridLayout { Spacing = new Vector2(10), FitHeight = true, Alignment = Align.TopLeft }, 320, 0);
        grid.Object.SetActive(false);
        var cells = Enumerable.Range(0, 7).Select(_ => Put(new Image(), parent: grid.Object).Rect).ToList();
        grid.Object.SetActive(true);

        // Three cells of 100 and two gaps of 10 fill the width, so seven cells need three rows,
        // again 320. Cell 5 is in column 2 of row 1, with its centre 2 * 110 + 50 = 270 across and
        // 110 + 50 = 160 down.
        Assert.Equal(320, grid.Rect.Height);
        Assert.Equal(new Vector2(270, -160), cells[5].AnchoredPosition);
    }

    [Fact]
    [Trait(Measures.Category, Measures.Garbage)]
    public void AnIdleScreenUnderThePointerAllocatesNothing()
    {
        new WidgetShowcase().Register(Session.Catalog);
        Session.Open(nameof(WidgetShowcase));
        Mouse.Report(Screen.Center, down: false);
        // Lets one-time allocations happen before the count starts. The counter covers the calling
        // thread alone.
        Session.Run(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Session.Run(1);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
