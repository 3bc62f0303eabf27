/*
 * Registers a fire turret and a laser turret, both made of a fixed stand and a head that carries
 * TrapSub and the trap component. Whatever has to turn with the aim, such as the flame, its
 * trigger or the muzzle, hangs on the head. The footing, range ring, smoke and health bar hang on
 * the root and stay put. Meshes, sounds and templates are static and shared by the instances.
 */
using static Rumblegear.Content.Ironwork;
using static Rumblegear.Content.Solids;
using static Rumblegear.Content.Synth;

namespace Rumblegear.Content;

/// <summary>The two traps that turn toward the car.</summary>
public sealed class Turrets : IContentSource
{
    /// <summary>
    /// FlameReach is measured from the turret's middle and sets the ring, the jet, the trigger and
    /// the attack range together.
    /// </summary>
    private const float FlameReach = 11, HeadHeight = 2.4f;

    private static readonly Color Copper = Color.Hex(0xD4552E), Plum = Color.Hex(0x7A3E9E);

    private static readonly Mesh Stand = (Plinth(2.9f) + Cylinder(Dark, 1.2f, 1.4f).At(0, 1.5f, 0)).ToMesh();

    /// <summary>
    /// Modelled about its own origin and raised to HeadHeight by the builder. The nozzle ends at z
    /// = 3.4, and the glowing disc sits 0.05 in front of it so that it shows.
    /// </summary>
    private static readonly Mesh FireHead = (
        Ball(Copper, 1.9f, 8).Scaled(1, 0.85f, 1.1f).Dappled()
        + Lathe(Dark, 8, (0.8f, 0), (0.7f, 1.4f), (1.25f, 2.2f), (0.8f, 2.2f)).AlongZ().At(0, -0.2f, 1.2f)
        + Disc(Materials.Fire, 0.85f, 8).Glowing().AlongZ().At(0, -0.2f, 3.45f)
        + (Cylinder(Warning, 0.75f, 2.6f, 7, 0.3f).At(1.2f, 0.5f, -1.6f) + Box(Color.Hex(0xFFF2A0), 0.75f, 0.3f, 0.4f).Glowing().Turned(-40, 20, 20).At(0.7f, 1.05f, 1.35f)
            + Tube(Steel, 4, (1.2f, 1, 0.2f, 0.4f), (2.2f, 1.7f, 0, 0.3f), (2.2f, 2.8f, 0.4f, 0))).Mirrored()).ToMesh();

    /// <summary>
    /// Unlike the fire head, this one has HeadHeight built into the mesh, so its object stays at
    /// ground level. That is why the target and the tip below add HeadHeight themselves.
    /// </summary>
    private static readonly Mesh LaserHead = (
        Loft(Plum, 0.5f, (-2, 2.2f, -0.6f, 0.8f), (-1, 3.4f, -1, 1.4f), (1, 3, -0.9f, 1.2f), (2, 1.8f, -0.5f, 0.5f))
        + (Box(Steel, 0.5f, 0.7f, 3.4f, 0.12f).At(0.6f, 0, 2.9f) + Wedge(Dark, 0.4f, 2.2f, 2.8f).Turned(0, 0, -35).At(2, 0.7f, -0.7f)).Mirrored()
        + Box(Materials.HostileMagenta, 0.45f, 0.3f, 3).Glowing().At(0, 0, 2.8f)
        + Dome(Materials.HostileMagenta, 0.85f).Glowing().At(0, 1.2f, 0.2f)).At(0, HeadHeight, 0).ToMesh();

    private static readonly SoundClip Roar = Loop("fire turret", 0.35f, 1, Rumble(900, 1100, 1.2f) with { Fall = 0, Attack = 0.2f, Tremolo = (11, 0.4f) });
    private static readonly SoundClip Shot = Clip("laser turret", 0.4f, Zap(1900, 260, 0.25f), Thump(200, 0.12f));

    private static readonly Template Sight = new("Turret sight", root => Fx.WarningLine(root, Materials.HostileRed, 0.45f));
    private static readonly Template Bolt = Hazards.Bullet("Turret bolt", Missiles.Comet(Materials.HostileMagenta, 0.7f).Scaled(1, 1, 1.8f), Materials.HostileMagenta);

    public void Register(Catalog catalog)
    {
        catalog.AddMapPiece(EnviromentType.Trap, "FireTurret", BuildFireTurret);
        catalog.AddMapPiece(EnviromentType.Trap, "LaserTurret", BuildLaserTurret);
    }

    private static void BuildFireTurret(SceneObject root)
    {
        root.AddMesh("Stand", Stand);
        AddFooting(root, 2.4f, 5);
        Fx.GroundCircle(root, Materials.RangeRing, Materials.HostileRed.WithAlpha(0.7f), FlameReach);
        var head = root.AddMesh("Head", FireHead, Vector3.Up * HeadHeight).Object;
        // Half a turn, so the head starts out facing the root's -Z.
        head.LocalAngles = new Vector3(0, 180, 0);
        head.Add<TrapSub>();

        var fire = head.AddChild("Fire", new Vector3(0, -0.3f, 3.4f));
        fire.Layer = Layers.ENEMY_BULLET;
        // The jet starts 3.4 out, at the nozzle's mouth, so a length of 7.6 ends it at the ring.
        // Speeds of about 15 to 18 over a life of 0.45 carry the flames 6.8 to 8.1.
        Fx.FlameJet(fire, Materials.HostileRed, FlameReach - 3.4f);
        // The box is 6 long and centred 3 ahead, so it starts at the mouth and ends 9.4 from the
        // turret's middle, 1.6 inside the ring.
        fire.Add(new BoxCollider { Size = new Vector3(2.6f, 3, FlameReach - 5), Center = Vector3.Forward * (FlameReach - 5) / 2, IsTrigger = true });
        fire.Add(new AudioSource { Clip = Roar, Loops = true, PlaysOnEnable = true, IsPositional = true });
        fire.Add(new FireAttack { timeBetweenAttack = 0.2f });
        // The attack range is 12, one unit beyond the ring that is drawn.
        head.Add(new TrapFire { rangeAttack = FlameReach + 1, fireObj = fire, damage = 120, healthComponent = HealthBars.AddTo(root, 6) });
    }

    private static void BuildLaserTurret(SceneObject root)
    {
        root.AddMesh("Stand", Stand);
        // The footing is only 1 high, so it stays below the sight line, which starts at 2.4 and
        // whose mask includes obstacles.
        AddFooting(root, 2, 1);
        var smoke = Fx.Smoke(root.AddChild("Smoke", Vector3.Up * 2)).Object;
        // Particle effects play on being enabled, so the smoke, like the flash below, is switched
        // off here and handed to the trap.
        smoke.SetActive(false);

        var head = root.AddMesh("Head", LaserHead).Object;
        head.LocalAngles = new Vector3(0, 180, 0);
        head.MakeTarget(Tags.OBJ_CAN_ATTACK, Layers.ENEMY, 2.5f, HeadHeight);
        head.Add<TrapSub>();
        // The barrels end at z = 4.6, so shots start 0.2 clear of them. Sight and bolt share this
        // point and therefore the same line.
        var tip = head.AddChild("Tip", new Vector3(0, HeadHeight, 4.8f));
        var flash = Fx.MuzzleFlash(tip.AddChild("Flash"), Materials.HostileMagenta).Object;
        flash.Add(new SoundEnable { clip = Shot });
        flash.SetActive(false);
        head.Add(new TrapLazeShot
        {
            beamLineRendererPrefab = Sight,
            layerMask = LayerMask.Of(Layers.CAR, Layers.OBSTACLE, Layers.GROUND),
            lazePoint = tip,
            shotPoint = tip,
            bulletPrefab = Bolt,
            bulletSpeed = 2000,
            fireRate = 1.2f,
            muzzle = flash,
            explosionFx = Wreck,
            healthBarComponent = HealthBars.AddTo(root, 6),
            smokeFx = smoke,
        });
    }
}
