/*
 * Deals the damage of a short blast through its own collider. OnEnable opens the collider for a
 * tenth of a second, Setup fills in the values of this use, and SetEffects may then add ailments.
 * Each new overlap in that time is sorted by tag into HitEnemy, HitCar or Breakables, and Push
 * throws monsters and cars outwards.
 */
namespace Rumblegear.Game;

/// <summary>A pooled blast, which hurts everything that it touches in its first moment.</summary>
public sealed class TakeDamageWhenColl : Component
{
    private const float LiveTime = 0.1f;

    private readonly List<EffectAttach> effectAttachs = [];
    private Collider coll = null!;
    private Action<string>? OnKillTargetAction;
    private float forceAmount, liveUntil;
    private int damage, shooterID;
    private bool isCrit, isStunEff, isShowTextDamage;

    /// <summary>Nothing of its last use stays.</summary>
    public void Setup(int dmg, bool isCrit, float forceAmount, int shooterID, bool isShowTextDamage, Action<string>? OnKillTargetAction)
    {
        (damage, this.isCrit, this.forceAmount, this.shooterID) = (dmg, isCrit, forceAmount, shooterID);
        (this.isShowTextDamage, this.OnKillTargetAction, isStunEff) = (isShowTextDamage, OnKillTargetAction, false);
        effectAttachs.Clear();
        ShotLook.Paint(Object, hostile: !isShowTextDamage);
    }

    /// <summary>For after <see cref="Setup"/>. Only the first ailment counts, and one roll decides for all that the blast touches.</summary>
    public void SetEffects(List<EffectAttach> effects)
    {
        effectAttachs.Clear();
        effectAttachs.AddRange(effects);
        if (effectAttachs is [{ effect: Effects.POISON }, ..]) Log.Info("Poison Effect");
        isStunEff = effectAttachs is [{ effect: Effects.STUN } first, ..] && MathExtensions.RandomProbability(first.ratio);
    }

    protected override void OnWake() => coll = Object.Require<Collider>();

    protected override void OnEnable() => (coll.Enabled, liveUntil) = (true, Clock.Time + LiveTime);

    protected override void OnFrame()
    {
        // The object itself stays active; only its power to touch ends.
        if (Clock.Time >= liveUntil) coll.Enabled = false;
    }

    protected override void OnOverlapBegin(Collider other)
    {
        // One step can bring several contacts; once a shield has shut the collider, those still to
        // come are dropped.
        if (!coll.Enabled) return;
        var hit = other.Object;
        switch (hit.Tag)
        {
            case Tags.ENEMY_SHIELD:
                TextDamage.AddText(TextType.BLOCK_DAMAGE, 0, Position);
                // A shield ends the blast for everything not yet touched.
                coll.Enabled = false;
                break;
            // A protected monster falls to the default case, where TryDamage has no entry for its
            // tag and does nothing.
            case Tags.ENEMY when hit.GetInParents<Enemy>() is { isProtected: false } enemy:
                HitEnemy(enemy);
                Push(other);
                break;
            // The shooter's own car also ends in the default case, unhurt.
            case Tags.CAR when hit.Id != shooterID:
                HitCar(hit.Require<Car>());
                Push(other);
                break;
            default:
                // A chest is handed 1, whatever the blast's damage.
                Breakables.TryDamage(hit, hit.Tag == Tags.LOOT_CHEST ? 1 : damage);
                break;
        }
    }

    private TextType Style => isCrit ? TextType.DAMAGE_CRIT : TextType.DAMAGE_ENEMY;

    private void HitEnemy(Enemy enemy)
    {
        enemy.AttackDamage(damage);
        TextDamage.AddText(Style, damage, enemy.Position);
        if (isCrit && RuntimeGameConfig.isFreezeWhenCrit) enemy.SetFreeze(StaticVariables.FREEZE_WHEN_CRIT_TIME);
        if (isStunEff) enemy.SetStun(effectAttachs[0].duration);
    }

    private void HitCar(Car car)
    {
        // With the main car as victim the callback is withheld, so OnKillTargetAction is passed on
        // only for other cars.
        car.carHealth.Damaged(damage, car.IsMainCar() ? null : OnKillTargetAction);
        if (isShowTextDamage) TextDamage.AddText(Style, damage, Position);
        if (isStunEff) car.StunInTime(effectAttachs[0].duration);
    }

    private void Push(Collider other) => other.AttachedBody?.AddImpulse((other.Position - Position).Flat.Normalized * forceAmount, Position);
}
