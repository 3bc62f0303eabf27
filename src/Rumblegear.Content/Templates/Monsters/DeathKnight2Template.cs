namespace Rumblegear.Content;

/// <summary>Squires, who run the car down four at a time.</summary>
public sealed class DeathKnight2Template() : MonsterTemplate(EnemyName.ToonDealthKnight2)
{
    private static readonly MonsterVoice Voice = MonsterVoice.Armour(170);

    protected override void Build(SceneObject root)
    {
        var squire = root.AddMonster(
            new ToonDeathKnight2 { moveSpeed = 10, baseDistanceAttackSkill1 = 7, baseSkill1Rate = 1 },
            DeathKnightModel.Squire, Voice, mass: 2).DropsLittle();
        squire.AddWalk();
        foreach (var slash in (string[])["SlashAttack1", "SlashAttack2"]) squire.AddCue(slash, ToonDeathKnight2.WindUp - 0.08f, MonsterSounds.Swish, Missiles.Slash);
    }
}
