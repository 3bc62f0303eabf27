namespace Rumblegear.Engine;

/// <summary>
/// Walks its object, through its body if it has one, to a destination: around obstacles where there is a <see cref="PathGrid"/>,
/// else in a straight line. It stops at an edge, but may be shoved over one. Height is left to gravity.
/// </summary>
public sealed class PathAgent : Component
{
    private const int StepsBetweenPlans = 12;
    private const float SecondsToFullSpeed = 0.2f;
    private const float EdgeMargin = 0.8f;
    private const float ProbeHeight = 2;
    private const float ProbeLength = 7;

    private readonly RayHit[] probeHits = new RayHit[3];
    private Body? body;
    private Vector3? destination, waypoint;
    private float speed;
    private int stepsToPlan;

    /// <summary>Cheap to set every frame. Until it is set, the agent stays where it is.</summary>
    public Vector3 Destination { get => destination ?? Position; set => destination = value; }

    public bool IsStopped { get; set; }

    /// <summary>In units a second; at 0 or less it stands.</summary>
    public float MaxSpeed { get; set; } = 5;

    /// <summary>In degrees a second; at 0 it leaves the rotation alone.</summary>
    public float TurnSpeed { get; set; } = 360;

    public float StopDistance { get; set; } = 0.2f;

    public bool HasArrived => (Destination - Position).Flat.Length() <= StopDistance + 1e-3f;

    protected override void OnStart() => body = Object.Get<Body>();

    protected override void OnEnable() => (waypoint, speed, stepsToPlan) = (null, 0, 0);

    protected override void OnStep()
    {
        if (IsStopped || MaxSpeed <= 0 || HasArrived)
        {
            (speed, stepsToPlan) = (0, 0);
            return;
        }

        Plan();
        var way = ((waypoint ?? Destination) - Position).Flat;
        speed = MathF.Min(speed + MaxSpeed * Clock.Step / SecondsToFullSpeed, MaxSpeed);
        var stride = way.Normalized * MathF.Min(speed * Clock.Step, way.Length());
        if (TurnSpeed > 0 && stride != default) Rotation = Quaternion.TurnTowards(Rotation, Quaternion.Facing(way), TurnSpeed * Clock.Step);

        stride = KeptOnGround(AroundNeighbours(stride));
        if (body is { IsRunning: true }) body.MoveTo(Position + stride);
        else Position += stride;
    }

    private void Plan()
    {
        var reached = waypoint is { } point && (point - Position).Flat.Length() <= speed * Clock.Step;
        if (--stepsToPlan > 0 && !reached) return;

        // The agents take turns, so that a crowd does not plan all in one step.
        stepsToPlan = StepsBetweenPlans - (Clock.Frame + Object.Id) % StepsBetweenPlans;
        waypoint = PathGrid.Active?.Map?.Waypoint(Position, Destination);
    }

    // Walking on into whoever is in front would squeeze a crowd into one heap.
    private Vector3 AroundNeighbours(Vector3 stride)
    {
        var crowding = body?.Crowding.Flat.Normalized ?? default;
        return stride - crowding * MathF.Max(Vector3.Dot(stride, crowding), 0);
    }

    private Vector3 KeptOnGround(Vector3 stride)
    {
        if (IsSafe(stride)) return stride;
        if (stride.X != 0 && IsSafe(stride with { Z = 0 })) return stride with { Z = 0 };
        if (stride.Z != 0 && IsSafe(stride with { X = 0 })) return stride with { X = 0 };

        // With nothing below it, there is no edge to keep from.
        return HasGround(Position) ? default : stride;
    }

    private bool IsSafe(Vector3 stride) => HasGround(Position + stride + stride.Normalized * EdgeMargin);

    private bool HasGround(Vector3 point)
    {
        if (PathGrid.Active?.Map?.IsWellInside(point) == true) return true;
        var mask = PathGrid.Active?.GroundMask ?? LayerMask.All;
        var count = Physics.Raycast(point + Vector3.Up * ProbeHeight, Vector3.Down, probeHits, ProbeLength, mask, triggers: false);
        for (var i = 0; i < count; i++)
            if (probeHits[i].Collider.DynamicOwner is null && !probeHits[i].Object.IsWithin(Object)) return true;
        return false;
    }
}
