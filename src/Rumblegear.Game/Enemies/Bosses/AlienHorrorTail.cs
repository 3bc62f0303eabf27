namespace Rumblegear.Game;

/// <summary>A scorpion's sting. It hurts the car once each time it is shown.</summary>
public sealed class AlienHorrorTail : Component
{
    public int damage;
    public SoundClip? collsionClip;

    private bool isTrigger;

    protected override void OnEnable() => isTrigger = false;

    protected override void OnOverlapBegin(Collider other)
    {
        if (isTrigger || !other.IsCar()) return;
        isTrigger = true;
        SoundManager.Instance.PlayOneShotFx(Position, collsionClip);
        PlayerCar.Hurt(damage);
    }
}
