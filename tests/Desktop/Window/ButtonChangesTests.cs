using Rumblegear.Desktop;

namespace Rumblegear.Tests;

/// <summary>
/// The window polls once each time it draws: every frame at the 60 frames setting, every second frame at 30. Between two
/// polls the window library may have seen any number of button changes.
/// </summary>
public sealed class ButtonChangesTests : InterfaceTest
{
    private static readonly Viewport View = new(0, 0, 540, 960);
    private static readonly Vector2 Middle = new(270, 480), Corner = new(20, 20);

    private readonly ButtonChanges changes = new();
    private int clicks;

    public ButtonChangesTests() => Put(new Button { Clicked = () => clicks++ });

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void APressAndReleaseBetweenTwoPollsClickWhereThePointerWas(int framesPerPoll)
    {
        Poll(framesPerPoll, Corner, down: false);
        changes.Record(true, Middle);
        changes.Record(false, Middle);
        // By the poll, the pointer has left the button and the button is up again.
        for (var poll = 0; poll < 3; poll++) Poll(framesPerPoll, Corner, down: false);

        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TwoQuickClicksInOnePollAreTwoClicks(int framesPerPoll)
    {
        foreach (var down in (bool[])[true, false, true, false]) changes.Record(down, Middle);
        for (var poll = 0; poll < 4; poll++) Poll(framesPerPoll, Middle, down: false);

        Assert.Equal(2, clicks);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AHeldDragFeelsAsItDidWhenOnlyPolled(int framesPerPoll)
    {
        var polled = Drag(framesPerPoll, withEvents: false);
        Session.Restart();
        var heard = Drag(framesPerPoll, withEvents: true);

        Assert.Equal(polled, heard);
        Assert.Contains(polled, frame => frame.Movement != Vector2.Zero);
    }

    [Fact]
    public void TheShippedRaylibListsTheWindowingFunctionsThatTheClickEventsNeed()
    {
        string[] names = ["GetWindowHandle", "glfwGetCurrentContext", "glfwSetMouseButtonCallback"];
        var symbols = ElfSymbols.Read(Path.Combine(AppContext.BaseDirectory, "libraylib.so"));
        var found = Assert.IsType<Dictionary<string, ulong>>(symbols?.Functions(names));

        Assert.Equal(names.Order(), found.Keys.Order());
        Assert.Equal(3, found.Values.Distinct().Count());
        Assert.All(found.Values, offset => Assert.Equal(32, symbols!.Code(offset, 32).Length));
    }

    // Press, move across three polls, release: every change lies on a poll, as a hand on a real mouse gives.
    private List<(Vector2 Position, Vector2 Movement, bool IsHeld, bool WasPressed, bool WasReleased)> Drag(int framesPerPoll, bool withEvents)
    {
        var frames = new List<(Vector2, Vector2, bool, bool, bool)>();
        var path = (Vector2[])[Middle, Middle + new Vector2(30, 0), Middle + new Vector2(60, -20), Middle + new Vector2(90, -20)];
        for (var step = 0; step <= path.Length; step++)
        {
            var (at, down) = step < path.Length ? (path[step], true) : (path[^1], false);
            if (withEvents && (step == 0 || step == path.Length)) changes.Record(down, at);
            changes.Report(View, at, down);
            for (var frame = 0; frame < framesPerPoll; frame++)
            {
                Session.Tick();
                frames.Add((Mouse.Position, Mouse.Movement, Mouse.IsHeld, Mouse.WasPressed, Mouse.WasReleased));
            }
        }

        return frames;
    }

    private void Poll(int framesPerPoll, Vector2 pixel, bool down)
    {
        changes.Report(View, pixel, down);
        Session.Tick(framesPerPoll);
    }
}
