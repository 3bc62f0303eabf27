namespace Rumblegear.Engine;

/// <summary>
/// Interface that follows a point of the 3D world: its children are laid out in screen units around where the object
/// appears, below every screen canvas, and take no clicks. Of the object's placement only the position and its own
/// local scale count.
/// </summary>
public sealed class WorldCanvas : Component
{
    private static readonly List<WorldCanvas> running = [];

    static WorldCanvas() => StaticState.OnReset(running.Clear);

    /// <summary>Screen units for one unit of the children.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Higher is in front. Among equals, the one enabled later is.</summary>
    public int Order { get; init; }

    internal static List<WorldCanvas> BackToFront => running;

    protected override void OnEnable()
    {
        var place = running.Count;
        while (place > 0 && running[place - 1].Order > Order) place--;
        running.Insert(place, this);
    }

    protected override void OnDisable() => running.Remove(this);
}
