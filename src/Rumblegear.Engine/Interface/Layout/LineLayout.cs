/*
 * Measures children and sets them one after another along one axis, which the constructor picks.
 * Measure fills the shared list of sizes, and ContentHeight and Place read it right after, so each
 * call measures anew and nothing in it outlasts the call. Flexible children get their length from
 * ShareOut: in a row while measuring, in a column only once Place knows the height.
 */
namespace Rumblegear.Engine;

/// <summary>What a row and a column share. A child is as long as its <see cref="UiRect.Size"/>, its content or its <see cref="UiRect.Flex"/> says.</summary>
public abstract class LineLayout : Layout
{
    private const int X = 0, Y = 1;

    /// <summary>
    /// Doubles as the index into a Vector2: size[along] is a width in a row and a height in a
    /// column.
    /// </summary>
    private readonly int along;
    private readonly List<Vector2> sizes = [];

    private protected LineLayout(bool horizontal) => along = horizontal ? X : Y;

    public float Spacing { get; set => Set(ref field, value); }

    /// <summary>Children fill the height of a row or the width of a column. One that wants no size across does so anyway.</summary>
    public bool StretchAcross { get; set => Set(ref field, value); }

    internal override float ContentWidth()
    {
        var children = Items();
        var width = along == X ? Gaps(children.Count, Spacing) : 0;
        foreach (var child in children) width = along == X ? width + child.WantedWidth : MathF.Max(width, child.WantedWidth);
        return width + Padding.Total.X;
    }

    internal override float ContentHeight(float width)
    {
        Measure(Items(), width - Padding.Total.X);
        var height = along == Y ? Gaps(sizes.Count, Spacing) : 0;
        foreach (var size in sizes) height = along == Y ? height + size.Y : MathF.Max(height, size.Y);
        return height + Padding.Total.Y;
    }

    private protected override void Place(List<UiRect> children, Vector2 corner, Vector2 room)
    {
        Measure(children, room.X);
        // A column that fits its height takes that height from its children, so there is no room
        // to share and they keep their measured heights.
        if (along == Y && !FitHeight) ShareOut(children, room.Y);
        var length = Gaps(children.Count, Spacing);
        foreach (var size in sizes) length += size[along];

        // Spare room goes before the first child by the share in Lead. It is 0 when flexible
        // children use up the room, and below 0 when the children are longer than the room.
        var next = (room[along] - length) * Lead[along];
        for (var i = 0; i < children.Count; i++)
        {
            var size = sizes[i];
            // Only a row needs this, as WidthInColumn has already stretched the children of a
            // column.
            if (along == X && (StretchAcross || size.Y == 0)) size.Y = room.Y;
            children[i].PutInSlot(corner + ((room - size) * Lead).WithElement(along, next), size);
            next += size[along] + Spacing;
        }
    }

    // Widths come first, since the height of wrapped text depends on them.
    private void Measure(List<UiRect> children, float roomWidth)
    {
        sizes.Clear();
        foreach (var child in children) sizes.Add(new Vector2(along == X ? child.WantedWidth : WidthInColumn(child, roomWidth), 0));
        // Has to come before the heights: a flexible label wraps at the width it is given here,
        // not at the one it wants.
        if (along == X && !FitWidth) ShareOut(children, roomWidth);
        for (var i = 0; i < children.Count; i++) sizes[i] = sizes[i] with { Y = children[i].WantedHeight(sizes[i].X) };
    }

    private float WidthInColumn(UiRect child, float roomWidth)
    {
        if (StretchAcross) return roomWidth;
        if (child.Content is { FitWidth: true }) return MathF.Min(child.WantedWidth, roomWidth);
        return child.Size.X == 0 ? roomWidth : child.Size.X;
    }

    /// <summary>
    /// Expects sizes to hold the fixed children's lengths. A room of 500 with two gaps of 10, a
    /// fixed child of 100 and flexes of 1 and 3 leaves 380, shared as 95 and 285. Fixed children
    /// that overfill the room leave the flexible ones 0.
    /// </summary>
    private void ShareOut(List<UiRect> children, float room)
    {
        var (spare, shares) = (room - Gaps(children.Count, Spacing), 0f);
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Flex > 0) shares += children[i].Flex;
            else spare -= sizes[i][along];
        }

        for (var i = 0; i < children.Count; i++)
            if (children[i].Flex > 0) sizes[i] = sizes[i].WithElement(along, MathF.Max(spare, 0) * children[i].Flex / shares);
    }
}
