/*
 * Turns each attack into bullets fired in mirrored pairs from the first two guns. AttackLogic
 * takes the skill levels into account only in the campaign; elsewhere it fires one plain pair.
 * Each volley goes through SpawnBulletWave, which lays out the rows and then calls DiagonalShot,
 * and every bullet leaves through Fire.
 */
namespace Rumblegear.Game;

/// <summary>Twin guns. In the campaign, skills widen the pair into rows, add angled pairs and repeat the volley.</summary>
public sealed class Davivo69Attack : CarAttack
{
    private const float RowSpacing = 0.75f, RepeatDelay = 0.1f, SuperRate = 2.5f, SuperDamage = 0.5f;

    /// <summary>
    /// Indexed by skill level: none at 0, one pair at 30 degrees at 1, and pairs at 20 and 40
    /// degrees at 2.
    /// </summary>
    private static readonly float[][] DiagonalAngles = [[], [30], [20, 40]];

    /// <summary>
    /// Any state but SUPER_POWER puts both factors back to 1, which ends the boost.
    /// </summary>
    public override void ChangeStatePowerCar(CarStateType state)
    {
        base.ChangeStatePowerCar(state);
        (decreaseTimeAttackCD, attackMutiply) = state == CarStateType.SUPER_POWER ? (SuperRate, SuperDamage) : (1, 1);
    }

    protected override void OnWake()
    {
        base.OnWake();
        bulletNumber = 2;
    }

    protected override void AttackLogic()
    {
        if (GameManager.Instance.currentGameMode == GameMode.Campaign) SpawnBulletCampaignLogic();
        else SpawnBulletWave(GetDamageAttack(), 1, 0);
        base.AttackLogic();
    }

    private void SpawnBulletCampaignLogic()
    {
        SpawnBullets();
        if (SkillSelectRuntime.MULTI_SHOT.IsOwned()) Run(MultiShot());
    }

    private IEnumerator<Wait> MultiShot()
    {
        // The level is read once, but damage and aim are taken afresh for each volley. Level 2
        // fires at 0, 0.1 and 0.2 seconds.
        for (var repeats = SkillSelectRuntime.MULTI_SHOT.Level(); repeats > 0; repeats--)
        {
            yield return Wait.Seconds(RepeatDelay);
            SpawnBullets();
        }
    }

    private void SpawnBullets() => SpawnBulletWave(GetDamageAttack(), 1 + SkillSelectRuntime.FRONT_SHOT.Level(), SkillSelectRuntime.DIAGONAL_SHOT.Level());

    private void SpawnBulletWave(int damage, int totalBullet, int diagonalShotNumber)
    {
        var (left, right) = (guns[0].spawn, guns[1].spawn);
        foreach (var gun in guns) ShowMuzzle(gun);
        for (var row = 0; row < totalBullet; row++)
        {
            // Row 0 leaves from the muzzles and row 2 starts 1.5 further out. The target shifts by
            // the same amount, so the rows fly parallel.
            var (toLeft, toRight) = (-left.Right * (row * RowSpacing), right.Right * (row * RowSpacing));
            Fire(left.Position + toLeft, attackPos + toLeft, damage);
            Fire(right.Position + toRight, attackPos + toRight, damage);
        }

        DiagonalShot(diagonalShotNumber, damage);
    }

    private void DiagonalShot(int diagonalShotNumber, int damage)
    {
        // A level beyond the table fires no angled pairs, rather than reading past its end.
        if (diagonalShotNumber >= DiagonalAngles.Length) return;
        var (left, right) = (guns[0].spawn, guns[1].spawn);
        var ahead = attackPos - left.Position;
        foreach (var angle in DiagonalAngles[diagonalShotNumber])
        {
            Fire(left.Position - left.Right, left.Position + Quaternion.Around(Object.Up, -angle) * ahead, damage);
            Fire(right.Position + right.Right, right.Position + Quaternion.Around(Object.Up, angle) * ahead, damage);
        }
    }

    private void Fire(Vector3 from, Vector3 target, int damage) => Launch(PoolName.DAVIVO69_BULLET, from, guns[0].spawn.Rotation, target, damage);
}
