namespace Rumblegear.Game;

/// <summary>A wolf's cub: it leaps at the car at once, then bites whether the car moves or not. It is none of the level's kills.</summary>
public sealed class PolygonWolfSub : WolfBase
{
    private const float DieSeconds = 2;

    public override void Die()
    {
        if (IsDead) return;
        SetSolid(false);
        anim.Trigger("Die");
        Interrupt();
        ClearSkillState();
        state = EnemyState.Die;
        Run(IEDie());
    }

    protected override void OnWake()
    {
        base.OnWake();
        anim.Trigger("Idle0");
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        Act(mayTurn: true);
    }

    protected override void OnIdleFrame() => anim.Trigger("Idle");

    protected override void Decide()
    {
        if (player is null) return;
        if (!isJumpDone)
        {
            JumpToPlayer();
            return;
        }

        ChooseByDistance(mayBite: true);
    }

    protected override IEnumerator<Wait> IEDie()
    {
        yield return Wait.Seconds(DieSeconds);
        MonsterDrops.Roll(this);
        Vanish();
    }
}
