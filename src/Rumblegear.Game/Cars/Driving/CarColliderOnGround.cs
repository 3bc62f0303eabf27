/*
 * Keeps track of a car's footing from probe to probe. IsOnGround casts the rays, stores the result
 * that movement and steering read through GetIsOnGround, and either lands a jump or times how long
 * the car has lain before TurnUpright. JumpAction starts a jump or a dash, and OnUpdate runs the
 * cooldown down. IsOnGround adds one Clock.Step a call, so it belongs in the fixed step; OnUpdate
 * takes off Clock.Delta, so it belongs in the frame.
 */
namespace Rumblegear.Game;

/// <summary>Finds the ground with short rays from the wheels, rights a car that has turned over, and makes it jump and land.</summary>
public sealed class CarColliderOnGround(Car car) : ICarForce
{
    private const float LyingTimeBeforeRighting = 0.125f, RightingTime = 0.4f, LevellingTime = 0.1f;
    private const float FlashForceTime = 0.75f;
    private const float SafeDrop = 5;
    private const float JumpPitch = -70, JumpAcceleration = 2750, JumpSpin = 610;
    private const float DashPitch = -5, DashAcceleration = 3000;
    private const float LandingImpulse = 70;

    // Free fall cannot keep its height this well over two probes, not even at the top of a jump.
    private const float StillHeight = 0.08f;
    private const int ProbesAtRest = 2;
    private const float SteepestPerch = 25;

    private readonly SceneObject frontLeft = car.frontLeftWheel, frontRight = car.frontRightWheel;
    private readonly SceneObject rearLeft = car.rearLeftWheel, rearRight = car.rearRightWheel;
    private readonly LayerMask groundMask = GameManager.Instance.groundMask;
    /// <summary>
    /// Wheels may rest on obstacles and scenery as well as ground. HasGround uses the narrower
    /// groundMask, so a car standing on an obstacle can pass IsOnGround and still fail
    /// FullCarIsOnGround.
    /// </summary>
    private readonly LayerMask probeMask = GameManager.Instance.groundMask | GameManager.Instance.obstacleMask | GameManager.Instance.enviromentMask;
    private readonly RayHit[] enemiesHit = new RayHit[5];

    private float turnOverTime, jumpTimeCooldown, lastHeight;
    private int randJump, stillProbes;
    private bool isOnGround, canJump = true;
    private Tween? righting;

    /// <summary>
    /// Renewed only by a probe that finds no footing, so it keeps its last value while the car
    /// drives.
    /// </summary>
    public OverTurnType overTurnType { get; private set; }

    public void IsOnGround()
    {
        // One larger change in height starts the count again, so a car is held up only after two
        // still probes in a row.
        stillProbes = MathF.Abs(car.Position.Y - lastHeight) < StillHeight ? stillProbes + 1 : 0;
        lastHeight = car.Position.Y;

        // Every ray can miss a car that is held up all the same: on its belly it drives off, and on an edge it is righted.
        var isHeldUp = stillProbes >= ProbesAtRest;
        // A car held up with no wheel touching passes as grounded below 25 degrees: at 10 it can
        // drive on, at 40 it goes on to be righted.
        isOnGround = AnyWheelTouches(-car.Object.Up, car.carData.distanceBottomWheel) || (isHeldUp && car.GetAngleYAxis() < SteepestPerch);
        if (isOnGround)
        {
            turnOverTime = 0;
            if (car.isJumping) Land();
            return;
        }

        overTurnType = LyingSide();
        // In steps of 0.02 the time passes 0.125 on the seventh, at 0.14. A car in free air with
        // nothing in reach adds nothing, so a jump is not cut short.
        if (overTurnType != OverTurnType.NULL || isHeldUp) turnOverTime += Clock.Step;
        if (turnOverTime > LyingTimeBeforeRighting && righting is not { IsRunning: true }) TurnUpright(RightingTime);
    }

    public bool GetIsOnGround() => isOnGround;

    public bool FullCarIsOnGround()
    {
        var reach = car.carData.distanceBottomWheel;
        return HasGround(frontLeft.Position, reach) && HasGround(frontRight.Position, reach)
            && HasGround(rearLeft.Position, reach) && HasGround(rearRight.Position, reach);
    }

    public bool CheckPosIsSafe(Vector3 pos) =>
        HasGround(pos + car.frontLeftWheelContainer.LocalPosition, SafeDrop) && HasGround(pos + car.frontRightWheelContainer.LocalPosition, SafeDrop)
        && HasGround(pos + rearLeft.LocalPosition, SafeDrop) && HasGround(pos + rearRight.LocalPosition, SafeDrop);

    public void JumpAction()
    {
        if (jumpTimeCooldown > 0 || !canJump || car.state != CarState.MOVE) return;
        jumpTimeCooldown = StaticVariables.JUMP_TIME_COOLDOWN;
        if (car.IsMainCar()) JumpUI.OnUpdateUIJump?.Invoke(jumpTimeCooldown);
        if (SkillSelectRuntime.FLASH_FORCE.IsOwned())
        {
            Dash();
            car.Object.GetInChildren<FlashForceSkill>()?.Using(FlashForceTime);
        }
        else Jump();
    }

    public void OnUpdate()
    {
        if (jumpTimeCooldown > 0) jumpTimeCooldown -= Clock.Delta;
    }

    public void SetCanJump(bool allowed) => canJump = allowed;

    public float GetJumpTD() => jumpTimeCooldown;

    public float JumpCooldownRemain() => jumpTimeCooldown / StaticVariables.JUMP_TIME_COOLDOWN;

    private void Dash() => Launch(DashPitch, DashAcceleration);

    private void Jump()
    {
        Launch(JumpPitch, JumpAcceleration);
        // 0 is a plain jump; 1 spins one way and any other draw the opposite way. Landing reads it
        // again to see whether the car needs levelling.
        randJump = Dice.Range(0, 3);

        // The world's heading is read in the car's own axes, so the stunt is a roll or a flip by the way that it drives.
        if (randJump != 0) car.rb.AddAngularAcceleration(car.Rotation * car.Object.Forward * (randJump == 1 ? JumpSpin : -JumpSpin));
        car.OnCarJump?.Invoke();
    }

    /// <summary>
    /// The nose direction is tilted up about the right axis. For a level car a jump's 2750 at 70
    /// degrees is about 941 forward and 2584 up; a dash's 3000 at 5 degrees is about 2989 forward
    /// and 261 up.
    /// </summary>
    private void Launch(float pitch, float acceleration) =>
        car.rb.AddAcceleration(Quaternion.Around(car.Object.Right, pitch) * car.Object.Forward * acceleration);

    private void Land()
    {
        car.OnCarFallJump?.Invoke();
        ForceAroundFallJump();
    }

    private void ForceAroundFallJump()
    {
        if (randJump != 0) TurnUpright(LevellingTime);
        var shoved = Shockwave.Push(car.Position, LandingImpulse, enemiesHit);
        // The push needs no skill; the damage needs the passive skill and a player's car to take
        // its size from.
        if (PassiveSkillManager.Instance.GetLevelASkill(PassiveSkill.FORCE_JUMP) <= 0 || RuntimeGameConfig.carCurrent is not { } player) return;

        var damage = (int)(PassiveSkill.FORCE_JUMP.Value() * player.carAttack.GetDamageAttack());
        foreach (var hit in shoved)
        {
            if (hit.Body is null || hit.Object.Get<Enemy>() is not { } enemy) continue;
            enemy.AttackDamage(damage);
            TextDamage.AddText(TextType.DAMAGE_ENEMY, damage, enemy.Position);
        }
    }

    private void TurnUpright(float seconds)
    {
        // An older tween would go on pulling at the same rotation, and leftover spin would work
        // against the new one.
        righting?.Stop();
        car.rb.AngularVelocity = Vector3.Zero;
        righting = car.Object.TweenRotation(Quaternion.Identity, seconds);
    }

    private OverTurnType LyingSide()
    {
        var (body, data) = (car.Object, car.carData);
        // The first side that touches wins, so a car wedged with its roof and a side in reach
        // counts as TOP_OVER.
        if (AnyWheelTouches(body.Up, data.distanceTopWheel)) return OverTurnType.TOP_OVER;
        if (Touches(frontLeft, rearLeft, -body.Right, data.distanceLeftWheel)) return OverTurnType.LEFT_OVER;
        if (Touches(frontRight, rearRight, body.Right, data.distanceLeftWheel)) return OverTurnType.RIGHT_OVER;
        if (Touches(frontLeft, frontRight, body.Forward, data.distanceForwardWheel)) return OverTurnType.FRONT_OVER;
        return Touches(rearLeft, rearRight, -body.Forward, data.distanceForwardWheel) ? OverTurnType.REAR_OVER : OverTurnType.NULL;
    }

    private bool AnyWheelTouches(Vector3 direction, float reach) =>
        Touches(frontLeft, frontRight, direction, reach) || Touches(rearLeft, rearRight, direction, reach);

    private bool Touches(SceneObject first, SceneObject second, Vector3 direction, float reach) =>
        Physics.Raycast(first.Position, direction, reach, probeMask, triggers: false)
        || Physics.Raycast(second.Position, direction, reach, probeMask, triggers: false);

    private bool HasGround(Vector3 point, float reach) => Physics.Raycast(point, Vector3.Down, reach, groundMask, triggers: false);
}
