/*
 * Plays a flame and deals its damage separately: Flame and StopFlame control the particles, while
 * RayCastEnemy sweeps the rays and Burn decides what each hit does. Callers may ask for a sweep as
 * often as they like, because timecooldown, counted down in OnLateFrame, lets one through per
 * window. The list of burnt monsters lasts for one sweep.
 */
namespace Rumblegear.Game;

/// <summary>A flame in front of the car. It sweeps a fan of rays and burns each monster in it once per window.</summary>
public sealed class FlameBullet : Component
{
    public const float DECREASE_DMG = 0.4f;

    private const float RayStep = 5, MinimumBurn = 0.5f, BreakableDelay = 0.5f;

    public required Car car;
    public required ParticleSystem ps;
    public bool isSP;
    public SceneObject? distortionEff;
    public int rayNumber = 3;

    private readonly List<Enemy> enemyDamagedList = [];
    private readonly RayHit[] hits = new RayHit[4];
    private Routine? flameCoroutine;
    private float timecooldown, timeFrame, lengthMutiply = 1, lengthDefault;
    private int flamerID;

    /// <summary>Asked anew each time: a car learns who drives it only after it has woken.</summary>
    public bool isShowTextDamage => car.isShowTextDamage;

    /// <summary>
    /// Reach grows with the width of the fan: a default length of 20 with 3 rays a side gives 20 *
    /// 3 / 5 = 12.
    /// </summary>
    public float Reach => lengthMutiply * lengthDefault * rayNumber / 5;

    public bool IsPlayingFlame() => ps.IsEmitting;

    public void Setup(int id) => flamerID = id;

    public void SetLengthMutiply(float multiply)
    {
        // Calls compound, for both reach and visible size. To undo a factor of 2, call again with
        // 0.5.
        lengthMutiply *= multiply;
        Object.LocalScale *= multiply;
    }

    public void Flame()
    {
        if (ps.IsEmitting) return;
        ShotLook.Paint(Object, hostile: !isShowTextDamage);
        ps.Play();
        timeFrame = Clock.Time;
        // A stop that is still pending from the last burst would otherwise cut this new one short.
        flameCoroutine?.Stop();
        flameCoroutine = null;
    }

    public void StopFlame()
    {
        if (!ps.IsEmitting) return;
        if (Clock.Time - timeFrame < MinimumBurn)
        {
            // A flame younger than half a second gets a full half second from this request: asked
            // at 0.2, it stops at 0.7. Further requests keep the pending stop instead of adding
            // another.
            flameCoroutine ??= CoroutineUtils.PlayCoroutine(() =>
            {
                flameCoroutine = null;
                // The delayed call may outlive the flame, whose particles must then be left alone.
                if (!IsDestroyed) ps.Stop();
            }, MinimumBurn);
            return;
        }

        flameCoroutine?.Stop();
        flameCoroutine = null;
        ps.Stop();
    }

    public void RayCastEnemy(int damage, float timeCD, bool isCrit)
    {
        if (timecooldown > 0) return;
        timecooldown = timeCD;
        enemyDamagedList.Clear();
        // With rayNumber 3 this makes 7 rays, from -15 to 15 degrees in steps of 5.
        for (var i = -rayNumber; i <= rayNumber; i++)
        {
            var direction = Quaternion.Around(Object.Up, i * RayStep) * Object.Forward;
            var count = Physics.Raycast(Position, direction, hits, Reach, LayerMask.Of(Layers.ENEMY, Layers.BOOSTER));
            for (var index = 0; index < count; index++) Burn(hits[index].Collider.Object, damage, isCrit);
        }
    }

    protected override void OnWake()
    {
        // Set on wake, so changing isSP later does not alter the length.
        lengthDefault = isSP ? 25 : 20;
        ps.Stop();
        distortionEff?.SetActive(GameSetting.graphicQuality >= StaticVariables.DISTORTION_ENABLE);
    }

    protected override void OnLateFrame()
    {
        if (timecooldown > 0) timecooldown -= Clock.Delta;
    }

    private void Burn(SceneObject hit, int damage, bool isCrit)
    {
        if (hit.GetInParents<Enemy>() is { IsDead: false } enemy)
        {
            // Neighbouring rays often meet the same monster; without this it would burn once per
            // ray.
            if (enemyDamagedList.Contains(enemy)) return;
            enemyDamagedList.Add(enemy);
            var dealt = isCrit ? 2 * damage : damage;
            enemy.AttackDamage(dealt);
            if (isCrit && RuntimeGameConfig.isFreezeWhenCrit) enemy.SetFreeze(StaticVariables.FREEZE_WHEN_CRIT_TIME);
            if (isShowTextDamage) TextDamage.AddText(isCrit ? TextType.DAMAGE_CRIT : TextType.DAMAGE_ENEMY, dealt, enemy.Position);
        }
        else if (hit.Tag is Tags.LOOT_CHEST or Tags.OBJ_CAN_ATTACK)
        {
            // A loot chest loses 1 whatever the damage or the crit, so it breaks by number of
            // hits.
            var value = hit.Tag == Tags.LOOT_CHEST ? 1 : damage;
            CoroutineUtils.PlayCoroutine(() => Breakables.TryDamage(hit, value), BreakableDelay);
        }
        else if (hit.Tag == Tags.GATE) Breakables.TryDamage(hit, isCrit ? 2 * damage : damage);
        else if (hit.Tag == Tags.CAR && hit.Id != car.Object.Id && hit.Get<Car>() is { } victim)
        {
            // Rival cars take 40% of the damage: 50 becomes 20, or 40 with a crit.
            var value = (int)(damage * DECREASE_DMG * (isCrit ? 2 : 1));
            // Passing the car's kill action credits the kill to this car.
            victim.carHealth.Damaged(value, car.carAttack.OnKillTargetAction);
            if (isShowTextDamage) TextDamage.AddText(isCrit ? TextType.DAMAGE_CRIT : TextType.DAMAGE_ENEMY, value, Position);
        }
    }
}
