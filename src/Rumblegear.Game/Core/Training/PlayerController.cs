namespace Rumblegear.Game;

/// <summary>Rolls a test body about with the keys.</summary>
public sealed class PlayerController : Component
{
    public required float Speed;

    protected override void OnFrame()
    {
        var horizontal = Held(Key.D, Key.Right) - Held(Key.A, Key.Left);
        var vertical = Held(Key.W, Key.Up) - Held(Key.S, Key.Down);
        Object.Require<Body>().AddTorque(new Vector3(horizontal, 0, vertical) * Speed * Clock.Delta);
    }

    private static int Held(Key key, Key other) => Keyboard.IsHeld(key) || Keyboard.IsHeld(other) ? 1 : 0;
}
