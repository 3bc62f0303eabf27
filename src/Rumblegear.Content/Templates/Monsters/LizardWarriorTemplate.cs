/*
 * Builds a one-skill lizard that walks and slashes; both slash animations share the wind-up that
 * LizardWarrior declares, so a change there retimes the two together.
 */
namespace Rumblegear.Content;

public sealed class LizardWarriorTemplate() : MonsterTemplate(EnemyName.LizardWarrior)
{
    private static readonly MonsterVoice Voice = MonsterVoice.Reptile(150);

    protected override void Build(SceneObject root)
    {
        var lizard = root.AddMonster(new LizardWarrior { moveSpeed = 12 }, LizardWarriorModel.Swordsman, Voice).WithSkill1(range: 8, cooldown: 0.6f, damage: 1.2f);
        lizard.AddWalk();
        lizard.AddSlashes(LizardWarrior.WindUp, "Attack1", "Attack2");
    }
}
