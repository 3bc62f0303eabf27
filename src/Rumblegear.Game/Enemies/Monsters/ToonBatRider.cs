/*
 * Picks between two skills by range and cooldown alone, through its own ChangeState and
 * AttackPlayer. The first sets the state, the second starts the skill, and the dive wins when both
 * are due. isAttacking keeps both methods out until FlyOn clears it.
 */
namespace Rumblegear.Game;

/// <summary>Breathes fire and dives at the car. It needs no rank for either.</summary>
public sealed class ToonBatRider : ESkillBase
{
    /// <summary>Carries an <see cref="EFireBullet"/> and its box.</summary>
    [Wired] public SceneObject firefx = null!;
    public SoundClip? fireClip;

    protected override void ChangeState()
    {
        if (isAttacking || player is null) return;
        var distance = getDistanceToPlayer();
        state = PlayerCar.IsDriving && (IsSkill1Due(distance) || IsSkill2Due(distance)) ? EnemyState.Attack : EnemyState.Move;
    }

    protected override void AttackPlayer()
    {
        if (isAttacking) return;
        var distance = getDistanceToPlayer();
        if (IsSkill2Due(distance)) Run(PlaySkill2());
        else if (IsSkill1Due(distance)) Run(PlaySkill1());
    }

    protected override IEnumerator<Wait> PlaySkill1()
    {
        isAttacking = true;
        PlaySound(fireClip);
        var reach = firefx.Require<BoxCollider>();
        // With the box off for the first 0.2 s, the flames are seen before they can touch
        // anything. The fire then burns for 1.3 s more.
        reach.Enabled = false;
        Breathe();
        yield return Wait.Seconds(0.2f);
        reach.Enabled = true;
        yield return Wait.Seconds(1.3f);
        skill1RateCount = 0;
        FlyOn();
    }

    protected override IEnumerator<Wait> PlaySkill2()
    {
        isAttacking = true;
        anim.Trigger("Move");
        // The target is read once, so a moving car can leave it. The dive takes half of the
        // one-second wait below, and the fire starts after the rest.
        Object.TweenPosition(PlayerCar.Position, 0.5f).OnUpdate(Land);
        yield return Wait.Seconds(1);
        Breathe();
        yield return Wait.Seconds(0.3f);
        Strike();
        yield return Wait.Seconds(0.3f);
        skill2RateCount = 0;
        FlyOn();
    }

    protected override void ClearSkillState()
    {
        firefx.SetActive(false);
        // The fire skill may be stopped while its box is off. The dive lights the same fire
        // without enabling the box, so it relies on finding it on.
        firefx.Require<BoxCollider>().Enabled = true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetUpData();
    }

    private void Breathe()
    {
        anim.Trigger("Attack");
        firefx.Require<EFireBullet>().setDamage(skill1Damage);
        firefx.SetActive(true);
    }

    private void FlyOn()
    {
        firefx.SetActive(false);
        anim.Trigger("Move");
        isAttacking = false;
    }
}
