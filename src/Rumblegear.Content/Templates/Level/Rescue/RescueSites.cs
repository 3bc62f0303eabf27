/*
 * Models and assembles the two map pieces of a rescue stage, and adds the controller and passenger
 * counter to its scene. Register hands BuildPrison and BuildAirport to the catalogue, and each
 * fills the root object it is given. The meshes, animation and sound are static, so built pieces
 * share them. In both builders a component is created before the one that refers to it: the prison
 * before its gate, the plane before the airport.
 */
using static Rumblegear.Content.Ironwork;
using static Rumblegear.Content.Solids;
using static Rumblegear.Content.Synth;

namespace Rumblegear.Content;

/// <summary>The cage and the landing pad of a rescue stage.</summary>
public sealed class RescueSites : IContentSource
{
    private const float CageRadius = 4.2f, PadRadius = 5.8f;

    private static readonly Color Hull = Color.Hex(0xF4F7FF), Trim = Color.Hex(0x2FBF71);

    private static readonly Mesh CageFloor = (Disc(Iron, CageRadius + 0.6f).At(0, 0.08f, 0) + Disc(Color.Hex(0xD9BC6A), CageRadius - 0.5f, 9).At(0, 0.12f, 0)).ToMesh();

    /// <summary>
    /// One bar is drawn at the front and Radial(10) repeats it every 36 degrees. The lock is added
    /// after that, so there is a single one, just outside the ring at -4.4 on z.
    /// </summary>
    private static readonly Mesh Bars = (
        Tube(Steel.Darker(0.15f), 4, (0, 0, CageRadius, 0.24f), (0, 4.4f, CageRadius, 0.24f), (0, 6.2f, CageRadius * 0.62f, 0.22f), (0, 6.9f, 0, 0.2f)).Radial(10)
        + Torus(Dark, CageRadius, 0.7f, 10).At(0, 0.4f, 0) + Torus(Dark, CageRadius, 0.6f, 10).At(0, 4.4f, 0) + Cone(Dark, 0.9f, 1.6f).At(0, 6.6f, 0)
        + (Box(Warning, 2, 1.7f, 0.7f, 0.25f) + Torus(Steel, 0.65f, 0.3f, 8).AlongZ().At(0, 1, 0) + Box(Dark, 0.3f, 0.75f, 0.8f)).At(0, 2.2f, -CageRadius - 0.2f)).ToMesh();

    /// <summary>
    /// The white ring and green markings are raised to 0.1, above the disc at 0.06, so that the
    /// surfaces don't share a plane.
    /// </summary>
    private static readonly Mesh Pad = (
        Disc(Iron, PadRadius, 16).At(0, 0.06f, 0) + Torus(Color.White, PadRadius - 0.8f, 0.5f, 16).Scaled(1, 0.2f, 1).At(0, 0.1f, 0)
        + Patch(Trim, (-0.7f, -2.4f), (0.7f, -2.4f), (0.7f, 2.4f), (-0.7f, 2.4f)).At(0, 0.1f, 0).Radial(4)
        + Dome(Trim.Lighter(0.3f), 0.4f, 5).Glowing().At(0, 0.06f, PadRadius - 0.1f).Radial(8)).ToMesh();

    /// <summary>
    /// Mirrored applies to the last bracket alone, the wing with its engine, which is modelled at x
    /// 4.2 and copied to -4.2. BuildAirport places the rotors at the same two x values, so change
    /// them together.
    /// </summary>
    private static readonly Mesh Fuselage = (
        Loft(Hull, 0.55f, (-4.6f, 0.6f, 1.9f, 2.5f), (-1.6f, 2.6f, 0.4f, 2.9f), (1.8f, 2.9f, 0.2f, 3), (3.6f, 1.4f, 0.6f, 1.8f)).Painted(Trim, face => face.Center.Y < 1.1f)
        + Loft(Color.Hex(0x5FD4FF), 0.5f, (1.2f, 2.2f, 2, 3.15f), (3.1f, 1.4f, 1.6f, 2.2f)).Glowing(0.3f)
        + Profile(Trim, 0.3f, 0, (-4.8f, 2.3f), (-3.2f, 2.5f), (-4.6f, 4.4f), (-5.2f, 4.4f)) + Box(Hull, 3.6f, 0.2f, 1).At(0, 2.5f, -4.3f)
        + (Plate(Hull, 0.35f, 0.1f, (0, 1.1f), (4.2f, 0.8f), (4.2f, -0.7f), (0, -1.1f)).At(0, 2.8f, 0) + Cylinder(Trim, 0.7f, 1.9f, 7, 0.25f).At(4.2f, 2.9f, 0)).Mirrored()).ToMesh();

    /// <summary>
    /// The blade is 2.2 long and centred at 1.1, so its root lies on the axis before Radial(3)
    /// spreads the copies 120 degrees apart.
    /// </summary>
    private static readonly Mesh Rotor = (Box(Dark, 0.45f, 0.1f, 2.2f).At(0, 0, 1.1f).Radial(3) + Cone(Warning, 0.4f, 0.6f)).ToMesh();

    /// <summary>
    /// The names must match the children that BuildAirport creates. 2160 degrees are six whole
    /// turns, so the loop closes without a jump, and the opposite signs make the rotors
    /// counter-rotate.
    /// </summary>
    private static readonly AnimationSet Hovering = new(AnimationClip.Loop("Idle", 2, static (pose, t) =>
        pose.Turn("RotorL", 0, 2160 * t, 0).Turn("RotorR", 0, -2160 * t, 0).Move("Hull", 0, 0.25f * Pose.Wave(t), 0)));

    private static readonly SoundClip TakeOff = Clip("take-off", 0.4f,
        [Rumble(300, 1200, 3.5f) with { Attack = 0.8f, Tremolo = (19, 0.7f), Fall = 1 }, .. Run(note => Brass(note, 0.25f).Loud(0.3f), 0.12f, 7, 12, 19)]);

    /// <summary>The rescue's bookkeeping, and the count of passengers under the car.</summary>
    public static void AddTo(Scene scene)
    {
        var controller = scene.Add(new VictimController()).Object;
        var counter = controller.AddChild("Passengers").Add<WorldCanvas>().Object;
        var text = counter.AsBox(0, 0).AddTitle("", 52).Sized(200, 64).Pinned(Align.Center, 0, -40);
        text.Sprites = [Icons.Skull, HudArt.Icon("Rescue")];
        controller.Add(new VictimSavingUI { savingUI = counter, victimSavingTxt = text });
    }

    public void Register(Catalog catalog)
    {
        catalog.AddMapPiece(EnviromentType.Prison, "Prison", BuildPrison);
        catalog.AddMapPiece(EnviromentType.Airport, "Airport", BuildAirport);
    }

    private static void BuildPrison(SceneObject root)
    {
        root.AddMesh("Floor", CageFloor).CastsShadow = false;
        // The three places lie 1.9 from the centre at 0, 120 and 240 degrees, well inside the
        // cage's radius of 4.2.
        var prison = root.Add(new Prison
        {
            // A prison never draws the last of its templates.
            victimPrefab = [.. Villagers.All, Villagers.All[0]],
            spawnPoint = [.. Enumerable.Range(0, 3).Select(i => root.AddChild("Place", Quaternion.Euler(0, i * 120, 0) * Vector3.Forward * 1.9f))],
        });
        // The bars are an object of their own, apart from the floor and the Prison, so the target,
        // its hit points and the wreck effect belong to the gate alone.
        var gate = root.AddMesh("Gate", Bars).Object;
        gate.MakeTarget(Tags.GATE, Layers.ENEMY, CageRadius);
        gate.Add(new GatePrison { hp = 450, prision = prison, destroyFx = Wreck });
    }

    private static void BuildAirport(SceneObject root)
    {
        root.Layer = Layers.PICKUP;
        root.AddMesh("Pad", Pad).CastsShadow = false;
        root.Add(new SphereCollider { Radius = PadRadius, IsTrigger = true });

        var plane = root.AddChild("Plane", new Vector3(0, 5.5f, 4.5f));
        var hull = plane.AddMesh("Hull", Fuselage).Object;
        // The rotors hang under the hull, not the plane, so they follow the bob that the clip
        // gives to "Hull".
        hull.AddMesh("RotorL", Rotor, new Vector3(-4.2f, 4, 0));
        hull.AddMesh("RotorR", Rotor, new Vector3(4.2f, 4, 0));
        plane.Add(new Animator { Set = Hovering });
        plane.Add(new BlobShadow { Radius = 4 });

        var beacon = root.AddChild("Beacon");
        Fx.LightColumn(beacon, Trim.Lighter(0.2f), PadRadius, 16);
        Fx.Aura(beacon, Trim.Lighter(0.3f), PadRadius);
        // The beacon is switched off once its effects are built, and FxAirport receives it in that
        // state.
        beacon.SetActive(false);
        root.Add(new FxAirport { fx = beacon });
        root.Add(new Airport { airPort = root.AddChild("Boarding", Vector3.Forward * 4), plane = plane.Add(new Game.Plane { takeOffClip = TakeOff }) });
    }
}
