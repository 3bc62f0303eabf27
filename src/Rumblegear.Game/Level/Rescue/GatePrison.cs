/*
 * Counts hits down from hp, ignoring those that come within 0.2 seconds of the last one counted,
 * and frees the prison's victims at zero.
 */
namespace Rumblegear.Game;

/// <summary>A prison's gate. It heeds five hits a second at most.</summary>
public sealed class GatePrison : Component
{
    private const float SecondsBetweenHits = 0.2f;

    public int hp = 3;
    public required Prison prision;
    public required Template destroyFx;

    private bool canAttack = true;

    public void TakeDamage(int damage)
    {
        if (!canAttack) return;
        // Only a hit that leaves some hp lifts this again, so the gate opens just once.
        canAttack = false;
        hp -= damage;
        if (hp > 0)
        {
            After(SecondsBetweenHits, () => canAttack = true);
            return;
        }

        destroyFx.TakeAt(Position);
        prision.GateOpen();
        Object.Destroy();
    }
}
