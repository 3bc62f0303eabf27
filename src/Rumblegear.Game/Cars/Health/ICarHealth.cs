namespace Rumblegear.Game;

/// <summary>A car's hit points and armor.</summary>
public interface ICarHealth
{
    bool IsDie();

    /// <summary><paramref name="dieAction"/> gets the driver's name if this hit kills.</summary>
    void Damaged(int dmg, Action<string>? dieAction = null);

    void Recover(int val);

    void RecoverByMaxHealthRatio(float ratio);

    void Revival();

    /// <summary>Blocks are counted: each true needs its own false.</summary>
    void SetBlockDamaged(bool isBlock);

    float GetHealthRatio();

    int GetHealthCurrent();

    int GetMaxCurrentHP();

    void DieImmediately();

    /// <summary>Sets both the current and the maximum.</summary>
    void SetHealth(int health);

    void SetHealthCurrent(int health);

    void RefreshHAByStar();

    /// <summary><paramref name="amount"/> is a share of the present armor.</summary>
    void IncreaseArmorInsideTime(float time, float amount);

    void IncreaseArmorPersistant(int val, int num);

    void CheckDeadZone();

    void HPUp(int val, int num);

    /// <summary><paramref name="val"/> is a share of the maximum.</summary>
    void HPUp(float val, int num);

    /// <inheritdoc cref="HPUp(float, int)"/>
    void HPDown(float val);

    bool IsFullHP();
}
