namespace Rumblegear.Game;

/// <summary>Heals a survival car a little every second once nothing has hit it for a while.</summary>
public sealed class AutoRegenHP : Component
{
    private const int FramesBetweenHeals = 60;

    public float hpRegenRatio = 0.02f;
    public float timeCooldown = 5;
    public float damagedLastTime;

    private Car car = null!;

    protected override void OnWake()
    {
        car = Object.Require<Car>();
        car.OnDamagedAction += () => damagedLastTime = Clock.Time;
    }

    protected override void OnFrame()
    {
        if (Clock.Frame % FramesBetweenHeals != 0 || car.carHealth is null || car.state == CarState.DIE) return;
        if (Clock.Time - damagedLastTime >= timeCooldown && !car.carHealth.IsFullHP()) car.carHealth.RecoverByMaxHealthRatio(hpRegenRatio);
    }
}
