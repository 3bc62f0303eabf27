namespace Rumblegear.Game;

/// <summary>The rectangle that the map's ground tiles cover, in x and z.</summary>
public readonly record struct GroundExtent(Vector2 Min, Vector2 Max, float TileSize)
{
    /// <summary>Null when the level has no tiles.</summary>
    public static GroundExtent? Measure()
    {
        if (Scenes.FindByName(MapKinds.GroupOf(EnviromentType.Ground)) is not { Children: [var first, ..] tiles }) return null;
        var size = first.Get<MeshRenderer>()?.Bounds.Size.X ?? 0;
        var (min, max) = (first.Position.XZ, first.Position.XZ);
        foreach (var tile in tiles) (min, max) = (Vector2.Min(min, tile.Position.XZ), Vector2.Max(max, tile.Position.XZ));
        return new GroundExtent(min - new Vector2(size / 2), max + new Vector2(size / 2), size);
    }
}
