/*
 * Switches between walking and shooting by a state that checkState sets from the Think loop and
 * OnFrame acts on each frame. In range, AttackProjectTile faces the car and starts IEShot once
 * fireRateCount reaches fireRate. isAttacking covers just the wind-up, and holds back walking and
 * the flinch.
 */
namespace Rumblegear.Game;

/// <summary>Walks toward the car, and stands to shoot at it while it is in range.</summary>
public sealed class ToonDeathKnight : Enemy
{
    /// <summary>From the start of the attack to the shot.</summary>
    public const float WindUp = 0.5f;

    [Wired] public NLinearShot shot = null!;
    [Wired] public EnemyMove enemyMove = null!;
    public float baseFireRate = 2;
    public float distanceAttack;
    public float moveSpeed;
    public float bulletProjectileSpeed = 20;
    public SoundClip? clipShot;

    /// <summary>It is placed by hand, and binds its template's own record.</summary>
    public bool isTutorial;

    /// <summary>
    /// Seconds between shots, so a larger value shoots more slowly: a base of 2 with a ratio of 0.5
    /// gives one shot a second.
    /// </summary>
    private float fireRate = 1;
    private float fireRateCount;
    private bool isAttacking;

    public override void InitData(EnemyData enemyDt)
    {
        base.InitData(enemyDt);
        Arm(ratioSpeedUpgrade * moveSpeed);
        fireRate = baseFireRate * ratioFireRateUpgrade;
    }

    public void InitForTutorial()
    {
        // Calls the base version, not the override, so the speed ratio is left out and fireRate is
        // not set here: it stays at 1 unless InitData has run too.
        base.InitData(enemyData);
        Arm(moveSpeed);
    }

    public override void Move()
    {
        if (!isAttacking) enemyMove.Move();
    }

    public override void AttackDamage(int damage, Action<SceneObject>? dieAction = null)
    {
        base.AttackDamage(damage, dieAction);
        // Tested after the damage is applied, so a killing hit shows no flinch. During the wind-up
        // the flinch would break into the shooting animation.
        if (!isAttacking && !IsDead) anim.Trigger("TakeDamage");
    }

    /// <summary>
    /// A wind-up cut short leaves isAttacking set, and a knight enabled again in that condition
    /// could not walk.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        (isAttacking, state) = (false, EnemyState.Move);
        Run(Think(checkState));
    }

    protected override void OnStart()
    {
        if (isTutorial) InitForTutorial();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsHelpless) return;
        if (state == EnemyState.Move) Move();
        else if (state == EnemyState.Attack) AttackProjectTile();
        // Counts while walking as well, so a knight that has walked long enough shoots as soon as
        // it is in range.
        fireRateCount += Clock.Delta;
    }

    private void Arm(float speed)
    {
        (shot.damage, shot.bulletSpeed) = (enemyData.damage, bulletProjectileSpeed);
        enemyMove.SetSpeed(speed);
    }

    private void checkState() => state = PlayerCar.IsDriving && getDistanceToPlayer() <= distanceAttack ? EnemyState.Attack : EnemyState.Move;

    private void AttackProjectTile()
    {
        LockAtPlayer();
        if (fireRateCount < fireRate) return;
        (isAttacking, fireRateCount) = (true, 0);
        anim.Trigger("ProjectileAttack");
        Run(IEShot());
    }

    private IEnumerator<Wait> IEShot()
    {
        yield return Wait.Seconds(WindUp);
        PlaySound(clipShot);
        shot.Shot(ratioBulletSpeed);
        isAttacking = false;
    }
}
