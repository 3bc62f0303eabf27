/*
 * Assembles the alien serpent: a walking monster with a stun shot, a healing ring and two claws.
 * Build first adds the monster with its numbers, then hangs the attack objects on it and stores
 * them in the fields its behaviour uses. The ring and claws are made through AddHidden, so they
 * wait unseen until they are needed.
 */
using static Rumblegear.Content.Materials;

namespace Rumblegear.Content;

public sealed class AlienSerpentTemplate() : MonsterTemplate(EnemyName.PolygonalAlienSerpent)
{
    private const float HealRadius = 9;
    /// <summary>
    /// This is the full width of a claw's hit sphere; Claw halves it to get the radius.
    /// </summary>
    private const float ClawReach = 5;
    private static readonly Color Belly = Color.Hex(0x58F0C8);

    private static readonly MonsterVoice Voice = MonsterVoice.Reptile(240);
    /// <summary>
    /// The shapes are coloured as this field is set, so Belly has to be declared above it.
    /// </summary>
    private static readonly Template StunShot = Hazards.Bullet<EBulletlAlienSerpent>("Stun orb", Solids.Ball(Belly, 0.8f, 6) + Solids.Torus(HostileMagenta, 0.9f, 0.2f, 8, 3), Belly, 0.8f, new Vector3(0, 0, 500));

    protected override void Build(SceneObject root)
    {
        var serpent = root.AddMonster(
                new PolygonalAlienSerpent
                {
                    moveSpeed = 6, baseDistanceLookPlayer = 26, bulletSpeed = 18, timeStun = 0.6f, ratioHpRenge = 0.12f,
                    skill1Clip = MonsterSounds.Bolt, skill2Clip = MonsterSounds.Summon, skill3Clip = MonsterSounds.Swish,
                },
                AlienSerpentModel.Model, Voice, mass: 4)
            .WithSkill1(range: 24, cooldown: 2.4f, damage: 0.8f).WithSkill2(range: 24, cooldown: 9).WithSkill3(range: 8, cooldown: 9, damage: 0.5f);
        serpent.AddWalk();
        // The fan takes its speed from the monster, so bulletSpeed must already be set, as the
        // initialiser above does.
        serpent.shot = serpent.AddFan(StunShot, serpent.bulletSpeed, count: 2, angle: 14);
        serpent.AddCue("AttackProjectile", PolygonalAlienSerpent.ShotWindUp, null, Hazards.Muzzle(Belly));
        serpent.regenHP = serpent.AddHidden("Healing ring", ring =>
        {
            Fx.GroundCircle(ring, Material.Transparent, Poison.Lighter(0.3f), HealRadius);
            Fx.SparkleBurst(ring, Poison, 2);
            ring.Add(new SphereCollider { Radius = HealRadius, IsTrigger = true });
            ring.Add<RegenHP>();
        });
        (serpent.leftHand, serpent.rightHand) = (Claw(serpent, "Left claw", -1), Claw(serpent, "Right claw", 1));
    }

    /// <summary>
    /// Side is -1 or 1 and flips x. With radius 2.5 at x = 2.6, each sphere stops 0.1 short of the
    /// middle, so the pair leaves almost no gap in front.
    /// </summary>
    private static SceneObject Claw(Enemy serpent, string name, float side) => serpent.AddHidden(name, claw =>
    {
        claw.Layer = Layers.ENEMY_BULLET;
        Fx.Crackle(claw, Belly, 1.2f);
        claw.Add(new SphereCollider { Radius = ClawReach / 2, IsTrigger = true });
        claw.Add<HandAlienSerpent>();
    }, new Vector3(side * 2.6f, 1.5f, 2.8f));
}
