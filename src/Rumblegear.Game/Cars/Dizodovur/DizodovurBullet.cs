/*
 * Decides by tag what a touch does to the bullet and to the thing touched. Shields, gates and
 * unlisted things end in Burst at once, while monsters, chests, breakable objects and rival cars
 * use up one of the hits in collCurrent until Release. A lightning round that meets a monster also
 * calls SpreadLightning, which hurts others within spreadDistance.
 */
namespace Rumblegear.Game;

/// <summary>A bullet that passes through a few things before it is spent. The lightning kind may arc to monsters nearby.</summary>
public sealed class DizodovurBullet : CarBullet
{
    public int collNumber = 1;
    public bool isSPBullet;
    public float spreadDistance = 10;
    public Template? lightningPrefab;

    /// <summary>
    /// Reused for each search so that no new array is needed; a search yields at most four
    /// colliders, and the monster just hit may be among them.
    /// </summary>
    private readonly Collider[] hits = new Collider[4];
    private int collCurrent;

    protected override void OnEnable()
    {
        base.OnEnable();
        // The count belongs to one flight: a bullet from the pool starts again with all its hits.
        collCurrent = collNumber;
    }

    protected override void Touch(Collider other)
    {
        var hit = other.Object;
        switch (hit.Tag)
        {
            case Tags.ENEMY_SHIELD:
                TextDamage.AddText(TextType.BLOCK_DAMAGE, 0, Position);
                Burst();
                return;
            case Tags.ENEMY when hit.GetInParents<Enemy>() is { } enemy:
                HitMonster(enemy, other.AttachedBody);
                break;
            case Tags.ENEMY:
                // Tagged as a monster but with no Enemy above it: the bullet flies on and no hit
                // is used.
                return;
            case Tags.LOOT_CHEST:
                Breakables.TryDamage(hit, GetDamageBullet());
                SpawnBlast();
                break;
            case Tags.OBJ_CAN_ATTACK:
                Breakables.TryDamage(hit, damage);
                SpawnBlast();
                break;
            case Tags.GATE:
                Breakables.TryDamage(hit, GetDamageBullet());
                Burst();
                return;
            case Tags.CAR:
                if (hit.Id == shooterID) return;
                HitCar(hit.Require<Car>());
                SpawnBlast();
                break;
            default:
                other.AttachedBody?.AddImpulse(Object.Forward * bulletData.force);
                Burst();
                return;
        }

        // With collNumber 3 the third counted hit gives 0 and releases the bullet; with 1 or less
        // the first one does.
        if (--collCurrent <= 0) Release();
    }

    private void HitMonster(Enemy enemy, Body? body)
    {
        if (isSPBullet && applyStarSkillEff) SpreadLightning(body);
        var value = GetDamageBullet() + Dice.Range(-4, 4);
        enemy.AttackDamage(value);
        TextDamage.AddText(isCrit ? TextType.DAMAGE_CRIT : TextType.DAMAGE_ENEMY, value, Position);
        if (isCrit && RuntimeGameConfig.isFreezeWhenCrit) enemy.SetFreeze(StaticVariables.FREEZE_WHEN_CRIT_TIME);
        foreach (var effect in effectAttachs) effect.TryOn(enemy);
        body?.AddImpulse(direct * forceAmount);
        SpawnBlast();
    }

    private void SpreadLightning(Body? main)
    {
        var count = Physics.OverlapSphere(Position, spreadDistance, hits, StaticVariables.ENEMY_LAYER, triggers: false);
        for (var index = 0; index < count; index++)
        {
            var body = hits[index].AttachedBody;
            // The body tells the monster already hit from its neighbours, so if either has none,
            // nothing arcs to this one.
            if (body is null || main is null || body == main || hits[index].Object.GetInParents<Enemy>() is not { } other) continue;
            if (lightningPrefab is not null) ThrowArc(lightningPrefab, TargetSearch.CenterOf(other.Object).Position);
            other.AttackDamage(damage);
            TextDamage.AddText(TextType.DAMAGE_ENEMY, damage, other.Position);
        }
    }

    /// <summary>The arc runs from the monster that it strikes back to this bullet.</summary>
    private void ThrowArc(Template arc, Vector3 struck)
    {
        var effect = PoolByID.Instance.GetPrefab(arc, struck, Quaternion.Identity);
        effect.GetInChildren<ISpanEffect>()?.Span(struck, Position);
        ShotLook.Paint(effect, hostile: !isShowTextDamage);
    }
}
