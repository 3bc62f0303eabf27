namespace Rumblegear.Engine;

/// <summary>A widget that knows how much room its content needs: a label or a layout. An object has at most one.</summary>
public abstract class FittingWidget : Widget
{
    /// <summary>The rectangle takes the width of the content.</summary>
    public bool FitWidth { get; set => Set(ref field, value); }

    /// <summary>The rectangle takes the height of the content.</summary>
    public bool FitHeight { get; set => Set(ref field, value); }

    internal bool IsQueued { get; set; }

    private protected virtual bool NeedsArranging => FitWidth || FitHeight;

    internal abstract float ContentWidth();

    internal abstract float ContentHeight(float width);

    internal override void OnAttached()
    {
        base.OnAttached();
        Rect.Content = this;
    }

    /// <summary>The content changed, so the layouts around it may have to as well.</summary>
    internal virtual void Invalidate()
    {
        if (Object is not { ActiveInHierarchy: true }) return;
        OnResized();
        if (FitWidth || FitHeight || Rect.Size.X == 0 || Rect.Size.Y == 0) Rect.TellParentLayout();
    }

    internal void OnResized()
    {
        if (NeedsArranging && Object.ActiveInHierarchy) LayoutQueue.Add(this);
    }

    internal virtual void Arrange() => Rect.FitContent(this);

    protected override void OnEnable() => Invalidate();

    private protected void Set<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        Invalidate();
    }
}
