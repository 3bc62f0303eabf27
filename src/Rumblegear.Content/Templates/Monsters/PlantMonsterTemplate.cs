/*
 * Builds a plant that gets no walk and attacks only by lobbing poison in an arc. One NArcShot2 on
 * the muzzle holds the whole attack: the glob, the marker for its target, the splash and the pool.
 */
using static Rumblegear.Content.Materials;

namespace Rumblegear.Content;

public sealed class PlantMonsterTemplate() : MonsterTemplate(EnemyName.ToonPlantMonster)
{
    private const float PoolRadius = 3.6f;
    private const float FlightSeconds = 1;

    /// <summary>More than a car can shove.</summary>
    private const float RootedMass = 2000;

    private static readonly MonsterVoice Voice = MonsterVoice.Beast(190) with { Hurt = MonsterSounds.Spit };
    /// <summary>
    /// Shares its radius with the pool and its time with the glob's flight, so the circle shows
    /// where the poison will lie and runs out as the glob comes down.
    /// </summary>
    private static readonly Template Marker = Hazards.Marker(PoolRadius, FlightSeconds);
    private static readonly Template Glob = Hazards.Bullet("Poison glob", Solids.Rock(Poison, 1, 4), Poison, spin: new Vector3(260, 140, 0));
    private static readonly Template Pool = Hazards.Pool<EPosionPersecond>("Poison pool", Poison, PoolRadius, 3.5f);

    private static readonly Template Splash = Hazards.Effect("Poison splash", 0.9f,
        root => Fx.Once(root, 1, FxLayers.Ring(Poison, 9), FxLayers.Puffs(Poison, 8, 1.8f, 20) with { Gravity = 40 }), MonsterSounds.Splat);

    protected override void Build(SceneObject root)
    {
        var plant = root.AddMonster(
            new ToonPlantMonster { baseDistanceSkill1 = 30, baseSkill1Rate = 1.8f, ratioPosionDamage = 0.35f }, PlantMonsterModel.Model, Voice, RootedMass);
        plant.arcShot = plant.AddMuzzle(
            new NArcShot2 { bulletPrefab = Glob, fxNoticeFocus = Marker, fxExplosion = Splash, fxPoision = Pool, heightShot = 10, timeJumpBullet = FlightSeconds },
            forward: 0, height: 5.6f);
        // Has to follow the line that sets arcShot, since it writes to that component. The flash
        // sits at height 6, just above the muzzle at 5.6.
        plant.arcShot.muzzleFx = plant.AddFlash("Spittle", 0.5f, spittle => Fx.HitSpark(spittle, Poison, 1.3f), MonsterSounds.Spit, Vector3.Up * 6);
    }
}
