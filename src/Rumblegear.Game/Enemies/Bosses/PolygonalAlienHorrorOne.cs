/*
 * Shows the tail's hitbox for half a second per stab; each showing re-arms its single hit, so the
 * damage is set first.
 */
namespace Rumblegear.Game;

/// <summary>The quick scorpion, which stabs with its tail.</summary>
public sealed class PolygonalAlienHorrorOne : AlienHorrorPart
{
    [Wired] public AlienHorrorTail tail = null!;

    protected override string AppearClip => "TailSwingAttack";

    protected override IEnumerator<Wait> PlaySkill1()
    {
        isAttacking = true;
        anim.Trigger("StabAttack");
        tail.damage = skill1Damage;
        tail.Object.SetActive(true);
        yield return Wait.Seconds(0.5f);
        tail.Object.SetActive(false);
        EndSkill();
    }

    protected override void ClearSkillState()
    {
        base.ClearSkillState();
        // A stab cut short never reaches its own hiding step.
        tail.Object.SetActive(false);
    }
}
