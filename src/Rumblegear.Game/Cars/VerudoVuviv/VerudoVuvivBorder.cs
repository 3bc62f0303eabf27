/*
 * Changes a monster's collider and body when it enters, and strikes it once per entry with damage,
 * a possible stun and a spark. The list remembers changed colliders, so that OnOverlapEnd can
 * restore one and ReleaseAll the rest.
 */
namespace Rumblegear.Game;

/// <summary>The crackling border of the dash. Monsters inside float free of the ground and the car passes through them.</summary>
public sealed class VerudoVuvivBorder : Component
{
    private const float BaseUnits = 2, UnitsPerStar = 0.2f, BaseStun = 0.4f, StunPerStar = 0.1f, StunTime = 2;

    public Template? electricFX;

    private readonly List<Collider> inside = [];

    /// <summary>Puts back whatever is still inside when the border goes.</summary>
    public void ReleaseAll()
    {
        foreach (var coll in inside) Release(coll);
        inside.Clear();
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.Object.Tag != Tags.ENEMY || RuntimeGameConfig.carCurrent is not { } player || !player.Exists()) return;
        if (other.AttachedBody is { } body) body.UsesGravity = false;
        // A trigger no longer rests on the ground, so without the gravity change above the monster
        // would fall through.
        other.IsTrigger = true;
        // Listed before the search for an Enemy, so that a collider without one is still restored.
        if (!inside.Contains(other)) inside.Add(other);
        if (other.Object.GetInParents<Enemy>() is not { } enemy) return;

        var star = player.carDataPersistent.star;
        // At 5 stars this is 2 + 0.2 * 5 = 3 times the attack damage, and the stun chance below is
        // 0.9.
        var damage = (int)(player.carAttack.GetDamageAttack() * (BaseUnits + UnitsPerStar * star));
        enemy.AttackDamage(damage);
        TextDamage.AddText(TextType.DAMAGE_CRIT, damage, enemy.Position);
        if (MathExtensions.RandomProbability(BaseStun + StunPerStar * star)) enemy.SetStun(StunTime);
        if (electricFX is not null) PoolByID.Instance.GetPrefab(electricFX, enemy.Position, enemy.Rotation);
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (other.Object.Tag != Tags.ENEMY) return;
        Release(other);
        inside.Remove(other);
    }

    private static void Release(Collider coll)
    {
        // A listed collider may have been destroyed since it came in.
        if (coll.IsDestroyed) return;
        coll.IsTrigger = false;
        if (coll.AttachedBody is { } body) body.UsesGravity = true;
    }
}
