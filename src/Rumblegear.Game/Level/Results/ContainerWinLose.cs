namespace Rumblegear.Game;

/// <summary>The result's reward cells, which scroll on by themselves when there are more than the window shows.</summary>
public sealed class ContainerWinLose : Component
{
    private const int CellsInView = 8;

    public void Refresh()
    {
        if (Object.Children.Count <= CellsInView) return;
        var (rect, window) = (Object.Require<UiRect>(), Object.Parent!.Require<UiRect>());
        rect.TweenAnchoredY(Math.Clamp(rect.Height - window.Height, 0, rect.Height), 0.2f);
    }
}
