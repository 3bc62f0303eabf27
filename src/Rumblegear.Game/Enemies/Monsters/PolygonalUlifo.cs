namespace Rumblegear.Game;

/// <summary>Hops at the car on two striking legs; an elite rises out of sight on a rope and drops onto the car. Its pace drifts.</summary>
public sealed class PolygonalUlifo : ESkillBase
{
    public const float HopSeconds = 0.2f, RiseSeconds = 1.5f, HangSeconds = 3, DropSeconds = 1;

    private const float HopHeight = 4;
    private const float Altitude = 300;

    [Wired] public UlifoLeg[] unifoLegs = null!;
    [Wired] public SceneObject rope = null!;
    public SoundClip? attackClip;

    protected override void OnEnable()
    {
        base.OnEnable();
        SetUpData();
        Run(ChangeEnemySpeed());
    }

    // A strike or a drop cut short must not leave the legs out, the rope hanging or the body on its way up.
    protected override void ClearSkillState()
    {
        ShowLegs(false);
        rope.SetActive(false);
        Tweens.Stop(Object);
    }

    /// <summary>From the template's pace, so that after the first drift the difficulty no longer counts.</summary>
    protected override IEnumerator<Wait> ChangeEnemySpeed()
    {
        while (true)
        {
            yield return Wait.Seconds(Dice.Range(3, 7));
            enemyMove?.SetSpeed(moveSpeed + Dice.Range(3, 15));
        }
    }

    protected override IEnumerator<Wait> PlaySkill1() => WhenFree(LegStrike());

    private IEnumerator<Wait> LegStrike()
    {
        isAttacking = true;
        anim.Trigger("AttackLeg");
        if (attackClip is not null)
        {
            Log.Info("play clip attack");
            PlaySound(attackClip);
        }

        ShowLegs(true);
        foreach (var leg in unifoLegs.Take(2)) leg.damage = skill1Damage;
        Object.TweenHops((Position + PlayerCar.Position) / 2, HopHeight, 1, HopSeconds).OnUpdate(Land);
        yield return Wait.Seconds(1);
        (skill1RateCount, isAttacking) = (0, false);
        ShowLegs(false);
        state = EnemyState.Move;
        anim.Trigger("Move");
    }

    protected override IEnumerator<Wait> PlaySkill2() => WhenFree(RiseAndDrop());

    private IEnumerator<Wait> RiseAndDrop()
    {
        isAttacking = true;
        rope.SetActive(true);
        SetKinematic(true);
        Object.TweenY(Position.Y + Altitude, RiseSeconds);
        yield return Wait.Seconds(HangSeconds);
        var car = PlayerCar.Position;
        Position = car + Vector3.Up * Altitude;
        Object.TweenPosition(car, DropSeconds);
        yield return Wait.Seconds(DropSeconds);
        SetKinematic(false);
        rope.SetActive(false);
        (isAttacking, skill2RateCount) = (false, 0);
    }

    private void ShowLegs(bool shown)
    {
        foreach (var leg in unifoLegs.Take(2)) leg.Object.SetActive(shown);
    }

    private void SetKinematic(bool kinematic)
    {
        if (myRigidbody is { } body) (body.IsKinematic, body.Velocity) = (kinematic, Vector3.Zero);
    }
}
