namespace Rumblegear.Game;

/// <summary>Short forms for what the run's skills and the bought passives give a car.</summary>
public static class CarBonuses
{
    public static int Level(this SkillSelectRuntime skill) => SkillSelectManager.Instance.GetLevelSkillSelect(skill);

    public static bool IsOwned(this SkillSelectRuntime skill) => skill.Level() > 0;

    public static float Value(this PassiveSkill skill) => PassiveSkillManager.Instance.passiveSkillDict[skill];
}
