/*
 * Bites by a single skill whose hit lands half a second after its animation starts, and only then
 * restarts the cooldown. Enabling it sets up its numbers first, then starts the pace loop.
 */
namespace Rumblegear.Game;

/// <summary>A gorgon's cobra. It bites, and its pace drifts.</summary>
public sealed class ToonCobraSub : ESkillBase
{
    public const float WindUp = 0.5f;

    protected override IEnumerator<Wait> PlaySkill1()
    {
        isAttacking = true;
        anim.Trigger("AttackBite");
        yield return Wait.Seconds(WindUp);
        Strike();
        (skill1RateCount, isAttacking) = (0, false);
        anim.Trigger("Move");
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetUpData();
        Run(ChangeEnemySpeed());
    }
}
