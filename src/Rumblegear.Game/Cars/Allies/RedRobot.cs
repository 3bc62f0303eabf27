/*
 * Runs one allied robot that chooses its attack by energy. FSMLogic puts staying within
 * distanceToCar of the car first, then closing on a foe, then attacking once attackTimeCD is no
 * longer above zero. With energy left it calls AttackSkill, which switches on the burning volume
 * of fireDamageComp for a moment and pays for it; otherwise AttackBase starts a volley as a
 * coroutine. A timer on the car refills the energy.
 */
namespace Rumblegear.Game;

/// <summary>A rocket robot: two rays of fire while it has the energy, volleys of shots between.</summary>
public sealed class RedRobot : ARobot
{
    private const int RayCost = 50, FullEnergy = 100, Volley = 4;
    private const float RayTime = 1, RayPause = 3, VolleyPause = 2.5f, ShotGap = 0.25f, Recharge = 10, KeepAway = 5, StandOff = 10;

    public required ParticleSystem firePS, sparkShotPS;
    public required TakeDamageEnemy fireDamageComp;
    public required Template bulletPrefab;
    public required SceneObject spawnPos;

    protected override void OnStart()
    {
        base.OnStart();
        energyCurrent = FullEnergy;
        fireDamageComp.damage = car.carAttack.GetDamageAttack();
        fireDamageComp.Object.SetActive(false);
    }

    protected override void FSMLogic()
    {
        if (Vector3.Distance(Position, car.Position) > distanceToCar)
        {
            Move(car.Position + (Position - car.Position).Normalized * KeepAway);
            return;
        }

        Stop();
        if (FindEnemy() is not { } foe) return;
        FaceFlat(foe.Position);
        if (Vector3.Distance(Position, foe.Position) > attackRange)
        {
            Move(foe.Position + (Position - foe.Position).Normalized * StandOff);
            return;
        }

        if (attackTimeCD > 0) return;
        if (energyCurrent > 0) AttackSkill();
        else AttackBase();
    }

    protected override void AttackSkill()
    {
        base.AttackSkill();
        firePS.Play();
        fireDamageComp.Object.SetActive(true);
        car.Later(RayTime, RayFire);
        attackTimeCD = RayPause;
        energyCurrent -= RayCost;
        // Two rays empty the store, 100 to 50 to 0, and only the one that reaches zero starts the
        // ten-second refill, so no two refills overlap.
        if (energyCurrent <= 0) car.Later(Recharge, () => energyCurrent = FullEnergy);
    }

    protected override void AttackBase()
    {
        base.AttackBase();
        sparkShotPS.Play();
        attackTimeCD = VolleyPause;
        Run(SpawnBullets());
    }

    private void RayFire()
    {
        // The timer was set through the car, so the robot may be destroyed before the ray's second
        // is up.
        if (!IsDestroyed) fireDamageComp.Object.SetActive(false);
    }

    private IEnumerator<Wait> SpawnBullets()
    {
        if (target is not { } foe) yield break;
        // Aimed once, so all four shots go to one point wherever the foe moves.
        var aim = TargetSearch.CenterOf(foe).Position;
        for (var shot = 0; shot < Volley; shot++)
        {
            yield return Wait.Seconds(ShotGap);
            var bullet = PoolByID.Instance.GetPrefab<LineShotSoldier>(bulletPrefab, spawnPos.Position, Quaternion.Facing(aim - spawnPos.Position));
            bullet.Setup(spawnPos.Position, aim, car.carAttack.GetDamageAttack());
        }
    }
}
