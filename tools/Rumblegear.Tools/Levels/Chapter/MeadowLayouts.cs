/*
 * Holds three maps whose digits tie each enemy flag to wave 1 or 2, where the maps of the same
 * names in Fields use '*' for every wave; they have no 'x', so no traps.
 */
namespace Rumblegear.Tools;

/// <summary>The open islands of the first stages.</summary>
internal static class MeadowLayouts
{
    public static readonly TileMap Glade = new("""
         .2.2.
        T..,..O
        .1.,.1.
        ...,...
        O1.,.1.
         ..,..T
         ..S..
          ...
        """);

    public static readonly TileMap Paddock = new("""
          2..2
         ..,,,T
        .1.,.1.
        ..O,...
        .1.,,1.
        T...,.
         ...S.
          ...
        """);

    public static readonly TileMap Pond = new("""
         .2,2.
        .,,,,,T
        1,   ,1
        .,   ,.
        .,,,,,.
        O1.,.1.
         ..S..
          ...
        """);
}
