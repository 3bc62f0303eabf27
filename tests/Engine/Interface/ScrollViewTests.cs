/*
 * Checks scrolling with 500 buttons, each 100 tall, in a masked window of 400 by 1000 at the
 * centre of the page. The constructor builds this for each test, goes to the top and ticks once;
 * tests then drag, wheel or centre the view and compare Scrolled.
 */
namespace Rumblegear.Tests;

public sealed class ScrollViewTests : InterfaceTest
{
    private readonly ScrollView view;
    private int clicks;

    public ScrollViewTests()
    {
        var window = Put(new Mask(), 400, 1000).Object;
        var column = Put(new ColumnLayout { FitHeight = true }, 400, 0, window);
        for (var i = 0; i < 500; i++) Put(new Button { Clicked = () => clicks++ }, 400, 100, column.Object);
        view = window.Add(new ScrollView { Content = column.Rect });
        view.Progress = 0;
        Session.Tick();
    }

    /// <summary>
    /// Zero at the top, positive further down, and negative while the content is pulled below the
    /// window's top edge.
    /// </summary>
    private float Scrolled => view.Content.ScreenArea.Max.Y - view.Rect.ScreenArea.Max.Y;

    [Fact]
    public void AFlickCoastsToRestWhilePausedAndClicksNothing()
    {
        Clock.Scale = 0;
        var notices = 0;
        view.Changed = () => notices++;
        Hands.Drag(new Vector2(540, 600), new Vector2(540, 900), 0.2f);
        Assert.True(view.Velocity.Y > 1000);

        Session.Run(3);
        Assert.InRange(Scrolled, 500, 1200);
        Assert.Equal((Vector2.Zero, 0), (view.Velocity, clicks));
        // Three seconds are 180 frames, so the upper limit shows that notices end once the list
        // rests.
        Assert.InRange(notices, 30, 170);
    }

    [Fact]
    public void ItSpringsBackFromItsEndAndTheWheelStopsThere()
    {
        Hands.Drag(new Vector2(540, 900), new Vector2(540, 600), 0.2f);
        Assert.True(Scrolled < -50);
        Session.Run(1);
        Assert.Equal(0, Scrolled, 0.1f);

        Hands.Wheel(Screen.Center, -1000);
        Session.Run(1);
        // The content's 50,000 less the window's 1,000.
        Assert.Equal(49_000, Scrolled, 0.1f);
    }

    [Fact]
    public void OnlyCellsNearTheWindowAreListed()
    {
        var cell = view.Content.Object.Children[250].Rect!;
        view.CenterOn(cell);
        var list = new UiList();
        list.AddScreenCanvases();

        Assert.Same(cell.Object, Ui.HitAt(Screen.Center));
        // A centred cell leaves 450 on either side, four cells and half of a fifth, so 1 + 8 + 2 =
        // 11.
        Assert.Equal(11, Ui.Visible<Button>().Count);
        Assert.InRange(list.Items.Length, 11, 20);
    }

    [Fact]
    public void ASidewaysStripInsideTakesOnlySidewaysDrags()
    {
        var cell = view.Content.Object.Children[4];
        var strip = cell.Add(new ScrollView { Content = Put(new Image(), 2000, 100, cell).Rect, Horizontal = true, Inertia = false });
        strip.Progress = 0;

        // 300 of the 1,600 that the strip can travel is about 0.19, while the outer view must not
        // move.
        Hands.Drag(new Vector2(700, 1000), new Vector2(400, 1000), 0.2f);
        var sideways = strip.Progress;
        Assert.True(sideways > 0.15f && Scrolled == 0);

        Hands.Drag(new Vector2(540, 1000), new Vector2(540, 1300), 0.2f);
        Assert.True(strip.Progress == sideways && Scrolled > 250);
    }
}
