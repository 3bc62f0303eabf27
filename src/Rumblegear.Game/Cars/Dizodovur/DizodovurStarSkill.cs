/*
 * Counts the gun's shots and adds balls to the container from them. RefreshStarSkillAction hooks
 * CountShot, by way of the skill actions, onto the gun's StarSkillAction, so AttackLogic drives it
 * shot by shot and the empty OnFrame keeps the base class's frame work out. It uses
 * attackComponent, so OnWake has to run first.
 */
namespace Rumblegear.Game;

/// <summary>Lightning balls that circle above the car, one more every few shots; at five stars the lightning rounds chain.</summary>
public sealed class DizodovurStarSkill : StarSkill
{
    private static readonly Vector3 BallsAbove = new(0, 3, 0);

    public required LighningBallContainer lightningBallContainer;
    public int attackNumber = 5;
    public float dmgRatio1 = 1.5f, dmgRatio2 = 2;

    private DizodovurAttack attackComponent = null!;
    private int lightningBallMax = 1, attackTimeCounter;

    public override void RefreshStarSkillAction()
    {
        skillType = Tier;
        if (skillType == CarSkillStarType.NULL)
        {
            // Without the callback the gun fires on and no shots are counted.
            attackComponent.StarSkillAction = null;
            return;
        }

        var first = skillType == CarSkillStarType.TYPE_1;
        attackComponent.StarSkillAction = first ? SkillAction1 : SkillAction2;
        lightningBallMax = first ? 1 : 2;
        lightningBallContainer.damageRatio = first ? dmgRatio1 : dmgRatio2;
        if (skillType == CarSkillStarType.TYPE_3) attackComponent.isChainLighting = true;
    }

    protected override void OnWake()
    {
        base.OnWake();
        attackComponent = Object.Require<DizodovurAttack>();
    }

    protected override void OnStart()
    {
        base.OnStart();
        car.AddToFollowContainer(lightningBallContainer.Object, FollowObject.SUBS, BallsAbove);
        lightningBallContainer.Setup(car);
    }

    protected override void OnFrame()
    {
    }

    protected override void SkillAction1() => CountShot();

    protected override void SkillAction2() => CountShot();

    protected override void SkillAction3()
    {
    }

    private void CountShot()
    {
        if (lightningBallContainer.lightningBallCurrent >= lightningBallMax) return;
        // With attackNumber 5, balls come at counts 5 and 10. Shots fired at the limit are not
        // counted, so a ball lost there takes five more to replace. The floor of 1 avoids a
        // division by zero.
        if (++attackTimeCounter % Math.Max(1, attackNumber) == 0) lightningBallContainer.AddLightningBall();
    }
}
