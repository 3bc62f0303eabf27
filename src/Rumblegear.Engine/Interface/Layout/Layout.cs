namespace Rumblegear.Engine;

/// <summary>Places its object's active children. It anchors them to its top left corner.</summary>
public abstract class Layout : FittingWidget
{
    private readonly List<UiRect> items = [];

    public Insets Padding { get; set => Set(ref field, value); }

    /// <summary>Where the children go when they leave room.</summary>
    public Align Alignment { get; set => Set(ref field, value); } = Align.Center;

    private protected override bool NeedsArranging => true;

    /// <summary>The share of spare room that goes to the left of the children, and above them.</summary>
    private protected Vector2 Lead => new(Alignment.Point().X, 1 - Alignment.Point().Y);

    internal sealed override void Arrange()
    {
        base.Arrange();
        Place(Items(), new Vector2(Padding.Left, Padding.Top), Rect.Area.Size - Padding.Total);
    }

    /// <summary>Positions run right and down from the top left corner.</summary>
    private protected abstract void Place(List<UiRect> children, Vector2 corner, Vector2 room);

    private protected List<UiRect> Items()
    {
        items.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
            if (Object.Children[i] is { ActiveInHierarchy: true, Rect: { IgnoresLayout: false } rect }) items.Add(rect);
        return items;
    }

    private protected static float Gaps(int count, float spacing) => Math.Max(count - 1, 0) * spacing;
}
