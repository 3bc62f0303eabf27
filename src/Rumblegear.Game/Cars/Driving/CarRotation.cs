namespace Rumblegear.Game;

/// <summary>Turns a car on the ground toward where its driver steers, which also levels it.</summary>
public sealed class CarRotation(Car car) : ICarRotation
{
    public void Tick()
    {
        if (!car.input.IsPress() || !car.carForce.GetIsOnGround()) return;
        var heading = Quaternion.Around(Vector3.Up, Vector2.SignedAngle(car.input.GetInput(), Vector2.UnitY));
        car.Rotation = Quaternion.Blend(car.Rotation, heading, car.carData.turningSpeed * Clock.Delta);
    }
}
