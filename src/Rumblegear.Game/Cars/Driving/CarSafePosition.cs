/*
 * A coroutine started by the constructor samples the car's position every three seconds and keeps
 * it if it lies more than 15 units from the last one kept, while GetSafePosition tests the kept
 * places from newest to oldest at the moment of the call.
 */
namespace Rumblegear.Game;

/// <summary>Remembers places that a car has passed. Whether one is still safe is decided when it is needed.</summary>
public sealed class CarSafePosition : ISafePosition
{
    private const int Capacity = 20;
    private const float Spacing = 15, FirstDelay = 0.25f, Period = 3;

    private readonly Car car;
    private readonly List<Vector3> safePosList = new(Capacity + 1);

    public CarSafePosition(Car car)
    {
        this.car = car;
        CoroutineHandler.StartStaticCoroutine(Record());
    }

    public Vector3 GetSafePosition()
    {
        var newest = safePosList.FindLastIndex(car.carForce.CheckPosIsSafe);
        if (newest >= 0) return safePosList[newest];
        Log.Error("Error when get safe position");
        return Vector3.Zero;
    }

    private IEnumerator<Wait> Record()
    {
        yield return Wait.Seconds(FirstDelay);
        // Added without a distance check, because the loop reads the last entry and would throw on
        // an empty list.
        safePosList.Add(car.Position);
        while (car.Exists())
        {
            if (Vector3.Distance(car.Position, safePosList[^1]) > Spacing) safePosList.Add(car.Position);
            if (safePosList.Count > Capacity) safePosList.RemoveAt(0);
            yield return Wait.Seconds(Period);
        }
    }
}
