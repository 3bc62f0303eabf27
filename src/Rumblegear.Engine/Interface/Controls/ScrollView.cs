namespace Rumblegear.Engine;

/// <summary>
/// Moves its content by drag and wheel, with inertia and springy ends, in real time. The window is the content's parent,
/// which needs a <see cref="Mask"/>. Content smaller than the window rests at its top left.
/// </summary>
public sealed class ScrollView : Control, IPointerDrag
{
    private const float SpeedKeptPerFrame = 0.955f;
    private const float SpringPerFrame = 0.2f;
    private const float OverpullShare = 0.35f;
    private const float WheelStep = 170;
    private const float WheelPerFrame = 0.3f;
    private const float RestingSpeed = 8;

    private Vector2 grabbedAt, grabbedContent, wheelOwed;
    private Vector2? lastPosition;

    public required UiRect Content { get; init; }

    /// <summary>It scrolls sideways instead of up and down.</summary>
    public bool Horizontal { get; set; }

    public bool Inertia { get; set; } = true;

    /// <summary>The content can be pulled past its ends, and springs back.</summary>
    public bool Elastic { get; set; } = true;

    /// <summary>In each frame in which the content has moved, whoever moved it.</summary>
    public Action? Changed { get; set; }

    /// <summary>Of the content, in units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>How far it is scrolled: 0 shows the content's top or left end, 1 the other.</summary>
    public float Progress
    {
        get => Limits() is var (start, end) ? Scalar.Progress(start, end, Offset) : 0;
        set
        {
            var (start, end) = Limits();
            Stop();
            Offset = Scalar.Blend(start, end, value);
        }
    }

    private int Axis => Horizontal ? 0 : 1;

    private UiRect Window => Content.Object.Parent?.Rect ?? Rect;

    private float Offset { get => Content.AnchoredPosition[Axis]; set => Content.AnchoredPosition = Content.AnchoredPosition.WithElement(Axis, value); }

    public void Stop() => Velocity = wheelOwed = Vector2.Zero;

    /// <summary>Brings something in the content as near to the window's middle as the ends allow.</summary>
    public void CenterOn(UiRect target)
    {
        Stop();
        Offset = Clamped(Offset + (Window.LocalArea.Center - Window.FromScreen(target.ScreenArea.Center))[Axis]);
    }

    bool IPointerDrag.WantsDrag(Vector2 direction) =>
        IsUsable && (MathF.Abs(direction.X) > MathF.Abs(direction.Y) == Horizontal || Pointer.Nearest<ScrollView>(Object.Parent) is null);

    void IPointerDrag.OnDragBegin(PointerEvent pointer)
    {
        Stop();
        (IsDragging, grabbedAt, grabbedContent) = (true, Window.FromScreen(pointer.Position - pointer.Movement), Content.AnchoredPosition);
    }

    void IPointerDrag.OnDrag(PointerEvent pointer)
    {
        if (!IsDragging) return;
        var wanted = (grabbedContent + Window.FromScreen(pointer.Position) - grabbedAt)[Axis];
        var next = float.Lerp(Clamped(wanted), wanted, Elastic ? OverpullShare : 0);
        Velocity = Vector2.Lerp(Velocity, Along((next - Offset) / Clock.Step), 0.4f);
        Offset = next;
    }

    void IPointerDrag.OnDragEnd(PointerEvent pointer) => IsDragging = false;

    internal void TurnWheel(float notches)
    {
        if (!IsUsable) return;
        Velocity = Vector2.Zero;
        wheelOwed += Along(notches * WheelStep * (Horizontal ? 1 : -1));
    }

    protected override void OnLateFrame()
    {
        if (!IsDragging) Coast();
        var position = Content.AnchoredPosition;
        var hasMoved = lastPosition is { } last && last != position;
        lastPosition = position;
        if (hasMoved) Changed?.Invoke();
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        Stop();
    }

    private protected override void OnPress(PointerEvent pointer) => Stop();

    private void Coast()
    {
        var speed = Inertia && MathF.Abs(Velocity[Axis]) > RestingSpeed ? Velocity[Axis] * SpeedKeptPerFrame : 0;
        var next = Offset + speed * Clock.Step;
        if (wheelOwed != Vector2.Zero)
        {
            var step = wheelOwed.Length() < 1 ? wheelOwed : wheelOwed * WheelPerFrame;
            wheelOwed -= step;
            next = Clamped(next + step[Axis]);
        }

        var inside = Clamped(next);
        if (inside != next)
        {
            var springs = Elastic && lastPosition is not null && MathF.Abs(inside - next) > 0.5f;
            (next, speed) = springs ? (float.Lerp(next, inside, SpringPerFrame), speed * 0.6f) : (inside, 0);
        }

        Velocity = Along(speed);
        if (MathF.Abs(next - Offset) > 0.001f) Offset = next;
    }

    private Vector2 Along(float amount) => Vector2.Zero.WithElement(Axis, amount);

    private float Clamped(float offset)
    {
        var (start, end) = Limits();
        return Math.Clamp(offset, MathF.Min(start, end), MathF.Max(start, end));
    }

    /// <summary>The offsets at which the content's first and last edge meet the window's.</summary>
    private (float Start, float End) Limits()
    {
        var (window, content, scale) = (Window.LocalArea, Content.LocalArea, Content.Object.LocalScale.XY);
        var origin = Content.Object.LocalPosition.XY - Content.AnchoredPosition;
        var travel = Vector2.Max(content.Size * scale - window.Size, Vector2.Zero);
        var start = Horizontal ? window.Min.X - content.Min.X * scale.X - origin.X : window.Max.Y - content.Max.Y * scale.Y - origin.Y;
        return (start, Horizontal ? start - travel.X : start + travel.Y);
    }
}
