namespace Rumblegear.Content;

/// <summary>Sizes the zone's glowing wall to the safe radius, and marks on the ground where a shrink under way will end.</summary>
public sealed class ZoneWall : Component
{
    public required BoundaryArea area;
    public required SceneObject wall, next;

    protected override void OnLateFrame()
    {
        wall.LocalScale = new Vector3(area.radiusCurrent, 1, area.radiusCurrent);
        next.SetActive(area.isLinear);
        if (area.isLinear) next.LocalScale = new Vector3(area.RadiusNext, 1, area.RadiusNext);
    }
}
