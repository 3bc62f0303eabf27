/*
 * Lists the survival stadium as environment records without creating any objects. Records gathers
 * sky, floor, obstacles, hedges, tufts and starts into one list, placing the round parts with At
 * and the square floor tiles with AddFloor. Angles are in degrees, and the public tables hold
 * angle and distance pairs.
 */
namespace Rumblegear.Content;

/// <summary>
/// The survival stadium, drawn in code: a round clay floor behind crash barriers, floodlights and tyre stacks around the
/// middle, hedges to hide in, and eight start points facing the centre.
/// </summary>
public static class StadiumLayout
{
    public const float FloorRadius = 66;
    public const float ZoneRadius = 62;
    public const float StartRadius = 44;

    /// <summary>
    /// Tiles run from -6 to 6 on both axes. Tile 7 must lie outside FloorRadius, or the floor ends
    /// at the square's border without a fence.
    /// </summary>
    private const int Half = 6, Starts = 8;
    private const float Tile = Region.TileSize;
    private const string Name = nameof(Stadium);

    /// <summary>Angle in degrees and distance from the centre.</summary>
    public static readonly (float Angle, float Reach)[] Hedges = [(20, 27), (110, 30), (200, 26), (290, 29), (65, 52), (245, 52)];
    public static readonly (float Angle, float Reach)[] TyreStacks = [(0, 14), (90, 18), (180, 14), (270, 18), (155, 38), (335, 38), (45, 36), (225, 36)];
    public static readonly (float Angle, float Reach)[] Floodlights = [(45, 58), (135, 58), (225, 58), (315, 58)];

    /// <summary>
    /// Angle 0 points along +Z and 90 along +X, so At(90, 18) is (18, 0, 0).
    /// </summary>
    public static Vector3 At(float angle, float reach, float height = 0)
    {
        var (sin, cos) = MathF.SinCos(angle * Scalar.ToRadians);
        return new Vector3(sin * reach, height, cos * reach);
    }

    public static List<EnviromentData> Records()
    {
        List<EnviromentData> records = [Record(EnviromentType.Weather, Name + "Sky", Vector3.Zero)];
        AddFloor(records);
        // The remainder picks the model: 45 gives 1 and 90 gives 2.
        foreach (var (angle, reach) in TyreStacks) records.Add(Record(EnviromentType.Obstacle, $"{Name}Boulder{(int)angle % 4}", At(angle, reach, 2), angle));
        // The added half turn makes each floodlight face the centre.
        foreach (var (angle, reach) in Floodlights) records.Add(Record(EnviromentType.Obstacle, $"{Name}Tree{(int)angle / 90}", At(angle, reach, 2), angle + 180));
        foreach (var (angle, reach) in Hedges) records.Add(Record(EnviromentType.Grass, SurvivalPieces.HedgeName, At(angle, reach, 2), angle));
        // Scatters tufts by fixed arithmetic, so they are the same on each call. Distances stay
        // within 20 to 59: tuft 1 is at 64 degrees and 57 out.
        for (var i = 0; i < 14; i++) records.Add(Record(EnviromentType.Grass, $"{Name}Tuft{i % 4}", At(i * 51 + 13, 20 + i * 37 % 40, 2), i * 40));
        for (var i = 0; i < Starts; i++)
        {
            // Eight starts 45 degrees apart, from 22.5 to 337.5.
            var angle = 360f * i / Starts + 22.5f;
            records.Add(Record(EnviromentType.FlagStart, nameof(EnviromentType.FlagStart), At(angle, StartRadius, 3), angle + 180));
        }

        return records;
    }

    private static void AddFloor(List<EnviromentData> records)
    {
        // Tests the tile's centre, so an edge tile may reach beyond the radius.
        bool IsFloor(int x, int z) => MathF.Sqrt(x * x + z * z) * Tile <= FloorRadius;
        for (var x = -Half; x <= Half; x++)
            for (var z = -Half; z <= Half; z++)
            {
                if (!IsFloor(x, z)) continue;
                var isEdge = !IsFloor(x + 1, z) || !IsFloor(x - 1, z) || !IsFloor(x, z + 1) || !IsFloor(x, z - 1);
                var middle = new Vector3(x * Tile, 0, z * Tile);
                // The middle nine tiles get the shade just past the cycling ones. Adding 30 keeps
                // the sum positive, 12 at the least, as a negative remainder would be no valid
                // shade.
                var shade = x * x + z * z <= 2 ? Region.TurfShades : (x + 2 * z + 30) % Region.TurfShades;
                records.Add(Record(EnviromentType.Ground, Name + (isEdge ? "Cliff" : "Tile"), middle, material: shade));
                // One fence for each side without a neighbour, so a corner tile gets two. Each
                // stands 0.7 inside the tile's edge.
                foreach (var (dx, dz, yaw) in ((int, int, float)[])[(1, 0, 90), (-1, 0, 270), (0, 1, 0), (0, -1, 180)])
                    if (!IsFloor(x + dx, z + dz)) records.Add(Record(EnviromentType.Obstacle2, Name + "Fence", middle + new Vector3(dx, 0, dz) * (Tile / 2 - 0.7f) + Vector3.Up * Region.GroundTop, yaw));
            }
    }

    private static EnviromentData Record(EnviromentType type, string name, Vector3 position, float yaw = 0, int material = 0) =>
        new() { type = type, enviromentName = name, position = position, rotation = new Vector3(0, yaw, 0), scale = Vector3.One, material = material };
}
