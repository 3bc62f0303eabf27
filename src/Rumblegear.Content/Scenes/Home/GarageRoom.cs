/*
 * Models the workshop as three static meshes, built once and shared by every GarageRoom: the fixed
 * room, the turning deck and the view through the door. The constructor hangs them under one root
 * object, together with atmosphere, sparkles and camera, and exposes the objects a scene needs to
 * add a car. The back wall stands at z = 14 and the camera looks towards it from negative z.
 * Shapes are mostly built for the right half and mirrored, so a change to one side shows on both.
 */
using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>The workshop in which cars are shown: a lit turntable before an open door to the sky. A car on it stands at y = 0.</summary>
public sealed class GarageRoom
{
    public const float TurntableRadius = 7;

    private const float FloorY = -0.8f, WallZ = 14, DoorHalf = 6.2f, DoorTop = 8.2f;

    /// <summary>
    /// These colours must stay above the meshes. Static fields are initialised in the order they
    /// are written, so a mesh placed higher would be built with default colours.
    /// </summary>
    private static readonly Color Steel = Color.Hex(0x7482BE), Dark = Color.Hex(0x232B58), Wall = Color.Hex(0x4658A8), Warm = Color.Hex(0xFFE9B0);

    /// <summary>
    /// Only floor and walls pass through Dimmed, so door, lamps and props keep their full colours
    /// in the dark corners. Its blend grows with distance: a point 14.5 away is halfway between 7
    /// and 22 and gets 0.4 of the night colour.
    /// </summary>
    private static readonly Mesh Room = Shape.Join(Dimmed(Floor() + Walls()), Door(), Lamps(), GarageProps.LeftCorner().At(-8.6f, FloorY, 11), GarageProps.RightCorner().At(8.6f, FloorY, 11),
        GarageProps.Clutter().At(0, FloorY, 0), Plinth()).ToMesh();

    /// <summary>
    /// The bright top is a fan of 32 triangles at y = 0, just above the disc, whose upper face lies
    /// at -0.02. The last triangle ends at OnDeck(32), a full turn, which closes the fan.
    /// </summary>
    private static readonly Mesh Deck = Shape.Join(
        Cylinder(Steel.Lighter(0.1f), TurntableRadius, 0.4f, 32, 0.1f).At(0, -0.22f, 0),
        new Shape(Enumerable.Range(0, 32).Select(i => new Face([Vector3.Zero, OnDeck(i), OnDeck(i + 1)], [Color.Hex(0xF2F5FF), Steel.Lighter(0.3f), Steel.Lighter(0.3f)], 0.25f))),
        Patch(Palette.Go, (-0.45f, 6.15f), (-0.1f, 6.8f), (0.55f, 6.8f), (0.2f, 6.15f)).Glowing(0.3f).Radial(30)).ToMesh();

    /// <summary>
    /// Nine flattened balls make the clouds, spread from x = -22 to 22. Their radii cycle through
    /// 4, 5 and 6 and their heights alternate between -17 and -15, so the row looks irregular.
    /// </summary>
    private static readonly Mesh Outside = Shape.Join(
        Isle(5, 0).At(-6.5f, -5.5f, 52), Isle(4, 3).At(8, -5, 66), Isle(2.6f, 1).At(1, -6.5f, 100),
        Shape.Repeat(9, i => Ball(Color.White, 4 + i % 3, 7).Roughened(0.4f, i).Scaled(1.4f, 0.6f, 1).Glowing(0.7f).At(i * 5.5f - 22, -17 + i % 2 * 2, 74))).ToMesh();

    /// <summary>It brings its own camera and light.</summary>
    public GarageRoom(Scene scene)
    {
        Root = scene.AddObject("Workshop");
        Root.Add(new Atmosphere
        {
            SunDirection = Vector3.Normalize(new Vector3(0.35f, -0.8f, 0.5f)), Rim = new Color(0.15f, 0.3f, 0.42f), GroundHeight = 0.02f,
            SkyTop = Color.Hex(0x2F8CFF), SkyBottom = Color.White, Fog = Color.Hex(0xA8DCFF), FogStart = 70, FogEnd = 260,
        });
        Root.AddMesh("Room", Room).CastsShadow = false;
        Root.AddMesh("Outside", Outside).Object.Add(new Bob { Reach = new(0, 0.35f, 0), Period = 7 });
        Turntable = Root.AddChild("Turntable");
        // Only a starting angle: a scene may set its own afterwards, as HomeScreen does.
        Turntable.LocalAngles = new Vector3(0, 145, 0);
        Turntable.AddMesh("Deck", Deck).CastsShadow = false;

        // A child of the root and not of the turntable, so the emitter does not turn with the car.
        Sparkles = Root.AddChild("Sparkles");
        Fx.Looping(Sparkles, 1, new Emitter
        {
            Shape = ParticleShape.Star, Color = Palette.Cyan, Glow = 1, Rate = 7, Life = (1.5f, 2.6f), Size = (0.3f, 0.6f), Growth = FxLayers.Twinkle,
            Radius = TurntableRadius - 1, Offset = Vector3.Up * 3, Direction = Vector3.Up, Cone = 10, Speed = (0.5f, 1.3f),
        });

        var eye = Root.AddChild("Camera", new Vector3(0, 13.5f, -38));
        eye.LookAt(new Vector3(0, 1.5f, 0));
        Camera = eye.Add(new Camera { FieldOfView = 41 });
    }

    public SceneObject Root { get; }

    /// <summary>Put the car under it, and something that turns it on it.</summary>
    public SceneObject Turntable { get; }

    public SceneObject Sparkles { get; }

    public Camera Camera { get; }

    private static Vector3 OnDeck(int step) => Quaternion.Euler(0, step * 360f / 32, 0) * new Vector3(0, 0, 5.9f);

    /// <summary>
    /// Plants are sized and spaced for a radius of 8, then scaled as one group. At radius 4 the
    /// factor is 0.5, so the tree at x = 3 moves to 1.5. The second tree has a fixed seed and looks
    /// alike on each isle.
    /// </summary>
    private static Shape Isle(float radius, int seed)
    {
        var meadow = new Meadow();
        return meadow.Islet(radius, seed) + (meadow.Tree(seed).At(-1.5f, 0, 1) + meadow.Tree(1).Scaled(0.8f).At(3, 0, 2) + meadow.Bush(seed).At(1, 0, -3)).Scaled(radius / 8);
    }

    // The lamps' pool of light is painted in: bright around the turntable, dark in the corners.
    private static Shape Dimmed(Shape shape) => new(shape.Faces.Select(face => face with
    {
        Colors = [.. face.Points.Select((point, i) => Color.Blend(face.Colors[i], Palette.Night, 0.8f * Scalar.Progress(7, 22, Vector3.Distance(point, new Vector3(0, 1, 4)))))],
    }));

    private static Shape Floor()
    {
        const int across = 14, deep = 12;
        const float tile = 3, half = 1.5f;
        // The row number is added to the index because a row has an even 14 tiles: tile 0 is light
        // and tile 14, right below it, gives 15 and is dark. Without it the floor would show
        // stripes. Small tiles also give Dimmed, which colours corner points, enough points for a
        // smooth falloff.
        var tiles = Shape.Repeat(across * deep, i => Patch(Color.Hex((i + i / across) % 2 == 0 ? 0x5A69B4 : 0x4B59A2), (-half, -half), (-half, half), (half, half), (half, -half))
            .At((i % across - across / 2 + 0.5f) * tile, 0, WallZ - half - i / across * tile));
        // The dashes lie 0.02 above the tiles so that the two surfaces do not flicker through each
        // other.
        var lanes = Shape.Repeat(4, i => Patch(Palette.Go, (4.4f, 0), (4.4f, 1.7f), (4.8f, 1.7f), (4.8f, 0)).At(0, 0.02f, -9.4f - i * 2.8f)).Mirrored();
        return (tiles + lanes).At(0, FloorY, 0);
    }

    private static Shape Walls()
    {
        // A slat's top is at 24 whatever its bottom. Slats are 1.32 wide on a step of 1.24, so
        // neighbours overlap and leave no gap. The five above the door are numbered from 1, so the
        // last is odd and the light and dark pattern goes on into slat 0 beside the door.
        static Shape Slat(float x, float bottom, int i) => Box(Wall.Darker(i % 2 * 0.12f), 1.32f, 24 - bottom, 0.6f + i % 2 * 0.4f).At(x, (24 + bottom) / 2, WallZ + 0.5f);
        var side = Shape.Repeat(12, i => Slat(DoorHalf + 0.62f + i * 1.24f, FloorY, i)) + Shape.Repeat(5, i => Slat(0.62f + i * 1.24f, DoorTop, i + 1))
            + Box(Dark, 15, 2.6f, 0.5f).At(DoorHalf + 7.5f, 0.5f, WallZ - 0.1f) + Box(Palette.Orange, 15, 0.4f, 0.6f).At(DoorHalf + 7.5f, 2, WallZ - 0.1f);
        return side.Mirrored() + Box(Steel, 44, 0.8f, 1.2f).At(0, 15.6f, WallZ - 0.6f);
    }

    private static Shape Door()
    {
        // Eight blocks of 1.12 reach from the floor to 8.16, just under DoorTop. A change to the
        // door's height needs another count or block size.
        var post = Shape.Repeat(8, i => Box(i % 2 == 0 ? Palette.Go : Dark, 0.9f, 1.12f, 1.4f).At(DoorHalf, FloorY + 0.56f + i * 1.12f, WallZ - 0.2f))
            + Box(Palette.Cyan, 0.2f, 5.6f, 0.2f).Glowing().At(DoorHalf + 0.95f, 5.2f, WallZ - 0.4f);
        var shutter = Shape.Repeat(2, i => Box(Steel.Lighter(0.25f), DoorHalf * 2, 0.66f, 0.5f, 0.15f).At(0, DoorTop - 0.4f - i * 0.68f, WallZ + 0.2f));
        var lintel = Box(Palette.Orange, DoorHalf * 2 + 2, 1.3f, 2, 0.25f).At(0, DoorTop + 0.5f, WallZ - 0.4f);
        // Twelve pieces, each a twelfth of the opening, centred by the 5.5: they fill it exactly
        // from one side to the other.
        var sill = Shape.Repeat(12, i => Box(i % 2 == 0 ? Palette.Go : Dark, DoorHalf / 6, 0.2f, 1.4f).At((i - 5.5f) * DoorHalf / 6, FloorY + 0.1f, WallZ));
        var wing = Shape.Repeat(3, i => Extrude(Color.White, 0.3f, 0, (1, 0), (1, 0.42f), (5 - i * 0.8f, 0.42f), (4.5f - i * 0.8f, 0)).At(0, 0.5f - i * 0.6f, 0.2f));
        var emblem = Extrude(Palette.Go, 0.6f, 0.1f, StarOutline(10, 1.9f, 1.45f)) + Cylinder(Dark, 1.15f, 0.8f, 14).AlongZ() + wing.Mirrored()
            + Extrude(Palette.Cyan, 1, 0, (0.3f, 0.95f), (-0.6f, -0.15f), (-0.05f, -0.15f), (-0.3f, -0.95f), (0.6f, 0.2f), (0.05f, 0.2f));
        return post.Mirrored() + shutter + lintel + sill + emblem.Glowing(0.6f).At(0, DoorTop + 1.5f, WallZ - 1.8f);
    }

    private static Shape Lamps() => (Cylinder(Dark, 0.07f, 10, 4).At(0, 5.6f, 0) + Lathe(Palette.Danger, 10, (1.2f, 0), (0.9f, 0.6f), (0.3f, 1), (0.25f, 1.3f))
        + Ball(Warm, 0.55f, 8).Glowing().At(0, -0.05f, 0)).At(4.6f, 12.2f, 4).Mirrored();

    /// <summary>
    /// Part of the fixed room mesh and not of the deck, so the glowing ring and its 16 lights stay
    /// still while the car turns.
    /// </summary>
    private static Shape Plinth() => Lathe(Dark, 32, (TurntableRadius + 0.9f, FloorY), (TurntableRadius + 0.8f, -0.4f), (TurntableRadius + 0.2f, -0.2f), (0, -0.2f))
        + Torus(Palette.Cyan, TurntableRadius + 0.2f, 0.14f, 32).Glowing().At(0, -0.14f, 0)
        + Box(Warm, 0.7f, 0.18f, 0.14f).Glowing().At(0, -0.58f, TurntableRadius + 0.84f).Radial(16);
}
