/*
 * Each frame the worm faces the car and, once in range and reloaded, starts an attack whose shot
 * follows after the wind-up.
 */
namespace Rumblegear.Game;

/// <summary>One of the queen's brood. It spits from where it came up, and withers after a while. Its death is no kill.</summary>
public sealed class ToonWorm : Enemy
{
    public const float WindUp = 0.5f;

    [Wired] public NLinearShot shot = null!;
    [Wired] public Renderer skin = null!;
    public required Material[] m_material;
    /// <summary>
    /// Seconds between attacks: at 2, wind-ups start about 2 s apart and each shot leaves 0.5 s
    /// later.
    /// </summary>
    public required float baseFireRate;
    public required float baseDistanceAttack;
    public float timeAlive = 30;

    private float fireRateCount;

    public override void Die()
    {
        if (IsDead) return;
        // Collapse stops running routines, so IEDie must start after it.
        Collapse();
        Run(IEDie());
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        anim.Trigger("Spawn");
        skin.Material = Dice.Effects.Pick(m_material);
        After(timeAlive, Die);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Returning here keeps a stun, freeze or death from being overwritten below, and pauses
        // the reload.
        if (IsHelpless || !PlayerCar.IsPresent) return;
        LockAtPlayer();
        state = getDistanceToPlayer() <= baseDistanceAttack && fireRateCount >= baseFireRate ? EnemyState.Attack : EnemyState.Idle;
        fireRateCount += Clock.Delta;
        if (state != EnemyState.Attack) return;
        fireRateCount = 0;
        anim.Trigger("AttackProjectile");
        After(WindUp, IEShot);
    }

    private void IEShot() => Fire(shot, enemyData.damage);
}
