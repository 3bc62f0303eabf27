namespace Rumblegear.Game;

/// <summary>A fan of magma bullets, each of which hands its number of sparks on to its burst.</summary>
public sealed class NLinearShotMagmaTwo : NLinearShot
{
    public int numOfSpark = 2;

    protected override EBullet Fire(Vector3 direction, Quaternion facing, float speed)
    {
        var bullet = base.Fire(direction, facing, speed);
        if (bullet is EbulletMagmaTwo magma) magma.numOfSpark = numOfSpark;
        return bullet;
    }
}
