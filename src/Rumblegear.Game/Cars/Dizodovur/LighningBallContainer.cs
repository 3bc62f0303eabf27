/*
 * Keeps the count of live balls and sets off a short burst when one is lost. AddLightningBall
 * switches a free ball on; a touched ball calls StunEffect, switches itself off and then calls
 * RefreshRotation. StunEffect opens the container's collider for FieldTime, and OnOverlapBegin
 * stuns and hurts what enters it meanwhile. Setup has to come first, because hits on cars read the
 * owner.
 */
namespace Rumblegear.Game;

/// <summary>Holds the two lightning balls as they circle, and the field that a bursting ball sets off around the car.</summary>
public sealed class LighningBallContainer : Component
{
    private const float FieldTime = 0.1f, StunTime = 2;

    public required LightningBallDizodovur ball1, ball2;
    public required ParticleSystem stunEff;
    public float rotateSpeed = 180;
    public bool isRotate;
    public int lightningBallCurrent;
    public float damageRatio = 1;

    private Collider coll = null!;
    private Car car = null!;

    public Car? Owner => car;

    public void Setup(Car owner) => car = owner;

    public void AddLightningBall()
    {
        var ball = !ball1.Object.ActiveSelf ? ball1 : !ball2.Object.ActiveSelf ? ball2 : null;
        if (ball is null) return;
        ball.Object.SetActive(true);
        isRotate = true;
        lightningBallCurrent++;
    }

    /// <summary>
    /// Right only after the burst ball has been switched off, since it reads which balls are still
    /// active.
    /// </summary>
    public void RefreshRotation() => isRotate = ball1.Object.ActiveSelf || ball2.Object.ActiveSelf;

    public void StunEffect()
    {
        // Undoes the increment in AddLightningBall and so lets DizodovurStarSkill count shots
        // toward a new ball.
        lightningBallCurrent--;
        coll.Enabled = true;
        stunEff.Play();
        CoroutineUtils.PlayCoroutine(() => coll.Enabled = false, FieldTime);
    }

    protected override void OnWake()
    {
        coll = Object.Require<Collider>();
        coll.Enabled = false;
        ball1.Object.SetActive(false);
        ball2.Object.SetActive(false);
    }

    protected override void OnFrame()
    {
        // The new turn stands on the left, so the balls circle the world's up axis, by default 180
        // degrees a second.
        if (isRotate) Rotation = Quaternion.Around(Vector3.Up, rotateSpeed * Clock.Delta) * Rotation;
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (!coll.Enabled) return;
        var hit = other.Object;
        if (hit.Tag == Tags.ENEMY && hit.GetInParents<Enemy>() is { } enemy && RuntimeGameConfig.carCurrent.Exists())
        {
            enemy.SetStun(StunTime);
            // The cast drops the fraction: a ratio of 1.5 on 25 damage gives 37.
            var damage = (int)(damageRatio * RuntimeGameConfig.carCurrent!.carAttack.GetDamageAttack());
            enemy.AttackDamage(damage);
            TextDamage.AddText(TextType.DAMAGE_CRIT, damage, enemy.Position);
        }
        else if (hit.Tag == Tags.CAR && hit.Get<Car>() is { } victim && victim != car)
        {
            victim.StunInTime(StunTime);
            var damage = (int)(damageRatio * car.carAttack.GetDamageAttack());
            victim.carHealth.Damaged(damage);
            if (car.isShowTextDamage) TextDamage.AddText(TextType.DAMAGE_CRIT, damage, victim.Position);
        }
    }
}
