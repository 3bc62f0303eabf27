/*
 * Builds a light beetle with one short-range stab, whose swish and red flash come at the wind-up
 * that PolygonalMetalon declares, 4.5 ahead of the body.
 */
namespace Rumblegear.Content;

public sealed class MetalonTemplate() : MonsterTemplate(EnemyName.PolygonalMetalon)
{
    private static readonly MonsterVoice Voice = MonsterVoice.Armour(240);

    protected override void Build(SceneObject root)
    {
        var beetle = root.AddMonster(new PolygonalMetalon { moveSpeed = 12 }, MetalonModel.Model, Voice, mass: 2).WithSkill1(range: 7, cooldown: 0.8f).DropsLittle();
        beetle.AddWalk();
        beetle.AddCue("StabAttack", PolygonalMetalon.WindUp, MonsterSounds.Swish, Missiles.RedFlash, forward: 4.5f);
    }
}
