/*
 * OnEnable resets the fuse and starts the ticking sound, OnLateFrame advances the time and redraws
 * the ring, and Explode fires when the time is up. Explode turns the collider on, and
 * OnOverlapBegin then hurts and throws the monsters inside until the pool takes the bomb back.
 */
namespace Rumblegear.Game;

/// <summary>A bomb with a ring that fills as its fuse burns, then a blast that throws monsters away.</summary>
public sealed class BombRM : Component
{
    public const string _BombRangleProperty = "_EffBombBorder", _CoreTimeSpeed = "_CoreBombTimeSpeed";

    private const float BlastTime = 0.1f, Throw = 50, StunTime = 2, ShakeTime = 0.2f;

    public required Renderer coreBomb, warningBombRange;
    public required Template expEffPrefab;
    public required SoundClip timingClip, expClip;
    public float timingVolume = 1, expVolume = 1;
    public float timeExplosion = 3;
    public bool isStunEff;

    private Collider coll = null!;
    private float timeExpCurrent;
    private bool isExplosion;
    private int damage;

    public void SetDamage(int value) => damage = value;

    public void SetEff()
    {
        // The share runs from 0 to 1. Halfway, at 1.5 of 3 seconds, the ring is at 0.5 and the
        // core speed at (1 - 0.5) / 5 = 0.1.
        var share = timeExpCurrent / timeExplosion;
        coreBomb.SetValue(_CoreTimeSpeed, (1 - share) / 5);
        warningBombRange.SetValue(_BombRangleProperty, share);
    }

    protected override void OnWake() => coll = Object.Require<Collider>();

    /// <summary>
    /// The bomb is pooled, so its state is reset here on each use. The damage and isStunEff are
    /// not, so whoever takes a bomb must set both.
    /// </summary>
    protected override void OnEnable()
    {
        (timeExpCurrent, isExplosion, coll.Enabled) = (0, false, false);
        SetEff();
        Run(Ticking());
    }

    protected override void OnLateFrame()
    {
        // The flag stops a second explosion in the frames between the blast and the return to the
        // pool.
        if (timeExplosion <= timeExpCurrent && !isExplosion)
        {
            Explode();
            return;
        }

        timeExpCurrent += Clock.Delta;
        SetEff();
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (!coll.Enabled || other.Object.Tag != Tags.ENEMY || other.Object.GetInParents<Enemy>() is not { } enemy) return;
        enemy.AttackDamage(damage);
        TextDamage.AddText(TextType.DAMAGE_CRIT, damage, enemy.Position);
        other.AttachedBody?.AddImpulse((enemy.Position - Position).Normalized * Throw);
        if (isStunEff) enemy.SetStun(StunTime);
    }

    private IEnumerator<Wait> Ticking()
    {
        // A 3 second fuse with a clip of 0.8 seconds gives 3.75, so ticks 0 to 3 play: four in
        // all.
        for (var tick = 0; tick < timeExplosion / timingClip.Length; tick++)
        {
            SoundManager.Instance.PlayOneShotFx(Position, timingClip, timingVolume);
            yield return Wait.Seconds(timingClip.Length);
        }
    }

    private void Explode()
    {
        isExplosion = true;
        ShotLook.Paint(PoolByID.Instance.GetPrefab(expEffPrefab, Position, expEffPrefab.Sample.LocalRotation), hostile: Object.Get<ShotLook>() is { IsHostileNow: true });
        coll.Enabled = true;
        PoolByID.Instance.PushToPoolAfterTime(Object, BlastTime);
        var away = RuntimeGameConfig.carCurrent.Exists() ? Vector3.Distance(RuntimeGameConfig.carCurrent!.Position, Position) : 1;
        // The clamp keeps the strength between 1 / 0.5 = 2 and 1 / 0.1 = 10. From half a unit away
        // and beyond, or with no car, it is 2.
        CameraControl.Instance.ShakeCamera(ShakeTime, 1 / Math.Clamp(away, 0.1f, 0.5f));
        SoundManager.Instance.PlayOneShotFx(Position, expClip, expVolume);
    }
}
