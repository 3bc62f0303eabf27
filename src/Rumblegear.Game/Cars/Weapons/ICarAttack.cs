namespace Rumblegear.Game;

/// <summary>A weapon that fires on a cooldown.</summary>
public interface ICarAttack
{
    void TickAttackTimeCooldown();

    void SetTimeCooldownWhenAttack();

    void Attack();
}
