namespace Rumblegear.Game;

/// <summary>Swings guns round to a new target, keeps them on it, and lets them return when it is gone.</summary>
public sealed class CarGunBarrel(params Gun[] guns) : IGunBarrel
{
    // In degrees a second. The weapon does not wait for its guns, so they must be quick.
    private const float SwingSpeed = 1080;
    private const float OnTarget = 1, ReturnTime = 0.3f;

    private CarGunBarrelState state;
    private SceneObject? oldEnemy;

    public CarGunBarrelState GetStateGun() => state;

    public void LookAtEnemy(SceneObject? target)
    {
        if (target.Exists()) Track(target);
        else if (state != CarGunBarrelState.NOT_ENEMY) Rest();
    }

    private void Track(SceneObject target)
    {
        if (state == CarGunBarrelState.NOT_ENEMY || target != oldEnemy)
        {
            (state, oldEnemy) = (CarGunBarrelState.ROTATING, target);
            foreach (var gun in guns) Tweens.Stop(gun.transform);
        }

        var hasArrived = true;
        foreach (var (turret, _, _) in guns)
        {
            var aim = Quaternion.Facing(target.Position - turret.Position);
            turret.Rotation = state == CarGunBarrelState.LOOK_AT ? aim : Quaternion.TurnTowards(turret.Rotation, aim, SwingSpeed * Clock.Delta);
            hasArrived &= Quaternion.Angle(turret.Rotation, aim) < OnTarget;
        }

        if (hasArrived) state = CarGunBarrelState.LOOK_AT;
    }

    private void Rest()
    {
        state = CarGunBarrelState.NOT_ENEMY;
        foreach (var gun in guns) gun.transform.TweenLocalRotation(Quaternion.Identity, ReturnTime);
    }
}
