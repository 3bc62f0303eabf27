namespace Rumblegear.Game;

/// <summary>Bobs a widget up and down without end.</summary>
public sealed class MoveElementUI : Component
{
    public required float distance;
    public required float time;

    private MoveState moveState = MoveState.UP;

    private enum MoveState { MOVE, UP, DOWN }

    protected override void OnEnable()
    {
        // A move in progress runs on while the widget is hidden. Another one on top of it would make the widget creep upward.
        if (moveState == MoveState.UP) Move(distance, MoveState.DOWN);
    }

    protected override void OnFrame()
    {
        if (moveState == MoveState.UP) Move(distance, MoveState.DOWN);
        else if (moveState == MoveState.DOWN) Move(-distance, MoveState.UP);
    }

    private void Move(float by, MoveState next)
    {
        moveState = MoveState.MOVE;
        var rect = Object.Require<UiRect>();
        rect.TweenAnchoredY(rect.AnchoredPosition.Y + by, time).Eased(Ease.InOutCubic).Then(() => moveState = next);
    }
}
