namespace Rumblegear.Game;

/// <summary>The straight shot of a soldier or a red robot. It flies on past its aim until something stops it.</summary>
public sealed class LineShotSoldier : Component
{
    private const float Lifetime = 3;

    public float speed = 2400;

    private Vector3 p0, target;
    private float t0, distance, timelife;
    private int damage;

    public void Setup(Vector3 from, Vector3 to, int dmg)
    {
        (p0, target, distance, t0, damage) = (from, to, Vector3.Distance(from, to), Clock.Time, dmg);

        // A shot with no direction would never arrive anywhere.
        if (distance <= 0) PushToPool();
    }

    public void PushToPool()
    {
        if (Object.ActiveSelf) PoolByID.Instance.PushToPool(Object);
    }

    protected override void OnEnable() => (timelife, distance) = (Lifetime, 0);

    protected override void OnFrame()
    {
        if (distance > 0) Position = BezierCurve.Linear(speed * Clock.Step, distance, t0, Clock.Time, p0, target);
        CheckTimeLife();
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (!Object.ActiveSelf) return;
        var hit = other.Object;
        switch (hit.Tag)
        {
            case Tags.ENEMY when hit.GetInParents<Enemy>() is { } enemy:
                enemy.AttackDamage(damage);
                TextDamage.AddText(damage.ToString(System.Globalization.CultureInfo.InvariantCulture), enemy.Position);
                PushToPool();
                break;
            case Tags.OBJ_CAN_ATTACK:
                Breakables.TryDamage(hit, damage);
                TextDamage.AddText(TextType.DAMAGE_ENEMY, damage, Position);
                PushToPool();
                break;
            case Tags.GATE:
                Breakables.TryDamage(hit, damage);
                PushToPool();
                break;
            case Tags.OBSTACLE or Tags.GROUND:
                PushToPool();
                break;
        }
    }

    private void CheckTimeLife()
    {
        if (timelife > 0) timelife -= Clock.Delta;
        else PushToPool();
    }
}
