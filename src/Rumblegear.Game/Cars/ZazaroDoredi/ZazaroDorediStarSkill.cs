/*
 * RefreshStarSkillAction picks the methods that ZazaroDorediAttack calls, through
 * effectByStarSkill, with each rocket it fires. Those methods attach a stun to the rocket or
 * launch side rockets beside it. The top tier also sets isStun on RMSkill, which passes it on to
 * its bombs.
 */
namespace Rumblegear.Game;

/// <summary>Rockets that may stun; from three stars two side rockets with each; at five a surer stun and stunning bombs.</summary>
public sealed class ZazaroDorediStarSkill : StarSkill
{
    private const float SideSpread = 5, SideHeight = 3;

    public float stunRatio1 = 0.2f, stunRatio2 = 0.3f, stunDuration = 1, subBulletDmg = 0.25f;

    private ZazaroDorediAttack attackComponent = null!;
    private RMSkill skillComponent = null!;

    public override void RefreshStarSkillAction()
    {
        skillType = Tier;
        switch (skillType)
        {
            case CarSkillStarType.TYPE_3:
                skillComponent.isStun = true;
                SkillAction3();
                break;
            case CarSkillStarType.TYPE_2:
                SkillAction2();
                break;
            case CarSkillStarType.TYPE_1:
                SkillAction1();
                break;
        }
    }

    public void AddStunEffToBullet1(CarBullet bullet) => bullet.AddEffectAttach(new(Effects.STUN, stunRatio1, stunDuration));

    public void AddStunEffToBullet2(CarBullet bullet) => bullet.AddEffectAttach(new(Effects.STUN, stunRatio2, stunDuration));

    /// <summary>
    /// The rocket is not needed, but the parameter must be there to fit effectByStarSkill.
    /// </summary>
    public void AddBullet(CarBullet _)
    {
        if (attackComponent.enemyTarget is not { } target) return;
        // The cross product with up gives a level direction at right angles to the line of fire,
        // so the two aims lie 5 units to either side of the target.
        var side = Vector3.Cross(target.Position - car.Position, Vector3.Up).Normalized;
        // A quarter of the attack damage, cut to a whole number: 50 gives 12.
        var damage = (int)(subBulletDmg * attackComponent.GetDamageAttack());
        foreach (var aim in (Vector3[])[target.Position + side * SideSpread, target.Position - side * SideSpread])
        {
            // Taken straight from the pool and not fired through AttackLogic, so effectByStarSkill
            // does not run for side rockets. They get no stun from it and call up no further
            // rockets.
            var rocket = PoolManager.Instance.PopPoolWithComponent<CarBullet>(PoolName.ROCKET_MASTER_BULLET, car.Position + Vector3.Up * SideHeight, Quaternion.Identity);
            rocket.Setup(aim, damage, car.carData.forceAmount, car.Object.Id, car.isShowTextDamage, attackComponent.OnKillTargetAction);
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        (attackComponent, skillComponent) = (Object.Require<ZazaroDorediAttack>(), Object.Require<RMSkill>());
    }

    protected override void OnFrame()
    {
    }

    /// <summary>
    /// Assignment replaces the earlier hook, so a refresh or a new tier does not stack effects.
    /// </summary>
    protected override void SkillAction1() => attackComponent.effectByStarSkill = AddStunEffToBullet1;

    /// <summary>
    /// The cast turns the first method into a delegate, which + needs to join the two. They run in
    /// this order for each rocket.
    /// </summary>
    protected override void SkillAction2() => attackComponent.effectByStarSkill = (Action<CarBullet>)AddStunEffToBullet1 + AddBullet;

    /// <summary>
    /// The 0.3 stun takes the place of the 0.2 one; a rocket does not carry both.
    /// </summary>
    protected override void SkillAction3() => attackComponent.effectByStarSkill = (Action<CarBullet>)AddStunEffToBullet2 + AddBullet;
}
