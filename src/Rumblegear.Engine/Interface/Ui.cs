namespace Rumblegear.Engine;

/// <summary>The interface as a player meets it: what is seen, and what a click would reach.</summary>
public static class Ui
{
    private const float FaintestSeen = 0.02f;

    private static readonly UiList list = new();

    // Shares of a rectangle to try, so that a hint lying over a part of a control does not put it out of reach.
    private static readonly Vector2[] Probes = [new(0.5f, 0.5f), new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.5f, 0.15f), new(0.5f, 0.85f), new(0.04f, 0.04f)];

    static Ui() => StaticState.OnReset(list.Clear);

    /// <summary>Brings rows, columns and grids up to date now. Reading a <see cref="UiRect"/> does so too; reading an object's position does not.</summary>
    public static void UpdateLayout() => LayoutQueue.Flush();

    /// <summary>The frontmost widget's object that catches the pointer at a screen point.</summary>
    public static SceneObject? HitAt(Vector2 point) => HitIn(Survey(), point);

    /// <summary>The widgets of a kind that are on the screen and not faded out, from back to front. They may be covered.</summary>
    public static List<(T Widget, Area Area)> Visible<T>() where T : Widget
    {
        List<(T, Area)> found = [];
        foreach (var item in Survey())
        {
            if (item.Widget is not T widget || item.Alpha < FaintestSeen) continue;
            if (widget is IGraphic { Color.A: < FaintestSeen } or Label { Text: "" }) continue;
            var area = widget is Label label ? label.Shown.Bounds.Transformed(item.ToScreen).Within(item.Clip) : item.VisibleArea;
            if (!area.IsEmpty) found.Add((widget, area));
        }

        return found;
    }

    /// <summary>A screen point at which a press lands on the control, or null while it is hidden or covered.</summary>
    public static Vector2? ReachablePoint(Control control)
    {
        var items = Survey();
        foreach (ref readonly var item in items)
            if (item.Widget == control) return Reach(items, item);
        return null;
    }

    internal static void HandleInput()
    {
        Pointer.Update();
        if (Keyboard.AnyPressed && HotkeyButton() is { } button) Pointer.Guarded(button, static b => b.Click());
    }

    // Only the frontmost, so that one Escape closes one popup.
    private static Button? HotkeyButton()
    {
        var items = Survey();
        for (var i = items.Length - 1; i >= 0; i--)
            if (items[i].Widget is Button button && Keyboard.WasPressed(button.Hotkey) && button.IsUsable && Reach(items, items[i]) is not null) return button;
        return null;
    }

    private static Vector2? Reach(ReadOnlySpan<UiItem> items, in UiItem item)
    {
        var area = item.VisibleArea;
        if (area.IsEmpty || item.Alpha < FaintestSeen) return null;
        foreach (var probe in Probes)
            if (HitIn(items, area.At(probe)) is { } hit && Pointer.Nearest<Control>(hit) == item.Widget.Object) return area.At(probe);
        return null;
    }

    private static SceneObject? HitIn(ReadOnlySpan<UiItem> items, Vector2 point)
    {
        for (var i = items.Length - 1; i >= 0; i--)
            if (items[i].Catches(point)) return items[i].Widget.Object;
        return null;
    }

    private static ReadOnlySpan<UiItem> Survey()
    {
        list.Clear();
        list.AddScreenCanvases();
        return list.Items;
    }
}
