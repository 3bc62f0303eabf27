/*
 * Builds a small oval island from generated meshes and puts it in a scene, out at x 700. The
 * shapes are merged into a few lazy meshes, which Prepare can force early and which AddTo
 * otherwise builds on first use. AddTo then adds the objects, colliders and effects, and leaves
 * the island switched off, in the hands of SkylandStation. Shore gives the oval outline and Post
 * the fence line inside it; the visible fence and the invisible rim both come from Post, so they
 * move together.
 */
using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>The rest stop: a small fenced island with a workshop, a camp fire, and a paved road to a portal.</summary>
public static class RestStation
{
    /// <summary>
    /// Radius is the half width along X, and Stretch lengthens Z to a half length of 19 * 1.55 =
    /// 29.45. Ground, Shore and the ground collider each apply Stretch themselves.
    /// </summary>
    private const float Radius = 19, Stretch = 1.55f, FenceShare = 0.93f;
    private const int Sides = 20;

    /// <summary>Where whoever has something to offer stands.</summary>
    public static readonly Vector3 StallFront = new(0, 0, -1);

    private static readonly Vector3 Place = new(700, Region.GroundTop, 0), Start = new(0, 0.6f, -19), PortalPlace = new(0, 0, 20), Fire = new(10.5f, 0, -8);
    private static readonly Color Turf = Color.Hex(0x7AB85C), Paving = Color.Hex(0xDCCBA4), Timber = Color.Hex(0xA9713F), Cream = Color.Hex(0xFFF4DC), Rubber = Color.Hex(0x39364D);
    /// <summary>
    /// Reads Cream, and static fields are filled from top to bottom, so this must stay below the
    /// colours.
    /// </summary>
    private static readonly Color[] Pennants = [Palette.Danger, Palette.Go, Palette.Neutral, Cream];
    private static readonly Meadow Plants = new();

    // Each stands on the origin, and keeps the car this far off.
    private static readonly Lazy<(Mesh Mesh, Vector3 Place, float Radius)[]> Props = new(() =>
    [
        (Workshop().Turned(0, -35, 0).ToMesh(), new(-11, 0, 5), 4.6f),
        (Pump().ToMesh(), new(10.5f, 0, 4), 2),
        (Tyres(3).ToMesh(), new(-11.5f, 0, -6), 1.8f),
        ((Tyres(1) + LootModels.Crate().Scaled(0.6f).Turned(0, 20, 0).At(-0.6f, 0, -3.4f)).ToMesh(), new(-10.5f, 0, -9.5f), 1.8f),
        (CampFire().ToMesh(), Fire, 2.2f),
        (Plants.Tree(3).ToMesh(), new(11, 0, 14), 1.5f),
        (Plants.Tree(1).ToMesh(), new(-10.5f, 0, 17), 1.5f),
    ]);

    private static readonly Lazy<Mesh> Land = new(() => (Ground() + Road()).ToMesh()), Trimmings = new(() => (Fence() + Bunting() + Greenery()).ToMesh());
    private static readonly Lazy<Mesh> Distance = new(() => Shape.Repeat(10, FarThing).ToMesh());

    /// <summary>Builds the meshes ahead. Safe on any thread.</summary>
    public static void Prepare() => _ = (Props.Value, Land.Value, Trimmings.Value, Distance.Value);

    /// <summary>The mode says where the portal leads, by adding a component to its trigger.</summary>
    public static (SceneObject Island, SceneObject Portal) AddTo(Scene scene)
    {
        var root = scene.AddObject("Rest station");
        root.LocalPosition = Place;
        var island = root.AddChild("Island");
        island.SetActive(false);
        // The station and its arrival point hang on the root, not on the island, so they stay
        // active while the island is off.
        root.Add(new SkylandStation { island = island, initCar = root.AddChild("Arrival", Start) });

        var ground = island.AddMesh("Land", Land.Value);
        (ground.CastsShadow, ground.Object.Tag, ground.Object.Layer) = (false, Tags.GROUND, Layers.GROUND);
        // Four high and centred 2 down, so its top is at 0, level with the turf. Being a
        // rectangle, it sticks out past the oval at the corners, beyond the rims.
        ground.Object.Add(new BoxCollider { Size = new Vector3(2 * Radius, 4, 2 * Radius * Stretch), Center = Vector3.Down * 2 });
        island.AddMesh("Trimmings", Trimmings.Value);
        island.AddMesh("Distance", Distance.Value).CastsShadow = false;
        for (var i = 0; i < Sides; i++) AddRim(island, Post(i), Post(i + 1));
        foreach (var (mesh, place, radius) in Props.Value)
        {
            var prop = island.AddMesh("Prop", mesh, place).Object;
            (prop.Tag, prop.Layer) = (Tags.OBSTACLE, Layers.OBSTACLE);
            prop.Add(new BlobShadow { Radius = radius + 1.6f, Strength = 0.35f });
            // Tall enough that the rounded ends lie well below and above the ground, where a car
            // would otherwise meet a slope.
            prop.Add(new CapsuleCollider { Radius = radius, Height = 20, Center = Vector3.Up * 2 });
        }

        // The mesh in Props has only stones and logs; the flame is a live effect, placed by the
        // same constant.
        Fx.Flame(island.AddChild("Fire", Fire), Materials.Fire, 0.8f);
        var portal = island.AddChild("Portal", PortalPlace);
        PortalGate.AddTo(portal);
        return (island, portal);
    }

    /// <summary>
    /// Takes a share of a full circle, from +Z towards +X: 0 gives (0, 0, 29.45) and 0.25 gives
    /// (19, 0, 0). Shares above 1 wrap round.
    /// </summary>
    private static Vector3 Shore(float turn) => new(MathF.Sin(turn * MathF.Tau) * Radius, 0, MathF.Cos(turn * MathF.Tau) * Radius * Stretch);

    /// <summary>
    /// The half step puts the middle of a rail, not a post, on the Z axis. Post(20) is at turn
    /// 1.025, the same spot as Post(0), so loops that ask for i + 1 close the ring without a
    /// modulo.
    /// </summary>
    private static Vector3 Post(int index) => Shore((index + 0.5f) / Sides) * FenceShare;

    private static void AddRim(SceneObject island, Vector3 from, Vector3 to)
    {
        var rim = island.AddChild("Rim", (from + to) / 2);
        (rim.Layer, rim.LocalRotation) = (LayerMatrix.Rim, Quaternion.Facing(to - from));
        // Runs from 4 below the ground to 36 above it. The extra 1 of length makes neighbouring
        // boxes overlap at the posts, leaving no gap at a corner.
        rim.Add(new BoxCollider { Size = new Vector3(2, 40, Vector3.Distance(from, to) + 1), Center = new Vector3(-0.7f, 16, 0) });
    }

    private static Shape Ground()
    {
        // Faces that point almost straight up get the turf colour; the rest of the edge keeps the
        // darker one.
        var cap = Lathe(Turf.Darker(0.15f), Sides, (Radius * 0.98f, -1.6f), (Radius * 1.02f, -0.5f), (Radius, 0)).Painted(Turf, face => face.Normal.Y > 0.9f);
        // Lifted by 0.02 and 0.04, as discs at the same height as the cap would flicker against
        // it.
        var lawns = Disc(Turf.Lighter(0.05f), Radius * 0.78f, Sides).At(0, 0.02f, 0) + Disc(Turf.Lighter(0.1f), Radius * 0.52f, Sides).At(0, 0.04f, 0);
        var rock = Lathe(Color.Hex(0xB07A4C), Sides, (0, -34), (Radius * 0.62f, -24), (Radius * 0.93f, -13), (Radius * 0.98f, -7), (Radius * 0.96f, -2)).Roughened(0.9f).Dappled(0.1f).Shaded(0.45f);
        return (cap + lawns + rock).Scaled(1, 1, Stretch);
    }

    private static Shape Road()
    {
        // Three slabs to a row and 15 rows, from z -24.5 to 17.5. Remainders stand in for chance,
        // so the road comes out the same each time: slab 7 is in the middle of row 2, shifted to x
        // -0.3, at z -18.5, turned 1 degree and darkened by 0.1.
        var slabs = Shape.Repeat(45, i => Box(Paving.Darker(i * 7 % 5 * 0.025f), 2.75f, 0.2f, 2.75f, 0.1f).WithoutUnderside()
            .Turned(0, i * 11 % 9 - 4, 0).At((i % 3 - 1) * 3 + (i / 3 % 2 - 0.5f) * 0.6f, 0, i / 3 * 3 - 24.5f));
        // The slabs' tops are at 0.1, so the layers of the round plaza start at 0.11 and rise in
        // small steps to stay visible over them.
        return slabs + (Disc(Paving.Darker(0.22f), 7.4f, 16).At(0, 0.11f, 0) + Disc(Paving.Lighter(0.15f), 6.7f, 16).At(0, 0.125f, 0)
            + Plate(Paving.Darker(0.08f), 0, 0, StarOutline(10, 5.6f, 4.3f)).At(0, 0.14f, 0)).At(StallFront);
    }

    private static Shape Fence() => Shape.Repeat(Sides, i =>
    {
        var (from, to) = (Post(i), Post(i + 1));
        var rail = Box(Cream, 0.3f, 0.4f, Vector3.Distance(from, to)).Turned(Quaternion.Facing(to - from)).At((from + to) / 2);
        return Box(Timber, 0.8f, 2.3f, 0.8f, 0.15f).At(from + Vector3.Up * 1.1f) + rail.At(0, 0.8f, 0) + rail.At(0, 1.7f, 0);
    });

    private static Shape Bunting()
    {
        // The string and the pennants share this curve, so the pennants hang on the string: 7.2
        // high in the middle and 9.12 at the poles, where x is 8.
        static float Sag(float x) => 7.2f + 0.03f * x * x;
        var string1 = Tube(Cream, 3, [.. Enumerable.Range(-4, 9).Select(i => (i * 2f, Sag(i * 2), 0f, 0.09f))]);
        var pennants = Shape.Repeat(9, i => Extrude(Pennants[i % Pennants.Length], 0.08f, 0, (-0.7f, 0), (0.7f, 0), (0, -1.7f))
            .Glowing(0.35f).Turned(35, 0, 0).At((i - 4) * 1.65f, Sag((i - 4) * 1.65f), 0));
        var pole = Cylinder(Timber, 0.25f, 9.4f, 5).At(8, 4.7f, 0) + Ball(Palette.Go, 0.6f, 6).Glowing().At(8, 9.7f, 0);
        return (string1 + pennants + pole.Mirrored()).At(0, 0, 8);
    }

    private static Shape Greenery() => Shape.Repeat(18, i =>
    {
        // Spots nearer than 6 to the middle line are dropped to keep the road clear. Spot 0 has x
        // 1.6 and stays empty; spot 3 has x 14.2 and gets a bush.
        var place = Shore((i + 0.3f) / 18) * (i % 3 == 0 ? 0.82f : 0.72f);
        return MathF.Abs(place.X) < 6 ? Shape.Empty : (i % 3 == 0 ? Plants.Bush(i % 4).Scaled(0.8f) : Plants.Tuft(1 + i % 2)).WithoutUnderside().At(place);
    });

    private static Shape FarThing(int i)
    {
        // Between 1.7 and 2.4 times as far out as the shore, and 14 to 34 below it. Thing 3 uses
        // 1.7 and sits at -19.
        var place = Shore(i / 10f + 0.03f) * (1.7f + i % 3 * 0.35f) + new Vector3(0, -14 - i * 7 % 5 * 5, 18);
        var cloud = Shape.Repeat(3, k => Ball(Color.White, 5.5f - 1.8f * MathF.Abs(k - 1), 7).Scaled(1.2f, 0.6f, 1).At(k * 5 - 5, 0, k % 2 * 2)).Glowing(0.55f);
        return (i % 2 == 0 ? cloud : Plants.Islet(5.5f, i) + Plants.Tree(i % 3)).At(place);
    }

    private static Shape Workshop()
    {
        var awning = Shape.Repeat(7, i => Profile(i % 2 == 0 ? Palette.Danger : Cream, 1.2f, 0, (-3.8f, 4.6f), (-3.8f, 5.3f), (0.6f, 7.4f), (3.2f, 5.6f), (3.2f, 5.2f), (0.6f, 6.6f))
            .At((i - 3) * 1.2f, 0, 0));
        var bench = Box(Timber, 7, 2, 1.8f, 0.15f).At(0, 1, -3).Shaded() + Box(Paving, 7.6f, 0.3f, 2.3f, 0.1f).At(0, 2.1f, -3)
            + LootModels.Battery(Materials.PlayerCyan).Scaled(0.4f).At(-2.4f, 3, -3.4f) + LootModels.RepairKit(Palette.Confirm).Scaled(0.45f).At(0, 2.9f, -3.5f)
            + LootModels.GiftBox().Scaled(0.45f).At(2.4f, 2.2f, -3.4f);
        var sign = Extrude(Palette.Go, 0.5f, 0.1f, StarOutline(9, 1.9f, 1.4f)) + Cylinder(Rubber, 0.7f, 0.6f).AlongZ();
        return awning + bench + Box(Timber.Darker(0.25f), 7, 5.4f, 3).At(0, 2.7f, 1.4f) + Cylinder(Timber, 0.22f, 5, 5).At(3.7f, 2.5f, -3.3f).Mirrored()
            + sign.Turned(25, 0, 0).At(0, 8.7f, 1);
    }

    private static Shape Pump() =>
        Box(Paving.Darker(0.25f), 4, 0.5f, 3.2f, 0.15f).At(0, 0.25f, 0) + Box(Palette.Neutral, 2.6f, 4.6f, 1.9f, 0.45f).At(0, 2.7f, 0).Shaded(0.2f)
        + Box(Cream, 1.8f, 1.3f, 2, 0.1f).Glowing(0.5f).At(0, 3.7f, 0) + LootModels.Bolt(Palette.Go, 5).Scaled(0.42f).At(0, 1.9f, 0)
        + Ball(Palette.Go, 0.9f).Glowing(0.7f).At(0, 5.7f, 0) + Tube(Rubber, 4, (-1.3f, 4, 0, 0.2f), (-2.3f, 3.2f, 0, 0.2f), (-2.2f, 1.3f, 0, 0.2f), (-1.3f, 2.2f, -0.4f, 0.3f));

    /// <summary>
    /// Tyres lie 1.05 apart, and odd ones shift by 0.2 so that the pile looks uneven. Three give
    /// heights 0.55, 1.6 and 2.65 with a red one in the middle; a single tyre is plain rubber.
    /// </summary>
    private static Shape Tyres(int count) => Shape.Repeat(count, i => Torus(i == 1 ? Palette.Danger : Rubber, 1.25f, 1.2f, 10, 6).At(0.2f * (i % 2), 0.55f + i * 1.05f, 0));

    /// <summary>
    /// Radial comes after the offset, so it spreads one stone into a ring of nine and one leaning
    /// log into three. The last log is added afterwards and stays single.
    /// </summary>
    private static Shape CampFire() =>
        Rock(Color.Hex(0xA3ABBD), 0.6f, 1, 5).At(0, 0.3f, 1.9f).Radial(9) + Cylinder(Timber.Darker(0.3f), 0.3f, 2.6f, 5).Turned(70, 0, 0).At(0, 0.5f, 0).Radial(3)
        + Cylinder(Timber, 0.7f, 4, 7, 0.15f).AlongX().Turned(0, 20, 0).At(1, 0.6f, 4);
}
