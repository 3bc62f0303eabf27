namespace Rumblegear.Game;

/// <summary>Speeds a car up while its driver steers, and brakes it otherwise. With auto-move, one touch keeps it going.</summary>
public sealed class CarSpeed(IInput input, CarData carData) : ICarSpeed
{
    private float speed;
    private float buffSpeedAmount, slowSpeedAmount, boosterAmount;
    private bool isMoving, isBuffSpeed;
    private Routine brakeCarCoroutine, buffSpeedCoroutine;

    private float TopSpeed => carData.speedMax * (1 + buffSpeedAmount + boosterAmount - slowSpeedAmount);

    public float GetSpeed() => speed;

    public void SetSpeed(float value) => speed = value;

    public void SetSpeedByRatio(float ratio) => speed = TopSpeed * ratio;

    public void Tick()
    {
        if (GameSetting.isDefaultInputControl)
        {
            if (input.IsPress()) Accelerate();
            else if (speed > 0) Brake();
            return;
        }

        isMoving |= input.IsPress();
        if (isMoving) Accelerate();
    }

    public void BuffSpeedByBoosterInTime(float buffAmount, float time, bool isBooster)
    {
        if (isBooster)
        {
            // A booster picked up again restarts the full time instead of stacking.
            if (isBuffSpeed) buffSpeedCoroutine.Stop();
            (isBuffSpeed, boosterAmount) = (true, buffAmount);
            buffSpeedCoroutine = CoroutineUtils.PlayCoroutine(() => (isBuffSpeed, boosterAmount) = (false, 0), time);
            return;
        }

        buffSpeedAmount += buffAmount;
        CoroutineUtils.PlayCoroutine(() => buffSpeedAmount -= buffAmount, time);
    }

    public void BuffSpeedPersistant(float buffAmount) => buffSpeedAmount += buffAmount;

    public void SlowSpeed(float slowAmount, float duration)
    {
        slowSpeedAmount += slowAmount;
        CoroutineUtils.PlayCoroutine(() => slowSpeedAmount -= slowAmount, duration);
    }

    public void BrakeImmediately()
    {
        isMoving = false;
        Brake();
    }

    private void Accelerate()
    {
        brakeCarCoroutine.Stop();
        speed = speed >= TopSpeed ? TopSpeed : speed + carData.speedIncreaseDelta * Clock.Delta;
    }

    // One brake at a time: a second, which nothing could stop, would drag on the car after the driver had set off again.
    private void Brake()
    {
        if (!brakeCarCoroutine.IsRunning) brakeCarCoroutine = CoroutineHandler.StartStaticCoroutine(BrakeCar());
    }

    private IEnumerator<Wait> BrakeCar()
    {
        do
        {
            yield return Wait.Frame;
            speed = MathF.Max(0, speed - carData.brakeSpeed * Clock.Delta);
        }
        while (speed > 0);
    }
}
