namespace Rumblegear.Game;

/// <summary>
/// The abilities that a car gains at one, three and five stars. By default each tier's action runs on a period of its
/// own; a model may hook onto the weapon or the car instead.
/// </summary>
public abstract class StarSkill : Component
{
    public float skill1TC, skill2TC, skill3TC;

    /// <summary>Runs in every frame in which the car is alive.</summary>
    protected Action? starSkillAction;

    private float timeCD1, timeCD2, timeCD3;

    public CarSkillStarType skillType { get; protected set; }

    protected Car car { get; private set; } = null!;

    /// <summary>The tier that the car's present star gives.</summary>
    protected CarSkillStarType Tier => car.starCurrent switch
    {
        >= 5 => CarSkillStarType.TYPE_3,
        >= 3 => CarSkillStarType.TYPE_2,
        >= 1 => CarSkillStarType.TYPE_1,
        _ => CarSkillStarType.NULL,
    };

    public virtual void RefreshStarSkillAction()
    {
        skillType = Tier;
        starSkillAction = skillType switch
        {
            CarSkillStarType.TYPE_1 => Skill1Logic,
            CarSkillStarType.TYPE_2 => Skill2Logic,
            CarSkillStarType.TYPE_3 => Skill3Logic,
            _ => null,
        };
    }

    protected override void OnWake() => car = Object.Require<Car>();

    protected override void OnStart() => RefreshStarSkillAction();

    protected override void OnFrame()
    {
        if (car.state != CarState.DIE) starSkillAction?.Invoke();
    }

    protected virtual void Skill1Logic()
    {
        if (IsDue(ref timeCD1, skill1TC)) SkillAction1();
    }

    protected virtual void Skill2Logic()
    {
        if (IsDue(ref timeCD2, skill2TC)) SkillAction2();
    }

    protected virtual void Skill3Logic()
    {
        if (IsDue(ref timeCD3, skill3TC)) SkillAction3();
    }

    protected abstract void SkillAction1();

    protected abstract void SkillAction2();

    protected abstract void SkillAction3();

    private static bool IsDue(ref float left, float period)
    {
        var isDue = left <= 0;
        left = isDue ? period : left - Clock.Delta;
        return isDue;
    }
}
