/*
 * Protect attaches the shield to a car, blocks its damage and starts a timer that merely switches
 * the object off; OnDisable then lifts the block.
 */
namespace Rumblegear.Game;

/// <summary>The short-lived shield that a hit may raise. One shows at a time.</summary>
public sealed class AuraShield : ShieldCar
{
    private Car? owner;

    static AuraShield() => StaticState.OnReset(() => isShow = false);

    public static bool isShow { get; private set; }

    public void Protect(Car car)
    {
        (owner, isShow) = (car, true);
        car.AddToFollowContainer(Object, FollowObject.SHIELD);
        Object.LocalPosition = Vector3.Zero;
        car.carHealth.SetBlockDamaged(true);
        After(StaticVariables.SHIELD_AURA_TIME_SKILL_VALUE, () => Object.SetActive(false));
    }

    protected override void OnDisable()
    {
        // Undone here so that disabling the shield early also ends the protection.
        owner?.carHealth.SetBlockDamaged(false);
        (owner, isShow) = (null, false);
    }
}
