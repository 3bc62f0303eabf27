namespace Rumblegear.Game;

/// <summary>A homing rocket. It takes its car's target, or else any monster, and blows up on what it meets or when its fuel is gone.</summary>
public sealed class RocketRaptor : Component
{
    private const int DamageSpread = 10;
    private const int SurvivalRedraws = 2;
    private const float ShakeReach = 40;

    public required float MissileSpeed, turn;
    public required SoundClip expClip, appearClip;
    public float expVolume = 1, appearVolume = 1;
    public float force = 20, timeLife = 5;

    /// <summary>A rocket with an explosion of its own belongs to the template pool, and one without to the named pools.</summary>
    public Template? expPrefab;

    private Body rb = null!;
    private Car car = null!;
    private SceneObject? Target;
    private Vector3 dirDefault;
    private float timeLifeCurrent;
    private int damage;

    /// <summary>The aim point of any monster of the level. A rocket sent at its feet would meet the ground first.</summary>
    public static SceneObject? RandomMonster()
    {
        if (EnemySpawner.HasInstance) return EnemySpawner.enemyList.Count > 0 ? TargetSearch.CenterOf(Dice.Rules.Pick(EnemySpawner.enemyList).Object) : null;
        return Scenes.FindAllByTag(Tags.ENEMY) is { Count: > 0 } tagged ? TargetSearch.CenterOf(Dice.Rules.Pick(tagged)) : null;
    }

    public void Setup(int dmg, Car owner)
    {
        (damage, car, dirDefault) = (dmg, owner, owner.Object.Forward);
        Object.GetInChildren<TrailRenderer>()?.Clear();
        ShotLook.Paint(Object, hostile: !owner.IsMainCar());
        SoundManager.Instance.PlayOneShotFx(Position, appearClip, appearVolume);
    }

    public void DestroyRocket()
    {
        if (Vector3.Distance(Position, car.Position) < ShakeReach) CameraControl.Instance.ShakeCamera(0.275f, 0.1f);
        if (expPrefab is null)
        {
            ShotLook.Paint(PoolManager.Instance.PopPool(PoolName.EXPLOSION_ROCKET_DAVIVO69, Position), hostile: !car.IsMainCar());
            PoolManager.Instance.PushPool(Object, PoolName.DAVIVO69_ROCKET);
        }
        else
        {
            ShotLook.Paint(PoolByID.Instance.GetPrefab(expPrefab, Position, Quaternion.Identity), hostile: !car.IsMainCar());
            PoolByID.Instance.PushToPool(Object);
        }
    }

    protected override void OnWake() => rb = Object.Require<Body>();

    // A draw of its own car is tried again, twice at most; the third draw stands.
    private SceneObject? RivalInSurvival()
    {
        var draw = RandomTargetInsideSurvival();
        for (var again = 0; again < SurvivalRedraws && draw == car.Object; again++) draw = RandomTargetInsideSurvival();
        return draw is null ? null : TargetSearch.CenterOf(draw);
    }

    protected override void OnEnable() => (Target, timeLifeCurrent) = (null, timeLife);

    protected override void OnFrame()
    {
        var heading = Target.Exists() ? Target.Position - Position : dirDefault;
        Rotation = Quaternion.Blend(Rotation, Quaternion.Facing(heading), Clock.Delta * turn);
        rb.Velocity = Object.Forward * MissileSpeed;
        if (!Target.Exists()) Target = car.carAttack.enemyTarget ?? (GameManager.Instance.currentGameMode == GameMode.Survival ? RivalInSurvival() : RandomMonster());
    }

    /// <summary>A random car of the match, or none when this rocket's car is the last.</summary>
    public SceneObject? RandomTargetInsideSurvival()
    {
        if (!SurvivalGameControl.HasInstance || SurvivalGameControl.Instance.carList is not { Count: > 0 } cars) return null;
        if (cars.Count == 1 && cars[0] == car) return null;
        return Dice.Rules.Pick(cars).Object;
    }

    protected override void OnLateFrame()
    {
        if (timeLifeCurrent > 0) timeLifeCurrent -= Clock.Delta;
        else DestroyRocket();
    }

    protected override void OnOverlapBegin(Collider other)
    {
        var hit = other.Object;
        if (!Object.ActiveSelf || hit.IsWithin(car.Object)) return;
        if (hit.Tag == Tags.ENEMY_SHIELD) TextDamage.AddText(TextType.BLOCK_DAMAGE, 0, Position);
        else if (hit.Tag == Tags.CAR) hit.Require<Car>().carHealth.Damaged(damage);
        else if (!Breakables.TryDamage(hit, damage)) other.AttachedBody?.AddImpulse(Object.Forward * force);

        if (hit.Tag == Tags.ENEMY && hit.GetInParents<Enemy>() is { } enemy) HitEnemy(enemy);
        DestroyRocket();
    }

    private void HitEnemy(Enemy enemy)
    {
        var dealt = Dice.Range(damage - DamageSpread, damage + DamageSpread);
        SoundManager.Instance.PlayOneShotFx(Position, expClip, expVolume);
        enemy.AttackDamage(dealt);
        TextDamage.AddText(TextType.DAMAGE_CRIT, dealt, Position);
    }
}
