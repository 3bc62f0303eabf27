namespace Rumblegear.Game;

/// <summary>A magma bullet. It bursts into sparks on the car, the ground and obstacles, and flies through monsters.</summary>
public sealed class EbulletMagmaTwo : EBullet
{
    public int numOfSpark = 2;

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.IsCar())
        {
            AttackPlayer(damage, other.Object.Require<Car>());
            if (isTriggerPlayer) Object.ReturnToPool();
            else
            {
                isTriggerPlayer = true;
                Burst();
            }
        }
        else if (other.Object.Tag is Tags.OBSTACLE or Tags.GROUND) Burst();
    }

    private void Burst()
    {
        if (collisionEffect is not null)
        {
            var burst = collisionEffect.TakeAt(Position).Require<EMagmaTwoBulletExplosion>();
            burst.SetNumOfSpark(numOfSpark);
            burst.setDamage(damage);
            burst.createSpark();
        }

        Object.ReturnToPool();
    }
}
