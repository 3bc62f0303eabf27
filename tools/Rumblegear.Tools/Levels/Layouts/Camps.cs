/*
 * Holds maps whose 'P' marks make Stage.Plan turn on the rescue goal, while 'A' places the airport
 * and 'x' a trap if the stage has a kind for it. A new map without a 'P' would not count as a
 * rescue.
 */
namespace Rumblegear.Tools;

/// <summary>Islands with two prisons and a landing pad.</summary>
internal static class Camps
{
    public static readonly TileMap Stockade = new("""
         .*...*.
        .P,,,,,P.
        ...x,...T
        .*..,..*.
        O...,x...
        .*.,,,.*.
         .A,.,S.
         .......
        """);

    /// <summary>
    /// The blank cells inside are cut off from the outer sky, so they get fences but no groves.
    /// </summary>
    public static readonly TileMap Outpost = new("""
          .*...T
         ..P,,.*
        *...x,...
        .O.  ,.P.
        *..  ,,,.
        .,,,,,x.*
        .S..,..
         ...A..
           ...
        """);

    public static readonly TileMap Ferry = new("""
           ...
          ..A..
         *..,..*
        .x..,....
        .P,,,,,P.
        *...,.x.*
         T*.,.*O
          ..S..
           ...
        """);

    public static readonly TileMap Quarry = new("""
        ..*..*..
        .P,,,,,*
        ..x.~~,.
        *O..~~,..
        ...,,,,A.
        .P,,x....
        ...,..*T
         ..S...
          ...
        """);
}
