namespace Rumblegear.Game;

/// <summary>Hurts a survival car that stays outside the zone, harder the longer it stays.</summary>
public sealed class BoundaryDamageToMainCar : Component
{
    private const int FramesBetweenChecks = 30;

    public float outsideBoundaryTime;

    private Car car = null!;

    protected override void OnWake() => car = Object.Require<Car>();

    protected override void OnFrame()
    {
        if (Clock.Frame % FramesBetweenChecks != 0 || !BoundaryArea.HasInstance || car.carHealth is null) return;
        if (BoundaryArea.Instance.CheckBoundary(Position))
        {
            outsideBoundaryTime = 0;
            return;
        }

        // The time since the last check, taken as thirty frames of this one's length.
        outsideBoundaryTime += Clock.Delta * FramesBetweenChecks;
        if (outsideBoundaryTime >= 1) car.carHealth.Damaged((int)(outsideBoundaryTime * StaticVariables.DAMAGE_OUTSIDE_BOUNDARY));
    }
}
