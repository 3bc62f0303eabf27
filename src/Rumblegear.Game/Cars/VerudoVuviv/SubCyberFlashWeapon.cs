/*
 * Wraps one gun in a barrel of its own and limits its fire by a cooldown, while VerudoVuvivAttack
 * aims it and supplies the firing callback. Setup must run before LookAtEnemy or GetCarGunState,
 * since it creates subGun.
 */
namespace Rumblegear.Game;

/// <summary>The second turret that rises in super power and fires its own bursts at a second target.</summary>
public sealed class SubCyberFlashWeapon : Component
{
    public required Gun gun;
    public float timeCooldownOrigin, timeCooldown;

    private IGunBarrel subGun = null!;

    public void Setup() => subGun = new CarGunBarrel([gun]);

    public void SetTimeCooldown(float seconds) => timeCooldownOrigin = seconds;

    public void LookAtEnemy(SceneObject? target) => subGun.LookAtEnemy(target);

    public CarGunBarrelState GetCarGunState() => subGun.GetStateGun();

    public void AttackLogic(Action<Vector3, SceneObject, PoolName> callback, Vector3 target, PoolName pool)
    {
        if (timeCooldown > 0) return;
        callback(target, gun.spawn, pool);
        // Starts with the burst, not after it, so the burst's own length counts towards the
        // cooldown.
        timeCooldown = timeCooldownOrigin;
    }

    protected override void OnLateFrame()
    {
        if (timeCooldown > 0) timeCooldown -= Clock.Delta;
    }
}
