/*
 * Holds maps without pits or bridges, so wherever the ground stops it meets sky and MapDraft sets
 * a fence. Each '*' carries a flag for every wave, which lets a map serve a stage with any number
 * of waves, and an 'x' holds a trap only if the stage has a kind for it.
 */
namespace Rumblegear.Tools;

/// <summary>Islands that are fenced all round, so that nobody can fall.</summary>
internal static class Fields
{
    public static readonly TileMap Glade = new("""
         .*.*.
        T..,..O
        .*.,.*.
        .x.,.x.
        O*.,.*.
         ..,..T
         ..S..
          ...
        """);

    public static readonly TileMap Paddock = new("""
          *..*
         ..,,,T
        .*.,x*.
        ..O,...
        .*x,,*.
        T...,.
         ...S.
          ...
        """);

    /// <summary>
    /// The blank middle is sky closed in by ground. Its rim is fenced, but the flood that MapDraft
    /// starts from outside cannot reach it, so no groves stand there.
    /// </summary>
    public static readonly TileMap Pond = new("""
         .*,*.
        .,,,,,T
        *,   ,*
        x,   ,x
        .,,,,,.
        O*.,.*.
         ..S..
          ...
        """);

    public static readonly TileMap Orchard = new("""
        ..*,*..
        .T.,.T.
        *.x,..*
        .T.,.T.
        *..,x.*
        .T.,.T.
        ...S...
         .....
        """);

    public static readonly TileMap Crossing = new("""
           *.*
           .,.
         T..,x.O
        *,,,,,,,*
        ..*.,.*..
         O.x,..T
           .,.
           .S.
           ...
        """);

    public static readonly TileMap Hourglass = new("""
        O.*.*.T
        .*.,.*.
         .x,..
          .,.
         ..,x.
        .*.,.*.
        ...,...
        T..S..O
          ...
        """);

    public static readonly TileMap Bend = new("""
        .*..*..T
        ..,,,,,*
        *.,x..*.
        ..,..O
        *x,.
        ..,.*
        T.,..
         .S..
         ...
        """);

    public static readonly TileMap Diamond = new("""
           .*.
          *.,.*
         ..x,...
        *...O...*
         ..,.,x.
          .,,,.
          ..S..
           ...
        """);

    /// <summary>
    /// Both holes are closed in, so they are fenced but get no groves. The ground between them is
    /// three cells wide.
    /// </summary>
    public static readonly TileMap Spectacles = new("""
         .*..,..*.
        .,,,,,,,,,.
        *,  .x.  ,*
        .,  ,,,  ,.
        .,,,,,,,,,.
         T*.x,..*O
           ..S..
            ...
        """);

    public static readonly TileMap Colonnade = new("""
         *.,,.*
        ..O,,O..
        *..,x..*
        ..O,,O..
        *..x,..*
        ..O,,O..
         ..S,..
          ....
        """);

    /// <summary>
    /// The gap opens to the outer sky at the top, so unlike the hole in Pond it can hold groves.
    /// </summary>
    public static readonly TileMap Horseshoe = new("""
        .*.  .*.
        *,.  .,*
        .,x  x,.
        *,.  .,*
        .,,,,,,.
        T..,,..O
         ..S,..
          ....
        """);

    public static readonly TileMap Stairs = new("""
            .*.*
           T.,,.
          .*.,x*
         ..,,,..
        *.x,.*O
        ..,,..
        .,S..
        ...T
        """);
}
