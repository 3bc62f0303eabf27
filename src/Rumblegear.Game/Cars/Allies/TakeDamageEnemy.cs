/*
 * Counts down a shared cooldown every frame and, on overlap, lets one contact tagged as a monster
 * take damage whenever it has run out.
 */
namespace Rumblegear.Game;

/// <summary>A volume that burns what stands in it, one monster a tick.</summary>
public sealed class TakeDamageEnemy : Component
{
    public float timeCDOrigin = 0.2f;
    public int damage;

    private float timeCD;

    protected override void OnEnable() => timeCD = 0;

    protected override void OnFrame()
    {
        if (timeCD > 0) timeCD -= Clock.Delta;
    }

    protected override void OnOverlapStay(Collider other)
    {
        if (timeCD > 0 || other.Object.Tag != Tags.ENEMY) return;
        // Set on the first contact, so others overlapping in the same step are turned away.
        timeCD = timeCDOrigin;
        other.Object.GetInParents<Enemy>()?.AttackDamage(damage);
        TextDamage.AddText(damage.ToString(System.Globalization.CultureInfo.InvariantCulture), other.Object.Position);
    }
}
