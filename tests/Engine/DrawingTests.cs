/*
 * Checks what cameras, renderers, effects and trails report about being in view, with and without
 * a window. xUnit builds a new instance for each case, so the constructor gives each test its own
 * camera, looking down at the origin. Tests place objects, advance the game with Session.Tick or
 * Session.Run and read the outcome; the origin is in view, a point 200 along X is not.
 * Graphics.HasWindow is shared state, so the helpers that set it put it back to false before they
 * return.
 */
namespace Rumblegear.Tests;

public sealed class DrawingTests : GameTest
{
    private static readonly Mesh Block = Solids.Box(Color.White, 2, 2, 2).ToMesh();

    private readonly Camera camera;

    public DrawingTests()
    {
        camera = new SceneObject("Camera").Add<Camera>();
        camera.Position = new Vector3(0, 52, -38);
        camera.Object.LookAt(Vector3.Zero);
    }

    [Fact]
    public void ARendererHearsOnceOfEachEntryIntoViewAndEachExit()
    {
        // It starts out of view, and the first two ticks must give no notice, so the first true
        // comes from the move to the origin. The six changes then alternate between entry and
        // exit.
        var renderer = new SceneObject("Monster") { Position = new Vector3(200, 0, 0) }.Add(new MeshRenderer { Mesh = Block });
        List<bool> notices = [];
        renderer.VisibilityChanged += notices.Add;
        Action[] changes =
        [
            () => renderer.Position = Vector3.Zero, () => camera.Layers = LayerMask.Of(), () => camera.Layers = LayerMask.All,
            () => renderer.Object.SetActive(false), () => renderer.Object.SetActive(true), () => camera.Object.Turn(180, 0, 0),
        ];
        Session.Tick(2);
        foreach (var change in changes)
        {
            change();
            Session.Tick(2);
        }

        Assert.Equal([true, false, true, false, true, false], notices);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RightAndForwardShowRightAndUpAndARayLeadsBack(bool orthographic)
    {
        camera.IsOrthographic = orthographic;
        var point = new Vector3(4, 0, 6);
        var place = camera.WorldToScreen(point);
        var (origin, direction) = camera.ScreenToRay(place.XY);

        Assert.True(Vector2.Distance(Screen.Center, camera.WorldToScreen(Vector3.Zero).XY) < 0.1f);
        Assert.True(place.X > Screen.Center.X && place.Y > Screen.Center.Y && place.Z > 0);
        // The cross product is zero when the point lies on the ray's line, so ScreenToRay has to
        // undo WorldToScreen in both projections.
        Assert.True(Vector3.Cross(point - origin, direction).Length() < 0.01f);
    }

    [Fact]
    public void AnEffectStopsOnTheSameFrameWithAndWithoutAWindow()
    {
        var effect = Fx.Once(new SceneObject("Effect"), 1, new Emitter { Burst = 5, Delay = 0.2f, Life = (0.1f, 0.5f) });
        var notices = 0;
        effect.Stopped += () => notices++;

        var (unseen, seen) = (Play(hasWindow: false), Play(hasWindow: true));

        // The delay of 0.2 s and the longest life of 0.5 s make 0.7 s, which is 42 frames at 60 a
        // second.
        Assert.InRange(unseen.Frames, 42, 45);
        Assert.Equal((unseen.Frames, 5, 0, 2), (seen.Frames, seen.MostParticles, unseen.MostParticles, notices));

        (int Frames, int MostParticles) Play(bool hasWindow)
        {
            var (frames, most) = (0, 0);
            Graphics.HasWindow = hasWindow;
            // Particles are counted after each tick, and the limit of 600 frames ends the loop if
            // the effect never stops.
            for (effect.Play(); effect.IsPlaying && frames < 600; frames++, most = Math.Max(most, effect.Particles.Length)) Session.Tick();
            Graphics.HasWindow = false;
            return (frames, most);
        }
    }

    // Particles and the way behind a trail are kept only in a window, and must not change what the rules take for on screen.
    [Fact]
    public void AnEffectAndATrailAreOnScreenByWhereTheyStandWithOrWithoutAWindow()
    {
        Assert.Equal([(false, false), (false, false)], [Seen(hasWindow: false), Seen(hasWindow: true)]);

        (bool Effect, bool Trail) Seen(bool hasWindow)
        {
            Graphics.HasWindow = hasWindow;
            var aside = new Vector3(200, 0, 0);
            // At speed 200 the particles need about a second to reach the origin, so by the last
            // frame some are in view though their source is not.
            var spray = Fx.Looping(new SceneObject("Spray") { Position = aside }, 1, new Emitter { Rate = 60, Life = 5, Speed = 200, Direction = -Vector3.UnitX, Cone = 0 });
            var trail = new SceneObject("Skid").Add(new TrailRenderer { Seconds = 5 });
            // Runs from the origin to X 200 in 60 frames. The trail lasts 5 seconds, so the way
            // behind it still lies in view at the end.
            for (var frame = 0; frame < 60; frame++, Session.Tick()) trail.Position = aside * frame / 59;
            Graphics.HasWindow = false;
            var seen = (spray.IsVisible, trail.IsVisible);
            spray.Object.Destroy();
            trail.Object.Destroy();
            Session.Tick();
            return seen;
        }
    }

    [Fact]
    public void AModelsPiecesFollowItsBodysValuesAndOtherModelsDoNot()
    {
        var (hit, other) = (DemoModels.Critter.Spawn(), DemoModels.Critter.Spawn());
        hit.Require<Renderer>().TweenValue("_damageEff", 1, 0.1f);
        Session.Run(0.2f);

        Assert.True(hit.Children[0].Require<Renderer>().LookWith(Material.Lit).Flash > 0.5f);
        Assert.Equal(0, other.Children[0].Require<Renderer>().LookWith(Material.Lit).Flash);
    }

    // The window's painter outlives a world and keeps the still scenery it merged while each of it is shown.
    [Fact]
    public void NothingOfAnAbandonedWorldIsShownInTheNext()
    {
        var tree = new SceneObject("Tree").Add(new MeshRenderer { Mesh = Block, IsStatic = true });
        Session.Tick();
        Assert.True(tree.IsShown);

        Session.StartAfresh();
        // Shares mesh, place and static flag with the tree, so only the object itself tells the
        // two apart.
        var bush = new SceneObject("Bush").Add(new MeshRenderer { Mesh = Block, IsStatic = true });
        Session.Tick();

        Assert.Equal((false, true), (tree.IsShown, bush.IsShown));
        Assert.Equal([bush], Graphics.Renderers);
    }
}
