namespace Rumblegear.Game;

/// <summary>Walks like others; its skill teleports it beside the car, where it charges and blows up with a stunning blast.</summary>
public sealed class PolygonalRobotHermitTwo : ESkillBase
{
    public const float TeleportWindUp = 0.3f, ChargeDelay = 0.5f, ChargeSeconds = 1.5f;

    private const float LandingScatter = 10;
    private const float BlastLift = 5;
    private const float HopHeight = 5, HopSeconds = 1;

    [Wired] public SceneObject teleFx = null!, fxCharge = null!;

    /// <summary>Carries a <see cref="RobotHermitTwoExplosion"/>.</summary>
    [Wired] public Template fxExplosionPrefab = null!;
    public float timeStun = 1;
    public SoundClip? teleportClip;

    /// <summary>All at once: its blast calls it, and it counts as a kill like a shot from the car. Its loot drops even as a minion.</summary>
    public override void Die()
    {
        if (IsDead) return;
        SetSolid(false);
        Interrupt();
        state = EnemyState.Die;
        if (!extendEnemy) CountKill();
        KillRewards.StealHealth();
        MonsterDrops.Roll(this);
        Vanish();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetUpData();
        (state, isAttacking) = (EnemyState.Idle, false);
        anim.Trigger("Jump");
        Object.TweenHops(Position, HopHeight, 1, HopSeconds).OnUpdate(Land);
    }

    protected override void ClearSkillState()
    {
        teleFx.SetActive(false);
        fxCharge.SetActive(false);
        Tweens.Stop(Object);
    }

    protected override IEnumerator<Wait> PlaySkill1() => WhenFree(TeleportAndBlast());

    private IEnumerator<Wait> TeleportAndBlast()
    {
        isAttacking = true;
        anim.Trigger("Jump");
        PlaySound(teleportClip);
        yield return Wait.Seconds(TeleportWindUp);

        var car = PlayerCar.Position;
        teleFx.SetActive(true);
        Position = car + new Vector3(Dice.Range(-LandingScatter, LandingScatter), 0, Dice.Range(-LandingScatter, LandingScatter));
        Land();
        yield return Wait.Seconds(ChargeDelay);
        anim.Trigger("Charge");
        fxCharge.SetActive(true);
        yield return Wait.Seconds(ChargeSeconds);

        fxCharge.SetActive(false);
        var blast = fxExplosionPrefab.TakeAt(Position + Vector3.Up * BlastLift).Require<RobotHermitTwoExplosion>();
        (blast.damage, blast.timeStun) = (skill1Damage, timeStun);
        skill1RateCount = 0;
        teleFx.SetActive(false);
        isAttacking = false;
        Die();
    }
}
