/*
 * Attacks only through the hermits it summons, then waits a second before EndSkill lets it act
 * again.
 */
namespace Rumblegear.Game;

/// <summary>The crowned scorpion, whose slice calls up a ring of small hermits.</summary>
public sealed class PolygonalAlienHorrorTwo : AlienHorrorPart
{
    private const float HermitCircle = 10;

    public required Template miniPolygonalRobotHermit;
    public required float ratioHpHermit;

    protected override string AppearClip => "FlickAttack";

    public void InitMiniRobotHermit()
    {
        var count = Dice.Range(3, 10);
        // Six hermits would stand 60 degrees apart, from 0 to 300. Their hp is a share of this
        // scorpion's.
        for (var i = 0; i < count; i++) Summon(miniPolygonalRobotHermit, 360 / count * i, HermitCircle, (int)(ratioHpHermit * enemyData.hp), skill1Damage);
    }

    protected override IEnumerator<Wait> PlaySkill1()
    {
        isAttacking = true;
        anim.Trigger("SliceAttack");
        InitMiniRobotHermit();
        yield return Wait.Seconds(1);
        EndSkill();
    }
}
