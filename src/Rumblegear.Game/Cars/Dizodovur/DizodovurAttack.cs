/*
 * Turns each attack into a fan of bullets from the first gun. AttackLogic shows the muzzle effect,
 * fires the fan for carStateType, calls StarSkillAction and then hands over to the base class.
 * Other components steer it from outside: DizodovurSkill swaps the bullet pool and the sound, and
 * DizodovurStarSkill sets the callback and isChainLighting.
 */
namespace Rumblegear.Game;

/// <summary>A gun that fires a fan of piercing bullets, the middle ones twice as hard: three bullets, five in super power.</summary>
public sealed class DizodovurAttack : CarAttack
{
    /// <summary>
    /// Units multiply the gun's damage: at 50, the default fan carries 100 in the middle and 50 on
    /// either side, 200 in all, and the super fan 400.
    /// </summary>
    private static readonly (float Angle, int Units)[] DefaultFan = [(0, 2), (10, 1), (-10, 1)];
    private static readonly (float Angle, int Units)[] SuperFan = [(0, 2), (7.5f, 2), (15, 1), (-7.5f, 2), (-15, 1)];

    public PoolName carBulletName = PoolName.DIZODOVUR_BULLET;
    public float forceAmount;
    public SoundClip? fireLightingSFX;
    public float fireLightingVolume = 1;

    /// <summary>Runs after every shot.</summary>
    public Action? StarSkillAction;
    public bool isChainLighting;

    public override void ChangeStatePowerCar(CarStateType state)
    {
        base.ChangeStatePowerCar(state);
        // bulletNumber follows the fan's length, so a bullet added to a fan needs no second edit;
        // other states leave it as it was.
        if (state == CarStateType.DEFAULT) bulletNumber = DefaultFan.Length;
        else if (state == CarStateType.SUPER_POWER) bulletNumber = SuperFan.Length;
    }

    public void SetFireSFX(CarSPState state) => (fireSFXCurrent, fireVolumeCurrent) =
        state == CarSPState.USING ? (fireLightingSFX, fireLightingVolume) : (fireSFX, fireVolume);

    public void SpawnBulletByCarState(CarStateType state)
    {
        if (state == CarStateType.SUPER_POWER) SpawnBulletCarSuperPower();
        else if (state == CarStateType.DEFAULT) SpawnBulletCarDefault();
    }

    public void SpawnBulletCarDefault() => SpawnFan(DefaultFan);

    public void SpawnBulletCarSuperPower() => SpawnFan(SuperFan);

    public CarBullet SpawnBullet()
    {
        var gun = guns[0].spawn;
        var bullet = PoolManager.Instance.PopPoolWithComponent<CarBullet>(carBulletName, gun.Position, gun.Rotation);
        // Written for every bullet, on or off, because one from the pool may still hold the flag
        // of its last shot.
        bullet.applyStarSkillEff = isChainLighting;
        return bullet;
    }

    protected override void OnWake()
    {
        base.OnWake();
        bulletNumber = DefaultFan.Length;
    }

    protected override void OnStart()
    {
        base.OnStart();
        (carBulletName, forceAmount) = (PoolName.DIZODOVUR_BULLET, car.carData.forceAmount);
    }

    protected override void AttackLogic()
    {
        if (muzzleEffPrefab is not null) ShotLook.Paint(PoolByID.Instance.GetPrefab(muzzleEffPrefab, guns[0].spawn), hostile: !isShowTextDamage);
        SpawnBulletByCarState(carStateType);
        StarSkillAction?.Invoke();
        base.AttackLogic();
    }

    private void SpawnFan((float Angle, int Units)[] fan)
    {
        var from = guns[0].spawn.Position;
        var ahead = attackPos - from;
        var (direction, reach) = (ahead.Normalized, ahead.LengthSquared());
        var unit = GetDamageAttack();
        foreach (var (angle, units) in fan)
        {
            // The middle bullet goes to attackPos itself. The others turn about the car's own up
            // axis, so the fan tilts with the car.
            var target = angle == 0 ? attackPos : from + Quaternion.Around(Object.Up, angle) * direction * reach;
            SpawnBullet().Setup(target, units * unit, forceAmount, Object.Id, isShowTextDamage, OnKillTargetAction);
        }
    }
}
