/*
 * Holds maps in which '~' marks a pit. MapDraft lays no tile there and fences only the sides that
 * meet open sky, so the rim of a pit stays open.
 */
namespace Rumblegear.Tools;

/// <summary>Islands with open pits. There is always a way round; a jump is the short cut.</summary>
internal static class Chasms
{
    public static readonly TileMap Well = new("""
         .*.*..
        T.,,,,.*
        *.,~~,..
        .x,~~,x.
        ..,,,,.*
        *...,..O
         ...S..
          ....
        """);

    public static readonly TileMap Rift = new("""
         .*.,.*.
        *..,,,..*
        .,,,x,,,.
        .,~~~~~,.
        .,,,,,,,.
        O*.x,..*T
         ...S...
           ...
        """);

    public static readonly TileMap Sieve = new("""
         *.,.*.
        ..~,..~.
        *..,x..*
        ...,~...
        *~.,,.*.
        ..x.,..T
         ...S..
          ....
        """);

    public static readonly TileMap Causeways = new("""
        T.*.*.*.
        .*.,,x..
        .,,,,,,O
         ,,~~,,
         ,,~~,,
        .,,,,,,.
        *.x,,..*
        ...S,..T
         ......
        """);

    /// <summary>
    /// The ground in the middle joins the outer ring only through single cells at the front and the
    /// back.
    /// </summary>
    public static readonly TileMap Crater = new("""
          .*,*.
         ,,,,,,,
        *,~~,~~,*
        .,~x,.~,.
        .,~.*x~,.
        *,~~,~~,*
         ,,,,,,,
          ..S..
           ...
        """);

    /// <summary>
    /// Each pit row reaches one edge and leaves three cells of ground at the other, left in the
    /// upper row and right in the lower, so the path winds.
    /// </summary>
    public static readonly TileMap Zigzag = new("""
        .*..*.*O
        .,,,,x..
        .,.~~~~~
        *,,,,,,*
        ..x..*,.
        ~~~~~.,.
        ..,,,,,.
        T.S....*
         ....
        """);
}
