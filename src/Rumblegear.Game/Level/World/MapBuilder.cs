namespace Rumblegear.Game;

/// <summary>Turns the records of a map file into objects under the groups of a map base.</summary>
public static class MapBuilder
{
    /// <summary>As a template, the map wakes only once it is whole, so every object finds its record and its place as it wakes.</summary>
    public static Template Recipe(Template levelBase, IEnumerable<EnviromentData> records, Action<SceneObject, EnviromentData>? onPlaced = null) =>
        new(levelBase.Name, map => Fill(map, levelBase, records, onPlaced));

    private static void Fill(SceneObject map, Template levelBase, IEnumerable<EnviromentData> records, Action<SceneObject, EnviromentData>? onPlaced)
    {
        levelBase.ApplyTo(map);
        var groups = map.Children.ToDictionary(group => group.Name);
        foreach (var record in records)
        {
            var path = MapKinds.PathOf(record.type, record.enviromentName);
            if (Assets.Find<Template>(path) is not { } template)
            {
                Log.Error("File sai: " + path);
                continue;
            }

            if (record is { type: EnviromentType.FlagLoot, wave: 0 }) record.wave = 1;
            var placed = template.Spawn(groups[MapKinds.GroupOf(record.type)]);
            (placed.Get<Enviroment>() ?? placed.Add<Enviroment>()).Apply(record);
            if (record.type == EnviromentType.Ground) placed.Get<Ground>()?.Paint(record.material);
            onPlaced?.Invoke(placed, record);
        }
    }
}
