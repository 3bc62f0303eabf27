/*
 * Fires bursts of bullets at its target, while its skill is a coroutine that waits for the car's
 * health to fall below a threshold, restores a share of the maximum, and then restarts the
 * cooldown.
 */
namespace Rumblegear.Game;

/// <summary>A gun drone. When the car drops below a share of its HP, it repairs part of it.</summary>
public sealed class HexaNo01 : ADrone
{
    public const string AttackAnimID = "Attack 02";

    private const float WindUp = 0.3f, ShotGap = 0.1f;

    public required SceneObject spawnBulletPos;

    private float revivalRatio;

    protected override void OnWake()
    {
        base.OnWake();
        if (!IsDestroyed) revivalRatio = droneDataSO.GetOtherInfoByIndex(Rarity);
    }

    protected override IEnumerator<Wait> Attack()
    {
        blockFSM = true;
        anim?.Trigger(AttackAnimID);
        yield return Wait.Seconds(WindUp);
        // The burst runs on its own, so the pause starts with the first round: multishot level 1
        // fires three rounds, 0.1 seconds apart, during it.
        Run(SpawnBullet());
        EndAttack(attackTimeCooldown);
    }

    protected override void Skill() => Run(Recover());

    private IEnumerator<Wait> SpawnBullet()
    {
        var damage = GetPowerCurrent();
        for (var shot = 0; shot < MultiShot + 2; shot++)
        {
            if (!Shoot(PoolName.HEXA_NO01_BULLET, spawnBulletPos, damage)) yield break;
            yield return Wait.Seconds(ShotGap);
        }
    }

    private IEnumerator<Wait> Recover()
    {
        var threshold = droneDataSO.GetOtherInfoByIndex(0);
        while (RuntimeGameConfig.carCurrent is not { } car || !car.Exists() || car.carHealth.GetHealthRatio() >= threshold) yield return Wait.Frame;
        RuntimeGameConfig.carCurrent!.carHealth.RecoverByMaxHealthRatio(revivalRatio);
        RearmSkill();
    }
}
