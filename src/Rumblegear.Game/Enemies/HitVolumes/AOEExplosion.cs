namespace Rumblegear.Game;

/// <summary>A blast that hurts and shoves the car at most once each time it is set off.</summary>
public class AOEExplosion : Component
{
    public int damage;
    public float forceAdd = 3000;
    public SoundClip? clip;

    private bool isAttacked;

    public void setDamage(int value) => damage = value;

    public void AttackPlayer() => PlayerCar.Hurt(damage);

    protected override void OnEnable()
    {
        isAttacked = false;
        if (clip is not null) SoundManager.Instance.PlayOneShotFx(Position, clip, 0.5f);
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (isAttacked || !other.IsCar()) return;
        isAttacked = true;
        PlayerCar.Push(other.AttachedBody, Position, forceAdd);
        AttackPlayer();
    }
}
