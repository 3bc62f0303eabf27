/*
 * Holds maps with one 'B' each, where MapDraft sets the boss flag, and '*' marks for flags of
 * every wave. None has an 'x', so trap kinds in a stage's Perils would place nothing here.
 */
namespace Rumblegear.Tools;

/// <summary>Wide, fenced grounds with room to circle a boss.</summary>
internal static class Lairs
{
    public static readonly TileMap Round = new("""
          .....
         T.,,,.O
        .*,,B,,*.
        ..,,,,,..
        .*.,,,.*.
        ....,....
         O..S..T
          .....
        """);

    public static readonly TileMap Court = new("""
        O.......O
        ..,,,,,..
        .*,.B.,*.
        ..,...,..
        .*,,,,,*.
        ....,....
        T...S...T
           ...
        """);

    public static readonly TileMap Clover = new("""
           ...
         ...,...
        T*.,B,.*T
        ..,,,,,..
         ..,,,..
        .*..,..*.
        ....S....
         O.   .O
        """);
}
