/*
 * RunEffect marks the skill as in use, throws the ball and then calls starSkillAction, through
 * which XFireStarSkill adds its walking bomb. The skill is free again once timeLive has passed.
 */
namespace Rumblegear.Game;

/// <summary>Lobs a fireball in a high arc; where it lands the ground burns for a while.</summary>
public sealed class XFireSkill : ASkill
{
    private const float ThrowHeight = 1.5f, BlindRange = 30, BaseUnits = 0.2f, UnitsPerStar = 0.05f, BaseBurn = 4;

    public required Template fireballPrefab;

    /// <summary>Runs after each use.</summary>
    public Action? starSkillAction;

    public void SpawnFireBall()
    {
        var star = car.carDataPersistent.star;
        // With no target the ball goes to a point 30 units straight ahead.
        var target = car.carAttack.enemyTarget is { } aim ? aim.Position : Position + Object.Forward * BlindRange;
        var ball = PoolByID.Instance.GetPrefab<FireBall>(fireballPrefab, Position + Vector3.Up * ThrowHeight, Quaternion.Identity);
        // At star 3 the share is 0.2 + 0.05 * 3 = 0.35 of the attack damage, with the fraction cut
        // off.
        ball.Setup(target, (int)(car.carAttack.GetDamageAttack() * (BaseUnits + UnitsPerStar * star)), 0, car.Object.Id, car.isShowTextDamage, car.carAttack.OnKillTargetAction);
        ball.SetupInfo(star + BaseBurn);
        car.Later(timeLive, () => skillState = CarSPState.NOT_USING);
    }

    protected override void RunEffect()
    {
        skillState = CarSPState.USING;
        SpawnFireBall();
        starSkillAction?.Invoke();
    }
}
