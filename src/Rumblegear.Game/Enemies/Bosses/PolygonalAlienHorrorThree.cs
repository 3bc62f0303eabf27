/*
 * Turns to the car once, fires a volley 0.1 seconds into the flick, and stays locked in the attack
 * for a second more before EndSkill frees it.
 */
namespace Rumblegear.Game;

/// <summary>The heavy scorpion, which flicks volleys from its tail.</summary>
public sealed class PolygonalAlienHorrorThree : AlienHorrorPart
{
    [Wired] public NLinearShot shot = null!;

    protected override string AppearClip => "SliceAttack";

    protected override IEnumerator<Wait> PlaySkill1()
    {
        isAttacking = true;
        LockAtPlayer();
        anim.Trigger("FlickAttack");
        yield return Wait.Seconds(0.1f);
        Fire(shot, skill1Damage);
        yield return Wait.Seconds(1);
        EndSkill();
    }
}
