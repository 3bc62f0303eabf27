namespace Rumblegear.Game;

/// <summary>A walking robot that a skill calls in. It keeps near the car, picks the nearest monster and fights it on a cooldown.</summary>
public abstract class ARobot : Component
{
    public const string SPEED_ANIM_ID = "_speed", SHOT_ANIM_ID = "_fire", ATTACK_ANIM_ID = "_attack";

    private const int FramesBetweenDecisions = 30;
    private const float Farthest = 10000;

    public float distanceToCar = 12, speed = 8, attackRange = 12, findEnemyRange = 24;

    protected readonly Collider[] colls = new Collider[5];
    protected Animator anim = null!;
    protected PathAgent ai = null!;
    protected Car car = null!;
    protected SceneObject? target;
    protected float attackTimeCD;
    protected int energyCurrent = 100;

    protected abstract void FSMLogic();

    protected virtual void Move(Vector3 goal)
    {
        anim.SetFloat(SPEED_ANIM_ID, 1);
        (ai.IsStopped, ai.Destination) = (false, goal);
    }

    protected virtual void Stop()
    {
        if (anim.GetFloat(SPEED_ANIM_ID) > 0) anim.SetFloat(SPEED_ANIM_ID, 0);
        ai.IsStopped = true;
    }

    protected virtual void AttackSkill()
    {
        anim.Trigger(ATTACK_ANIM_ID);
        ai.IsStopped = true;
    }

    protected virtual void AttackBase()
    {
        anim.Trigger(SHOT_ANIM_ID);
        ai.IsStopped = true;
    }

    protected virtual SceneObject? FindEnemy()
    {
        if (target is { IsDestroyed: false, ActiveInHierarchy: true }) return target;
        target = null;
        var count = Physics.OverlapSphere(Position, findEnemyRange, colls, GameManager.Instance.enemyLayer, triggers: false);
        if (count > 0) target = GetTargetNearest(colls.AsSpan(0, count));
        return target;
    }

    protected SceneObject? GetTargetNearest(ReadOnlySpan<Collider> found)
    {
        (SceneObject? nearest, var best) = (null, Farthest);
        foreach (var coll in found)
        {
            var distance = Vector3.Distance(coll.Object.Position, Position);
            if (distance < best) (nearest, best) = (coll.Object, distance);
        }

        return nearest;
    }

    protected void FaceFlat(Vector3 point)
    {
        if ((point - Position).Flat is var way && way != default) Rotation = Quaternion.Facing(way);
    }

    protected override void OnWake()
    {
        (anim, ai) = (Object.Require<Animator>(), Object.Require<PathAgent>());
        car = RuntimeGameConfig.carCurrent!;
    }

    protected override void OnStart() => ai.MaxSpeed = speed;

    protected override void OnFrame()
    {
        if (Clock.Frame % FramesBetweenDecisions == 0 && car.Exists()) FSMLogic();
    }

    protected override void OnLateFrame()
    {
        if (attackTimeCD > 0) attackTimeCD -= Clock.Delta;
    }
}
