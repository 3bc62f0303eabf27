namespace Rumblegear.Game;

/// <summary>A rocket that bursts into a blast on whatever it touches. The blast, not the rocket, does the harm.</summary>
public sealed class RMCarBullet : CarBullet
{
    public required SoundClip expClip;
    public float volume = 1;

    protected override void Touch(Collider other)
    {
        // Its own car's collider lies around the launcher's mouth.
        if (other.Object.Tag == Tags.CAR && other.Object.Id == shooterID) return;
        SoundManager.Instance.PlayOneShotFx(Position, expClip, volume);
        var blast = PoolManager.Instance.PopPoolWithComponent<TakeDamageWhenColl>(expPrefab, Position, Quaternion.Identity);
        blast.Setup(GetDamageBullet(), isCrit, forceAmount, shooterID, isShowTextDamage, OnKillTargetAction);
        blast.SetEffects([.. effectAttachs]);
        Release();
    }
}
