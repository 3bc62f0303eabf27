namespace Rumblegear.Game;

/// <summary>Where a car's driver wants to go. Up is the world's forward.</summary>
public interface IInput
{
    void SetInput(Vector2 input);

    /// <summary>It answers even while the input is switched off.</summary>
    Vector2 GetInput();

    void SetJoystickType(Joystick joystick);

    bool IsPress();

    void SetJoystick(bool isTurnOn);
}
