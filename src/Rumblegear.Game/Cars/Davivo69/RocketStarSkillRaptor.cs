/*
 * Carries one piercing shot from the pool and back. Setup fixes the start, the aim and the start
 * time, OnStep places the rocket between them, and OnOverlapBegin deals damage without ending the
 * flight, which OnFrame does when the time is used up. Setup has to follow each take from the
 * pool, since the movement and the blast read what it stores.
 */
namespace Rumblegear.Game;

/// <summary>A rocket that flies straight through everything for a moment, hurting each monster and rival on its way.</summary>
public sealed class RocketStarSkillRaptor : Component
{
    public required Template expPrefab;

    /// <inheritdoc cref="CarBulletData.speedMove"/>
    public required float speed;
    public float timelife = 1, force = 2;

    private Car car = null!;
    private Vector3 target, direct, p0;
    private float time, t0, distance;
    private int damage;

    public void Setup(Vector3 aim, int dmg, Car owner)
    {
        (target, damage, car, t0, p0) = (aim, dmg, owner, Clock.Time, Position);
        (direct, distance) = ((aim - p0).Flat.Normalized, Vector3.Distance(aim, p0));
        ShotLook.Paint(Object, hostile: !owner.IsMainCar());
        // An aim at the start point gives no direction to face or travel, so the rocket goes back
        // without a blast.
        if (distance == 0) PoolByID.Instance.PushToPool(Object);
        else Object.LookAt(aim);
    }

    public void DestroyRocket()
    {
        Blast();
        PoolByID.Instance.PushToPool(Object);
    }

    /// <summary>
    /// A pooled rocket is used again, so its time is refilled whenever it is switched on.
    /// </summary>
    protected override void OnEnable() => time = timelife;

    protected override void OnStep() => Position = BezierCurve.Linear(speed * Clock.Step, distance, t0, Clock.Time, p0, target);

    protected override void OnFrame()
    {
        if (time > 0) time -= Clock.Delta;
        else DestroyRocket();
    }

    protected override void OnOverlapBegin(Collider other)
    {
        var hit = other.Object;
        if (hit.Tag == Tags.ENEMY && hit.GetInParents<Enemy>() is { } enemy)
        {
            enemy.AttackDamage(damage);
            TextDamage.AddText(TextType.DAMAGE_CRIT, damage, Position);
        }
        else if (hit.Tag == Tags.CAR && hit != car.Object)
        {
            hit.Require<Car>().carHealth.Damaged(damage);
            if (car.IsMainCar()) TextDamage.AddText(TextType.DAMAGE_ENEMY, damage, hit.Position);
        }
        else return;

        // Other things have returned by now, so scenery and the shooter's own car cause neither
        // push nor blast.
        other.AttachedBody?.AddForce(direct * force);
        Blast();
    }

    private void Blast()
    {
        CameraControl.ShakeCamera(Object);
        ShotLook.Paint(PoolByID.Instance.GetPrefab(expPrefab, Position, Quaternion.Identity), hostile: !car.IsMainCar());
    }
}
