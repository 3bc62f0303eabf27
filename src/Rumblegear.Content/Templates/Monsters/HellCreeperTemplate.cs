/*
 * Builds a monster with three fireball patterns and a jump: each pattern sits on a muzzle of its
 * own and goes into a field of the rules, and the two cues take their moments from the rules' own
 * wind-up times.
 */
using static Rumblegear.Content.Materials;

namespace Rumblegear.Content;

public sealed class HellCreeperTemplate() : MonsterTemplate(EnemyName.HellCreeper)
{
    private static readonly MonsterVoice Voice = MonsterVoice.Reptile(260);
    private static readonly Template Landing = Hazards.Effect("Creeper landing", 0.7f, root => Fx.ShockRing(root, Fire));

    protected override void Build(SceneObject root)
    {
        var creeper = root.AddMonster(new HellCreeper { moveSpeed = 10, baseDistanceLookPlayer = 22 }, HellCreeperModel.Model, Voice)
            .WithSkill1(range: 20, cooldown: 2.2f, damage: 0.6f).WithSkill2(range: 21, cooldown: 5, damage: 0.7f).WithSkill3(range: 17, cooldown: 7, damage: 0.7f);
        creeper.AddWalk();
        creeper.shotLinear = creeper.AddFan(Missiles.Fireball, 21, waves: 2);
        // Four bullets 24 degrees apart cover 72 degrees.
        creeper.shot2 = creeper.AddFan(Missiles.Fireball, 17, count: 4, angle: 24);
        // Speed 14, then 12 bullets, which puts them 360 / 12 = 30 degrees apart.
        creeper.shotCircle = creeper.AddRing(Missiles.Fireball, 14, 12);
        creeper.AddCue("ProjectileAttack", HellCreeper.SpitWindUp, MonsterSounds.Spit, Missiles.RedFlash);
        creeper.AddCue("Jump", HellCreeper.JumpWindUp, MonsterSounds.Quake, Landing, forward: 0);
    }
}
