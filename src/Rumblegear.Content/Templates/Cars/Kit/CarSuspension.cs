/*
 * Drives the body mesh with a damped spring: each late frame turns the change in speed and heading
 * into a target lean, and the car's events add kicks to the same spring velocity. OnStart has to
 * run first, as it sets the heading that the first frame compares with.
 */
namespace Rumblegear.Content;

/// <summary>Lets a car's body squat, dive, lean into bends and bounce on its springs, and flinch when it is hit. The collider stays level.</summary>
public sealed class CarSuspension : Component
{
    private const float Stiffness = 130, Damping = 11, FlashTime = 0.18f;
    private const float PitchPerAcceleration = -0.07f, RollPerTurn = 0.0016f, MaxLean = 8;

    // Pitch and roll in degrees, and height.
    private Vector3 pose, poseSpeed;
    private Vector3 lastForward;
    private float lastSpeed, flash;

    public required Car Car { get; init; }

    public required MeshRenderer Body { get; init; }

    protected override void OnStart()
    {
        lastForward = Object.Forward;
        Car.OnCarFallJump += () => poseSpeed.Z -= 5;
        Car.OnDamagedAction += Flinch;
    }

    protected override void OnLateFrame()
    {
        // A stopped clock would make both rates below divide by zero.
        if (Clock.Delta <= 0) return;
        var speed = Car.state == CarState.MOVE ? Car.carSpeed.GetSpeed() : 0;
        var turn = Vector3.SignedAngle(lastForward, Object.Forward, Vector3.Up) / Clock.Delta;
        // Gaining 10 of speed in 0.1 s gives 100 * -0.07 = -7 degrees of pitch, just inside
        // MaxLean.
        var lean = new Vector3((speed - lastSpeed) / Clock.Delta * PitchPerAcceleration, turn * speed * RollPerTurn, 0);
        (lastSpeed, lastForward) = (speed, Object.Forward);

        // Only the target is clamped, so a kick can still swing the pose past MaxLean.
        poseSpeed += ((Vector3.Clamp(lean, new Vector3(-MaxLean), new Vector3(MaxLean)) - pose) * Stiffness - poseSpeed * Damping) * Clock.Delta;
        pose += poseSpeed * Clock.Delta;
        Body.Object.LocalAngles = new Vector3(pose.X, 0, pose.Y);
        Body.Object.LocalPosition = Vector3.Up * (pose.Z + 0.025f * MathF.Sin(Clock.Time * 26));

        flash = MathF.Max(0, flash - Clock.Delta / FlashTime);
        Body.SetValue(MonsterLook.FlashValue, flash);
    }

    private void Flinch()
    {
        // Hits during a running flash restart it without repeating the sound.
        if (flash <= 0) SoundManager.Instance.PlayOneShotFx(Position, CarSounds.Hit);
        flash = 1;
        poseSpeed.Y = Dice.Effects.Range(-110f, 110);
    }
}
