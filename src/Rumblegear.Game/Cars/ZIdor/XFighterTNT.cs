/*
 * Setup stores the damage and the owner, raises the count shared through XFireStarSkill and starts
 * Blast, which takes the charge from fuse to blast and back into the pool. Blast switches the
 * collider on and off, and OnOverlapBegin deals the damage to whatever touches it in between. Each
 * use must begin with Setup, since nothing else here lights the fuse.
 */
namespace Rumblegear.Game;

/// <summary>A charge dropped when the flame runs dry. It blows up two seconds later.</summary>
public sealed class XFighterTNT : Component
{
    private const float FuseTime = 2, BlastTime = 0.5f, Linger = 0.5f;

    public required SceneObject corePrefab, expPrefab;

    private Collider coll = null!;
    private Car carMain = null!;
    private int damage;

    public void Setup(int dmg, Car car)
    {
        (damage, carMain) = (dmg, car);
        ShotLook.Paint(Object, hostile: !car.IsMainCar());
        Run(Blast());
        XFireStarSkill.counter++;
    }

    protected override void OnWake() => coll = Object.Require<Collider>();

    protected override void OnOverlapBegin(Collider other)
    {
        // Blast keeps the collider on for 0.5 seconds only, so a touch during the fuse does no
        // harm.
        if (!coll.Enabled) return;
        var hit = other.Object;
        if (hit.Tag == Tags.ENEMY && hit.GetInParents<Enemy>() is { } enemy)
        {
            enemy.AttackDamage(damage);
            TextDamage.AddText(TextType.DAMAGE_CRIT, damage, enemy.Position);
        }
        else if (hit.Tag == Tags.CAR && hit.Get<Car>() is { } victim && victim != carMain)
        {
            victim.carHealth.Damaged(damage);
            if (carMain.isShowTextDamage) TextDamage.AddText(TextType.DAMAGE_CRIT, damage, victim.Position);
        }
    }

    private IEnumerator<Wait> Blast()
    {
        coll.Enabled = false;
        corePrefab.SetActive(true);
        expPrefab.SetActive(false);
        yield return Wait.Seconds(FuseTime);
        coll.Enabled = true;
        corePrefab.SetActive(false);
        expPrefab.SetActive(true);
        yield return Wait.Seconds(BlastTime);
        coll.Enabled = false;
        yield return Wait.Seconds(Linger);
        // Pairs with the increment in Setup. SpawnTNT drops nothing until the count is back at
        // zero, which takes 2 + 0.5 + 0.5 = 3 seconds.
        XFireStarSkill.counter--;
        PoolByID.Instance.PushToPool(Object);
    }
}
