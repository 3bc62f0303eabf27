/*
 * Builds a spirit with three attacks: a fan of scythe waves, a spiral of souls and a whirl of the
 * scythe around itself. The waves and souls are bullet templates fired by shot components, while
 * the whirl is a hidden trigger on the monster. The script holds all of these and decides when to
 * use them.
 */
using static Rumblegear.Content.Materials;

namespace Rumblegear.Content;

public sealed class ReaperTemplate() : MonsterTemplate(EnemyName.ToonReaper)
{
    private const float ScytheReach = 3.4f;

    private static readonly MonsterVoice Voice = MonsterVoice.Spirit(150);
    private static readonly Template Cut = Hazards.Bullet("Scythe wave", Missiles.Crescent(HostileMagenta, 2.3f), HostileMagenta, 1.2f);
    private static readonly Template Soul = Hazards.Bullet("Soul", Solids.Ball(HostileMagenta, 0.7f, 5), HostileMagenta, 0.6f, seconds: 2.5f);

    protected override void Build(SceneObject root)
    {
        // Skill1BulletSpeed must be set in this initializer, because the fan below reads it from
        // the finished component.
        var reaper = root.AddMonster(
            new ToonReaper
            {
                moveSpeed = 8,
                skill1Clip = MonsterSounds.Swish,
                numOfSkill1Shot = 3,
                Skill1BulletSpeed = 19,
                baseSkill1Rate = 2.5f, baseSkill2Rate = 7, baseSkill3Rate = 11,
                baseDistanceSkill1 = 24, baseDistanceSkill2 = 20, baseDistanceSkill3 = 20,
                ratioSkill1Damage = 0.8f, ratioSkill2Damage = 0.7f, ratioSkill3Damage = 0.3f,
            },
            ReaperModel.Model, Voice);
        (reaper.enemyMove, reaper.slashShot) = (reaper.AddWalk(), reaper.AddFan(Cut, reaper.Skill1BulletSpeed));
        // The cue brings only the flash; the swish has gone to the script as skill1Clip, and a
        // clip here would sound as well.
        reaper.AddCue("AttackSlash", ToonReaper.SlashWindUp, null, Missiles.MagentaFlash);

        // Unaimed shots leave from the back of their muzzle, so turning it draws the spiral.
        reaper.shot = reaper.AddMuzzle(new NLinearShot { bulletPrefab = Soul, isAiming = false, timeBetweenTwoWave = 0 }, forward: 0, height: 1.4f);
        // Goes on the muzzle's object and not on the root, so the reaper itself does not spin.
        reaper.shot.Object.Add(new RotateGameObject { axis = Axis.Y, speedRotate = 700 });
        reaper.fxSkill3 = reaper.AddHidden("Gathering souls", charge =>
        {
            Fx.Aura(charge, HostileMagenta, 4.5f);
            charge.Add(new SoundEnable { clip = MonsterSounds.Charge });
        });
        reaper.splash = reaper.AddHidden("Whirling scythe", whirl =>
        {
            // The trigger belongs with the enemy's bullets, so it needs their layer; a new child
            // would not get it by itself.
            whirl.Layer = Layers.ENEMY_BULLET;
            Fx.CircleMarker(whirl, HostileMagenta, ScytheReach);
            // The same reach as the circle drawn above, so the marker shows the true edge of the
            // blow.
            whirl.Add(new SphereCollider { Radius = ScytheReach, IsTrigger = true });
            whirl.Add<EMaleeAttack>();
            whirl.Add(new SoundEnable { clip = MonsterSounds.Bolt });
        });
    }
}
