namespace Rumblegear.Game;

/// <summary>Lobs three shells in a row, each onto where the car is as it leaves.</summary>
public sealed class ToonTotemMonster : ESkillBase
{
    private const int Shells = 3;

    [Wired] public TotemMonsterShot shot = null!;
    public float timeBetweenBullet = 1;

    protected override IEnumerator<Wait> PlaySkill1()
    {
        isAttacking = true;
        for (var i = 0; i < Shells; i++)
        {
            shot.SetDamage(skill1Damage);
            shot.Shot();
            anim.Trigger("ArcAttack");
            yield return Wait.Seconds(timeBetweenBullet);
        }

        anim.Trigger("Idle");
        (skill1RateCount, isAttacking) = (0, false);
    }
}
