/*
 * Launches the car's extra rockets in two ways. SkillAction1 and SkillAction2 take homing rockets
 * from the pool at once, while SkillAction3 picks a target, shows a line for timeDrawLine seconds
 * and leaves the launch to SpawnRocket through a delayed call. Target, dirLineRay and
 * isDrawLineRay carry the aimed shot across that delay.
 */
namespace Rumblegear.Game;

/// <summary>One homing rocket now and then; from three stars two; at five also an aimed rocket that pierces everything.</summary>
public sealed class Davivo69StarSkill : StarSkill
{
    private const int HomingUnits = 2, PiercingUnits = 3;
    private const float HomingHeight = 4, PiercingHeight = 3.5f, LineHeight = 2.5f, LineLength = 200, BlindRange = 100;

    public required Template rocketPrefab, rocket_5_Prefab;
    public required LineRenderer line;
    public float timeDrawLine = 0.25f;

    private SceneObject? Target;
    private Vector3 dirLineRay;
    private bool isDrawLineRay;

    public override void RefreshStarSkillAction()
    {
        base.RefreshStarSkillAction();
        line.Object.SetActive(skillType == CarSkillStarType.TYPE_3);
    }

    protected override void OnLateFrame()
    {
        // Showing the car switches on all its renderers, this one included.
        line.Enabled = isDrawLineRay;
        // The car moves on while the line shows, so its start is renewed; the direction stays as
        // SkillAction3 set it.
        if (isDrawLineRay) RefreshLineRay();
    }

    protected override void Skill3Logic()
    {
        if (car.state != CarState.MOVE) return;
        // Called here as well, so the third tier adds to the second instead of replacing it.
        Skill2Logic();
        base.Skill3Logic();
    }

    protected override void SkillAction1()
    {
        if (car.state != CarState.MOVE) return;
        PoolByID.Instance.GetPrefab<RocketRaptor>(rocketPrefab, Position + Vector3.Up * HomingHeight, Quaternion.Identity)
            .Setup(HomingUnits * car.carAttack.GetDamageAttack(), car);
    }

    protected override void SkillAction2()
    {
        SkillAction1();
        SkillAction1();
    }

    protected override void SkillAction3()
    {
        Target = RuntimeGameConfig.carCurrent?.carAttack.enemyTarget ?? RocketRaptor.RandomMonster();
        dirLineRay = Target is null ? Object.Forward : (Target.Position - Position).Normalized;
        isDrawLineRay = true;
        car.Later(timeDrawLine, SpawnRocket);
    }

    private void RefreshLineRay()
    {
        var start = Position + Vector3.Up * LineHeight;
        line.SetPoints(start, start + dirLineRay * LineLength);
    }

    private void SpawnRocket()
    {
        isDrawLineRay = false;
        // The target may be gone after the delay. The shot then goes 100 units along the drawn
        // direction and 4 up: from the origin facing (0, 0, 1) it aims at (0, 4, 100).
        var aim = Target is { IsDestroyed: false, ActiveInHierarchy: true } ? Target.Position : Position + dirLineRay * BlindRange + Vector3.Up * HomingHeight;
        PoolByID.Instance.GetPrefab<RocketStarSkillRaptor>(rocket_5_Prefab, Position + Vector3.Up * PiercingHeight, Quaternion.Identity)
            .Setup(aim, PiercingUnits * car.carAttack.GetDamageAttack(), car);
    }
}
