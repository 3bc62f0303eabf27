namespace Rumblegear.Game;

/// <summary>Moves a car along its nose while it is on the ground. The distance charges the player's energy gauge.</summary>
public sealed class CarMovement(Car car) : ICarMovement
{
    private const float SurvivalRatio = 0.8f, RatioPerPickup = 0.05f, EnergyPerUnit = 5;

    private float ratio = GameManager.Instance.currentGameMode == GameMode.Survival ? SurvivalRatio : 1;

    public void Tick()
    {
        var speed = car.carSpeed.GetSpeed();
        if (speed <= 0 || !car.carForce.GetIsOnGround()) return;
        var step = car.Object.Forward * (speed * ratio * Clock.Step);
        car.rb.MoveTo(car.Position + step);
        if (car.IsMainCar()) car.carEffects.AddEnergy(step.Length() * EnergyPerUnit);
    }

    public void SetSpeedRatio(float value) => ratio = value;

    public void AddSpeedInSurvival()
    {
        if (ratio >= 1) return;
        ratio += RatioPerPickup;
        car.IncreaseItemPick(PickupItemSurvival.ItemType.SPEED_UP);
    }
}
