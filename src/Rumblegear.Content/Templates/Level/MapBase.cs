/*
 * Builds the map's root as a template, with the group children made first because the meteors'
 * controller looks up the ground group among them.
 */
namespace Rumblegear.Content;

/// <summary>The root of every map: its groups, the meteors' controller, and the drop below.</summary>
public static class MapBase
{
    private const float DropDepth = -45;

    public static Template Template { get; } = new("Map", map =>
    {
        foreach (var group in MapKinds.Groups) map.AddChild(group);
        map.AddChild("Meteors").Add(new GroundController
        {
            GroundParent = map.Find(MapKinds.GroupOf(EnviromentType.Ground))!,
            meteorPrefab = Meteors.Rock,
            noticeDanger = Meteors.Marker,
            explosionFx = Meteors.Blast,
            fireArea = Meteors.FireArea,
        });
        Supplies.AddDeliveries(map);
        var drop = map.AddChild("Drop", Vector3.Up * DropDepth);
        // Centred at y -45 and 30 high, the trigger fills y -60 to -30, well below the ground.
        drop.Add(new BoxCollider { Size = new Vector3(3000, 30, 3000), IsTrigger = true });
        drop.Add<DeadZone>();
    });
}
