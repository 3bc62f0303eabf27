/*
 * Tracks the car with a beam that does no damage and fires a bullet after a second of aiming.
 * LockAtPlayer runs each frame and, when the car is in sight, turns the turret, draws the beam and
 * starts Shoot. Shoot uses isShooting to keep a second shot from starting and isCanShowLaze to
 * stop the aiming while it reloads. Health and damage are set on waking from the player's
 * progress, and TakeDamage swaps the turret for smoke at zero.
 */
namespace Rumblegear.Game;

/// <summary>A turret that takes aim with a harmless beam, then fires. It is the one trap that can be destroyed.</summary>
public sealed class TrapLazeShot : OBJCanDestroy
{
    private const float SightRange = 30, BeamRange = 100;
    private const float AimSeconds = 1, AimLift = 2;

    public required Template beamLineRendererPrefab;
    public required LayerMask layerMask;
    public required SceneObject lazePoint;
    public required SceneObject shotPoint;
    public required Template bulletPrefab;
    public required int bulletSpeed;
    public required float fireRate;
    public required SceneObject muzzle;
    public required Template explosionFx;
    public required HealthBarComponent healthBarComponent;
    public required SceneObject smokeFx;

    private TrapBeam? beam;
    private int damage;
    private int maxHP;
    private int hp;
    private bool isShooting;
    private bool isCanShowLaze = true;

    public void SetUp() => hp = maxHP;

    public override void TakeDamage(int amount)
    {
        hp = Math.Max(0, hp - amount);
        // The floor at zero keeps the bar's share between 0 and 1, and the cast avoids
        // whole-number division, which would give 0 for any loss.
        healthBarComponent.SetAmount(hp / (float)maxHP, maxHP);
        if (hp > 0) return;
        explosionFx.TakeAt(Position);
        Object.SetActive(false);
        smokeFx.SetActive(true);
    }

    public void LockAtPlayer(bool isLookUp = false)
    {
        if (!PlayerCar.IsPresent || beam is null) return;
        var toCar = PlayerCar.Position - Position;
        // A car straight above or below leaves a flat direction of zero, which gives the turret
        // nothing to face, so it does not aim then.
        var isAiming = isCanShowLaze && toCar.Flat != Vector3.Zero && toCar.Length() <= SightRange;
        beam.Show(isAiming);
        if (!isAiming) return;
        Rotation = Quaternion.Blend(Rotation, Quaternion.Facing(isLookUp ? toCar : toCar.Flat), Clock.Delta * 1000);
        beam.Aim(lazePoint.Position, PlayerCar.Position, BeamRange, layerMask);
        if (!isShooting) Run(Shoot());
    }

    protected override void OnWake()
    {
        // At progress 10 the turret has 2500 health and deals 60 damage. This must be done on
        // waking because OnStart copies maxHP into hp.
        var progress = RuntimeStorage.levelData.currentLevelUnlocked;
        (maxHP, damage) = (100 * progress + 1500, 5 * progress + 10);
    }

    protected override void OnStart()
    {
        SetUp();
        beam = new TrapBeam(beamLineRendererPrefab, Object);
        healthBarComponent.SetAmount(1, maxHP);
    }

    protected override void OnFrame() => LockAtPlayer();

    private IEnumerator<Wait> Shoot()
    {
        isShooting = true;
        yield return Wait.Seconds(AimSeconds);
        // From here LockAtPlayer hides the beam and stops turning, so the turret keeps its firing
        // direction until the reload ends. Once the aiming second has begun the shot is fired,
        // even if the car has left the range meanwhile.
        isCanShowLaze = false;
        muzzle.SetActive(true);

        var bullet = bulletPrefab.TakeAt(shotPoint.Position);
        bullet.Require<EBullet>().setDamage(damage);
        bullet.Rotation = Rotation;
        // The bullet heads for a point 2 units above where the car is now, with no lead for its
        // movement. Normalizing makes the push the same at any distance.
        bullet.Require<Body>().AddForce((PlayerCar.Position + Vector3.Up * AimLift - shotPoint.Position).Normalized * bulletSpeed);

        // fireRate is a wait in seconds, so a larger value means slower fire: with 2, shots come
        // about 3 seconds apart, aiming included.
        yield return Wait.Seconds(fireRate);
        muzzle.SetActive(false);
        (isShooting, isCanShowLaze) = (false, true);
    }
}
