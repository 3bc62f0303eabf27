namespace Rumblegear.Game;

/// <summary>Z-Idor's super power: the flame hits harder, and from one star a walking bomb sets out.</summary>
public sealed class XFireCarEffect : CarEffects
{
    public float powerMore = 0.2f;
    public Action? starSkillAction;

    public override void SetCarByState(CarStateType state)
    {
        base.SetCarByState(state);
        if (state == CarStateType.SUPER_POWER)
        {
            car.carAttack.subDamages += powerMore;
            starSkillAction?.Invoke();
        }
        else car.carAttack.subDamages -= powerMore;
    }
}
