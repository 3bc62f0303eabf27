namespace Rumblegear.Game;

/// <summary>
/// A piece of a level's interface that hangs from the top of the screen, such as the top bar or the boss's bar. The
/// numbers and words that pop up in the fight keep below it, where they can be read.
/// </summary>
public sealed class TopCover : Component
{
    private const float Gap = 8;

    private static readonly List<TopCover> shown = [];

    static TopCover() => StaticState.OnReset(shown.Clear);

    /// <summary>How high, in layout units, the top of something as wide as <paramref name="area"/> may reach.</summary>
    public static float CeilingOver(Area area)
    {
        var ceiling = Screen.Height;
        foreach (var cover in shown)
        {
            if (cover.Object.Rect is not { } rect) continue;
            var covered = rect.ScreenArea;
            if (covered.Max.X > area.Min.X && covered.Min.X < area.Max.X) ceiling = MathF.Min(ceiling, covered.Min.Y - Gap);
        }

        return ceiling;
    }

    protected override void OnEnable() => shown.Add(this);

    protected override void OnDisable() => shown.Remove(this);
}
