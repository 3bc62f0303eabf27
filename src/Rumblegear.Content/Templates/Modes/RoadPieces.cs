/*
 * Builds the pieces of a road run from primitive shapes: a start line and finish arch, a person
 * waiting inside a pickup ring, and an airship. Register gives the catalog a builder for the start
 * and finish pair, Person is a template that sets up one waiting figure, and AddShip builds the
 * ship straight into a scene. The private shape methods run during static initialisation and fill
 * the meshes that these builders share.
 */
using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>What a road run places: the start and finish pair, the people waiting by the road, and the airship at the end.</summary>
public sealed class RoadPieces : IContentSource
{
    /// <summary>
    /// FinishWidth places the arch's posts, its checkered strip and the finish trigger, so those
    /// move together; the flag's scale is set by hand and does not follow.
    /// </summary>
    private const float RingRadius = 6, FinishWidth = 14;

    private static readonly Color Checker = Color.Hex(0xF6F1E4), Ink = Color.Hex(0x202642), Hull = Color.Hex(0xE8EEFF), Trim = Color.Hex(0xFF8A2B);

    /// <summary>
    /// Static fields are set in textual order, so the colours must stay above this line: the shape
    /// methods read them here.
    /// </summary>
    private static readonly Mesh ArchMesh = Arch().ToMesh(), StartMesh = StartLine().ToMesh(), ShipMesh = Airship().ToMesh();

    public static readonly Template Person = new("Road survivor", root =>
    {
        root.Layer = Layers.PICKUP;
        // With its centre 2 up, the sphere reaches sqrt(36 - 4), about 5.7, at ground level, just
        // inside the pad of radius 6.
        root.Add(new SphereCollider { Radius = RingRadius, Center = Vector3.Up * 2, IsTrigger = true });
        var anim = Villagers.AddFigure(root, 1);
        // Body comes from AddFigure, so this lookup has to follow it; Human also needs the
        // MeshRenderer on it.
        var body = root.Find("Body")!;
        var marker = root.AddChild("Ring", Vector3.Up * 8).Add<WorldCanvas>().Object;
        var ring = marker.AsBox(150, 150).AddImage(Plates.Ring, Palette.Go).Stretched();
        ring.FillMode = FillMode.Ring;
        marker.AsBox(150, 150).AddTag("HELP!", Palette.Danger).Tag.Pinned(Align.Center);
        root.AddMesh("Pad", Disc(Palette.Go.WithAlpha(0.5f), RingRadius, 20).Glowing(0.6f).At(0, 0.08f, 0).ToMesh()).CastsShadow = false;
        root.Add(new Human { anim = anim, processMat = ring, human = body, mesh = body.Require<MeshRenderer>() });
    });

    /// <summary>
    /// The ship is returned inactive, with its beam effects inactive as well, so the caller has to
    /// switch the root on before anything shows.
    /// </summary>
    public static SceneObject AddShip(Scene scene)
    {
        var root = scene.AddObject("Airship");
        root.AddMesh("Hull", ShipMesh);
        foreach (var side in (float[])[-1, 1]) root.AddMesh("Propeller", Box(Ink, 0.4f, 5, 0.3f, 0.1f).ToMesh(), new Vector3(6.5f * side, -3.5f, -6)).Object.Add(new Twirl { DegreesPerSecond = new Vector3(0, 0, 900) });
        var effects = root.AddChild("Beam", Vector3.Down * 6);
        effects.AddMesh("Light", Cone(Palette.Cyan.WithAlpha(0.5f), 4.5f, 10, 14).Turned(180, 0, 0).Glowing().At(0, -10, 0).ToMesh()).CastsShadow = false;
        Fx.Aura(effects, Palette.Cyan, 4);
        effects.SetActive(false);
        root.Add(new BlobShadow { Radius = 7, Strength = 0.3f });
        var view = root.AddChild("View", new Vector3(26, 6, -34));
        // The target equals the beam's offset from the root, so the view must be aimed before the
        // ship is moved away from the origin.
        view.LookAt(Vector3.Down * 6);
        root.Add(new ShipControl { camPos = view, effects = effects });
        root.SetActive(false);
        return root;
    }

    public void Register(Catalog catalog) => catalog.AddMapPiece(EnviromentType.FlagCouple, "NFlagCouple", root =>
    {
        // Start is lifted by 0.6, which is why StartLine draws its parts at negative heights: a
        // tile at -0.5 ends up 0.1 above the piece's origin.
        var start = root.AddChild("Start");
        (start.Tag, start.LocalPosition) = (Tags.START_POS, Vector3.Up * 0.6f);
        start.Add<FlagStart>();
        start.Add<SubEnviroment>();
        start.AddMesh("Line", StartMesh).CastsShadow = false;

        var finish = root.AddChild("Finish");
        finish.Layer = Layers.PICKUP;
        finish.Add<SubEnviroment>();
        // Centre 5 and height 10 make the trigger stand on the ground, and its width spans the
        // arch from post to post.
        finish.Add(new BoxCollider { Size = new Vector3(FinishWidth, 10, 5), Center = Vector3.Up * 5, IsTrigger = true });
        finish.Add<TargetDangerousRoad>();
        finish.AddMesh("Arch", ArchMesh);
        Fx.Sparkle(finish.AddChild("Glints", Vector3.Up * 9), Palette.Go, 2);
    });

    /// <summary>
    /// Six columns by two rows. The row number i / 6 flips the parity, so box 0 is light and box 6,
    /// right above it, is dark.
    /// </summary>
    private static Shape Flag() => Shape.Repeat(12, i => Box(i % 2 == (i / 6) % 2 ? Checker : Ink, 1.1f, 1.1f, 0.25f).At((i % 6 - 2.5f) * 1.1f, i / 6 * 1.1f, 0));

    /// <summary>
    /// Mirrored covers just the bracketed post and ball, turning x = 7 into a pair at 7 and -7. The
    /// ten ground tiles are 1.4 wide with centres from -6.3 to 6.3, so they fill the gap exactly.
    /// </summary>
    private static Shape Arch() =>
        (Cylinder(Trim, 0.7f, 9, 8, 0.1f).At(FinishWidth / 2, 4.5f, 0) + Ball(Palette.Go, 0.9f, 6).Glowing(0.6f).At(FinishWidth / 2, 9.4f, 0)).Mirrored()
        + Box(Ink, FinishWidth + 1, 2.6f, 0.7f, 0.2f).At(0, 8.2f, 0) + Flag().Scaled(1.9f, 1, 1).At(0, 7.6f, -0.5f).Glowing(0.2f)
        + Shape.Repeat(10, i => Box(i % 2 == 0 ? Checker : Ink, FinishWidth / 10, 0.08f, 2).At((i - 4.5f) * FinishWidth / 10, 0.05f, 0));

    /// <summary>
    /// Eight tiles of 1.4 cover x from -5.6 to 5.6, which leaves the mirrored cones at 6.5 clear of
    /// the line.
    /// </summary>
    private static Shape StartLine() =>
        Shape.Repeat(8, i => Box(i % 2 == 0 ? Checker : Ink, 1.4f, 0.06f, 1.4f).At((i - 3.5f) * 1.4f, -0.5f, 3))
        + (Cone(Trim, 0.7f, 1.6f, 6).At(6.5f, -0.6f, 3) + Box(Checker, 1.2f, 0.2f, 1.2f).At(6.5f, -0.55f, 3)).Mirrored();

    private static Shape Airship()
    {
        // The band is picked by Z, so painting must come after AlongZ; it colours faces centred
        // between z = -0.2 and 2.2.
        var envelope = Lathe(Hull, 14, (0, -9), (2.6f, -7.5f), (4.4f, -3), (4.8f, 1.5f), (4, 6), (2, 9), (0, 10)).AlongZ().Dappled(0.04f)
            .Painted(Trim, face => MathF.Abs(face.Center.Z - 1) < 1.2f);
        var fins = Extrude(Trim, 0.3f, 0.1f, (0, 0), (3.6f, -1.6f), (3.6f, 1.6f), (0, 3.2f)).Turned(0, 90, 0).At(0, 0, -8).Radial(4);
        var gondola = Box(Color.Hex(0x3A4478), 3.4f, 2.2f, 6.5f, 0.5f).At(0, -5.6f, 0) + Box(Palette.Cyan, 3.5f, 0.8f, 4.8f, 0.2f).Glowing(0.5f).At(0, -5.2f, 0.6f)
            + Tube(Ink, 3, (1.4f, -4.6f, 2.8f, 0.12f), (2.6f, -2.8f, 2.4f, 0.12f)).Mirrored() + Tube(Ink, 3, (1.4f, -4.6f, -2.8f, 0.12f), (2.6f, -2.8f, -2.4f, 0.12f)).Mirrored();
        // Envelope and fins rise by the same 1 to stay joined, while the gondola's heights already
        // allow for it.
        return envelope.At(0, 1, 0) + fins.At(0, 1, 0) + gondola;
    }
}
