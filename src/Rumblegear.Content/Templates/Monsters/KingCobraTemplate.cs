/*
 * Builds a monster that lobs a venom glob in an arc. The rules and the ground marker share one
 * flight time, and the marker and the pool share one radius, so the warning matches the blow in
 * time and size. The arc shot holds the templates for glob, warning, splash and pool.
 */
using static Rumblegear.Content.Materials;

namespace Rumblegear.Content;

public sealed class KingCobraTemplate() : MonsterTemplate(EnemyName.PolygonalKingCobra)
{
    private const float PoolRadius = 3.2f;
    private const float FlightSeconds = 1.1f;
    /// <summary>
    /// Stays above the templates: static fields are set from top to bottom, and Marker, Glob and
    /// Pool read this colour as they are built.
    /// </summary>
    private static readonly Color Venom = Color.Hex(0xB8F23A);

    private static readonly MonsterVoice Voice = MonsterVoice.Reptile(170);
    private static readonly Template Marker = Hazards.Marker(PoolRadius, FlightSeconds, Venom);
    private static readonly Template Glob = Hazards.Bullet("Cobra venom", Solids.Ball(Venom, 0.9f, 6) + Solids.Ball(Color.Hex(0x24202E), 0.5f, 5).At(0, 0, -0.7f), Venom);
    private static readonly Template Pool = Hazards.Pool<EPosionPersecond>("Cobra poison", Venom, PoolRadius, 3);
    private static readonly Template Splash = Hazards.Effect("Cobra splash", 0.9f, root => Fx.Once(root, 1, FxLayers.Ring(Venom, 8)), MonsterSounds.Splat);

    protected override void Build(SceneObject root)
    {
        var cobra = root.AddMonster(new PolygonalKingCobra { moveSpeed = 7, baseDistanceLookPlayer = 30, ratioPositionDamage = 0.3f, timeBulletSpeed = FlightSeconds, skill1Clip = MonsterSounds.Spit },
                KingCobraModel.Model, Voice, mass: 4)
            .WithSkill1(range: 28, cooldown: 2.6f);
        cobra.AddWalk();
        cobra.arcShot = cobra.AddMuzzle(new NArcShot2 { bulletPrefab = Glob, fxNoticeFocus = Marker, fxExplosion = Splash, fxPoision = Pool, heightShot = 10 }, forward: 1, height: 6.5f);
        cobra.AddCue("ArcAttack", PolygonalKingCobra.AimSeconds, MonsterSounds.Spit, Missiles.PoisonFlash);
    }
}
