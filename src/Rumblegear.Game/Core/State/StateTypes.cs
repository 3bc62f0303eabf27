namespace Rumblegear.Game;

/// <summary>The screen or phase of play that the game is in.</summary>
public enum StateTypes
{
    HOME_MENU = 0,
    GARAGE = 1,
    ENHANCE = 2,
    FUSION = 3,
    SELECT_CAR = 4,
    SELECT_LEVEL = 5,
    GAMEPLAY = 6,
    TRY_NOW = 7,
    PRE_PLAY = 8,
    PLAYING = 9,
    PAUSE = 10,
    WIN = 11,
    LOSE = 12,
    TUTORIAL = 13,
}
