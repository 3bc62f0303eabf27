namespace Rumblegear.Game;

/// <summary>Spins and steers a car's wheels, for the eye only.</summary>
public interface IWheelRotation
{
    void Rotate();

    void Steering();

    void VirtualRotateWheels();
}
