namespace Rumblegear.Engine;

/// <summary>
/// The root of a piece of interface; it covers the screen, and its children are drawn in hierarchy order. Nested in
/// another canvas it lifts its object out to its own <see cref="Order"/>, for as long as it is enabled.
/// </summary>
public sealed class Canvas : Widget
{
    private static readonly List<Canvas> running = [];

    static Canvas() => StaticState.OnReset(running.Clear);

    /// <summary>Higher is in front. Among equals, the one made later is.</summary>
    public int Order { get; set; }

    internal static List<Canvas> BackToFront()
    {
        running.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Object.Id.CompareTo(b.Object.Id));
        return running;
    }

    internal override void OnAttached()
    {
        if (Object.Rect is null) Object.Add<UiRect>().Stretch();
        Rect.HoldsCanvas = true;
        Rect.Reapply();
    }

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);
}
