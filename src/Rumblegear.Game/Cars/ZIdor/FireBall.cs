namespace Rumblegear.Game;

/// <summary>A fireball lobbed as high as it is thrown far. It hurts nothing itself: it sets the ground where it lands alight.</summary>
public sealed class FireBall : CarBullet
{
    private const float AreaLift = 2.25f;

    public required Template fireAreaPrefab;
    public float timeLive = 3;

    private float timeArea, timeliveRuntime;

    public void SetupInfo(float timing) => timeArea = timing;

    protected override void OnEnable()
    {
        base.OnEnable();
        timeliveRuntime = timeLive;
    }

    protected override void MoveSetup() => p1 = (target + p0) / 2 + Vector3.Up * Vector3.Distance(Position, target);

    protected override void OnLateFrame()
    {
        if (timeliveRuntime > 0) timeliveRuntime -= Clock.Delta;
        else Release();
    }

    /// <summary>A fireball belongs to the template pool, not to a named one.</summary>
    protected override void Release()
    {
        if (Object.ActiveSelf) PoolByID.Instance.PushToPool(Object);
    }

    protected override void Touch(Collider other)
    {
        if (timeliveRuntime >= timeLive || other.Object.Tag != Tags.GROUND) return;
        var area = PoolByID.Instance.GetPrefab<FireArea>(fireAreaPrefab, new Vector3(Position.X, other.Object.Position.Y + AreaLift, Position.Z), Quaternion.Identity);
        area.Setup(damage, timeArea, shooterID, OnKillTargetAction);
        ShotLook.Paint(area.Object, hostile: !isShowTextDamage);
        Release();
    }
}
