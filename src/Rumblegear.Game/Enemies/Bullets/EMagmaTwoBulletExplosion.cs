namespace Rumblegear.Game;

/// <summary>Where a magma bullet bursts. It throws sparks up and toward +x and +z, which hurt the car as bullets do; it hurts nothing itself.</summary>
public sealed class EMagmaTwoBulletExplosion : Component
{
    // An impulse: the spark template's mass decides how far they fly.
    private static readonly Vector3 Kick = new(50, 50, 100);

    public float damage;
    public int numOfSpark;
    [Wired] public Template sparkPrefab = null!;
    public Template? fxExplosion;

    public void setDamage(int value) => damage = value;

    public void SetNumOfSpark(int count) => numOfSpark = count;

    public void AttackPlayer(int value) => PlayerCar.Hurt(value);

    public void createSpark()
    {
        fxExplosion.TakeAt(Position);
        for (var i = 0; i < numOfSpark; i++)
        {
            var (a, b) = (Dice.Range(-3, 3), Dice.Range(-3, 3));
            var spread = new Vector3(Dice.Range(0, 0.5f), Dice.Range(0, 1f), Dice.Range(0, 0.5f));
            var spark = sparkPrefab.TakeAt(Position + new Vector3(a, 1, b));
            spark.Require<EBullet>().setDamage((int)damage);
            spark.Get<Body>()?.AddImpulse(Kick * spread);
        }
    }

    protected override void OnFrame()
    {
        if (Keyboard.DeveloperPressed(Key.Four)) createSpark();
    }
}
