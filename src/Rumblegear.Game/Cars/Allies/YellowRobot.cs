/*
 * Drives a melee ally around a single target. Without a live target FSMLogic searches and moves;
 * with one it closes in to attackRange, waits for attackTimeCD and calls AttackSkill. That method
 * applies the damage itself, with no projectile or delay, and sets the next pause.
 */
namespace Rumblegear.Game;

/// <summary>A brawler robot: it walks up to the nearest monster and punches it for twice the car's damage unit.</summary>
public sealed class YellowRobot : ARobot
{
    private const float KeepNear = 5, BlowPause = 1, UnusedPause = 3;

    protected override void FSMLogic()
    {
        if (target is not { IsDestroyed: false, ActiveInHierarchy: true })
        {
            FindEnemy();
            MoveToTarget();
            return;
        }

        if (Vector3.Distance(Position, target.Position) > attackRange)
        {
            // Heads for the spot five units short of the target on the robot's own side: from 20
            // units away, that spot is 15 units off.
            Move(target.Position + (Position - target.Position).Normalized * KeepNear);
            return;
        }

        if (attackTimeCD > 0) return;
        // A target with no Enemy to be found passes this test too; AttackSkill then faces it and
        // takes the pause but deals nothing.
        if (target.GetInParents<Enemy>() is not { IsDead: true }) AttackSkill();
    }

    protected override void AttackSkill()
    {
        base.AttackSkill();
        if (target is null) return;
        FaceFlat(target.Position);
        attackTimeCD = BlowPause;
        if (target.GetInParents<Enemy>() is not { } enemy) return;
        var damage = 2 * car.carAttack.GetDamageAttack();
        enemy.AttackDamage(damage);
        TextDamage.AddText(damage.ToString(System.Globalization.CultureInfo.InvariantCulture), target.Position);
    }

    protected override void AttackBase()
    {
        base.AttackBase();
        attackTimeCD = UnusedPause;
    }

    private void MoveToTarget()
    {
        if (target is null)
        {
            if (Vector3.Distance(Position, car.Position) > KeepNear) Move(car.Position + (Position - car.Position).Normalized * KeepNear);
            else Stop();
        }
        else if (Vector3.Distance(Position, target.Position) > attackRange) Move(target.Position + (Position - target.Position).Normalized * KeepNear);
    }
}
