/*
 * Builds a heavy thrower with three shot components that all use the same boulder: a fan, a ring
 * and a random scatter. The cues are tied to animation names and take their times from
 * RockHurler's wind-ups.
 */
namespace Rumblegear.Content;

public sealed class RockHurlerTemplate() : MonsterTemplate(EnemyName.RockHurler)
{
    private static readonly MonsterVoice Voice = MonsterVoice.Beast(95);

    protected override void Build(SceneObject root)
    {
        var hurler = root.AddMonster(new RockHurler { moveSpeed = 6, baseDistanceLookPlayer = 16 }, RockHurlerModel.Model, Voice, mass: 4)
            .WithSkill1(range: 25, cooldown: 1.6f).WithSkill2(range: 20, cooldown: 5, damage: 0.8f).WithSkill3(range: 20, cooldown: 7, damage: 0.6f);
        hurler.AddWalk();
        (hurler.shot, hurler.shotCircle) = (hurler.AddFan(Missiles.Boulder, 20), hurler.AddRing(Missiles.Boulder, 14, 10));
        // Four boulders in each of two waves make eight; the next line then turns on the scatter.
        hurler.shotRandom = hurler.AddFan(Missiles.Boulder, 0, count: 4, waves: 2);
        hurler.shotRandom.isRandom = true;
        hurler.fxJump = hurler.AddFlash("Stomp", 0.8f, dust => Fx.DustBurst(dust, size: 1.3f), MonsterSounds.Quake);
        hurler.AddCue("AttackProjectile", RockHurler.ThrowWindUp, MonsterSounds.Heave, Missiles.RedFlash);
        hurler.AddCue("CastSpell", RockHurler.SpecialWindUp, MonsterSounds.Quake, Missiles.RedFlash);
    }
}
