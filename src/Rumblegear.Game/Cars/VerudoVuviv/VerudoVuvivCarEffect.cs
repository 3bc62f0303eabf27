/*
 * Shows the second turret while the car is in its super-power state and hides it in every other
 * state, starting hidden on wake.
 */
namespace Rumblegear.Game;

/// <summary>VerudoVuviv's super power raises a second turret for its time.</summary>
public sealed class VerudoVuvivCarEffect : CarEffects
{
    private const float RiseDelay = 0.1f;

    public required SceneObject subWeapon;
    public Template? appearEffect;

    public override void SetCarByState(CarStateType state)
    {
        base.SetCarByState(state);
        if (state == CarStateType.SUPER_POWER)
        {
            if (appearEffect is not null) PoolByID.Instance.GetPrefab(appearEffect, subWeapon.Position, appearEffect.Sample.LocalRotation);
            // The turret comes up a moment after the effect, so the effect covers its appearance.
            car.Later(RiseDelay, () => subWeapon.SetActive(true));
            return;
        }

        // Marker 1 is shared through the singleton, so only the player's car may clear it.
        if (car.isShowTextDamage) TargetEnemyPoint.Instance.TurnOffTargetImmediately(1);
        subWeapon.SetActive(false);
    }

    protected override void OnWake()
    {
        base.OnWake();
        subWeapon.SetActive(false);
    }
}
