/*
 * Turns the head towards the car and keeps the flame object active while the car is within
 * rangeAttack, checking both each frame. The flame's own FireAttack does the hurting; this class
 * only hands it the damage on start and switches it on and off.
 */
namespace Rumblegear.Game;

/// <summary>The head of a turret that breathes fire at a car in range. Nothing harms it.</summary>
public sealed class TrapFire : Component
{
    public required float rangeAttack;
    public required SceneObject fireObj;
    public required HealthBarComponent healthComponent;
    public int damage = 100;
    public int maxHP = 1000;

    public void LockAtPlayer(bool isLookUp = false)
    {
        var toCar = PlayerCar.Position - Position;
        Rotation = Quaternion.Blend(Rotation, Quaternion.Facing(isLookUp ? toCar : toCar.Flat), Clock.Delta * 3000);
    }

    protected override void OnEnable() => healthComponent.SetAmount(1, maxHP);

    protected override void OnStart()
    {
        fireObj.Require<FireAttack>().setDamage(damage);
        fireObj.SetActive(false);
    }

    protected override void OnFrame()
    {
        // Range is measured from the parent, the turret's base, while the aim in LockAtPlayer is
        // taken from the head itself.
        var isInRange = Vector3.Distance(Object.Parent!.Position, PlayerCar.Position) <= rangeAttack;
        if (isInRange) LockAtPlayer();
        if (fireObj.ActiveSelf != isInRange) fireObj.SetActive(isInRange);
    }
}
