/*
 * Assembles the squire, a quick, light melee monster that walks up to the car and slashes at close
 * range.
 */
namespace Rumblegear.Content;

/// <summary>Squires, who run the car down four at a time.</summary>
public sealed class DeathKnight2Template() : MonsterTemplate(EnemyName.ToonDealthKnight2)
{
    private static readonly MonsterVoice Voice = MonsterVoice.Armour(170);

    protected override void Build(SceneObject root)
    {
        var squire = root.AddMonster(
            new ToonDeathKnight2 { moveSpeed = 10 }, DeathKnightModel.Squire, Voice, mass: 2).WithSkill1(range: 7, cooldown: 1).DropsLittle();
        squire.AddWalk();
        // The delay comes from the monster's own wind-up, which keeps both slashes in time with
        // its attack.
        squire.AddSlashes(ToonDeathKnight2.WindUp, "SlashAttack1", "SlashAttack2");
    }
}
