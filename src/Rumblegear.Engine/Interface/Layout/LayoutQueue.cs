namespace Rumblegear.Engine;

/// <summary>The layouts and labels that changed. They are arranged when somebody needs the outcome, at the frame's end at the latest.</summary>
internal static class LayoutQueue
{
    private const int RunawayCount = 200_000;

    private static readonly Queue<FittingWidget> waiting = [];
    private static bool isFlushing;

    static LayoutQueue() => StaticState.OnReset(waiting.Clear);

    public static void Add(FittingWidget widget)
    {
        if (widget.IsQueued) return;
        widget.IsQueued = true;
        waiting.Enqueue(widget);
    }

    public static void Flush()
    {
        if (isFlushing || waiting.Count == 0) return;
        isFlushing = true;
        try
        {
            for (var count = 0; waiting.TryDequeue(out var widget); count++)
            {
                widget.IsQueued = false;
                if (count > RunawayCount) Log.Fault($"The layout of {widget} does not settle.");
                else if (widget.Enabled && widget.Object.ActiveInHierarchy) widget.Arrange();
            }
        }
        finally
        {
            isFlushing = false;
        }
    }
}
