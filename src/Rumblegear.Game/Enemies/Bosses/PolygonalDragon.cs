/*
 * Runs a boss fight of three skills, which also serves as the tutorial's opponent. OnEnable starts
 * InitBoss, which flies the dragon in and then hands over to the thinking loop. ChangeState
 * decides between moving and attacking, and AttackPlayer starts one skill. The lock between them
 * is isAttacking: each skill raises it on starting, then lowers it and resets its own rate counter
 * on ending. ClearSkillState hides the effects and resets the flags of an intro or skill that was
 * cut short.
 */
namespace Rumblegear.Game;

/// <summary>The Mystic Dragon: breathes fire, rains it from the sky, and sweeps the ground with it. In the tutorial it cannot be beaten.</summary>
public sealed class PolygonalDragon : SweepingBoss
{
    public const float NearBreathDistance = 15;

    private const int EnragedBelow = 13000, ShieldedAt = 10000, LethalBreath = 10000;
    private const int Barrages = 5, ShotsPerBarrage = 15, BarrageRadius = 20, FlightHeight = 60;

    [Wired] public BossCamera bossCamera = null!;

    /// <summary>The breath at a far car and at a near one, the sweep's flame, and the ground that it scorches.</summary>
    [Wired] public EFireBullet fireObj1 = null!, fireObj2 = null!, fireObj3 = null!, fireArea = null!;
    [Wired] public SceneObject fireChargeFx = null!, body = null!, smokeFx = null!, shield = null!;
    [Wired] public NLinearShot shot = null!;
    public required Template projectileBullet;
    public required float skill1FireDamageRatio, skill2BulletDamageRatio, skill3FireDamageRatio, skill3FireAreaDamageRatio;
    public required SoundClip initClip, skill1Clip, skill3Clip;
    public bool isTutorial;

    private readonly BossIntro intro = new();
    private int skill1FireDamage;
    private bool isBreath;

    public override void AttackDamage(int damage, Action<SceneObject>? dieAction = null)
    {
        if (isProtected || IsDead) return;
        hp = MathF.Max(0, hp - damage);
        if (NTutorial.HasInstance && hp < EnragedBelow) skill1FireDamage = LethalBreath;
        // Putting hp back to 10000 keeps the tutorial from ever reaching Die below, and
        // isProtected turns later hits away. One hit from 13500 to 9000 both makes the breath
        // lethal and raises the shield.
        if (NTutorial.HasInstance && hp < ShieldedAt)
        {
            (isProtected, hp) = (true, ShieldedAt);
            shield.SetActive(true);
        }

        ShowHealth();
        if (hp <= 0) Die();
    }

    protected override void SetUpData()
    {
        base.SetUpData();
        // Kept in a field, unlike the damage of the other skills, because AttackDamage can raise
        // it. Running SetUpData again restores the normal value.
        skill1FireDamage = (int)(skill1FireDamageRatio * baseDamage);
        BossHPController.Instance.SetBossInfor(enemyData.hp, "Mystic Dragon");
    }

    protected override void ChangeState()
    {
        if (isAttacking || !PlayerCar.IsPresent) return;
        var distance = getDistanceToPlayer();
        var wantsToAttack = IsSkill1Due(distance) || IsSkill2Due(distance) || IsSkill3Due(distance);
        // BossIntro leaves a held car in IDLE, and the dragon does not attack a car in that state.
        state = wantsToAttack && RuntimeGameConfig.carCurrent!.state != CarState.IDLE ? EnemyState.Attack : EnemyState.Move;
    }

    protected override void AttackPlayer()
    {
        if (isAttacking) return;
        var distance = getDistanceToPlayer();
        // When several skills are due, the sweep goes before the rain and the rain before the
        // breath. The ones passed over keep their counters.
        if (IsSkill3Due(distance)) Run(PlaySkill3());
        else if (IsSkill2Due(distance)) Run(PlaySkill2());
        else if (IsSkill1Due(distance)) Run(PlaySkill1());
    }

    protected override IEnumerator<Wait> PlaySkill1()
    {
        isAttacking = true;
        PlaySound(skill1Clip);
        anim.Trigger("FlyFireBreath");
        yield return Wait.Seconds(0.3f);
        isBreath = true;
        // The flame is chosen once, as it lights: at 14.9 it is fireObj2, at exactly 15 fireObj1.
        // The choice is not remembered, so both are hidden at the end.
        Light(getDistanceToPlayer() < NearBreathDistance ? fireObj2 : fireObj1, skill1FireDamage);
        fireChargeFx.SetActive(true);
        yield return Wait.Seconds(2);
        Show(false, fireChargeFx, fireObj1.Object, fireObj2.Object);
        (skill1RateCount, isAttacking, isBreath) = (0, false, false);
    }

    protected override IEnumerator<Wait> PlaySkill2()
    {
        LockAtPlayer();
        isAttacking = true;
        // Waiting for the inner routine keeps isAttacking raised throughout. With an NTutorial
        // present but isTutorial off, the counter then restarts at -100, which puts the next rain
        // off by that much more.
        yield return Wait.For(Run(isTutorial ? SpitFireballs() : RainFire()));
        (isAttacking, skill2RateCount) = (false, !isTutorial && NTutorial.HasInstance ? -100 : 0);
    }

    protected override IEnumerator<Wait> PlaySkill3()
    {
        (isWatching, isAttacking) = (false, true);
        PlaySound(initClip);
        anim.Trigger("CastSpell");
        yield return Wait.Seconds(2);

        // The arc is fixed here and does not follow the car afterwards. A car at a bearing of 90
        // degrees gives ends at 30 and 150, swept at 120 / 4 = 30 degrees a second.
        var (left, right) = AimSweep();
        Light(fireArea, (int)(skill3FireAreaDamageRatio * baseDamage));
        Log.Info("AREA DAMAGE: " + fireArea.damage);
        fireChargeFx.SetActive(true);
        yield return TurnTo(left, WindUpSeconds);

        PlaySound(skill3Clip);
        anim.Trigger("IdleBreath");
        fireChargeFx.SetActive(false);
        Light(fireObj3, (int)(skill3FireDamageRatio * baseDamage));
        yield return TurnTo(right, SweepSeconds);
        PlaySound(skill3Clip);
        yield return TurnTo(left, SweepSeconds);

        Show(false, fireArea.Object, fireObj3.Object);
        (skill3RateCount, isAttacking, isWatching) = (0, false, true);
    }

    protected override void ClearSkillState()
    {
        base.ClearSkillState();
        intro.End();
        // The base stops the tweens of Object alone, but RainFire also tilts the body and changes
        // the tag, so those are put back too.
        Tweens.Stop(body);
        (isBreath, isWatching, Object.Tag, body.LocalRotation) = (false, false, Tags.ENEMY, Quaternion.Identity);
        Show(false, fireObj1.Object, fireObj2.Object, fireObj3.Object, fireArea.Object, fireChargeFx, smokeFx);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Run(InitBoss());
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isBreath) breathToPlayer();
    }

    private static void Light(EFireBullet fire, int damage)
    {
        fire.setDamage(damage);
        fire.Object.SetActive(true);
    }

    private Quaternion TowardCar() => Quaternion.Facing((PlayerCar.Position - Position).Flat);

    private void breathToPlayer()
    {
        // At 2 or nearer a small move of the car would swing the direction widely, so she holds
        // still. Otherwise a frame of 0.02 seconds closes about a tenth of the remaining turn.
        if (PlayerCar.IsPresent && getDistanceToPlayer() > 2) Rotation = Quaternion.Blend(Rotation, TowardCar(), Clock.Delta * 5);
    }

    private IEnumerator<Wait> InitBoss()
    {
        var camera = intro.Begin(bossCamera, holdCar: !isTutorial);
        TargetEnemyPoint.Instance.DisableTargetPoint();
        // The landing place must be read before the dragon is lifted 100 above it.
        var place = Position;
        Position += Vector3.Up * 100;
        anim.Trigger("Move");
        Object.TweenPosition(place, 3).OnUpdate(Land);
        yield return Wait.Seconds(3);

        smokeFx.SetActive(true);
        camera.TweenFieldOfView(120, 1);
        yield return TurnTo(TowardCar(), 1);

        smokeFx.SetActive(false);
        isWatching = true;
        PlaySound(initClip);
        anim.Trigger("CastSpell");
        fireObj1.Object.SetActive(true);
        yield return Wait.Seconds(2);

        fireObj1.Object.SetActive(false);
        intro.End();
        // CheckSeePlayer takes at least 1.5 seconds before it starts the loop, so SetUpData below
        // has run by the first attack.
        Run(BossIntro.CheckSeePlayer(this, () => anim.Trigger("CastSpellFly"), () => Run(IECheckState())));
        SetUpData();
        if (!isTutorial) yield break;
        Log.Info("EnemyData HP: " + enemyData.hp);
        InitData(enemyData);
        NTutorial.Instance.OpenTut();
    }

    private IEnumerator<Wait> SpitFireballs()
    {
        for (var i = 0; i < 3; i++)
        {
            anim.Trigger("AttackProjectile");
            yield return Wait.Seconds(0.4f);
            Fire(shot, skill2Damage);
            yield return Wait.Seconds(0.5f);
        }

        yield return Wait.Seconds(0.5f);
    }

    private IEnumerator<Wait> RainFire()
    {
        var perch = Position;
        anim.Trigger("Move");
        body.TweenLocalRotation(body.LocalRotation * Quaternion.Euler(-45, 0, 0), 4);
        // The first leg goes over the car at the present height, the second climbs to 60 above it.
        // The lambda reads the car's height only when the first leg is done.
        Object.TweenPosition(PlayerCar.Position with { Y = perch.Y }, 1).OnUpdate(Land)
            .Then(() => Object.TweenY(PlayerCar.Position.Y + FlightHeight, 1).OnUpdate(Land));
        (myRigidbody!.UsesGravity, Object.Tag) = (false, "Untagged");
        // Long enough for both one-second legs and for the four-second tilt of the body.
        yield return Wait.Seconds(4);

        PlaySound(skill1Clip);
        Tweens.Stop(body);
        body.LocalRotation = Quaternion.Identity;
        for (var barrage = 0; barrage < Barrages; barrage++)
        {
            // Five barrages of 15 make 75 fireballs over five seconds.
            for (var i = 0; i < ShotsPerBarrage; i++) DropFireball();
            yield return Wait.Seconds(1);
        }

        yield return Wait.Seconds(3);
        anim.Trigger("FlyDown");
        // Gravity stays off until the perch is reached, so that it does not pull against the
        // tween.
        Object.TweenPosition(perch, 2).OnUpdate(Land).Then(() => (myRigidbody.UsesGravity, Object.Tag) = (true, Tags.ENEMY));
    }

    private void DropFireball()
    {
        var ball = projectileBullet.TakeAt(Position);
        ball.Require<EBullet>().setDamage((int)(skill2BulletDamageRatio * baseDamage));
        // The target lies on a circle of 20 around the car's present position, never on the car
        // itself. An angle of 0 gives the point 20 along Vector3.Right.
        var spot = PlayerCar.Position + Quaternion.Euler(0, Dice.Range(0, 360), 0) * Vector3.Right * BarrageRadius;
        ball.TweenPosition(spot, Dice.Range(1f, 2f)).Then(ball.ReturnToPool);
    }
}
