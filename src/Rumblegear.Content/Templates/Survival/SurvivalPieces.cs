/*
 * Registers the hedge as a map piece and builds the scene objects of the safe zone. AddZone makes
 * the wall and the marker with radius 1 and hands their holders to ZoneWall, which scales them
 * every late frame to the radii it reads from BoundaryArea.
 */
namespace Rumblegear.Content;

/// <summary>The stadium's hedges, in which a car hides, and the wall of the shrinking safe zone.</summary>
public sealed class SurvivalPieces : IContentSource
{
    public const string HedgeName = "StadiumHedge";

    /// <summary>Only cars meet it, so shots fly over a hedge.</summary>
    public const string HedgeLayer = "Hedge";

    private const float WallHeight = 14;

    private static readonly Stadium Look = new();
    /// <summary>
    /// Five bushes 2.2 apart, from x -4.4 to 4.4, alternately 0.8 behind and in front of the middle
    /// line.
    /// </summary>
    private static readonly Lazy<Mesh> HedgeMesh = new(() => Shape.Repeat(5, i => Look.Bush(i).At((i - 2) * 2.2f, 0, i % 2 * 1.6f - 0.8f)).WithoutUnderside().ToMesh());
    private static readonly Material NextLook = new(Shading.Transparent, Color.White, Pattern.Ring) { ScrollSpeed = 1 };

    public static BoundaryArea AddZone(Scene scene, int[] restBeforeSteps)
    {
        var zone = scene.AddObject("Safe zone");
        var wallHolder = zone.AddChild("Wall", Vector3.Up * Region.GroundTop);
        // Radius 1 makes the holder's X and Z scale equal to the zone's radius; Y stays 1, which
        // preserves the height.
        var wall = Fx.LightColumn(wallHolder, Materials.HostileMagenta.WithAlpha(0.75f), 1, WallHeight);
        var nextHolder = zone.AddChild("Next", Vector3.Up * Region.GroundTop);
        Fx.GroundCircle(nextHolder, NextLook, Color.White.WithAlpha(0.85f), 1);
        var area = zone.Add(new BoundaryArea { mesh = wall, radiusOrigin = StadiumLayout.ZoneRadius, timeBetweenSteps = restBeforeSteps });
        zone.Add(new ZoneWall { area = area, wall = wallHolder, next = nextHolder });
        return area;
    }

    public void Register(Catalog catalog) => catalog.AddMapPiece(EnviromentType.Grass, HedgeName, root =>
    {
        (root.Tag, root.Layer) = (Tags.BUSH, HedgeLayer);
        // A trigger, so a car can drive in. The centre at half its height stands it on the ground.
        root.Add(new BoxCollider { Size = new Vector3(12, 5, 6), Center = Vector3.Up * 2.5f, IsTrigger = true });
        root.AddChild("Leaves").Add(new MeshRenderer { Mesh = HedgeMesh.Value, IsStatic = true });
    });
}
