/*
 * Checks in what order a component's hooks run as its object is made, switched, moved under a
 * parent, spawned and destroyed. The tests hang witnesses from one shared HookLog on scene
 * objects, change something, tick the Session and compare the text that log.Take returns. Take
 * also empties the log, so an expected text holds only what came since the last Take.
 */
namespace Rumblegear.Tests;

public class LifecycleTests : GameTest
{
    private readonly HookLog log = new();

    [Fact]
    public void AComponentWakesInsideTheCallAndThenGetsItsHooksInOrder()
    {
        var thing = new SceneObject("a");
        thing.Add(log.NewWitness(everyFrame: true));
        Assert.Equal("a.wake a.enable", log.Take());
        // Destroy only marks the object: it still exists and goes through one whole frame, and
        // disable and destroy come at the end of that tick.
        thing.Destroy();
        Assert.True(thing.Exists());
        Session.Tick();
        Assert.Equal("a.start a.step a.frame a.late a.disable a.destroy", log.Take());
        Assert.False(thing.Exists());
    }

    [Fact]
    public void AnObjectUnderAnInactiveParentWakesAtItsFirstActivationOnly()
    {
        var parent = new SceneObject("parent");
        parent.SetActive(false);
        var child = parent.AddChild("a");
        child.Add(log.NewWitness());
        Session.Tick();
        Assert.Equal((true, false, ""), (child.ActiveSelf, child.ActiveInHierarchy, log.Take()));
        // The second round adds only enable and disable, since wake and start were spent in the
        // first.
        for (var i = 0; i < 2; i++)
        {
            parent.SetActive(true);
            Session.Tick();
            parent.SetActive(false);
        }

        Assert.Equal("a.wake a.enable a.start a.disable a.enable a.disable", log.Take());
    }

    [Fact]
    public void SwitchingOffAndOnWithinAFrameDoesNotDoubleTheHooks()
    {
        var witness = new SceneObject("a").Add(log.NewWitness(everyFrame: true));
        witness.Enabled = false;
        witness.Enabled = true;
        log.Take();
        Session.Tick();
        Assert.Equal("a.start a.step a.frame a.late", log.Take());
        // At scale 0 the step hook stays away while frame and late still come.
        Clock.Scale = 0;
        Session.Tick();
        Assert.Equal("a.frame a.late", log.Take());
    }

    [Theory]
    [InlineData(true, 1, 0)]
    [InlineData(false, 10, -2)]
    public void ReparentingKeepsTheWorldOrTheLocalPlacement(bool keepWorld, float x, float z)
    {
        // Keeping the world leaves the child at (1, 0, 0). Otherwise its (1, 0, 0) becomes local:
        // doubled to 2, turned 90 degrees to (0, 0, -2) and moved by 10 to (10, 0, -2).
        var parent = new SceneObject("parent") { Position = new Vector3(10, 0, 0), Angles = new Vector3(0, 90, 0), LocalScale = new Vector3(2) };
        var child = new SceneObject("child") { Position = Vector3.Right };
        child.SetParent(parent, keepWorld);
        Assert.InRange(Vector3.Distance(new Vector3(x, 0, z), child.Position), 0, 1e-4f);
    }

    [Fact]
    public void ATemplateIsReadAsleepAmendedForLaterCopiesAndBuiltWholeBeforeItWakes()
    {
        var template = new Template("a", root =>
        {
            root.Add(log.NewWitness());
            log.Add("built");
            root.AddChild("b").Add(log.NewWitness());
        });
        // Reading Sample runs the builder, yet its witnesses log nothing.
        Assert.Single(template.Sample.Children);
        Assert.Equal("built", log.Take());
        var first = template.Spawn();
        Assert.Equal("built a.wake a.enable b.wake b.enable", log.Take());

        // The amendment does not reach first, which is already spawned. The copy of first still
        // gets it, so it takes the tag from the template, while it takes the inactive state from
        // first.
        template.Amend("tag", root => root.Tag = "Amended");
        first.SetActive(false);
        var copy = first.Copy();
        Assert.Equal(("", "Amended", false), (first.Tag, copy.Tag, copy.ActiveSelf));
        Assert.DoesNotContain("wake", log.Take());
    }
}
