namespace Rumblegear.Game;

/// <summary>Burning ground. It flares now and then, and each flare hurts every monster and rival car inside.</summary>
public sealed class FireArea : Component
{
    private const float Settle = 0.1f, FlareTime = 0.05f;

    public float timeLive = 4, timeCDFire = 0.45f;

    private Collider coll = null!;
    private Action<string>? throwerKill;
    private int damage, carID;

    /// <summary>A kill counts for the car that threw the fire, not for the one that burns.</summary>
    public void Setup(int dmg, float timing, int shooterID, Action<string>? killAction = null) =>
        (damage, timeLive, carID, throwerKill) = (dmg, timing, shooterID, killAction);

    protected override void OnWake() => coll = Object.Require<Collider>();

    protected override void OnEnable()
    {
        Run(Lifetime());
        Run(Pulse());
    }

    protected override void OnOverlapBegin(Collider other)
    {
        var hit = other.Object;
        if (hit.Tag == Tags.ENEMY && hit.GetInParents<Enemy>() is { } enemy)
        {
            enemy.AttackDamage(damage);
            TextDamage.AddText(TextType.DAMAGE_ENEMY, damage, enemy.Position);
        }
        else if (hit.Tag == Tags.CAR && hit.Id != carID && hit.Get<Car>() is { } victim)
        {
            victim.carHealth.Damaged(damage, throwerKill);
        }
    }

    private IEnumerator<Wait> Lifetime()
    {
        yield return Wait.Seconds(Settle);
        yield return Wait.Seconds(timeLive + Settle);
        PoolByID.Instance.PushToPool(Object);
    }

    private IEnumerator<Wait> Pulse()
    {
        while (true)
        {
            coll.Enabled = true;
            yield return Wait.Seconds(FlareTime);
            coll.Enabled = false;
            yield return Wait.Seconds(timeCDFire);
        }
    }
}
