namespace Rumblegear.Game;

/// <summary>What a side of the arena result screen wants next.</summary>
public enum UserEndGameState
{
    Continue = 0,
    Quit = 1,
    Idle = 2,
}
