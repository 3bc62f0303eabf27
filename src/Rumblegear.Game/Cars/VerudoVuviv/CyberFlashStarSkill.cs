/*
 * Works through hooks instead of the base's periodic actions. RefreshStarSkillAction puts a kill
 * callback on the VerudoVuvivAttack, which passes it to its bullets, and from the second tier ties
 * the jump event to the attack's isFullCrit. The override leaves starSkillAction unset, so the
 * three SkillAction methods are empty.
 */
namespace Rumblegear.Game;

/// <summary>Kills may set off a blast; from three stars a landed jump makes the next burst crit; at five every kill repairs.</summary>
public sealed class CyberFlashStarSkill : StarSkill
{
    public float expRatio = 0.3f, expDamageRatio = 1.5f;
    public int recoverHP = 40;

    private VerudoVuvivAttack attackComponent = null!;

    public override void RefreshStarSkillAction()
    {
        skillType = Tier;
        attackComponent.KillEnemyAction = skillType switch
        {
            CarSkillStarType.TYPE_3 => KillEnemyAOEAndRestore,
            CarSkillStarType.TYPE_1 or CarSkillStarType.TYPE_2 => KillEnemyAOE,
            _ => null,
        };
        if (skillType < CarSkillStarType.TYPE_2) return;
        // Removing first keeps a repeated refresh from adding the handler twice; removing one that
        // is not there does nothing.
        car.OnCarFallJump -= FullCritWhenJump;
        car.OnCarFallJump += FullCritWhenJump;
    }

    public void KillEnemyAOE(SceneObject target)
    {
        if (!MathExtensions.RandomProbability(expRatio)) return;
        var blast = PoolManager.Instance.PopPoolWithComponent<TakeDamageWhenColl>(PoolName.ROCKET_MASTER_EXPLOSION_BULLET, target.Position, Quaternion.Identity);
        // Truncated to a whole number: at 1.5, an attack damage of 101 gives 151.
        blast.Setup((int)(expDamageRatio * attackComponent.GetDamageAttack()), true, 0, car.Object.Id, car.isShowTextDamage, attackComponent.OnKillTargetAction);
    }

    public void KillEnemyAOEAndRestore(SceneObject target)
    {
        KillEnemyAOE(target);
        RestoreHP();
    }

    public void RestoreHP() => car.carHealth.Recover(recoverHP);

    public void FullCritWhenJump() => attackComponent.isFullCrit = true;

    protected override void OnWake()
    {
        base.OnWake();
        // Fetched on waking because the refresh in the base's OnStart already writes to it.
        attackComponent = Object.Require<VerudoVuvivAttack>();
    }

    protected override void SkillAction1()
    {
    }

    protected override void SkillAction2()
    {
    }

    protected override void SkillAction3()
    {
    }
}
