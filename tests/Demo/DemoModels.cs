/*
 * Builds the tile, tree and critter of the demo scenes from coloured solids, once each, so that
 * spawned objects share the meshes. Static fields are set in the order they are written, so the
 * colours must stay above the meshes that use them.
 */
using static Rumblegear.Content.Solids;

namespace Rumblegear.Tests;

internal static class DemoModels
{
    private static readonly Color Fur = Color.Hex(0x4C8DF0), Cream = Color.Hex(0xFFF0D0), Leaf = Color.Hex(0x3FA34D);

    /// <summary>
    /// Only faces that point upwards take the second colour; an upright side has a normal Y of 0
    /// and keeps the first.
    /// </summary>
    public static readonly Mesh Tile = Box(Color.Hex(0x9A6B47), 10, 6, 10, 0.25f).Painted(Color.Hex(0x7DB85A), face => face.Normal.Y > 0.5f)
        .WithoutUnderside().At(0, -3, 0).ToMesh();

    public static readonly Mesh Tree =
        (Cone(Color.Hex(0x7A4E2D), 0.8f, 5) + Rock(Leaf, 2.8f).At(0, 4.5f, 0) + Rock(Leaf.Lighter(0.15f), 1.8f, 2).At(0.5f, 6.8f, 0))
        .Dappled().ToMesh();

    /// <summary>
    /// Mirrored covers only the inner parts, which sit at positive X; the body ball is centred and
    /// stays outside it.
    /// </summary>
    private static readonly Mesh Body = (Ball(Fur, 1.6f, 14).Painted(Cream, face => face.Normal.Z > 0.6f && face.Normal.Y < 0.1f)
        + (Ball(Color.White, 0.5f).At(0.6f, 0.7f, 1.15f) + Ball(Color.Black, 0.25f, 5).At(0.65f, 0.8f, 1.5f)
        + Cone(Cream, 0.4f, 1.4f).Turned(0, 0, -30).At(0.8f, 1.1f, 0)).Mirrored()).At(0, 1.9f, 0).ToMesh();

    private static readonly Mesh Limb = Ball(Fur.Darker(0.25f), 0.6f, 7).ToMesh();

    public static readonly Template Critter = new("Critter", critter =>
    {
        var body = critter.Add(new MeshRenderer { Mesh = Body });
        // Two low and two high places, each pair at opposite X, share one mesh.
        foreach (var place in (Vector3[])[new(-0.9f, 0.4f, 0.3f), new(0.9f, 0.4f, 0.3f), new(-1.8f, 1.7f, 0.4f), new(1.8f, 1.7f, 0.4f)])
            critter.AddChild("Limb", place).Add(new MeshRenderer { Mesh = Limb });
        body.Lead(critter);
        critter.Add(new BlobShadow { Radius = 2 });
    });
}
