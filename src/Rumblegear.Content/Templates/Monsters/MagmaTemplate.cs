/*
 * Builds a heavy stone monster that throws bouncing bombs and calls up eruptions. The static
 * templates are shared by all monsters of this kind, and Build only hands them out: Bomb goes to
 * the muzzle's shot, Eruption and Marker to the monster's own script. Bomb in turn carries Blast,
 * which it names as its explosion.
 */
using static Rumblegear.Content.Materials;

namespace Rumblegear.Content;

public sealed class MagmaTemplate() : MonsterTemplate(EnemyName.PolygonalMagma)
{
    private const float BombRadius = 0.9f;
    private const float BlastRadius = 4;
    private const float EruptionRadius = 3.5f;

    private static readonly MonsterVoice Voice = MonsterVoice.Stone(95) with { Hurt = MonsterSounds.Splat };
    private static readonly Template Blast = Hazards.Blast("Magma blast", Fire, BlastRadius);
    /// <summary>
    /// Takes its radius from the same constant as the eruption's trigger, so the circle on the
    /// ground and the area that is hit stay equal.
    /// </summary>
    private static readonly Template Marker = Hazards.Marker(EruptionRadius, PolygonalMagma.EruptionWarning, Fire);

    private static readonly Template Bomb = Hazards.Harmful("Magma bomb", 3, root =>
    {
        root.AddMesh("Shot", (Solids.Rock(Color.Hex(0x3A2522), BombRadius, 9) + Solids.Ball(Fire, BombRadius * 0.8f, 6).Glowing()).ToMesh());
        Fx.ShotTrail(root, Fire, 1, 0.25f);
        root.Add<NClearTrail>();
        root.Add(new BlobShadow { Radius = BombRadius });
        root.Add(new Body { Mass = 1, Drag = 0.2f });
        // Solid, where the eruption's collider is a trigger: the bomb has to meet the ground as a
        // body in order to bounce.
        root.Add(new SphereCollider { Radius = BombRadius });
        root.Add(new EBulletPolygonalMagma { explosionFx = Blast });
        root.Add<GroundBounce>();
    });

    private static readonly Template Eruption = Hazards.Harmful("Eruption", 1.2f, root =>
    {
        root.Add<GroundLevel>();
        Fx.Once(root, 1, FxLayers.Ring(Fire, 7), FxLayers.Puffs(Fire, 6, 2.4f, 22) with { Gravity = 30 });
        // A quarter turn about X stands the jet upright.
        Fx.FlameJet(root.AddChild("Jet"), Fire, 6).Object.LocalAngles = new Vector3(-90, 0, 0);
        root.Add(new SphereCollider { Radius = EruptionRadius, IsTrigger = true });
        root.Add(new ExplosionDameUp { forceAdd = 1800 });
        root.Add(new SoundEnable { clip = MonsterSounds.Blast });
    });

    protected override void Build(SceneObject root)
    {
        var magma = root.AddMonster(new PolygonalMagma { moveSpeed = 6, baseDistanceLookPlayer = 26, Skill2Prefab = Eruption, prefabNoticeExplosion = Marker },
                MagmaModels.Magma, Voice, mass: 5)
            .WithSkill1(range: 22, cooldown: 2.4f).WithSkill2(range: 12, cooldown: 14, damage: 1.2f);
        magma.AddWalk();
        magma.shot = magma.AddMuzzle(new NShotBounce { bullet = Bomb, forceAdd = 22, forceY = -0.55f }, forward: 1.5f, height: 4);
        // Timed by the script's own wind-up, so the heave stays with the throw.
        magma.AddCue("Skill1", PolygonalMagma.ThrowWindUp, MonsterSounds.Heave);
    }
}
