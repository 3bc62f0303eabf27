/*
 * Builds a stone monster whose shots break up in a chain. The muzzle fires volleys of Bolt, a bolt
 * names Burst as its collision effect, and Burst holds Spark as the prefab for its sparks. The
 * monster also gets a hidden charge effect that its script holds.
 */
using static Rumblegear.Content.Materials;

namespace Rumblegear.Content;

public sealed class MagmaTwoTemplate() : MonsterTemplate(EnemyName.PolygonalMagmaTwo)
{
    private static readonly Color WhiteHeat = Color.Hex(0x8FE8FF);
    private static readonly MonsterVoice Voice = MonsterVoice.Stone(75);

    private static readonly Template Spark = Hazards.Harmful("Spark", 2.2f, root =>
    {
        root.AddMesh("Shot", Solids.Ball(WhiteHeat, 0.45f, 5).Glowing().ToMesh()).CastsShadow = false;
        Fx.ShotTrail(root, WhiteHeat, 0.5f, 0.2f);
        root.Add<NClearTrail>();

        // The burst's kick is an impulse; this mass makes the sparks land within a few car lengths.
        root.Add(new Body { Mass = 6 });
        root.Add(new SphereCollider { Radius = 0.6f, IsTrigger = true });
        root.Add(new EBullet { forceAdd = 250 });
    });

    private static readonly Template Burst = Hazards.Effect("Magma burst", 0.6f, root =>
        root.Add(new EMagmaTwoBulletExplosion { sparkPrefab = Spark, fxExplosion = Hazards.Effect("Burst flash", 0.6f, flash => Fx.Explosion(flash, WhiteHeat, 2.5f)) }));

    private static readonly Template BoltShell = Hazards.Shell("Magma bolt", Missiles.Comet(WhiteHeat, 1), WhiteHeat);

    /// <summary>
    /// Puts on the finished shell first and then adds what makes it a missile, so a change to
    /// BoltShell shows here too.
    /// </summary>
    private static readonly Template Bolt = new("Magma bolt", root =>
    {
        BoltShell.ApplyTo(root);
        // Without gravity the bolt keeps its height in flight, while the sparks, whose body leaves
        // gravity alone, can fall.
        root.Add(new Body { Mass = FanShot.BulletMass, UsesGravity = false });
        root.Add(new SphereCollider { Radius = 0.9f, IsTrigger = true });
        root.Add(new EbulletMagmaTwo { collisionEffect = Burst });
    });

    protected override void Build(SceneObject root)
    {
        var magma = root.AddMonster(new PolygonalMagmaTwo { moveSpeed = 7, baseDistanceLookPlayer = 28 }, MagmaModels.MagmaTwo, Voice, mass: 5)
            .WithSkill1(range: 26, cooldown: 3.2f, damage: 0.7f);
        magma.AddWalk();
        // The third bolt of a volley leaves 2 × 0.08 = 0.16 after the first.
        magma.shot = magma.AddMuzzle(new NLinearShotMagmaTwo { bulletPrefab = Bolt, bulletSpeed = 19, numOfBullet = 3, angleBetweenBullet = 20, timeBetweenBullet = 0.08f }, height: 4);
        // Aura and sound sit on one hidden object, so the script switches both with a single
        // handle.
        magma.chargeFx = magma.AddHidden("Enraging", charge =>
        {
            Fx.Aura(charge, WhiteHeat, 4);
            charge.Add(new SoundEnable { clip = MonsterSounds.Charge });
        });
        magma.AddCue("Skill1", PolygonalMagmaTwo.VolleyWindUp, MonsterSounds.Bolt, Hazards.Muzzle(WhiteHeat));
    }
}
