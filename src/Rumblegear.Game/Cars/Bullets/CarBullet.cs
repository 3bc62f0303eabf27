/*
 * Carries a pooled shot from launch to impact. Setup must come after the copy is enabled and
 * placed, because OnEnable clears the ailments and refills the ricochets, and FlyTo takes the
 * current position as the start. OnStep then moves it along a line or a curve, given the launch
 * time. A contact goes through OnOverlapBegin to Touch, which deals damage by tag and hands on to
 * Burst or, for monsters and shields, to AfterCollider, where the skills choose between bouncing,
 * flying on and Release.
 */
namespace Rumblegear.Game;

/// <summary>
/// A car's pooled shot. It flies to a point and on past it, and deals with the first thing that it touches by that
/// thing's tag. It has no lifetime: its template adds one.
/// </summary>
public class CarBullet : Component, IEffect
{
    private const int Ricochets = 2;
    private const float RicochetReach = 20, ArcFlatness = 1.25f, BoltBonus = 0.5f, PredatorBelow = 0.5f;

    public required CarBulletData bulletData;
    public required PoolName expPrefab, bulletName;

    /// <summary>A star skill's effect rides on this flight.</summary>
    public bool applyStarSkillEff;

    /// <summary>
    /// Emptied by OnEnable, so ailments for a launch must be added once the copy is active.
    /// </summary>
    protected readonly List<EffectAttach> effectAttachs = [];
    protected Vector3 target, direct, p0, p1;
    protected float forceAmount, t0, speed, distance;
    protected int damage, shooterID;
    protected bool isCrit, isShowTextDamage;
    protected Action<string>? OnKillTargetAction;

    /// <summary>
    /// Two slots, because one of the monsters found may be the one just hit.
    /// </summary>
    private readonly Collider[] ricochetColls = new Collider[2];
    private TrailRenderer? trail;
    private Collider? lastTouched;
    private int boundRicochetNumber;

    private static Car? Player => RuntimeGameConfig.carCurrent.Exists() ? RuntimeGameConfig.carCurrent : null;

    public virtual void AddEffectAttach(EffectAttach effect) => effectAttachs.Add(effect);

    public virtual List<EffectAttach> GetEffectsAttach() => effectAttachs;

    public virtual void Setup(Vector3 target, int damage, float forceAmount, int shooterID, bool isShowTextDamage, Action<string>? OnKillTargetAction)
    {
        (this.damage, this.forceAmount, this.shooterID) = (damage, forceAmount, shooterID);
        (this.isShowTextDamage, this.OnKillTargetAction) = (isShowTextDamage, OnKillTargetAction);
        trail?.Clear();
        ShotLook.Paint(Object, hostile: !isShowTextDamage);
        FlyTo(target);

        // The player's luck counts for every bullet, a rival's too.
        var luck = Player is { } player
            ? player.carAttack.critRatioFromCar + PassiveSkill.CRIT_RATE_BOOST.Value() + StaticVariables.CRIT_RATE_SKILL_VALUE * SkillSelectRuntime.CRIT_RATE.Level()
            : 0;
        // Rolled once per launch; the bounces and pierced monsters that follow share the result.
        isCrit = MathExtensions.RandomProbability(luck + bulletData.critRatio);
    }

    /// <summary>The damage with a crit counted in. Each call may also bring down a bolt.</summary>
    public int GetDamageBullet() => (int)((RollBolt() + (isCrit ? CritMultiplier() : 1)) * damage);

    public virtual void ShakeCamera() => CameraControl.Instance.ShakeCamera(0.15f, 0.15f);

    protected override void OnWake() => trail = Object.GetInChildren<TrailRenderer>();

    protected override void OnEnable()
    {
        Tweens.Stop(Object);
        effectAttachs.Clear();
        boundRicochetNumber = Ricochets;
    }

    /// <summary>
    /// A distance of zero marks a copy with no flight, which OnStep leaves alone until FlyTo sets a
    /// new one.
    /// </summary>
    protected override void OnDisable() => (applyStarSkillEff, distance) = (false, 0);

    protected override void OnStep()
    {
        if (distance == 0) return;
        var next = bulletData.bulletTrajectory == CarBulletTrajectory.CURVED
            ? BezierCurve.Quadratic(speed * Clock.Step, distance, t0, Clock.Time, p0, p1, target)
            : BezierCurve.Linear(speed * Clock.Step, distance, t0, Clock.Time, p0, target);
        // An unchanged position gives no direction to face.
        if (next != Position) Object.Place(next, Quaternion.Facing(next - Position));
    }

    // One step can bring two contacts; a bullet that the first has spent must not act on the second.
    protected sealed override void OnOverlapBegin(Collider other)
    {
        if (!Object.ActiveSelf) return;
        lastTouched = other;
        Touch(other);
    }

    /// <summary>
    /// The curve's control point sits above the middle of the path, higher for longer shots: a
    /// distance of 10 lifts it by 10 / 1.25 = 8.
    /// </summary>
    protected virtual void MoveSetup() => p1 = (target + p0) / 2 + Vector3.Up * (distance / ArcFlatness);

    protected virtual void Touch(Collider other)
    {
        var hit = other.Object;
        switch (hit.Tag)
        {
            case Tags.ENEMY_SHIELD:
                if (isShowTextDamage) TextDamage.AddText(TextType.BLOCK_DAMAGE, 0, Position);
                AfterCollider();
                break;
            // A thing tagged as a monster but with no Enemy falls to the default case and gets the
            // plain impulse.
            case Tags.ENEMY when hit.GetInParents<Enemy>() is { } enemy:
                if (HitEnemy(enemy, other.AttachedBody)) AfterCollider();
                break;
            case Tags.LOOT_CHEST or Tags.OBJ_CAN_ATTACK or Tags.GATE:
                var dealt = GetDamageBullet();
                // False here means a chest tag with neither chest component; the bullet then flies
                // on.
                if (!Breakables.TryDamage(hit, dealt)) break;
                if (hit.Tag == Tags.OBJ_CAN_ATTACK) TextDamage.AddText(TextType.DAMAGE_ENEMY, dealt, Position);
                Burst();
                break;
            case Tags.CAR:
                // The shooter's own car is passed through without spending the bullet.
                if (hit.Id == shooterID) break;
                HitCar(hit.Require<Car>());
                Burst();
                break;
            default:
                other.AttachedBody?.AddImpulse(Object.Forward * bulletData.force);
                Burst();
                break;
        }
    }

    /// <summary>False after a headshot, which the bullet flies through.</summary>
    protected bool HitEnemy(Enemy enemy, Body? body)
    {
        // Each hit draws anew, first the bolt and then a spread of up to four points either way;
        // the giant killer's bonus multiplies the sum of both.
        var value = GetDamageBullet() + Dice.Range(-4, 4);
        if (SkillSelectRuntime.GIANT_KILLER.IsOwned() && (enemy.enemyData.isBoss || enemy.enemyData.IsElite()))
            value = (int)((1 + StaticVariables.GIANT_KILLER_SKILL_VALUE) * value);
        enemy.AttackDamage(value);
        // A protected enemy still gets the AttackDamage call and counts as a hit for
        // AfterCollider, but no text, ailment or push follows.
        if (enemy.isProtected) return true;
        if (RollHeadshot(enemy)) return false;

        TextDamage.AddText(isCrit ? TextType.DAMAGE_CRIT : TextType.DAMAGE_ENEMY, value, Position);
        if (isCrit && RuntimeGameConfig.isFreezeWhenCrit) enemy.SetFreeze(StaticVariables.FREEZE_WHEN_CRIT_TIME);
        if (isCrit) ShakeCamera();

        AddEffectAttach();
        foreach (var effect in effectAttachs) effect.TryOn(enemy);
        body?.AddImpulse(direct * forceAmount * (SkillSelectRuntime.PUSH_SHOT.IsOwned() ? 2 : 1));
        return true;
    }

    /// <summary>A crit only looks bigger on a car.</summary>
    protected void HitCar(Car victim)
    {
        victim.carHealth.Damaged(damage, OnKillTargetAction);
        if (isShowTextDamage) TextDamage.AddText(isCrit ? TextType.DAMAGE_CRIT : TextType.DAMAGE_ENEMY, damage, Position);
        foreach (var effect in effectAttachs) effect.TryOn(victim);
        victim.rb.AddImpulse(direct * forceAmount);
    }

    /// <summary>Adds the ailments of the run's skills, once more with every monster hit.</summary>
    protected void AddEffectAttach()
    {
        if (SkillSelectRuntime.FROZEN_SHOT.IsOwned())
            AddEffectAttach(new(Effects.FREEZE, StaticVariables.FROZEN_RATIO_SKILL_VALUE, StaticVariables.FROZEN_TIME_SKILL_VALUE));
        if (SkillSelectRuntime.FIRE_SHOT.IsOwned())
            AddEffectAttach(new(Effects.BURN, StaticVariables.FIRE_SHOT_RATIO_SKILL_VALUE, StaticVariables.FIRE_SHOT_TIME_SKILL_VALUE));
    }

    /// <summary>After a monster or its shield: the bullet bounces on, flies through or is spent.</summary>
    protected virtual void AfterCollider()
    {
        // Ricochet goes before piercing: with both skills the bullet bounces while it has bounces
        // left and pierces after that.
        SpawnBlast();
        if (SkillSelectRuntime.RICOCHET.IsOwned() && boundRicochetNumber > 0) Ricochet();
        else if (!SkillSelectRuntime.PIERCING_SHOT.IsOwned()) Release();
    }

    protected void Burst()
    {
        SpawnBlast();
        Release();
    }

    /// <summary>The impact effect, in its shooter's colours.</summary>
    protected void SpawnBlast() => ShotLook.Paint(PoolManager.Instance.PopPool(expPrefab, Position), hostile: !isShowTextDamage);

    protected virtual void Release()
    {
        // The check keeps a copy that is already inactive from being pushed to its pool twice.
        if (Object.ActiveSelf) PoolManager.Instance.PushPool(Object, bulletName);
    }

    private void FlyTo(Vector3 point)
    {
        (target, p0, t0, speed) = (point, Position, Clock.Time, bulletData.speedMove);
        (direct, distance) = ((point - p0).Flat.Normalized, Vector3.Distance(point, p0));
        // A target at the bullet's own place gives no path, so the copy goes back at once, even
        // from within Setup. MoveSetup needs the p0, target and distance set above.
        if (distance == 0) Release();
        else MoveSetup();
    }

    private void Ricochet()
    {
        boundRicochetNumber--;
        // Both slots must be filled, or the bullet is spent, even one that could pierce. With two
        // found, the second is taken if the first is lastTouched, otherwise the first.
        if (Physics.OverlapSphere(Position, RicochetReach, ricochetColls, StaticVariables.ENEMY_LAYER, triggers: false) < ricochetColls.Length) Release();
        else FlyTo(TargetSearch.CenterOf(ricochetColls[ricochetColls[0] == lastTouched ? 1 : 0].Object).Position);
    }

    private float CritMultiplier()
    {
        var gear = RuntimeStorage.carDataPersistent.IsFullGear()
            ? PassiveSkill.FULL_GEAR.Value() * PassiveSkillManager.Instance.GetDataSkillByName(PassiveSkill.FULL_GEAR)!.GetSubLevelUpAmount(0)
            : 0;
        // With no player car the comparison is against null, which is false and gives 0.
        var predator = RuntimeGameConfig.buffPredator && Player?.carHealth.GetHealthRatio() < PredatorBelow ? 1 : 0;
        var skills = PassiveSkill.CRIT_DAMAGE_BOOST.Value() + StaticVariables.CRIT_DMG_SKILL_VALUE * SkillSelectRuntime.CRIT_DMG.Level();
        // With the default critDamageRatio of 1 and no bonuses this is 2, so 30 damage becomes 60,
        // or 75 when a bolt adds its 0.5.
        return predator + gear + (bulletData.critDamageRatio + 1 + skills);
    }

    private float RollBolt()
    {
        if (!SkillSelectRuntime.BOLT_SHOT.IsOwned() || !MathExtensions.RandomProbability(StaticVariables.BOLT_SHOT_SKILL_VALUE)) return 0;
        PoolByID.Instance.GetPrefab(ResourceLoading.GetOtherPrefab(ResourceLoading.OtherName.LIGHTING_ENEMY)!, target + Vector3.Up * 2, Quaternion.Identity);
        return BoltBonus;
    }

    private bool RollHeadshot(Enemy enemy)
    {
        // Runs after AttackDamage, so the normal damage is already dealt. True makes HitEnemy
        // return early, without its text, ailments and push, and Touch then lets the bullet fly on
        // with no blast.
        if (!SkillSelectRuntime.HEADSHOT.IsOwned() || !enemy.enemyData.IsDefaultEnemy()) return false;
        if (!MathExtensions.RandomProbability(StaticVariables.HEADSHOT_SKILL_VALUE)) return false;
        enemy.Die();
        TextDamage.AddText("Headshot", enemy.Position);
        CameraControl.ShakeCamera(Object);
        return true;
    }
}
