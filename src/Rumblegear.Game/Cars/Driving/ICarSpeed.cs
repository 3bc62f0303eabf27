namespace Rumblegear.Game;

/// <summary>How fast a car goes. Buffs and slows are shares of its top speed.</summary>
public interface ICarSpeed
{
    float GetSpeed();

    void SetSpeed(float speed);

    void SetSpeedByRatio(float ratio);

    void Tick();

    /// <summary>A booster replaces a running booster; other buffs stack.</summary>
    void BuffSpeedByBoosterInTime(float buffAmount, float time, bool isBooster);

    void BuffSpeedPersistant(float buffAmount);

    void SlowSpeed(float slowAmount, float duration);

    void BrakeImmediately();
}
