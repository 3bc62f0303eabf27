namespace Rumblegear.Game;

/// <summary>A way of shooting, placed at a monster's muzzle. A skill writes its damage and starts it.</summary>
public abstract class NBaseShot : Component
{
    public int damage;

    public void setDamage(int value) => damage = value;

    public abstract void Shot(float ratioBulletSpeed);
}
