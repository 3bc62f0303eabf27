/*
 * Carries a pooled bomb from choosing a destination to its blast. OnEnable resets it and picks the
 * destination once; after that, contact with a monster, arrival or the end of its lifetime leads
 * to Explosion. That stops the walk and starts Blow, which waits for the fuse, hurts and stuns the
 * monsters around, and returns the bomb to the pool.
 */
namespace Rumblegear.Game;

/// <summary>A little bomb on legs. It walks to a monster and blows up by the first one it meets, stunning those around.</summary>
public sealed class BombMonster : Component
{
    private const float Fuse = 0.5f, Lifetime = 5, Arrived = 0.1f, BlindRange = 5, EffectLift = 1;
    private const string WalkParameter = "walk", AttackTrigger = "attack01";

    public required Template expEff;
    public float speed = 9, expRadius = 6;

    /// <summary>
    /// Shared by the contact test and the blast. Its size limits one blast to 10 hits.
    /// </summary>
    private readonly RayHit[] hits = new RayHit[10];
    private PathAgent ai = null!;
    private Animator anim = null!;
    private Vector3 targetPos;
    private float timeLife, stunTime;
    private int damage;
    private bool isExplosion;

    public void Setup(int dmg, float stun) => (damage, stunTime) = (dmg, stun);

    public void SetTarget()
    {
        var target = XFireStarSkill.ChooseTarget();
        var player = RuntimeGameConfig.carCurrent;
        // Without a monster it heads for a point 5 units ahead of the player, and without a player
        // it stays put and so blows up on arrival.
        targetPos = target?.Position ?? (player.Exists() ? player!.Position + player.Object.Forward * BlindRange : Position);
        ai.Destination = targetPos;
        anim.SetBool(WalkParameter, true);
    }

    public bool CheckExplosion()
    {
        // Contact uses a third of the blast radius: with 6, a monster within about 2 sets it off.
        if (Physics.SphereCast(Position, expRadius / 3, Vector3.Up, hits, expRadius / 3, GameManager.Instance.enemyLayer) == 0) return false;
        anim.Trigger(AttackTrigger);
        Explosion();
        return true;
    }

    public void Explosion()
    {
        // Several triggers can fire close together; the flag lets only the first start the fuse.
        if (isExplosion) return;
        isExplosion = true;
        ai.IsStopped = true;
        Run(Blow());
    }

    protected override void OnWake()
    {
        (ai, anim) = (Object.Require<PathAgent>(), Object.Require<Animator>());
        ai.MaxSpeed = speed;
    }

    protected override void OnEnable()
    {
        (isExplosion, timeLife, ai.IsStopped) = (false, Lifetime, false);
        // Comes after the reset above, so that a reused bomb is free to walk again.
        SetTarget();
    }

    protected override void OnStep()
    {
        if (!isExplosion) CheckExplosion();
    }

    protected override void OnFrame()
    {
        if (isExplosion) return;
        if ((Position - targetPos).Flat.Length() <= Arrived) Explosion();
        else if ((timeLife -= Clock.Delta) <= 0) Explosion();
    }

    private IEnumerator<Wait> Blow()
    {
        yield return Wait.Seconds(Fuse);
        // Monsters are gathered after the fuse, so those who left in that half second escape and
        // newcomers are hit.
        var count = Physics.SphereCast(Position, expRadius, Vector3.Up, hits, expRadius, GameManager.Instance.enemyLayer);
        for (var index = 0; index < count; index++)
        {
            if (hits[index].Collider.AttachedBody is null || hits[index].Collider.Object.GetInParents<Enemy>() is not { } enemy) continue;
            enemy.AttackDamage(damage);
            enemy.SetStun(stunTime);
            TextDamage.AddText(TextType.DAMAGE_ENEMY, damage, enemy.Position);
        }

        ShotLook.Paint(PoolByID.Instance.GetPrefab(expEff, Position + Vector3.Up * EffectLift, Quaternion.Identity), hostile: Object.Get<ShotLook>() is { IsHostileNow: true });
        PoolByID.Instance.PushToPool(Object);
    }
}
