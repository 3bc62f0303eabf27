/*
 * Builds a lizard that slashes up close and leaps from afar, and hands its script the marker that
 * warns of the leap.
 */
namespace Rumblegear.Content;

public sealed class LizardWarriorTwoTemplate() : MonsterTemplate(EnemyName.LizardWarriorTwo)
{
    private static readonly MonsterVoice Voice = MonsterVoice.Reptile(190);
    /// <summary>
    /// The sum spans taunt and leap, so the marker's time follows a change to either.
    /// </summary>
    private static readonly Template Marker = Hazards.Marker(3.4f, LizardWarriorTwo.TauntSeconds + LizardWarriorTwo.LeapSeconds);

    protected override void Build(SceneObject root)
    {
        var lizard = root.AddMonster(new LizardWarriorTwo { moveSpeed = 13, noticeJump = Marker }, LizardWarriorModel.Raider, Voice)
            .WithSkill1(range: 7.5f, cooldown: 0.8f).WithSkill2(range: 34, cooldown: 6);
        lizard.AddWalk();
        lizard.AddSlashes(LizardWarrior.WindUp, "Attack1", "Attack2");
        lizard.AddCue("Taunting", 0.1f, Voice.Hurt);
    }
}
