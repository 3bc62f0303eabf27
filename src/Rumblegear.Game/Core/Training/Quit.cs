namespace Rumblegear.Game;

/// <summary>Lets the back key close the game, for test scenes.</summary>
public sealed class Quit : Component
{
    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.Escape)) World.QuitRequested = true;
    }
}
