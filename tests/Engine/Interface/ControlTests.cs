/*
 * Works toggles, a slider, text fields and a joystick with simulated input and checks what they
 * report. Put centres widgets on the page with the latest in front, so a click at Screen.Center
 * reaches the one under test. Where the order of events matters, handlers write to a list that is
 * compared whole.
 */
namespace Rumblegear.Tests;

public sealed class ControlTests : InterfaceTest
{
    [Fact]
    public void AGroupKeepsExactlyOneToggleOn()
    {
        List<string> heard = [];
        var group = Page.Add<ToggleGroup>();
        Put(new Toggle { Group = group, IsOn = true, Changed = on => heard.Add($"old {on}") });
        var front = Put(new Toggle { Group = group, Changed = on => heard.Add($"new {on}") });

        Hands.Click(Screen.Center);
        // This click lands on a toggle that is already on: the group keeps it on and no further
        // Changed is heard.
        Hands.Click(Screen.Center);

        Assert.Equal(["old False", "new True"], heard);
        Assert.Same(front, group.Selected);
    }

    [Fact]
    public void ASliderFollowsThePointerWithinItsRange()
    {
        var bar = Put(new Image());
        var slider = Put(new Slider { Min = 10, Max = 20, Bar = bar });

        Hands.Click(Screen.Center + new Vector2(50, 0));
        // The slider spans 440 to 640, so a click at 590 is 0.75 of the way, and 10 + 0.75 * 10 =
        // 17.5.
        Assert.Equal((17.5f, 0.75f), (slider.Value, bar.Fill));

        Hands.Drag(Screen.Center, Vector2.One, 0.1f);
        Assert.Equal(10, slider.Value);
    }

    [Fact]
    public void ATextFieldHasTheKeysWhileItIsEdited()
    {
        List<string> heard = [];
        Put(new Button { Hotkey = Key.Escape, Clicked = () => heard.Add("back") }).Rect.AnchoredPosition = new Vector2(0, 500);
        Put(new TextField { Label = Put(new Label()), MaxLength = 4, Submitted = heard.Add });

        Hands.Click(Screen.Center);
        // The line break is dropped and the limit of 4 leaves "Abcd", which Backspace cuts to
        // "Abc". Clicking away submits that. The later x is undone by the first Escape, which
        // submits "Abc" again; only the second Escape reaches the button.
        Hands.Type("Ab\ncdef");
        Hands.Press(Key.Backspace);
        Hands.Click(Vector2.One);
        Hands.Click(Screen.Center);
        Hands.Type("x");
        Hands.Press(Key.Escape);
        Hands.Press(Key.Escape);

        Assert.Equal(["Abc", "Abc", "back"], heard);
    }

    [Fact]
    public void AFieldShowsItsCaretAsSoonAsItIsFocusedAndAfterEachKeyEmptyOrNot()
    {
        var field = Put(new TextField { Label = Put(new Label()) });
        Image Caret() => field.Label.Object.Children.Single(child => child.Name == "Caret").Require<Image>();

        // Whatever the frame that it starts on.
        for (var frame = 0; frame < 60; frame++)
        {
            field.BeginEditing();
            Session.Tick();
            Assert.True(Caret().Enabled, $"focused after {frame} frames");
            Hands.Type("a");
            Assert.True(Caret().Enabled, $"typed after {frame} frames");
            field.EndEditing();
            Session.Tick();
        }
    }

    [Fact]
    public void TheStickHearsThePointerAndKeysUntilItIsCoveredOrHidden()
    {
        var zone = Put(new Image(), 800, 800).Object;
        var ring = Put(new Image(), 200, 200, zone).Rect;
        var stick = zone.Add(new Joystick { Base = ring, Knob = Put(new Image(), 50, 50, ring.Object).Rect, Floats = true });

        Mouse.Report(new Vector2(300, 700), down: true);
        Session.Tick();
        Mouse.Report(new Vector2(350, 700), down: true);
        Session.Tick();
        // The base floats to the press, and 50 of travel over the ring's radius of 100 gives 0.5.
        Assert.Equal(new Vector2(0.5f, 0), stick.Direction);

        zone.SetActive(false);
        Assert.Equal((false, Vector2.Zero), (stick.IsPressed, ring.AnchoredPosition));

        zone.SetActive(true);
        Keyboard.Report(Key.W, true);
        Keyboard.Report(Key.Left, true);
        Session.Tick();
        Assert.Equal(Vector2.Normalize(new Vector2(-1, 1)), stick.Direction);

        // The keys are still held, so it is the cover that makes the stick let go.
        Put(new Image(), 1080, 1920);
        Session.Run(0.2f);
        Assert.False(stick.IsPressed);
    }
}
