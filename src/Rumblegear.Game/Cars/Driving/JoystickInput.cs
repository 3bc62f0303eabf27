namespace Rumblegear.Game;

/// <summary>Reads the on-screen stick for the player, and what an AI driver last asked for otherwise.</summary>
public sealed class JoystickInput(Joystick? joystick, bool haveCarAI) : IInput
{
    private readonly bool usingJoyStick = !haveCarAI;
    private Vector2 steering;
    private bool turnOffJoystick;

    public void SetInput(Vector2 input) => steering = input;

    public Vector2 GetInput() => usingJoyStick ? joystick?.Direction ?? Vector2.Zero : steering;

    public void SetJoystickType(Joystick stick) => joystick = stick;

    public bool IsPress() => !turnOffJoystick && (usingJoyStick ? joystick is { IsPressed: true } : steering != Vector2.Zero);

    public void SetJoystick(bool isTurnOn) => turnOffJoystick = !isTurnOn;
}
