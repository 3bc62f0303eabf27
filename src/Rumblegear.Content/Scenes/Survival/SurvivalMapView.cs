/*
 * Redraws the open map late in each frame from the zone's current radius and the match's car list,
 * adding dots as they are needed and reusing them afterwards.
 */
namespace Rumblegear.Content;

/// <summary>The arena seen from above while the map is open: the safe ring, the player in yellow and the rivals in red.</summary>
public sealed class SurvivalMapView : Component
{
    private const float DotSize = 36;

    public required Blank map;
    public required Image zone;
    public required BoundaryArea area;
    public required float mapRadius, mapSide;
    public required Color playerDot, rivalDot;

    private readonly List<Image> dots = [];

    protected override void OnLateFrame()
    {
        if (!SurvivalGameControl.HasInstance) return;
        // Turns world units into map units: a mapSide of 760 and a mapRadius of 95 would give 4,
        // so a zone radius of 50 is drawn 400 wide.
        var scale = mapSide / 2 / mapRadius;
        var ring = 2 * area.radiusCurrent * scale;
        zone.Rect.Size = new Vector2(ring, ring);
        var cars = SurvivalGameControl.Instance.carList;
        while (dots.Count < cars.Count) dots.Add(map.AddImage(Plates.Circle).Sized(DotSize, DotSize).Pinned(Align.Center));
        // Dots are not removed when the car list shrinks; those past its end are hidden.
        for (var i = 0; i < dots.Count; i++)
        {
            dots[i].Object.SetActive(i < cars.Count);
            if (i >= cars.Count) continue;
            dots[i].Color = cars[i].IsMainCar() ? playerDot : rivalDot;
            dots[i].Rect.AnchoredPosition = new Vector2(cars[i].Position.X, cars[i].Position.Z) * scale;
        }
    }
}
