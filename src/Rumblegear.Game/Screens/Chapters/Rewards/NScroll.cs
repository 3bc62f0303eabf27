/*
 * Turns the content's offset into the index of the nearest element each frame, tells the subclass
 * when that index changes, and eases the offset to that element once the scroll slows. The offset
 * is 0 at the first element and falls by distanceBetweenElement for each further one. A subclass
 * must fill elements and currentElementSelector before OnEnable; with fewer than two elements
 * nothing is activated.
 */
namespace Rumblegear.Game;

/// <summary>
/// A horizontal list that snaps to the element nearest its centre marker. It activates an element only when the
/// nearest one changes, and at rest it does no work.
/// </summary>
public abstract class NScroll : Component
{
    private const float SnapBelowSpeed = 250, SnapRate = 3, Settled = 0.5f;

    public required Template elementTemplate;
    public int elementQuantity;
    public float elementWidth = 300;
    public required ScrollView scroll;
    public required UiRect content, center;
    public readonly List<UiRect> elements = [];

    /// <summary>Counted from 1.</summary>
    public int currentElementSelector = 1;
    public int distanceBetweenElement;
    public int minElementNum = -1;

    public bool isCrolling => scroll.IsDragging || MathF.Abs(scroll.Velocity.X) > SnapBelowSpeed;

    protected float Offset { get => content.AnchoredPosition.X; set => content.AnchoredPosition = content.AnchoredPosition with { X = value }; }

    public void OnValueChange() => Offset = Math.Clamp(Offset, -distanceBetweenElement * (elements.Count - 1), 0);

    public virtual void SetActiveElement(int index) { }

    public virtual void UnActiveElement(int index) { }

    protected override void OnEnable()
    {
        if (elements.Count < 2) return;
        distanceBetweenElement = (int)MathF.Round(elementWidth);
        Offset = (1 - currentElementSelector) * distanceBetweenElement;
        // With no active index, the next frame calls SetActiveElement even for the same element,
        // which refreshes it at each opening.
        minElementNum = -1;
    }

    protected override void OnFrame()
    {
        if (elements.Count < 2) return;
        // At a distance of 300, an offset of -430 gives 1.43, so index 1.
        var nearest = Math.Clamp((int)MathF.Round(-Offset / distanceBetweenElement), 0, elements.Count - 1);
        if (nearest != minElementNum)
        {
            if (minElementNum >= 0) UnActiveElement(minElementNum);
            SetActiveElement(minElementNum = nearest);
        }

        var goal = -distanceBetweenElement * minElementNum;
        if (isCrolling || Offset == goal) return;
        // Lerp covers only part of the way each frame, so the last half unit is set exactly; the
        // equality test above can then stop the work.
        Offset = MathF.Abs(goal - Offset) < Settled ? goal : float.Lerp(Offset, goal, Clock.Delta * SnapRate);
    }
}
