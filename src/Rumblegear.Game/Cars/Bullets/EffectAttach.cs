namespace Rumblegear.Game;

/// <summary>An ailment on a bullet: its chance on each hit, and its seconds.</summary>
public readonly record struct EffectAttach(Effects effect, float ratio, float duration)
{
    private const float BurnTime = 3;
    private const int BurnDivisor = 10;

    public void TryOn(Enemy enemy)
    {
        if (!MathExtensions.RandomProbability(ratio)) return;
        if (effect == Effects.STUN) enemy.SetStun(duration);
        else if (effect == Effects.FREEZE) enemy.SetFreeze(duration);
        else if (effect == Effects.POISON) Log.Info("Poison Effect");
        else if (effect == Effects.BURN && RuntimeGameConfig.carCurrent is { } player) enemy.BurnAttack(player.carAttack.GetDamageAttack() / BurnDivisor, BurnTime);
    }

    /// <summary>A car can only be stunned.</summary>
    public void TryOn(Car car)
    {
        if (effect == Effects.POISON) Log.Info("Poison Effect");
        else if (effect == Effects.STUN && MathExtensions.RandomProbability(ratio)) car.StunInTime(duration);
    }
}
