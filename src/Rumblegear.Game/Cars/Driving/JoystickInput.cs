namespace Rumblegear.Game;

/// <summary>Reads the on-screen stick for the player, and what an AI driver last asked for otherwise.</summary>
public sealed class JoystickInput(Joystick? joystick, bool haveCarAI) : IInput
{
    private Vector2 steering;
    private bool turnOffJoystick;

    public void SetInput(Vector2 input) => steering = input;

    public Vector2 GetInput() => haveCarAI ? steering : joystick?.Direction ?? Vector2.Zero;

    public void SetJoystickType(Joystick stick) => joystick = stick;

    public bool IsPress() => !turnOffJoystick && (haveCarAI ? steering != Vector2.Zero : joystick is { IsPressed: true });

    public void SetJoystick(bool isTurnOn) => turnOffJoystick = !isTurnOn;
}
