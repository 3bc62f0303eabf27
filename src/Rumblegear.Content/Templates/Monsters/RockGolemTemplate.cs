/*
 * Builds a slow, heavy golem with three skills: rings of boulders, a row of rock spikes along a
 * marked lane, and a wide blast around itself. The script gets the wave and blast as prefabs, and
 * the warnings as objects to show beforehand.
 */
using static Rumblegear.Content.Materials;

namespace Rumblegear.Content;

public sealed class RockGolemTemplate() : MonsterTemplate(EnemyName.ToonRockGolem)
{
    private const float BlastRadius = 11;
    /// <summary>
    /// The charge and the wind-up both pass before the blast, so the warning lasts for their sum.
    /// </summary>
    private const float BlastWarning = ToonRockGolem.ChargeSeconds + ToonRockGolem.BlastWindUp;

    private static readonly MonsterVoice Voice = MonsterVoice.Stone(60);
    private static readonly Template Wave = Shockwaves.Of("Rock wave", Color.Hex(0x8A6F66), 0);
    private static readonly Template Blast = Hazards.Blast("Golem blast", Fire, BlastRadius);

    protected override void Build(SceneObject root)
    {
        var golem = root.AddMonster(
                new ToonRockGolem { moveSpeed = 5, baseDistanceLookPlayer = 25, skill2Prefab = Wave, skill3Prefab = Blast }, RockGolemModel.Model, Voice, mass: 5)
            .WithSkill1(range: 21, cooldown: 2.2f, damage: 0.7f).WithSkill2(range: 22, cooldown: 7, damage: 1.4f).WithSkill3(range: 12, cooldown: 8, damage: 1.6f);
        golem.AddWalk();
        golem.shot = golem.AddRing(Missiles.Boulder, 14, 7, waves: 2);
        golem.AddCue("SpinAttack", ToonRockGolem.SpinWindUp, MonsterSounds.Heave);
        (golem.shockDameInitPoint, golem.noticeMid) = golem.AddLane(0, 3, ToonRockGolem.WaveWindUp);
        golem.fxSkill2 = golem.AddHidden("Stoking", Stoke);
        // BlastWarning goes in twice, once for the circle's own timing and once for how long the
        // warning stays; the two must agree.
        golem.fxSkill3 = golem.AddWarning("Blast circle", circle =>
        {
            Fx.CircleMarker(circle, HostileRed, BlastRadius, BlastWarning);
            Stoke(circle);
        }, seconds: BlastWarning);
    }

    /// <summary>
    /// Shared by skills 2 and 3, so the golem glows and sounds alike before either.
    /// </summary>
    private static void Stoke(SceneObject on)
    {
        Fx.Aura(on, Fire, 4);
        on.Add(new SoundEnable { clip = MonsterSounds.Charge });
    }
}
