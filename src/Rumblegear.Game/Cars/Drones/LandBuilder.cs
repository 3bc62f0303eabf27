/*
 * Fires volleys whose bullet, damage and pause depend on usingSkill. Skill gives the car armour
 * and a shield effect, and starts SwitchSkill, which turns cannon mode on and off again. Both
 * Attack and SwitchSkill write blockFSM, so the switch stops a running attack before it takes the
 * lock.
 */
namespace Rumblegear.Game;

/// <summary>A gun drone whose skill armours the car and turns its gun into a cannon for a while.</summary>
public sealed class LandBuilder : ADrone
{
    public const string SwitchID = "Battle Idle";

    private const float SwitchTime = 1, CannonTime = 5, ShieldTime = 5;

    public required SceneObject spawnBulletPos;
    public Template? shieldEff;

    private int cannonPower;
    private float cannonTimeCD;
    private bool usingSkill;

    protected override void OnWake()
    {
        base.OnWake();
        if (IsDestroyed || droneDataPersistant is not { } item) return;
        var row = droneDataSO.effects[1].GetValueByRarity(item.GetRarity());
        cannonPower = (int)(row.levelUpValue * item.GetLevel() + row.value);
        cannonTimeCD = droneDataSO.GetFillRateByIndex(Rarity + 4);
    }

    protected override IEnumerator<Wait> Attack()
    {
        blockFSM = true;
        yield return Wait.Frame;
        // Chosen once per attack, so a volley and the pause after it belong to the same mode.
        var (pool, damage, pause) = usingSkill ? (PoolName.ROCKET_MASTER_BULLET, cannonPower, cannonTimeCD) : (PoolName.HEXA_NO01_BULLET, GetPowerCurrent(), attackTimeCooldown);
        for (var shot = 0; shot < MultiShot + 1; shot++) Shoot(pool, spawnBulletPos, damage);
        EndAttack(pause);
    }

    protected override void Skill()
    {
        Run(SwitchSkill());
        // The gun switches even when the car is missing or dead; only the armour and its effect
        // are left out.
        if (RuntimeGameConfig.carCurrent is not { state: not CarState.DIE } car || !car.Exists()) return;
        car.carHealth.IncreaseArmorInsideTime(droneDataSO.GetOtherInfoByIndex(5), droneDataSO.GetOtherInfoByIndex(Rarity - 1));
        if (shieldEff is not null) PoolByID.Instance.PushToPoolAfterTime(PoolByID.Instance.GetPrefab(shieldEff, car.Position, Quaternion.Identity, car.Object), ShieldTime);
    }

    private IEnumerator<Wait> SwitchSkill()
    {
        // A stopped attack never reaches EndAttack, so this coroutine must release blockFSM itself
        // after the switch.
        attackCoroutine?.Stop();
        blockFSM = true;
        anim?.SetBool(SwitchID, true);
        yield return Wait.Seconds(SwitchTime);
        (blockFSM, usingSkill) = (false, true);
        yield return Wait.Seconds(CannonTime);
        attackCoroutine?.Stop();
        blockFSM = true;
        anim?.SetBool(SwitchID, false);
        yield return Wait.Seconds(SwitchTime);
        (blockFSM, usingSkill) = (false, false);
        // The cooldown starts only here, seven seconds after the skill began: one to switch, five
        // as a cannon and one to switch back.
        RearmSkill();
    }
}
