namespace Rumblegear.Engine;

/// <summary>
/// An object's rectangle, hung between two anchors in its parent's. The object's position is the pivot; moving the
/// object moves the rectangle and the other way round. A widget adds one to its object if there is none.
/// </summary>
public sealed class UiRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);
    private static readonly Vector2 TopLeft = new(0, 1);

    private Vector2 anchorMin = Middle, anchorMax = Middle, pivot = Middle;
    private Vector2 anchoredPosition, size;

    // The size that the parent's layout gave, which leaves the size asked for as it was.
    private Vector2? slot;

    // The anchor point in the parent and the local position last written, to tell when somebody else moved the object.
    private Vector2 origin, written;

    /// <summary>Shares of the parent's rectangle, from (0, 0) at its bottom left to (1, 1).</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            LayoutQueue.Flush();
            FollowObject();
            return anchoredPosition;
        }
        set
        {
            FollowObject();
            anchoredPosition = value;
            Apply();
        }
    }

    /// <summary>
    /// The size asked for, on top of the span between the anchors; <see cref="Width"/> and <see cref="Height"/> are the
    /// outcome. In a row or a column, 0 on an axis asks for the size of the content.
    /// </summary>
    public Vector2 Size { get => size; set => Change(ref size, value); }

    /// <summary>From the lower anchor to the bottom left corner.</summary>
    public Vector2 OffsetMin { get => AnchoredPosition - size * pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>From the upper anchor to the top right corner.</summary>
    public Vector2 OffsetMax { get => AnchoredPosition + size * (Vector2.One - pivot); set => SetOffsets(OffsetMin, value); }

    /// <summary>In a row or a column: above 0, its length is this share of what the fixed children leave.</summary>
    public float Flex { get; set { field = value; TellParentLayout(); } }

    /// <summary>Keeps to its anchors although its parent is a row, a column or a grid.</summary>
    public bool IgnoresLayout { get; set { (field, slot) = (value, null); ParentLayout?.Invalidate(); } }

    public float Width => LocalArea.Width;

    public float Height => LocalArea.Height;

    /// <summary>Around the pivot, before scale and rotation.</summary>
    public Area LocalArea
    {
        get
        {
            LayoutQueue.Flush();
            return Area;
        }
    }

    public Area ScreenArea => LocalArea.Transformed(ToScreen);

    internal Area Area { get; private set; }

    /// <summary>The label or layout on this object, which can tell how much room it needs.</summary>
    internal FittingWidget? Content { get; set; }

    internal bool HoldsCanvas { get; set; }

    internal Matrix3x2 ToScreen => Flatten(Object.WorldMatrix);

    internal Layout? ParentLayout => Object?.Parent?.Rect?.Content as Layout;

    internal float WantedWidth => Content is { Enabled: true } content && (content.FitWidth || size.X == 0) ? content.ContentWidth() : size.X;

    /// <summary>Fills the parent, less a margin.</summary>
    public UiRect Stretch(Insets margin = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(margin.Left, margin.Bottom), new Vector2(-margin.Right, -margin.Top));
        return this;
    }

    /// <summary>Puts both anchors and the pivot at one place of the parent.</summary>
    public UiRect Pin(Align place, Vector2 newSize, Vector2 offset = default)
    {
        AnchorMin = AnchorMax = Pivot = place.Point();
        (Size, AnchoredPosition) = (newSize, offset);
        return this;
    }

    /// <summary>A screen point as seen from the pivot; far outside while the rectangle is scaled to nothing.</summary>
    public Vector2 FromScreen(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(point, inverse) : new Vector2(-1e6f);

    internal static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    internal float WantedHeight(float width) =>
        Content is { Enabled: true } content && (content.FitHeight || size.Y == 0) ? content.ContentHeight(width) : size.Y;

    internal override void OnAttached()
    {
        if (Object.Rect is { } replaced)
        {
            (Content, HoldsCanvas, written) = (replaced.Content, replaced.HoldsCanvas, replaced.written);
            Object.RemoveNow(replaced);
        }

        Object.Rect = this;
        OnReparented(keepPlace: false);
    }

    internal void OnReparented(bool keepPlace)
    {
        slot = null;
        Apply(keepPlace || Object.LocalPosition.XY != written);
        TellParentLayout();
    }

    /// <summary>For the parent's layout: the top left corner, measured right and down from the parent's, and the size.</summary>
    internal void PutInSlot(Vector2 corner, Vector2 slotSize)
    {
        (anchorMin, anchorMax, slot) = (TopLeft, TopLeft, slotSize);
        anchoredPosition = new Vector2(corner.X + slotSize.X * pivot.X, -corner.Y - slotSize.Y * (1 - pivot.Y));
        Apply();
    }

    /// <summary>Takes the size of the content on the chosen axes, unless the parent's layout sees to that.</summary>
    internal void FitContent(FittingWidget content)
    {
        if (slot is not null && ParentLayout is { Enabled: true }) return;
        slot = null;
        if (content.FitWidth) Size = size with { X = size.X + content.ContentWidth() - Area.Width };
        if (content.FitHeight) Size = size with { Y = size.Y + content.ContentHeight(Area.Width) - Area.Height };
    }

    internal void TellParentLayout()
    {
        if (!IgnoresLayout) ParentLayout?.Invalidate();
    }

    internal void Reapply()
    {
        FollowObject();
        Apply();
    }

    private void SetOffsets(Vector2 min, Vector2 max) => (Size, AnchoredPosition) = (max - min, min + (max - min) * pivot);

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value) return;
        setting = value;
        if (ParentLayout is not { Enabled: true }) slot = null;
        Reapply();
        TellParentLayout();
    }

    private void FollowObject()
    {
        if (Object is null || Object.LocalPosition.XY == written) return;
        written = Object.LocalPosition.XY;
        anchoredPosition = written - origin;
    }

    private void Apply(bool keepPlace = false)
    {
        if (Object is null) return;
        var above = RectAbove();
        var isScreen = above is null && HoldsCanvas;
        var parent = above?.Area ?? default;
        var actual = isScreen ? Screen.Size : Vector2.Max(slot ?? parent.Size * (anchorMax - anchorMin) + size, Vector2.Zero);
        origin = isScreen ? Screen.Size * pivot : parent.At(anchorMin + (anchorMax - anchorMin) * pivot);
        if (keepPlace) anchoredPosition = Object.LocalPosition.XY - origin;
        written = origin + anchoredPosition;
        if (Object.LocalPosition.XY != written) Object.LocalPosition = new Vector3(written, Object.LocalPosition.Z);

        var area = new Area(-actual * pivot, actual * (Vector2.One - pivot));
        if (area == Area) return;
        Area = area;
        ReapplyBelow(Object);
        Content?.OnResized();
    }

    // An object without a rectangle hands its parent's on to its children.
    private UiRect? RectAbove()
    {
        for (var above = Object.Parent; above is not null; above = above.Parent)
            if (above.Rect is { } rect) return rect;
        return null;
    }

    private static void ReapplyBelow(SceneObject parent)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i].Rect is { } rect) rect.Reapply();
            else ReapplyBelow(parent.Children[i]);
        }
    }

    protected override void OnEnable()
    {
        Reapply();
        TellParentLayout();
    }

    protected override void OnDisable() => TellParentLayout();
}
