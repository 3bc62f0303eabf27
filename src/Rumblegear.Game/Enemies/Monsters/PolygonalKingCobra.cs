/*
 * Lobs poison shots through arcShot. AttackPlayer starts the skill once the car is in range and
 * the rate count is full; Lob then notes the car's position, waits, and shoots at the noted spots.
 * SetUpData prepares the flight time and the pool damage.
 */
namespace Rumblegear.Game;

/// <summary>Lobs poison at where the car was half a second ago; an elite lobs three, beside it and at twice the size.</summary>
public sealed class PolygonalKingCobra : ESkillBase
{
    public const float AimSeconds = 0.5f;

    private const float SideStep = 5, SideScatter = 3;

    [Wired] public NArcShot2 arcShot = null!;
    public float ratioPositionDamage = 0.3f;
    public float timeBulletSpeed = 1;
    public SoundClip? skill1Clip;

    private float posionDamage;

    protected override void SetUpData()
    {
        base.SetUpData();
        // Stays a fraction: a baseDamage of 15 at 0.3 gives 4.5.
        posionDamage = ratioPositionDamage * baseDamage;
        arcShot.timeJumpBullet = timeBulletSpeed;
    }

    protected override void AttackPlayer()
    {
        if (getDistanceToPlayer() <= skill1Distance && skill1RateCount >= skill1Rate) Run(PlaySkill1());
    }

    protected override IEnumerator<Wait> PlaySkill1() => WhenFree(Lob());

    private IEnumerator<Wait> Lob()
    {
        isAttacking = true;
        yield return Wait.Seconds(Dice.Range(0.5f, 1));
        anim.Trigger("ArcAttack");
        var distance = getDistanceToPlayer();
        var car = PlayerCar.Position;
        // The side spots lie 5 units off along the world's X axis, whichever way the car faces,
        // and up to 3 off along Z.
        Vector3[] targets = [car, new(car.X + SideStep, car.Y, car.Z + Dice.Range(-SideScatter, SideScatter)), new(car.X - SideStep, car.Y, car.Z + Dice.Range(-SideScatter, SideScatter))];
        yield return Wait.Seconds(AimSeconds);

        PlaySound(skill1Clip);
        // The arc rises with the distance measured before the aiming wait: 20 units give a height
        // of 10.
        arcShot.heightShot = distance * 0.5f;
        arcShot.setDamage(skill1Damage, posionDamage);
        if (enemyData.IsElite())
        {
            foreach (var target in targets) arcShot.Shot(target, 2);
        }
        else arcShot.Shot(targets[0], 1);

        yield return Wait.Seconds(0.5f);
        isAttacking = false;
        anim.Trigger("Move");
        skill1RateCount = 0;
    }
}
