namespace Rumblegear.Game;

/// <summary>The pointer of the passive-skill card, which points at its cell from above or below.</summary>
public sealed class ArrowSkilltreePopup : Component
{
    private const float ArrowY = 160.4f, ArrowX = 180;

    public required Image arrow;
    public Color topArrowColor = Color.White, bottomArrowColor = Color.White;

    public enum DirectArrow { LEFT, MIDDLE, RIGHT }

    private UiRect arrowRect => arrow.Rect;

    /// <summary>Below a cell of the top rows, the arrow sits on the card's top edge pointing up.</summary>
    public void SetupArrow(bool isBottom, DirectArrow direct)
    {
        arrow.Color = isBottom ? bottomArrowColor : topArrowColor;
        arrow.Object.LocalScale = isBottom ? Vector3.One : new Vector3(1, -1, 1);
        var x = direct switch { DirectArrow.LEFT => -ArrowX, DirectArrow.MIDDLE => 0, DirectArrow.RIGHT => ArrowX, _ => arrowRect.AnchoredPosition.X };
        arrowRect.AnchoredPosition = new Vector2(x, isBottom ? ArrowY : -ArrowY);
    }
}
