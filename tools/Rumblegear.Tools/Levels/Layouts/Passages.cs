/*
 * Holds maps cut into grounds for waves 1 to 3, with the start on the ground of wave 1. MapDraft
 * gives '=' and 'W' wave 2 and '#' and 'V' wave 3, so a barrier must match the digits behind it.
 * In a shorter stage the digits are lowered to the last wave but the barriers are not, so these
 * maps need stages of three waves.
 */
namespace Rumblegear.Tools;

/// <summary>Three grounds in a row, one for each wave, opened by a bridge or behind a wall.</summary>
internal static class Passages
{
    public static readonly TileMap Stepping = new("""
         3.,.3
        ..x,..O
        T3.,.3.
           #
        .2.,.2T
        ...,x..
        2..,..2
           =
        .1.,.1.
        O..,...
         1.S.1
          ...
        """);

    /// <summary>
    /// '=' has ground before and behind it and runs forward; '#' has ground only at its sides, so
    /// AddBridge turns it by 90 degrees.
    /// </summary>
    public static readonly TileMap Corner = new("""
        T2..2 3..3.
        .,,,,#,,x,3
        2,x.2 ..3.O
        .,...  ...
         =
        1,.1.
        .,,..O
        1.,.1.
         .S..
        """);

    /// <summary>
    /// Both bridges leave from the ground of wave 1, one to each side, instead of leading on from
    /// wave 2 to wave 3.
    /// </summary>
    public static readonly TileMap Fork = new("""
        .2.2   3.3.
        2x.. 1 ..x3
        ..,,=,#,,..
        O2..1,1.3.T
         .. .,. ..
            .S.
            ...
        """);

    public static readonly TileMap Yards = new("""
        O3.,.3.
        .3x,..3
         ..,..
          VVV
        .2.,.2T
        2..,x.2
         ..,..
          WWW
        .1.,.1.
        1..,..1
        T..S...
          ...
        """);

    public static readonly TileMap Keep = new("""
           3.,.3
          .3x,.3O
           ..,..
            VV
         2..,,.2
        T.2.x,..2
         ..,,...
          WW
        .1,,.1
        1.,...1
        ..S..O
         ...
        """);

    public static readonly TileMap Moat = new("""
         .3.,.3.
        O3..,x.3
           .,.
            #
         2.x,..2
        T.2.,.2..
          ..,..
           WWW
         .1.,.1.
         1..,..1
          ..S..
           ...
        """);
}
