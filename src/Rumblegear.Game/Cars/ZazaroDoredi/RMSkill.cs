/*
 * RunEffect takes a bomb from the pool and hands it its damage, stun flag and colours; BombRM does
 * the rest by itself. ZazaroDorediStarSkill sets isStun.
 */
namespace Rumblegear.Game;

/// <summary>Drops a timed bomb where the car stands. From five stars its blast stuns.</summary>
public sealed class RMSkill : ASkill
{
    private const float DropHeight = 1, BaseUnits = 1.5f, UnitsPerStar = 0.1f;

    public required Template bombPrefab;
    public bool isStun;

    public ZazaroDorediAttack attackComponent { get; private set; } = null!;

    protected override void OnWake()
    {
        base.OnWake();
        attackComponent = Object.Require<ZazaroDorediAttack>();
    }

    protected override void RunEffect()
    {
        AddIconToUI();
        var bomb = PoolByID.Instance.GetPrefab<BombRM>(bombPrefab, Position + Vector3.Up * DropHeight, bombPrefab.Sample.LocalRotation);
        // At star 5 the factor is 1.5 + 0.1 * 5 = 2 times the attack damage.
        bomb.SetDamage((int)(attackComponent.GetDamageAttack() * (BaseUnits + UnitsPerStar * car.carDataPersistent.star)));
        // Written even when false, because a pooled bomb keeps the flag from its last use.
        bomb.isStunEff = isStun;
        ShotLook.Paint(bomb.Object, hostile: !car.IsMainCar());
    }
}
