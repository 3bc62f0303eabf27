/*
 * Ties each record kind to a template folder and a group name in one table, which MapBuilder
 * consults for every record: PathOf to find the template, then GroupOf to find the parent. A new
 * kind needs an entry here and a child of that name in the map base, or its records cannot be
 * placed.
 */
namespace Rumblegear.Game;

/// <summary>Where each kind of map record finds its template, and the child of the map base that receives it.</summary>
public static class MapKinds
{
    private static readonly Dictionary<EnviromentType, (string Folder, string Group)> Kinds = new()
    {
        [EnviromentType.Ground] = ("Maps/Grounds/", "NGrounds"),
        [EnviromentType.Tree] = ("Maps/Trees/", "NTrees"),
        [EnviromentType.Obstacle] = ("Maps/Obstacles/", "NObstacles"),
        [EnviromentType.Stone] = ("Maps/Stones/", "NStones"),
        [EnviromentType.Grass] = ("Maps/Grass/", "NGrass"),
        [EnviromentType.FlagEnemy] = ("Maps/Flags/", "NFlagEnemy"),
        [EnviromentType.FlagLoot] = ("Maps/Flags/", "NFlagLoot"),
        [EnviromentType.FlagStart] = ("Maps/Flags/", "NFlagStart"),
        [EnviromentType.FlagBoss] = ("Maps/Flags/", "NFlagBoss"),
        [EnviromentType.Trap] = ("Maps/Traps/", "NTraps"),
        [EnviromentType.Obstacle2] = ("Maps/Obstacles2/", "NObstacles"),
        [EnviromentType.GateWave] = ("Maps/GateWave/", "NGateWave"),
        [EnviromentType.Weather] = ("Maps/Weather/", "NWeather"),
        [EnviromentType.Loot] = ("Loots/", "NLoot"),
        [EnviromentType.FlagCouple] = ("Maps/Flags/", "NFlagCouple"),
        [EnviromentType.Prison] = ("Maps/Prison/", "NPrison"),
        [EnviromentType.Airport] = ("Maps/Airport/", "NAirport"),
        [EnviromentType.FlagVictim] = ("Maps/Flags/", "NFlagVictim"),
    };

    /// <summary>
    /// Obstacle and Obstacle2 share NObstacles, so duplicates are dropped: 18 kinds give 17 names.
    /// </summary>
    public static IEnumerable<string> Groups => Kinds.Values.Select(kind => kind.Group).Distinct();

    /// <summary>Empty for an unknown kind.</summary>
    public static string PathOf(EnviromentType type, string? name) => Kinds.TryGetValue(type, out var kind) ? kind.Folder + name : "";

    /// <summary>
    /// Throws for a kind missing from the table, unlike PathOf, so MapBuilder asks only after a
    /// template was found.
    /// </summary>
    public static string GroupOf(EnviromentType type) => Kinds[type].Group;
}
