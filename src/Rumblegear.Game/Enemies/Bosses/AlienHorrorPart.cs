/*
 * Gives a scorpion the laser sweep that all three have and ties its health and death to the nest
 * above it. The nest calls Appear, then InitBoss, which starts the thinking loop once the car is
 * near. Later calls to ShotLaze cut into whatever the part is doing. Damage and death are passed
 * up, so that the nest can redraw its bar and count its losses.
 */
namespace Rumblegear.Game;

/// <summary>One of the three scorpions. Each has a skill of its own, and all sweep a laser when their nest says so.</summary>
public abstract class AlienHorrorPart : SweepingBoss
{
    private const float BeamOvershoot = 10;

    [Wired] public NShotLaser shotLazer = null!;
    [Wired] public SceneObject lazerStartFx = null!;
    public SoundClip? initSound;
    public int lazerDamage;

    private PolygonalAlienHorror? nest;
    private bool isShotLaze;

    protected abstract string AppearClip { get; }

    public void Appear() => anim.Trigger(AppearClip);

    public void InitBoss()
    {
        Run(BossIntro.CheckSeePlayer(this, () => anim.Trigger("Idle"), () => Run(IECheckState())));
        Run(ChangeEnemySpeed());
    }

    public void ShotLaze()
    {
        if (isShotLaze) return;
        Interrupt();
        Run(IEShotLaze());
    }

    public override void AttackDamage(int damage, Action<SceneObject>? dieAction = null)
    {
        base.AttackDamage(damage);
        // The part's own hp has to fall first: the nest ignores the amount and adds up what its
        // parts have left.
        nest?.AttackDamage(damage);
    }

    public override void Die()
    {
        // A repeated call must not reach SubEnemyDie, which counts down by one each time.
        if (IsDead) return;
        hp = 0;
        nest?.SubEnemyDie();
        base.Die();
    }

    protected void EndSkill()
    {
        (skill1RateCount, isAttacking, state) = (0, false, EnemyState.Move);
        anim.Trigger("Move");
    }

    protected override void ClearSkillState()
    {
        base.ClearSkillState();
        (isShotLaze, isWatching) = (false, true);
        Show(false, shotLazer.Object, lazerStartFx);
    }

    protected override void OnWake()
    {
        base.OnWake();
        nest = Object.GetInParents<PolygonalAlienHorror>();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        PlaySound(initSound);
    }

    private IEnumerator<Wait> IEShotLaze()
    {
        (isShotLaze, isAttacking, state) = (true, true, EnemyState.Attack);
        lazerStartFx.SetActive(true);
        anim.Trigger("Stop");
        shotLazer.SetDamage(lazerDamage);
        var (left, right) = AimSweep();
        yield return TurnTo(left, WindUpSeconds);

        shotLazer.Object.SetActive(true);
        // The reach is measured once, as the beam lights: a car 25 away gives a beam of 35 for
        // both sweeps.
        if (PlayerCar.IsPresent) shotLazer.distanceLaze = getDistanceToPlayer() + BeamOvershoot;
        yield return TurnTo(right, SweepSeconds);
        yield return TurnTo(left, SweepSeconds);

        ClearSkillState();
        // ClearSkillState leaves isAttacking alone, so it is lowered here before the loops start
        // again.
        isAttacking = false;
        Run(IECheckState());
        Run(ChangeEnemySpeed());
    }
}
