/*
 * Drives, throws and drops bodies on a tiled floor and checks where and how they come to rest. The
 * constructor lays the floor before each test, with its top at height 2 and its edges 75 units
 * from the middle. Tests then set a pose, a speed or a switch and let the Session run, or call
 * Drive, which ticks by itself and can check the car after each step. Positions are compared
 * within margins, since bodies settle only roughly.
 */
namespace Rumblegear.Tests;

public class BodyTests : PhysicsTest
{
    public BodyTests() => Tiles(7);

    [Theory]
    [InlineData(0f)]
    [InlineData(17f)]
    [InlineData(45f)]
    public void ACarCrossesTileSeamsWithoutABump(float heading)
    {
        var car = Car(-60, -60);
        car.Object.Angles = new Vector3(0, heading, 0);
        // Drive moves 20 units a second, so 360 steps of a sixtieth make up the 120 units to the
        // goal.
        var goal = car.Position + car.Object.Forward * 120;
        // This gives the car time to settle, as the narrow limits below hold from the first step
        // of the drive.
        Session.Run(0.5f);
        Drive(car, 360, () =>
        {
            Assert.InRange(car.Position.Y, 1.95f, 2.03f);
            Assert.InRange(Vector3.Angle(car.Object.Up, Vector3.Up), 0, 0.5f);
        });
        Assert.InRange(Vector3.Distance(goal, car.Position), 0, 1);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(40f, 38.6f)]
    public void AWallStopsACarAndLetsItSlideAlong(float heading, float slid)
    {
        // Sixteen blocks side by side make a wall from x -12.5 to 67.5 with its near face at z 10,
        // so a sliding car also crosses the seams between them.
        for (var x = -10; x < 70; x += 5) Block(new Vector3(x, 4, 10.25f), new Vector3(5, 4, 0.5f));
        var car = Car();
        car.Object.Angles = new Vector3(0, heading, 0);
        var listener = car.Object.Add<Listener>();
        Drive(car, 180, () => Assert.InRange(car.Object.Require<Collider>().Bounds.Max.Z, 0, 10.1f));
        // 180 steps make 60 units. At 40 degrees the part along the wall is 60 times the sine of
        // 40, or 38.6; head on it is 0.
        Assert.Equal(slid, car.Position.X, 2f);
        // MoveTo shifts the car without leaving speed behind.
        Assert.InRange(car.Velocity.Length(), 0, 0.5f);
        Assert.Contains("hit Obstacle", listener.Heard);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(610f)]
    [InlineData(-610f)]
    public void AJumpLastsASecondAndCarriesFifteenUnits(float spin)
    {
        var car = Car();
        Session.Run(0.5f);
        // Over one step of a sixtieth this gives about 46 units a second at 70 degrees: some 43 up
        // and 16 forward, hence about 15 units in a second's flight.
        car.AddAcceleration(Quaternion.Around(Vector3.Right, -70) * Vector3.Forward * 2750);
        car.AddAngularAcceleration(Vector3.Forward * spin);
        Session.Run(0.9f);
        // Still falling fast at 0.9 seconds and no longer at 1.0, the car must have landed in
        // between.
        Assert.True(car.Velocity.Y < -30);
        Session.Run(0.1f);
        Assert.True(car.Velocity.Y > -15);
        Assert.InRange(car.Position.Z, 14, 16.5f);
        Session.Run(2);
        Assert.InRange(car.Position.Z, 14, 19);
        Assert.InRange(car.Object.Up.Y, 0.999f, 1.001f);
    }

    [Fact]
    public void ATumblingCarAlwaysSettlesOnAFace()
    {
        var car = Car();
        for (var i = 0; i < 25; i++)
        {
            car.Object.Place(new Vector3(i, 12, 0), Quaternion.Around(Dice.Rules.OnUnitSphere(), Dice.Range(0f, 360)));
            (car.Velocity, car.AngularVelocity) = (Dice.Rules.OnUnitSphere() * 20, Dice.Rules.OnUnitSphere() * 7);
            Session.Run(4);
            // This is the world's up as the car sees it. Lying on a face, one axis is near 1,
            // whichever way it points; balanced on an edge, the largest would be about 0.7.
            var up = Vector3.Abs(Quaternion.Conjugate(car.Rotation) * Vector3.Up);
            Assert.InRange(MathF.Max(up.X, MathF.Max(up.Y, up.Z)), 0.999f, 1.001f);
            // The lowest point is measured, not the position, since the position is at the foot of
            // the box and rises when the car lies on its side or roof.
            Assert.Equal(2, car.Object.Require<Collider>().Bounds.Min.Y, 0.1f);
        }
    }

    [Fact]
    public void ACarPloughsThroughACrowdWithoutClimbingIt()
    {
        var car = Car();
        // Six rows of five stand 2.1 apart, which leaves gaps of 0.1 between walkers of radius 1.
        var walkers = Enumerable.Range(0, 30).Select(i => Walker(i % 5 * 2.1f - 4, 10 + i / 5 * 2.1f)).ToList();
        Drive(car, 150, () => Assert.InRange(car.Position.Y, 1.8f, 2.3f));
        // Unhindered, 150 steps would carry the car 50 units, so the crowd may cost it at most 10.
        Assert.InRange(car.Position.Z, 40, 51);
        Assert.All(walkers, walker => Assert.Equal(2, walker.Position.Y, 0.1f));
    }

    [Fact]
    public void ALongFallEndsOnTheGround()
    {
        var walker = Walker(0, 0);
        // The differing heights let the falls meet the floor at different moments within a step.
        for (var height = 300; height < 305; height++)
        {
            walker.Position = new Vector3(3, height, 3);
            Session.Run(4);
            Assert.InRange(Vector3.Distance(new Vector3(3, 2, 3), walker.Position), 0, 0.2f);
        }
    }

    [Theory]
    [InlineData("trigger", true)]
    [InlineData("collider", true)]
    [InlineData("layer", true)]
    [InlineData("kinematic", false)]
    [InlineData("gravity", false)]
    public void SwitchesTakeEffectAtRunTime(string change, bool sinks)
    {
        // Only the layer case depends on this, as the car is on the Default layer otherwise.
        Physics.SetLayersMeet("Ground", "Enemy", false);
        var car = Car();
        var collider = car.Object.Require<Collider>();
        // All five settings are written each time: with on, only the one named by change departs
        // from normal, and without it all are normal again.
        void Switch(bool on) => (collider.IsTrigger, collider.Enabled, car.Object.Layer, car.IsKinematic, car.UsesGravity) = (
            on && change == "trigger", !(on && change == "collider"), on && change == "layer" ? "Enemy" : "Default",
            on && change == "kinematic", !(on && change == "gravity"));

        Session.Run(0.5f);
        Switch(true);
        // A car that should not sink is lifted to about 10, where staying above 9.5 shows that
        // nothing pulls it down. The others start from the floor and must fall through it.
        if (!sinks) car.Position += Vector3.Up * 8;
        Session.Run(1);
        Assert.True(sinks ? car.Position.Y < -30 : car.Position.Y > 9.5f, $"At {car.Position}");

        Switch(false);
        (car.Position, car.Velocity) = (new Vector3(0, 5, 0), default);
        Session.Run(1);
        Assert.Equal(2, car.Position.Y, 0.05f);
    }

    [Fact]
    public void ATweenRightsACarOnItsRoof()
    {
        var car = Car();
        // The position is at the car's foot, so upside down at 4.5 its roof, 2.5 further down,
        // lies on the ground at 2.
        car.Object.Place(new Vector3(0, 4.5f, 0), Quaternion.Euler(0, 30, 180));
        Session.Run(0.5f);
        car.Object.TweenRotation(Quaternion.Identity, 0.4f);
        Session.Run(2);
        Assert.InRange(car.Object.Up.Y, 0.999f, 1.001f);
        Assert.Equal(2, car.Position.Y, 0.05f);
    }

    [Fact]
    public void ABodyFallsWhenItsFloorIsMovedOrDestroyed()
    {
        var (moved, destroyed) = (Block(new Vector3(0, 10, 0), new Vector3(8, 2, 8)), Block(new Vector3(0, 6, 0), new Vector3(8, 2, 8)));
        var car = Car();
        car.Position = new Vector3(0, 12, 0);
        // The tops are at 11 and 7, with the ground at 2. The first change does nothing and lets
        // the car land on the upper block; each later one takes away the floor it rests on.
        foreach (var (change, height) in new (Action, float)[] { (() => { }, 11), (() => moved.Position += Vector3.Right * 20, 7), (() => destroyed.Object.Destroy(), 2) })
        {
            change();
            Session.Run(1);
            Assert.Equal(height, car.Position.Y, 0.05f);
        }
    }
}
