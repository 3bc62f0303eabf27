/*
 * Turns a table of hand-drawn maps into level plans for the DangerousRoad mode. Plans hands each
 * row of Roads to Plan, and the row's index plus one picks the level file. Plan builds the enemies
 * through Waves.Of and gives the map's letters their actions. Those for a and b call AddCouple,
 * which looks up the matching capital on the same map.
 */
namespace Rumblegear.Tools;

/// <summary>
/// The three road runs, one for each prize, on the highway. A road has two start-and-finish pairs (a and A, b and B), of
/// which the level draws one, victim flags (v) for the survivors, and monsters (1) along the way.
/// </summary>
public sealed class RoadRuns : ILevelSet
{
    private const int Seconds = 60;

    /// <summary>
    /// Each row is a single wave, so Waves.Of leaves wave mode off. With ToonDealthKnight2 and
    /// PolygonalMetalon counted as packs of four, each row comes to 20 kills: the first is 4 + 3 +
    /// 2 × 4 + 3 + 2. Spaces to the right of the closing quotes' indent are sky tiles, so a drawing
    /// and its closing quotes must be indented together.
    /// </summary>
    private static readonly (string Waves, float Toughness, TileMap Tiles)[] Roads =
    [
        ("4 ToonDealthKnight, 3 ToonPlantMonster, 2 ToonDealthKnight2, 3 ToonSkeletonArcher, 2 LizardWarrior", 1.3f, new TileMap("""
               .A..B.
              ..,,,,.
             T.1,,1..
             ..,,,,v.
             .1,,,,.T
            O.,,,1.
            ..,,,,.
            .v,,1,..
            ..1,,,,.O
             ..,,,,1.
              T,,,,..
              .1,,,v.
              ..,,,,.
             O.,1,,.
             ..,,,,.T
             .a..b..
            """)),
        ("3 ToonDealthKnight, 1 RockHurler, 1 RockHurler*, 3 ToonBatRider, 2 ToonDealthKnight2, 2 LizardWarrior, 2 ToonPlantMonster", 1.6f, new TileMap("""
            .A.......
            .,,,,1..T
            ..v,,,,..
             T..1,,,,.
                ..,,,.
                .1,,,v
               O.,,,,..
              ..,,1,,B.
             .v,,,,,,,.
             .1,,,..T
            ..,,,,.
            .,,,1,.
            .a,,,,..O
             ...v,,.
              T.,,,b.
                ....
            """)),
        ("3 ToonSkeletonArcher, 2 PolygonalMetalon, 2 LizardWarrior, 1 LizardWarrior*, 2 ToonTotemMonster, 2 ToonDealthKnight, 2 RockHurler", 1.9f, new TileMap("""
             ..B....A..
             .,,,,,,,,.
            T.1.v..,1,.O
            ..,,,,,,,,.
             .,1,.  .,,.
             .,,,.  .v,1.
             .v,,.  .,,,.
            ..,,1.  .1,,.
            .,,,,.  .,,,.
            T.,,,,,,,,1.
             ..1,,,,,,..O
              .,,,v,,.
              ..,,,,,.
               .a..b.
            """)),
    ];

    public IEnumerable<LevelPlan> Plans() => Roads.Select((road, index) => Plan(index + 1, road.Waves, road.Toughness, road.Tiles));

    /// <summary>
    /// One factor scales hit points and damage alike: at 1.6 the starred RockHurler gets 1.6 × 2.15
    /// = 3.44 times its usual hit points, before rounding. A and B do nothing here, since the
    /// action of their start places them.
    /// </summary>
    private static LevelPlan Plan(int number, string waves, float toughness, TileMap tiles) => new(LevelFiles.OfMode(GameMode.DangerousRoad, number)!, new Highway(), tiles)
    {
        Enemies = Waves.Of(toughness, toughness, 0, waves),
        Config = new LevelConfig { gameMode = GameMode.DangerousRoad, timeNeedToCompleteDangerousRoad = Seconds, timeToDeathTime = Seconds },
        Loot = LootOdds.Of(12, 20, (LootType.HPTiny, 35), (LootType.TimeBuffer, 35), (LootType.Speed, 20), (LootType.Shield, 10)),
        Legend = new()
        {
            ['a'] = (draft, cell) => AddCouple(draft, cell, 'A'),
            ['b'] = (draft, cell) => AddCouple(draft, cell, 'B'),
            ['A'] = (_, _) => { },
            ['B'] = (_, _) => { },
            ['v'] = (draft, cell) => draft.AddFlag(EnviromentType.FlagVictim, cell),
        },
    };

    // The pair stands on its start, and places its finish as its second part.
    private static void AddCouple(MapDraft draft, Cell start, char finishMark)
    {
        var tiles = draft.Tiles;
        // Single throws unless the mark is on the map exactly once, so a road with an a needs one
        // A, and likewise for b.
        var finish = tiles.Cells.Single(cell => tiles[cell] == finishMark);
        var from = tiles.PlaceOf(start);
        var couple = draft.Add(EnviromentType.FlagCouple, "NFlagCouple", from);
        // The finish is an offset from the start, not a place on the map. On the first road a is
        // cell (2, 0) and A is (4, 15), which gives 2 tiles across, 15 along and no change in
        // height.
        couple.listPositionSub = [Vector3.Up * 0.6f, tiles.PlaceOf(finish) - from];
    }
}
