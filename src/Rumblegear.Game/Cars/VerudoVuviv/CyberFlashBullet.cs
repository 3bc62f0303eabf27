/*
 * Sorts what the slug touches by tag and deals the matching damage. In Touch a break leads on to
 * Burst, while a return skips it and lets the slug fly on. Monsters go through HitMonster, which
 * settles the crit first and then uses it for text, freeze and camera shake.
 */
namespace Rumblegear.Game;

/// <summary>A rail slug. It may carry a sure crit for its first monster, and a callback for a monster that it kills.</summary>
public sealed class CyberFlashBullet : CarBullet
{
    public Action<SceneObject>? KillEnemyAction;
    public bool isFullCrit;

    protected override void Touch(Collider other)
    {
        var hit = other.Object;
        switch (hit.Tag)
        {
            case Tags.ENEMY_SHIELD:
                TextDamage.AddText(TextType.BLOCK_DAMAGE, 0, Position);
                break;
            case Tags.ENEMY when hit.GetInParents<Enemy>() is { } enemy:
                HitMonster(enemy, other.AttachedBody);
                break;
            // Reached by a collider that is tagged as a monster but has no Enemy in its parents.
            case Tags.ENEMY:
                return;
            case Tags.LOOT_CHEST:
                // A chest that takes no damage does not stop the slug; for gates the result is
                // ignored.
                if (!Breakables.TryDamage(hit, GetDamageBullet())) return;
                break;
            case Tags.OBJ_CAN_ATTACK:
                Breakables.TryDamage(hit, damage);
                break;
            case Tags.GATE:
                Breakables.TryDamage(hit, GetDamageBullet());
                break;
            case Tags.CAR:
                if (hit.Id == shooterID) return;
                HitCar(hit.Require<Car>());
                break;
            default:
                other.AttachedBody?.AddImpulse(Object.Forward * bulletData.force);
                break;
        }

        Burst();
    }

    private void HitMonster(Enemy enemy, Body? body)
    {
        // Spends the sure crit on this monster. It must come before the value and the effects
        // below, which depend on isCrit.
        if (isFullCrit) (isFullCrit, isCrit) = (false, true);
        // Rolled once, so that the damage and the number shown agree.
        var value = GetDamageBullet() + Dice.Range(-4, 4);
        enemy.AttackDamage(value, KillEnemyAction);
        TextDamage.AddText(isCrit ? TextType.DAMAGE_CRIT : TextType.DAMAGE_ENEMY, value, Position);
        if (isCrit && RuntimeGameConfig.isFreezeWhenCrit) enemy.SetFreeze(StaticVariables.FREEZE_WHEN_CRIT_TIME);
        if (isCrit) ShakeCamera();
        foreach (var effect in effectAttachs) effect.TryOn(enemy);
        body?.AddImpulse(direct * forceAmount);
    }
}
