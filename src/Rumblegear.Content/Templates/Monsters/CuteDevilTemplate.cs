/*
 * Assembles the devil, which aims a thin red line and then fires a wide magenta ray from its gem.
 * Build makes both lines, the scorch and the charging effect once, and hands them to the monster.
 */
using static Rumblegear.Content.Materials;

namespace Rumblegear.Content;

public sealed class CuteDevilTemplate() : MonsterTemplate(EnemyName.CuteDevil)
{
    private static readonly MonsterVoice Voice = MonsterVoice.Beast(340);
    /// <summary>
    /// Lasts exactly as long as the wind-up and is cued with no delay, so the charge ends as the
    /// ray is due.
    /// </summary>
    private static readonly Template Gathering = Hazards.Effect("Ray charge", CuteDevil.WindUp, root => Fx.Crackle(root, HostileMagenta, 1.3f));

    protected override void Build(SceneObject root)
    {
        var devil = root.AddMonster(
            new CuteDevil
            {
                moveSpeed = 8,
                baseDistanceLookPlayer = 28,
                lazeClip = MonsterSounds.Ray,
                layerMask = LayerMask.Of(Layers.CAR, Layers.OBSTACLE, Layers.GROUND),
            },
            CuteDevilModel.Model, Voice, mass: 2).WithSkill1(range: 26, cooldown: 2, damage: 1.4f);
        devil.AddWalk();
        devil.startLinePosition = root.AddChild("Gem", new Vector3(0, 4.6f, 1));
        // The monster needs the LineRenderer, not the object, so Fx.Beam has to put one on this
        // very object.
        devil.line = devil.AddHidden("Ray", ray => Fx.Beam(ray, HostileMagenta, 2.2f)).Require<LineRenderer>();
        devil.lineNotice = devil.AddHidden("Aim", aim => Fx.Beam(aim, HostileRed, 0.8f)).Require<LineRenderer>();
        devil.lazeExplosion = devil.AddFlash("Scorch", 0.9f, scorch => Fx.Explosion(scorch, HostileMagenta, 2.6f));
        devil.AddCue("Attack", 0, MonsterSounds.Charge, Gathering);
    }
}
