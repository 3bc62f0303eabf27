/*
 * Chains the wolf's waking through routines that start one another. OnEnable puts it in Resting;
 * the first AttackDamage in that state moves it to Idle and runs Howl, Howl runs Summon, and
 * Summon places the cubs and ends in JumpToPlayer. Decide holds back until isJumpDone is set,
 * after which ChooseByDistance picks the next move.
 */
namespace Rumblegear.Game;

/// <summary>Sleeps until it is hurt; then howls, calls two cubs through two portals, leaps at the car and bites.</summary>
public sealed class PolygonWolf : WolfBase
{
    public const float HowlDelay = 1, HowlSeconds = 2.5f, PortalDelay = 1, SummonSeconds = 2;

    [Wired] public SceneObject portalInit1 = null!, portalInit2 = null!;
    [Wired] public Template wolfSub1Prefab = null!, wolfSub2Prefab = null!;
    public SceneObject? sleepingfx;
    /// <summary>
    /// Multiplies the wolf's enemyData.hp, and the result is cut to a whole number: 101 at 0.5
    /// gives the cubs' record 50.
    /// </summary>
    public float ratioSubWolfHP = 0.5f;
    public float ratioSubWolfDamage = 0.5f;
    public SoundClip? howlsClip, barkClip;

    private bool canRotation;

    protected override SoundClip? BiteSound => barkClip;

    /// <summary>An attacker's reward for the kill never runs for a wolf.</summary>
    public override void AttackDamage(int damage, Action<SceneObject>? dieAction = null)
    {
        base.AttackDamage(damage);
        // Leaving Resting below is what keeps later hits from starting a second howl.
        if (state != EnemyState.Resting) return;
        sleepingfx?.SetActive(false);
        anim.Trigger("Idle0");
        anim.Trigger("Howl");
        state = EnemyState.Idle;
        Run(Howl());
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        sleepingfx?.SetActive(true);
        // Has to follow the base call, so that the wolf begins at rest whatever state that call
        // leaves.
        state = EnemyState.Resting;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        Act(canRotation);
    }

    protected override void Decide()
    {
        if (player is null || !isJumpDone) return;
        ChooseByDistance(PlayerCar.IsDriving);
    }

    private IEnumerator<Wait> Howl()
    {
        yield return Wait.Seconds(HowlDelay);
        // From here OnFrame lets Act turn the wolf; until the first second after waking has
        // passed, it gets false.
        canRotation = true;
        PlaySound(howlsClip);
        yield return Wait.Seconds(HowlSeconds);
        Run(Summon());
    }

    private IEnumerator<Wait> Summon()
    {
        yield return Wait.Seconds(PortalDelay);
        portalInit1.SetActive(true);
        portalInit2.SetActive(true);
        var cubs = new[] { Call(wolfSub1Prefab, portalInit1), Call(wolfSub2Prefab, portalInit2) };

        // One record for both: the second cub starts from what the first one's scaling left in it.
        var record = new EnemyData
        {
            damage = (int)(ratioSubWolfDamage * enemyData.damage),
            enemyType = enemyData.enemyType,
            hp = (int)(ratioSubWolfHP * enemyData.hp),
        };
        foreach (var cub in cubs) cub.InitData(record);
        yield return Wait.Seconds(SummonSeconds);
        // Comes 6.5 seconds after the waking hit: 1 + 2.5 in Howl, then 1 + 2 here.
        JumpToPlayer();
    }

    private Enemy Call(Template cub, SceneObject portal) =>
        NPoolController.Instance.GetGameObject(cub, portal.Position, Rotation).Require<Enemy>();
}
