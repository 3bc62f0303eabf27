namespace Rumblegear.Game;

/// <summary>Where an arena match stands. The numbers are stored in no file, but other rules compare them.</summary>
public enum PVPSTATE
{
    PLAYING = 0,
    WIN = 1,
    LOSE = 2,
}
