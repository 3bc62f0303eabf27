/*
 * Checks which object gets a click, drag or key when widgets overlap, are hidden or share the
 * screen with a model. Handlers write into the list heard, and tests compare its contents and
 * order. NewButton gives its buttons the same Escape hotkey, so a key press also shows which
 * button is in front. The last test reads the list of items to draw instead.
 */
namespace Rumblegear.Tests;

public sealed class PointerTests : InterfaceTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void AClickBubblesToTheFrontmostButtonAndNeedsItsReleaseThere()
    {
        NewButton("back");
        var front = NewButton("front");
        Put(new Image(), 400, 50, front.Object);

        // 180 from the centre is off the button, which reaches 100 to each side, but on its wider
        // image, so the click has to climb to the parent.
        Hands.Click(Screen.Center + new Vector2(180, 0));
        Hands.Drag(Screen.Center, Screen.Center + new Vector2(50, 0), 0.1f);
        Hands.Drag(Screen.Center, Vector2.One, 0.1f);

        Assert.Equal(["front", "front"], heard);
    }

    [Fact]
    public void AClickSurvivesABlinkAndRunsTheHandlersThatItBeganWith()
    {
        var button = NewButton("first");
        // Delegates are immutable, so replacing Clicked while it runs leaves the running handlers
        // whole: "last" is still heard, and "new" waits for the next click.
        button.Clicked += () => button.Clicked = () => heard.Add("new");
        button.Clicked += () => heard.Add("last");

        Mouse.Report(Screen.Center, down: true);
        Session.Tick();
        button.Object.SetActive(false);
        button.Object.SetActive(true);
        Mouse.Report(Screen.Center, down: false);
        Session.Tick();
        Hands.Click(Screen.Center);

        Assert.Equal(["first", "last", "new"], heard);
    }

    [Theory]
    [InlineData("nothing", true, true)]
    [InlineData("covered", false, false)]
    [InlineData("covered but lifted", true, true)]
    [InlineData("covered by a group that lets through", true, true)]
    [InlineData("group disabled", false, false)]
    [InlineData("faded out", true, false)]
    [InlineData("masked", false, false)]
    [InlineData("scaled to nothing", false, false)]
    public void WhatKeepsClickAndHotkeyFromAButton(string obstacle, bool clicks, bool hearsKey)
    {
        // The mask has no size, so once enabled it hides what it holds; disabled, it is a plain
        // holder.
        var holder = Put(new Mask { Enabled = obstacle == "masked" }, 0, 0).Object;
        holder.Add(new UiGroup { Interactable = obstacle != "group disabled", Alpha = obstacle == "faded out" ? 0 : 1 });
        var button = NewButton("pressed", holder);
        if (obstacle == "scaled to nothing") holder.LocalScale = Vector3.Zero;
        // Three of the cases get this cover. They differ in whether it blocks the pointer and
        // whether the button is then raised on a canvas of its own.
        if (obstacle.StartsWith("covered")) Put(new Image(), 900, 900).Object.Add(new UiGroup { BlocksPointer = !obstacle.EndsWith("through") });
        if (obstacle.EndsWith("lifted")) button.Object.Add(new Canvas { Order = 1 });

        Hands.Click(Screen.Center);
        // Remove tells whether the entry was there and clears it, so the key press below is judged
        // on its own.
        Assert.Equal(clicks, heard.Remove("pressed"));
        Hands.Press(Key.Escape);
        Assert.Equal(hearsKey, heard.Remove("pressed"));
    }

    [Fact]
    public void OneKeyPressWorksOnlyTheFrontmostButton()
    {
        // Moved clear of the other button, so being covered can't be what keeps it silent.
        NewButton("back").Rect.AnchoredPosition = new Vector2(0, 500);
        NewButton("front");
        Hands.Hold(0.5f, Key.Escape);

        Assert.Equal(["front"], heard);
    }

    [Fact]
    public void AModelHearsThePointerOnlyWhereNoWidgetTakesIt()
    {
        new SceneObject("Camera") { Position = new Vector3(0, 0, -20) }.Add<Camera>();
        var model = new SceneObject("Model");
        // The listener is on the parent and the collider on the child, so a hit has to travel up
        // to be heard.
        model.Add(new Listener(heard));
        model.AddChild("Hull").Add(new SphereCollider { Radius = 3 });
        Session.Tick();

        Hands.Click(Screen.Center);
        Hands.Drag(Screen.Center, Vector2.One, 0);
        Hands.Click(Vector2.One);
        Put(new Image());
        Hands.Click(Screen.Center);

        Assert.Equal(["click", "drag"], heard);
    }

    [Fact]
    public void AWorldCanvasFollowsItsObjectUnturnedAndIsDroppedOutsideTheCamerasReach()
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        // Only 30 is within reach: the others are behind the camera, too close to it or past Far.
        // The matrix expected below is a pure translation, although the objects are turned.
        foreach (var z in new[] { 30, -30, 0.5f, camera.Far + 10 })
            Put(new Image(), parent: new SceneObject("Bar") { Position = new Vector3(4, 2, z), Angles = new Vector3(60, 30, 10) }.Add<WorldCanvas>().Object);
        var list = new UiList();
        list.AddWorldCanvases(camera);

        Assert.Equal(Matrix3x2.CreateTranslation(camera.WorldToScreen(new Vector3(4, 2, 30)).XY), Assert.Single(list.Items.ToArray()).ToScreen);
    }

    private Button NewButton(string name, SceneObject? parent = null) =>
        Put(new Button { Clicked = () => heard.Add(name), Hotkey = Key.Escape }, parent: parent);

    private sealed class Listener(List<string> heard) : Component, IPointerClick, IPointerDrag
    {
        public void OnPointerClick(PointerEvent pointer) => heard.Add("click");

        public void OnDrag(PointerEvent pointer) => heard.Add("drag");
    }
}
