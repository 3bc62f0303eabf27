namespace Rumblegear.Game;

/// <summary>The base of every monster: its record, hit points, stun, freeze and burn, and its death.</summary>
public class Enemy : Component
{
    protected const float ThinkSeconds = 0.5f;

    /// <summary>A boss is under fire without pause, and at full strength would be white for the whole fight.</summary>
    protected const float BossFlash = 0.3f;

    private const float EliteScale = 1.3f;
    private const float FlashSeconds = 0.1f;
    private const float BurnTickSeconds = 0.1f;
    private const float FallOutHeight = -130;
    private const float DeveloperHoldSeconds = 3;
    private const int MaxWantedKills = 3;

    /// <summary>The factor that monsters pass to their shot patterns. A skill of the run lowers it.</summary>
    public static float ratioBulletSpeed = 1;

    public EnemyName enemyName;
    public EnemyData enemyData = new();
    [Wired] public HealthBarComponent healthBarComponent = null!;
    [Wired] public Animator anim = null!;
    [Wired] public Template dieFx = null!;
    public Renderer? rendererBody;
    public SceneObject? stunFx;
    public SceneObject? takeDamageFx;
    public SceneObject? wantedTxt;
    public ParticleSystem? burnEff;
    public SoundClip? dieClip;
    public SoundClip? takeDamageClip;

    // The weights of the drop roll, out of 100.
    public float chanceDropBooster;
    public float chanceDropItem;
    public float chanceDropGold;
    public int minGoldDrop;
    public int maxGoldDrop;

    /// <summary>Its death is not one of the level's kills.</summary>
    public bool extendEnemy;
    public bool wantedEnemy;
    public int wantedID;

    /// <summary>The seconds after which a wanted monster leaves.</summary>
    public float timeRespawnWatend = 120;
    public bool canLookPlayer = true;
    public bool isProtected;
    public EnemyState state = EnemyState.Idle;

    /// <summary>It is flinching, and does not walk meanwhile.</summary>
    public bool isTakeDamage;

    protected float hp = 5000;
    protected float ratioHpUpgrade = 1;
    protected float ratioDamageUpgrade = 1;
    protected float ratioSpeedUpgrade = 1;
    protected float ratioFireRateUpgrade = 1;
    protected Body? myRigidbody;
    protected Collider? myCollider;

    private float stunTimeCount;
    private float freezeTimeCount;
    private int colorType = MonsterLook.Normal;
    private bool isBurning;
    private int currentDamageBurn;
    private float timeBurnCount;
    private float flashLeft;
    private Vector3 initScale;
    private bool isEnlarged;

    static Enemy() => StaticState.OnReset(() => ratioBulletSpeed = 1);

    public bool IsDead => state == EnemyState.Die;

    protected static SceneObject? player => PlayerCar.IsPresent ? RuntimeGameConfig.carCurrent!.Object : null;

    /// <summary>Dead, stunned or frozen.</summary>
    protected bool IsHelpless => state is EnemyState.Die or EnemyState.Stun or EnemyState.Freeze;

    protected virtual float FlashStrength => enemyData.isBoss ? BossFlash : 1;

    /// <summary>It is never stunned or frozen.</summary>
    protected virtual bool IgnoresHolds => false;

    /// <summary>The seconds between two decisions.</summary>
    protected virtual float ThinkPeriod
    {
        get
        {
            if (!enemyData.isStupid) return ThinkSeconds;
            if (!MapManager.HasInstance) return enemyData.stupid;
            var share = MapManager.Instance.levelMode switch { LevelModeType.Hard => 0.5f, LevelModeType.Crazy => 0, _ => 1 };
            return MathF.Max(ThinkSeconds, enemyData.stupid * share);
        }
    }

    public int GetHP() => (int)hp;

    /// <summary>Without a car, everything is out of range.</summary>
    public float getDistanceToPlayer() => player is { } car ? Vector3.Distance(Position, car.Position) : float.PositiveInfinity;

    public void ShowWantedTxt() => wantedTxt?.SetActive(true);

    public void HiddenWantedTxt() => wantedTxt?.SetActive(false);

    public virtual void Idle() => anim.SetInt("State", 1);

    public virtual void Move() { }

    public virtual void Jump() { }

    public virtual void Defense() { }

    /// <summary>Binds a record, and scales it in place by the difficulty.</summary>
    public virtual void InitData(EnemyData enemyDt)
    {
        ReadDifficulty();
        enemyData = enemyDt;
        var limits = MonsterDifficulty.Current;
        enemyData.hp = (int)(ratioHpUpgrade * enemyData.hp);
        enemyData.damage = Math.Clamp((int)(ratioDamageUpgrade * enemyData.damage), limits.MinDamage, limits.MaxDamage);
        hp = enemyData.hp;

        healthBarComponent.Object.SetActive(!enemyData.isBoss);
        healthBarComponent.SetAmount(1, enemyData.hp);
        ShowRank();
        if (wantedEnemy) Run(LeaveWhenTimeIsUp());
        Run(DieWhenFallen());
    }

    /// <summary>The one way for the player's side to hurt it. <paramref name="dieAction"/> runs if this blow kills.</summary>
    public virtual void AttackDamage(int damage, Action<SceneObject>? dieAction = null)
    {
        ShowHit();
        HiddenWantedTxt();
        if (IsDead) return;

        hp = MathF.Max(0, hp - damage);
        ShowHealth();
        if (hp > 0) return;

        dieAction?.Invoke(Object);
        KillRewards.Grant(this);
        Die();
    }

    public virtual void RegenHP(int hpRegen)
    {
        if (IsDead) return;
        hp = MathF.Min(hp + hpRegen, enemyData.hp);
        healthBarComponent.SetAmount(hp / enemyData.hp, enemyData.hp);
        TextDamage.AddText(TextType.REVIVAL, hpRegen, Position);
        Log.Info($"Enemy Regen Hp: {hpRegen}");
    }

    /// <summary>Deals the damage ten times a second. A new burn replaces the old one.</summary>
    public virtual void BurnAttack(int damageBurn, float timeBurn)
    {
        (currentDamageBurn, timeBurnCount) = (damageBurn, timeBurn);
        if (isBurning || IsDead) return;
        SetBurning(true);
        Run(Burn());
    }

    public void SetStun(float seconds) => stunTimeCount = MathF.Max(stunTimeCount, seconds);

    public void SetFreeze(float seconds)
    {
        if (enemyData.enemyType == EnemyType.Boss) return;
        freezeTimeCount = MathF.Max(freezeTimeCount, seconds);
        if (rendererBody is null) return;
        rendererBody.SetValue(MonsterLook.TintValue, MonsterLook.Frozen);
        var smoke = GameManager.Instance.sharePrefabs.GetPrefab(SharePrefabList.FREEZE_SMOKE_FX);
        PoolByID.Instance.GetPrefab(smoke, Position + Vector3.Up, Quaternion.Identity);
    }

    public virtual void LockAtPlayer(bool isLookUp = false)
    {
        if (!canLookPlayer || player is not { } car) return;
        var toCar = car.Position - Position;
        var facing = isLookUp ? toCar : toCar.Flat;
        if (facing != Vector3.Zero && toCar.Length() > 2) Rotation = Quaternion.Blend(Rotation, Quaternion.Facing(facing), Clock.Delta * 1000);
    }

    public virtual void AttackPlayer(int damage) => PlayerCar.Hurt(damage);

    public virtual void Die()
    {
        if (IsDead) return;
        Collapse();
        Run(IEDie());
        if (!extendEnemy) CountKill();
        if (wantedEnemy) DecodeData.Set($"wanted_{wantedID}", Math.Min(DecodeData.Get($"wanted_{wantedID}") + 1, MaxWantedKills));
        KillRewards.StealHealth();
    }

    /// <summary>Raises the enemy counter's event. The boss is not among the kills that it counts to.</summary>
    public static void AnnounceKills(int kills)
    {
        var level = LevelManager.Instance;
        var goal = level.isBossLevel ? level.totalEnemy - 1 : level.totalEnemy;
        EventManagerWithParam<EnemyNumberData>.CallEvent(GameEvent.ENEMY_NUMBER_TEXT, new EnemyNumberData(kills, goal));
    }

    /// <summary>The body's part of a death: it stops, falls and is out of everyone's way.</summary>
    protected void Collapse()
    {
        SetSolid(false);
        healthBarComponent.SetAlpha(0);
        healthBarComponent.Object.SetActive(false);
        PlaySound(dieClip);
        StopRoutines();
        SetBurning(false);
        ClearSkillState();
        state = EnemyState.Die;
        anim.Trigger("Die");
    }

    /// <summary>Undoes whatever a skill that was cut short has left on the body. It runs at death and at each activation.</summary>
    protected virtual void ClearSkillState() { }

    protected static void Show(bool shown, params ReadOnlySpan<SceneObject> parts)
    {
        foreach (var part in parts) part.SetActive(shown);
    }

    protected static void Fire(NBaseShot pattern, float damage)
    {
        pattern.damage = (int)damage;
        pattern.Shot(ratioBulletSpeed);
    }

    /// <summary>Calls up a minion on a circle around itself. The angle is in degrees from +x toward +z.</summary>
    protected void Summon(Template template, float angle, float radius, int minionHp, int damage)
    {
        var minion = template.TakeAt(Position + Quaternion.Euler(0, -angle, 0) * Vector3.Right * radius).Require<Enemy>();
        (minion.enemyData.hp, minion.enemyData.damage) = (minionHp, damage);
        minion.InitData(minion.enemyData);
    }

    /// <summary>Stops all that it is doing, without leaving it aflame or flinching for good.</summary>
    protected void Interrupt()
    {
        StopRoutines();
        SetBurning(false);
        isTakeDamage = false;
    }

    /// <summary>The decision loop of a monster that has its own.</summary>
    protected IEnumerator<Wait> Think(Action decide)
    {
        while (true)
        {
            yield return Wait.Seconds(ThinkPeriod);
            decide();
        }
    }

    /// <summary>For the end of a tween that carried it, during which gravity has kept adding up.</summary>
    protected void Land()
    {
        if (myRigidbody is { } body) body.Velocity = Vector3.Zero;
    }

    protected void CountKill()
    {
        var level = LevelManager.Instance;
        if (enemyData.IsElite() || wantedEnemy) level.enemySpecialDie++;
        if (enemyData.isBoss) level.enemyBossDie++;
        level.enemyDie++;
        EventManagerWithParam<Enemy>.CallEvent(GameEvent.ENEMY_DIE, this);
        AnnounceKills(level.enemyDie);
    }

    protected virtual IEnumerator<Wait> IEDie()
    {
        yield return Wait.Seconds(1);
        MonsterDrops.Roll(this);
        yield return Wait.Seconds(0.5f);
        Vanish();
    }

    /// <summary>Leaves the death effect behind and goes back to the pool.</summary>
    protected void Vanish()
    {
        var effect = dieFx.TakeAt(Position);
        CoroutineUtils.PlayCoroutine(effect.ReturnToPool, 1);
        Object.ReturnToPool();
    }

    protected void PlaySound(SoundClip? clip)
    {
        if (clip is not null) SoundManager.Instance.PlayOneShotFx(Position, clip);
    }

    protected override void OnWake()
    {
        (myRigidbody, myCollider, initScale) = (Object.Get<Body>(), Object.Get<Collider>(), Object.LocalScale);
        if (enemyData.isBoss) healthBarComponent.Object.SetActive(false);
        ReadDifficulty();
    }

    protected override void OnEnable()
    {
        SetSolid(true);
        SetBurning(false);
        (state, isProtected, isTakeDamage) = (EnemyState.Idle, false, false);
        (stunTimeCount, freezeTimeCount) = (0, 0);
        stunFx?.SetActive(false);
        ClearSkillState();
    }

    // Wanted monsters share their pool with ordinary ones.
    protected override void OnDisable() => wantedEnemy = false;

    protected override void OnFrame()
    {
        if (World.Setup.Developer) HearDeveloperKeys();
        if (!IgnoresHolds) CountDownHolds();
    }

    protected override void OnLateFrame()
    {
        if (flashLeft <= 0) return;
        flashLeft = MathF.Max(0, flashLeft - Clock.Delta);
        rendererBody?.SetValue(MonsterLook.FlashValue, FlashStrength * Ease.OutQuad.At(1 - MathF.Abs(flashLeft / FlashSeconds - 1)));
    }

    protected override void OnCollide(Collider other)
    {
        if (other.IsCar()) AttackPlayer(enemyData.damage);
    }

    private void ReadDifficulty()
    {
        var ratios = wantedEnemy ? MonsterDifficulty.Medium : MonsterDifficulty.Current;
        (ratioHpUpgrade, ratioDamageUpgrade, ratioSpeedUpgrade, ratioFireRateUpgrade) = (ratios.Hp, ratios.Damage, ratios.Speed, ratios.Cooldown);
        if (ratios == MonsterDifficulty.Hard) Log.Info("Ratio HP Uggrade: 1.5");
    }

    // Everything is set both ways, since the body may have been an elite's in its last life.
    private void ShowRank()
    {
        colorType = wantedEnemy ? MonsterLook.Wanted
            : enemyData.isSpecial2 ? MonsterLook.SecondElite
            : enemyData.isSpecial1 ? MonsterLook.FirstElite
            : MonsterLook.Normal;
        rendererBody?.SetValue(MonsterLook.TintValue, colorType);
        rendererBody?.SetValue(MonsterLook.BrightnessValue, wantedEnemy || enemyData.isSpecial1 ? 2 : 1);
        wantedTxt?.SetActive(wantedEnemy);

        var isElite = enemyData.IsElite();
        if (isElite) healthBarComponent.SetSpecialEnemy();
        else healthBarComponent.SetPlainEnemy();
        if (isElite || isEnlarged) Object.LocalScale = initScale * (isElite ? EliteScale : 1);
        isEnlarged = isElite;
    }

    private void ShowHit()
    {
        takeDamageFx?.SetActive(true);
        PlaySound(takeDamageClip);

        // A flash that is fading rises again from where it is.
        flashLeft = MathF.Max(flashLeft, 2 * FlashSeconds - flashLeft);
    }

    protected void ShowHealth()
    {
        if (enemyData.enemyType != EnemyType.Boss)
        {
            healthBarComponent.SetAmount(Scalar.Clamp01(hp / enemyData.hp), enemyData.hp);
            return;
        }

        healthBarComponent.Object.SetActive(false);
        BossHPController.Instance.SetHP((int)hp);
    }

    protected void SetSolid(bool solid)
    {
        if (myRigidbody is { } body) (body.IsKinematic, body.UsesGravity, body.Velocity) = (!solid, solid, Vector3.Zero);
        if (myCollider is { } shape) (shape.IsTrigger, shape.Enabled) = (false, solid);
    }

    private void SetBurning(bool burning)
    {
        isBurning = burning;
        rendererBody?.SetValue(MonsterLook.BurnValue, burning ? 1 : 0);
        if (burning) burnEff?.Play();
        else burnEff?.Stop();
    }

    private void CountDownHolds()
    {
        var (isStunned, isFrozen) = (stunTimeCount > 0 && !IsDead, freezeTimeCount > 0);
        if (stunFx is not null && stunFx.ActiveSelf != isStunned) stunFx.SetActive(isStunned);
        stunTimeCount -= Clock.Delta;
        freezeTimeCount -= Clock.Delta;
        if (isFrozen && freezeTimeCount <= 0) rendererBody?.SetValue(MonsterLook.TintValue, colorType);

        if (IsDead) return;
        if (isFrozen) state = EnemyState.Freeze;
        else if (isStunned) state = EnemyState.Stun;
        else if (IsHelpless) state = EnemyState.Idle;
    }

    private void HearDeveloperKeys()
    {
        if (Keyboard.DeveloperPressed(Key.E)) Die();
        if (Keyboard.DeveloperPressed(Key.Space)) SetStun(DeveloperHoldSeconds);
        if (Keyboard.DeveloperPressed(Key.F)) SetFreeze(DeveloperHoldSeconds);
    }

    private IEnumerator<Wait> Burn()
    {
        while (!IsDead)
        {
            yield return Wait.Seconds(BurnTickSeconds);
            timeBurnCount -= BurnTickSeconds;
            if (timeBurnCount <= 0) break;
            AttackDamage(currentDamageBurn);
            TextDamage.AddText(currentDamageBurn.ToString(), Position, TextType.STRING_CUSTOM);
        }

        SetBurning(false);
    }

    private IEnumerator<Wait> DieWhenFallen()
    {
        do yield return Wait.Seconds(1);
        while (Position.Y >= FallOutHeight);
        Die();
    }

    private IEnumerator<Wait> LeaveWhenTimeIsUp()
    {
        yield return Wait.Seconds(timeRespawnWatend);
        StopRoutines();
        state = EnemyState.Idle;
        anim.Trigger("Idle");
        if (Object.Get<PathAgent>() is { } agent) agent.IsStopped = true;
        if (WantedSpawner.HasInstance) WantedSpawner.Instance.ShowFxRespawnWanted(this);
        Object.TweenScale(0.1f, 2).Then(() => Object.Destroy());
    }
}
