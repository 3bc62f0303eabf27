/*
 * Draws the ground of each arena as text, one character for each cell. ArenaLevels pairs each map
 * with its waves and passes it to a LevelPlan, whose legend puts a loot flag for every wave on
 * each L. Indentation up to the closing quotes is not part of the map, but any further space is,
 * so shifting a row moves its cells.
 */
namespace Rumblegear.Tools;

/// <summary>The arenas' grounds: a pitch inside a clay track, with floodlight masts on the corners and the start on the near side.</summary>
internal static class ArenaGrounds
{
    /// <summary>
    /// Three cells are marked L, so three waves give nine loot flags.
    /// </summary>
    public static readonly TileMap Oval = new("""
           .....
          .,,,,,.
         .,*...*,.
        T,...L...,T
        .,..*.*..,.
        .,L.....L,.
        .,..*.*..,.
        T,.......,T
         .,*...*,.
          .,,S,,.
           .....
        """);

    public static readonly TileMap Bowl = new("""
          .......
         .,,,,,,,.
        .,*..*..*,.
        T,..O.O..,T
        .,*..L..*,.
        .,.......,.
        T,..O.O..,T
        .,*..*..*,.
         .,,,S,,,.
          .......
        """);

    /// <summary>
    /// The spaces inside the first two rows are part of the map and keep the two halves apart
    /// there.
    /// </summary>
    public static readonly TileMap Twin = new("""
         ...   ...
        .,*,. .,*,.
        .,.,...,.,.
        T,L,,*,,L,T
        .,.,...,.,.
        .,*,...,*,.
        .,.,,*,,.,.
        T,...S...,T
         .........
        """);

    public static readonly TileMap Ring = new("""
            .....
          ..,,,,,..
         .,*.....*,.
        T,..~~~~~..,T
        .,L.~~~~~.L,.
        .,*.~~~~~.*,.
        T,..~~~~~..,T
         .,*..*..*,.
          ..,,S,,..
            .....
        """);

    public static readonly TileMap Cross = new("""
            ...
           .,*,.
          T.,.,.T
        ....,L,....
        .,*,,,,,*,.
        ....,O,....
          T.,.,.T
           .,*,.
           .,S,.
            ...
        """);

    public static readonly TileMap Colosseum = new("""
           .......
         ..,,,,,,,..
        T.,*.....*,.T
        .,,..O.O..,,.
        .,*...L...*,.
        .,,..O.O..,,.
        T.,*.....*,.T
         ..,,,S,,,..
           .......
        """);
}
