/*
 * Puts children in cells of one size, whatever size they ask for. ContentHeight and Place both
 * take their columns from ColumnsIn, so the height reported for a width matches the rows placed in
 * it.
 */
namespace Rumblegear.Engine;

/// <summary>Gives its children equal cells, row by row.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set => Set(ref field, value); } = new(100);

    public Vector2 Spacing { get; set => Set(ref field, value); }

    /// <summary>At 0, as many as fit the width.</summary>
    public int Columns { get; set => Set(ref field, value); }

    /// <summary>A row that is not full follows the alignment instead of keeping to the left.</summary>
    public bool AlignsLastRow { get; set => Set(ref field, value); }

    /// <summary>
    /// Without a set number of columns, it asks for one row of all children.
    /// </summary>
    internal override float ContentWidth() => Span(Columns > 0 ? Columns : Items().Count, 0).X + Padding.Total.X;

    internal override float ContentHeight(float width) => Span(0, Rows(Items().Count, ColumnsIn(width - Padding.Total.X))).Y + Padding.Total.Y;

    private protected override void Place(List<UiRect> children, Vector2 corner, Vector2 room)
    {
        var columns = ColumnsIn(room.X);
        var rows = Rows(children.Count, columns);
        for (var i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            // With 7 children in 3 columns, the last row holds 7 - 6 = 1 and is aligned by the
            // width of one cell.
            var inRow = AlignsLastRow ? Math.Min(columns, children.Count - row * columns) : columns;
            children[i].PutInSlot(corner + (room - Span(inRow, rows)) * Lead + new Vector2(column, row) * (CellSize + Spacing), CellSize);
        }
    }

    /// <summary>
    /// Adding one gap makes up for n columns having n - 1: 320 wide, cells of 100 and gaps of 10
    /// give 330 / 110 = 3. The 0.01 keeps rounding from costing a column that just fits.
    /// </summary>
    private int ColumnsIn(float width) => Columns > 0 ? Columns : Math.Max(1, (int)((width + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)));

    private static int Rows(int count, int columns) => (count + columns - 1) / columns;

    private Vector2 Span(int columns, int rows) => new Vector2(columns, rows) * CellSize + new Vector2(Gaps(columns, Spacing.X), Gaps(rows, Spacing.Y));
}
