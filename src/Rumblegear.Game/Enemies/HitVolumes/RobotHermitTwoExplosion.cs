/*
 * Deals a one-time blast to the car that enters its collider. OnEnable arms it and plays the
 * sound; the first car overlap then pushes the car, damages it and stuns it for timeStun, and
 * isAttacked turns later overlaps away until the object is switched on again.
 */
namespace Rumblegear.Game;

/// <summary>The second hermit's blast: it hurts, shoves and stuns the car, at most once each time it is set off.</summary>
public sealed class RobotHermitTwoExplosion : Component
{
    public int damage;
    public float timeStun = 1;
    public float forceAdd = 3000;
    public SoundClip? explosionClip;

    private bool isAttacked;

    public void SetDamage(int value) => damage = value;

    public void SetTimeStun(float seconds) => timeStun = seconds;

    public void AttackPlayer(Car car)
    {
        Log.Info($"attack player damage: {damage}");
        car.carHealth.Damaged(damage, null);
        car.StunInTime(timeStun);
    }

    protected override void OnEnable()
    {
        isAttacked = false;
        if (explosionClip is not null) SoundManager.Instance.PlayOneShotFx(Position, explosionClip);
    }

    protected override void OnDisable() => isAttacked = false;

    protected override void OnOverlapBegin(Collider other)
    {
        if (isAttacked || !other.IsCar()) return;
        PlayerCar.Push(other.AttachedBody, Position, forceAdd);
        isAttacked = true;
        // Needs a Car on the object that was touched, since damage and stun go to that car
        // directly.
        AttackPlayer(other.Object.Require<Car>());
    }
}
