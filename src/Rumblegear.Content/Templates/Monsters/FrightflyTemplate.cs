/*
 * Builds a light monster with three skills: ranges, cooldowns and damage go into the rules, while
 * a barb fan and two timed cues supply what the attacks show and sound like.
 */
using static Rumblegear.Content.Materials;

namespace Rumblegear.Content;

public sealed class FrightflyTemplate() : MonsterTemplate(EnemyName.PolygonalFrightfly)
{
    /// <summary>
    /// A copy of the spirit voice in which only the hurt sound is swapped for a beast's.
    /// </summary>
    private static readonly MonsterVoice Voice = MonsterVoice.Spirit(520) with { Hurt = MonsterVoice.Beast(700).Hurt };
    private static readonly SoundClip Buzz = Synth.Clip("buzz", 0.3f, Synth.Zap(180, 220, 0.4f) with { Tremolo = (40, 0.6f) }, Synth.Hiss(0.2f, 3000).Loud(0.4f));
    private static readonly Template Barb = Hazards.Bullet("Barb", Anatomy.Spike(Fire, 0.35f, (0, 0, -1), (0, 0, 1.2f)) + Solids.Ball(HostileRed, 0.4f, 4), Fire, 0.6f);

    protected override void Build(SceneObject root)
    {
        var fly = root.AddMonster(new PolygonalFrightfly { moveSpeed = 12, baseDistanceLookPlayer = 22, skill2Clip = Buzz }, FrightflyModel.Model, Voice, mass: 2)
            .WithSkill1(range: 16, cooldown: 3).WithSkill2(range: 24, cooldown: 4, damage: 0.7f).WithSkill3(range: 24, cooldown: 10, damage: 0.5f);
        fly.AddWalk();
        // Three barbs with 15 degrees between neighbours span 30 degrees.
        fly.shot = fly.AddFan(Barb, 22, count: 3, angle: 15);
        fly.AddCue("AttackSting", PolygonalFrightfly.StingSeconds, Buzz, Missiles.Slash);
        fly.AddCue("AttackProjectile", PolygonalFrightfly.ShotWindUp, null, Missiles.RedFlash);
    }
}
