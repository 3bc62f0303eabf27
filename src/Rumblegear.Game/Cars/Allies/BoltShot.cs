namespace Rumblegear.Game;

/// <summary>Every ten seconds a zap around the car hits each monster near it with a whole damage unit.</summary>
public sealed class BoltShot : Component
{
    private const float ZapTime = 0.1f, Pause = 10;

    public required ParticleSystem ps;
    public SoundClip? zapClip;

    private Collider coll = null!;

    protected override void OnWake() => coll = Object.Require<Collider>();

    protected override void OnEnable() => Run(Zapping());

    protected override void OnOverlapBegin(Collider other)
    {
        if (!coll.Enabled || other.Object.Tag != Tags.ENEMY || other.Object.GetInParents<Enemy>() is not { } enemy) return;
        if (RuntimeGameConfig.carCurrent is not { } car || !car.Exists()) return;
        var damage = car.carAttack.GetDamageAttack();
        enemy.AttackDamage(damage);
        TextDamage.AddText(TextType.DAMAGE_ENEMY, damage, enemy.Position);
    }

    private IEnumerator<Wait> Zapping()
    {
        while (true)
        {
            coll.Enabled = true;
            ps.Play();
            SoundManager.Instance.PlayOneShotFx(Position, zapClip);
            yield return Wait.Seconds(ZapTime);
            coll.Enabled = false;
            yield return Wait.Seconds(Pause);
        }
    }
}
