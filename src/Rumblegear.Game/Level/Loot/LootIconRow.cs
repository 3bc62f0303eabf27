namespace Rumblegear.Game;

/// <summary>Shows what item boxes held: each cell flies to a slot at the screen's edge, stays a while and slides off.</summary>
public sealed class LootIconRow : Component
{
    private const float StartScale = 0.3f, SlotScale = 0.5f;
    private const float FlySeconds = 0.7f, StaySeconds = 3.5f, LeaveSeconds = 0.5f, LeaveDistance = 200;

    public required Template ItemUIPrefab;

    /// <summary>Where a cell starts from.</summary>
    public required SceneObject parentItem;
    public required SceneObject[] listTarget;

    /// <summary>Gives the new cell, to be filled.</summary>
    public UIRewardItem SlideIn()
    {
        var cell = ItemUIPrefab.TakeAt(Vector3.Zero);

        // The first free slot, since an older cell may have left one between others.
        cell.SetParent(listTarget.MinBy(slot => slot.Children.Count));
        (cell.Position, cell.LocalScale) = (parentItem.Position, new Vector3(StartScale));
        Run(MoveUIReward(cell));
        return cell.Require<UIRewardItem>();
    }

    private static IEnumerator<Wait> MoveUIReward(SceneObject cell)
    {
        var rect = cell.Rect!;
        rect.TweenAnchoredX(0, FlySeconds).Eased(Ease.InSine);
        rect.TweenAnchoredY(0, FlySeconds).Eased(Ease.OutSine);
        cell.TweenScale(SlotScale, FlySeconds);
        yield return Wait.Seconds(FlySeconds + StaySeconds);
        rect.TweenAnchoredX(-LeaveDistance, LeaveSeconds);
        yield return Wait.Seconds(LeaveSeconds);
        Tweens.Stop(rect);
        cell.ReturnToPool();
    }
}
