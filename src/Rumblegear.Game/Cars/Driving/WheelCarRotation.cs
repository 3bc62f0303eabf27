/*
 * Turns the four wheels by an angle that grows with speed and frame time, and swings the two front
 * containers towards the input, with VirtualRotateWheels doing both in one call.
 */
namespace Rumblegear.Game;

/// <summary>Spins the wheels with the speed, and points the front pair where the driver steers.</summary>
public sealed class WheelCarRotation(Car car) : IWheelRotation
{
    private const float FullLock = 40;

    private readonly SceneObject[] wheels = [car.frontLeftWheel, car.frontRightWheel, car.rearLeftWheel, car.rearRightWheel];

    public void Rotate()
    {
        var degrees = car.carSpeed.GetSpeed() * car.carData.turningWheelSpeed * Clock.Delta;
        foreach (var wheel in wheels) wheel.Turn(degrees, 0, 0);
    }

    public void Steering()
    {
        // With no press the angle is 0, so the wheels straighten; an input 65 degrees off the
        // heading is clamped to 40.
        var angle = car.input.IsPress() ? Vector2.SignedAngle(car.input.GetInput(), car.Object.Forward.XZ) : 0;
        car.frontLeftWheelContainer.LocalRotation = car.frontRightWheelContainer.LocalRotation =
            Quaternion.Around(Vector3.Up, Math.Clamp(angle, -FullLock, FullLock));
    }

    public void VirtualRotateWheels()
    {
        Rotate();
        Steering();
    }
}
