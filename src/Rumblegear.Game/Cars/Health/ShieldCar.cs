namespace Rumblegear.Game;

/// <summary>A shield's skin, which swallows the monsters' bullets.</summary>
public class ShieldCar : Component
{
    protected override void OnOverlapBegin(Collider other)
    {
        if (other.Object is not { Tag: Tags.ENEMY_BULLET, ActiveSelf: true } bullet) return;
        bullet.ReturnToPool();
        TextDamage.AddText(TextType.BLOCK_DAMAGE, bullet.Position);
    }
}
