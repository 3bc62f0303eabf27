namespace Rumblegear.Tools;

/// <summary>
/// A map as rows of characters, one for each tile, with the far side first:
/// <code>
/// (space) sky, fenced off    ~ a pit, with no fence    . turf    , trail
/// S start    1-9 monsters of that wave    * monsters of every wave    B boss    L loot
/// O boulder    T tree    x place for a trap    P prison    A airport
/// = and # bridges that appear at waves 2 and 3    W and V walls that vanish at waves 2 and 3
/// </code>
/// Any other character is turf with whatever the plan's legend puts on it.
/// </summary>
public sealed class TileMap(string drawing)
{
    public const char Sky = ' ', Pit = '~';

    private readonly string[] rows = drawing.ReplaceLineEndings("\n").Split('\n');

    public int Width => rows.Max(row => row.Length);

    public int Depth => rows.Length;

    public IEnumerable<Cell> Cells => from z in Enumerable.Range(0, Depth) from x in Enumerable.Range(0, Width) select new Cell(x, z);

    public char this[Cell cell] => cell.Z >= 0 && cell.Z < Depth && cell.X >= 0 && rows[^(cell.Z + 1)] is var row && cell.X < row.Length ? row[cell.X] : Sky;

    public bool IsBridge(Cell cell) => this[cell] is '=' or '#';

    public bool IsGround(Cell cell) => this[cell] is not (Sky or Pit) && !IsBridge(cell);

    public TileMap Mirrored() => new(string.Join('\n', rows.Select(row => string.Concat(row.PadRight(Width).Reverse()))));

    /// <summary>The middle of a tile, at the height of the ground's top. The map is centred on the origin.</summary>
    public Vector3 PlaceOf(Cell cell) =>
        new((cell.X - (Width - 1) / 2f) * Region.TileSize, Region.GroundTop, (cell.Z - (Depth - 1) / 2f) * Region.TileSize);
}
