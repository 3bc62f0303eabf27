/*
 * Steers the player's car with held keys or direct calls and measures where it ends up, how fast
 * it goes and how it stands. The constructor puts the car on the slab before every test, since
 * xUnit makes a new instance for each, so obstacles and buffs do not carry over.
 */
namespace Rumblegear.Tests;

public sealed class DrivingTests : CarTest
{
    public DrivingTests() => Begin();

    [Fact]
    public void ItTurnsToTheStickHoldsAnEvenTopSpeedAndStopsSoonAfterRelease()
    {
        Hold(Key.D, 0.6f);
        Assert.InRange(Vector3.Angle(Car.Object.Forward, Vector3.Right), 0, 2);

        var last = Car.Position;
        // At top speed every frame must cover speedMax times the step, within 0.02, so a stutter
        // fails at the very frame it happens.
        Hold(Key.D, 2, () =>
        {
            Assert.Equal(Car.carData.speedMax * Clock.Step, Vector3.Distance(last, Car.Position), 0.02f);
            last = Car.Position;
        });
        Session.Run(0.5f);
        Assert.Equal(0, Car.carSpeed.GetSpeed());
        Assert.InRange(Vector3.Distance(last, Car.Position), 1, 4);
    }

    [Fact]
    public void WithAutoMoveOneTouchDrivesOnUntilAnObstacle()
    {
        GameSetting.isDefaultInputControl = false;
        // The wall is 4 deep around 40, so its near face is at 38 and the car's middle comes to
        // rest 3 short of it.
        AddBlock(Layers.OBSTACLE, Tags.OBSTACLE, Home + new Vector3(0, 3, 40), new Vector3(30, 6, 4));
        Hold(Key.W, 0.1f);
        Session.Run(3);
        Assert.Equal(35, Car.Position.Z, 0.3f);
        Assert.Equal(0, Car.carSpeed.GetSpeed());
    }

    [Fact]
    public void BoostersRestartWithoutStackingWhileOtherBuffsAdd()
    {
        // Asks for full speed and divides by the unbuffed maximum, so 1 means that no buff is
        // active.
        float TopShare()
        {
            Car.carSpeed.SetSpeedByRatio(1);
            return Car.carSpeed.GetSpeed() / Car.carData.speedMax;
        }

        Car.carSpeed.BuffSpeedByBoosterInTime(0.15f, 2, isBooster: true);
        Session.Run(1);
        Car.carSpeed.BuffSpeedByBoosterInTime(0.15f, 2, isBooster: true);
        Car.carSpeed.BuffSpeedByBoosterInTime(0.5f, 1, isBooster: false);
        // The restarted booster counts once: 1 + 0.15 + 0.5. At 2.5 s the other buff has ended and
        // the booster, restarted at 1 s, still gives 1.15; by 3.1 s both are gone.
        Assert.Equal(1.65f, TopShare(), 0.001f);
        Session.Run(1.5f);
        Assert.Equal(1.15f, TopShare(), 0.001f);
        Session.Run(0.6f);
        Assert.Equal(1, TopShare(), 0.001f);
    }

    [Fact]
    public void EveryJumpLandsOnceAheadAndUprightAndASecondPressWaitsForTheCooldown()
    {
        var landings = 0;
        Car.OnCarFallJump += () => landings++;
        for (var jump = 1; jump <= 24; jump++)
        {
            // Steps of 45 degrees over 24 jumps try each of eight headings three times.
            Car.Object.Place(Home, Quaternion.Euler(0, jump * 45, 0));
            var heading = Car.Object.Forward;
            Car.carForce.JumpAction();
            Session.Run(0.5f);
            Assert.True(Car.Position.Y > 10);
            // Pressed in mid-air: were it obeyed or queued, the landings and the jump counter
            // would run ahead of the loop.
            Car.carForce.JumpAction();
            Session.Run(2.6f);
            Assert.Equal((jump, jump), (landings, GamePlayState.Instance.jumpCounter));
            // Measured along the heading, so a jump that drifts sideways or backward falls short.
            Assert.InRange(Vector3.Dot(Car.Position - Home, heading), 10, 24);
            Assert.InRange(Car.GetAngleYAxis(), 0, 2);
        }
    }

    [Fact]
    public void HoweverItIsDroppedOnClutterItCanDriveAwayWithinSeconds()
    {
        // A post to be beached on, and a wall to lean against.
        AddBlock(Layers.OBSTACLE, Tags.OBSTACLE, Home + Vector3.Up, new Vector3(2, 2, 3.5f));
        AddBlock(Layers.OBSTACLE, Tags.OBSTACLE, Home + new Vector3(4.5f, 1.5f, 0), new Vector3(2, 3, 8));
        // A fixed seed gives the same tumbles on each run, so a failing drop can be repeated by
        // its number.
        var chance = new RandomStream(7);
        for (var drop = 0; drop < 40; drop++)
        {
            var rotation = drop == 0 ? Quaternion.Identity : Quaternion.Around(chance.OnUnitSphere(), chance.Range(0f, 360));
            // The start shifts from 0 to 4 across the post and toward the wall, so the drops meet
            // the clutter differently.
            Car.StandAt(Home + new Vector3(drop % 5, 8, 0));
            Car.Rotation = rotation;
            Session.Run(1.5f);
            Hold(Key.S, 4);
            Assert.True(Car.Position.Z < -10 && Car.GetAngleYAxis() < 2, $"Drop {drop} ended at {Car.Position}, {Car.Object.Angles}");
        }
    }

    [Fact]
    public void AStunnedCarNeitherDrivesNorJumps()
    {
        Car.StunInTime(1);
        Car.carForce.JumpAction();
        // Ends just inside the one-second stun; the same key held for another second must then
        // drive the car away.
        Hold(Key.W, 0.9f);
        Assert.InRange(Vector3.Distance(Home, Car.Position), 0, 0.1f);
        Hold(Key.W, 1);
        Assert.True(Car.Position.Z > 10);
    }
}
