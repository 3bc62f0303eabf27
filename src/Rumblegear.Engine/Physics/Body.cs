namespace Rumblegear.Engine;

/// <summary>
/// Lets physics move an object. The object's own position and rotation may still be set at any time. Pushes change the
/// velocity at once: a force or an acceleration by what it does in one step. A kinematic body ignores them.
/// </summary>
public sealed class Body : Component
{
    /// <summary>In radians a second. At this rate a car rolls over once in a jump.</summary>
    private const float MaxSpin = 7;

    private Vector3 pendingMove;

    public Body() => Solid = new SolidBody(this);

    public float Mass { get; set { field = MathF.Max(value, 1e-3f); Solid.Invalidate(); } } = 1;

    public bool UsesGravity { get; set; } = true;

    /// <summary>Moved by code alone; to other bodies it is a wall.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value) Halt();
        }
    }

    public Vector3 Velocity { get; set; }

    /// <summary>About the world's axes, in radians a second.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>The share of its velocity that it loses in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>The object's own axes that physics does not turn it about. A walker freezes them all.</summary>
    public Axes FrozenRotation { get; set { field = value; Solid.Invalidate(); } }

    internal SolidBody Solid { get; }

    internal bool IsListed { get; set; }

    /// <summary>The sum of the directions in which other moving bodies touched it in the last step.</summary>
    internal Vector3 Crowding { get; set; }

    // Bit tests, not Enum.HasFlag: asked per contact and per body each step, which boxes both values until the runtime
    // optimises the caller, and a level's first seconds run before it does.
    internal bool StaysUpright => (FrozenRotation & (Axes.X | Axes.Z)) == (Axes.X | Axes.Z);

    internal Vector3 FreeAxes =>
        new((FrozenRotation & Axes.X) != 0 ? 0 : 1, (FrozenRotation & Axes.Y) != 0 ? 0 : 1, (FrozenRotation & Axes.Z) != 0 ? 0 : 1);

    public void AddForce(Vector3 force) => AddImpulse(force * Clock.Step);

    public void AddAcceleration(Vector3 acceleration) => AddForce(acceleration * Mass);

    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic) Velocity += impulse / Mass;
    }

    /// <summary>An impulse at a world point, which also sets the body turning.</summary>
    public void AddImpulse(Vector3 impulse, Vector3 point)
    {
        AddImpulse(impulse);
        AddTorque(Vector3.Cross(point - Solid.WorldCenter, impulse) / Clock.Step);
    }

    /// <summary>An impulse away from a blast, fading to nothing at its radius. The blast counts as <paramref name="lift"/> lower.</summary>
    public void AddBlast(float impulse, Vector3 origin, float radius, float lift = 0)
    {
        var away = Solid.WorldCenter - origin;
        AddImpulse((away + Vector3.Up * lift).Normalized * (impulse * Scalar.Clamp01(1 - away.Length() / radius)), origin);
    }

    /// <summary>About the world's axes; for the body's own, pass <c>Rotation * torque</c>.</summary>
    public void AddTorque(Vector3 torque) => AddAngularAcceleration(InOwnAxes(torque, Solid.InverseInertia));

    /// <inheritdoc cref="AddTorque"/>
    public void AddAngularAcceleration(Vector3 acceleration)
    {
        if (!IsKinematic) AngularVelocity += acceleration * Clock.Step;
    }

    /// <summary>Goes there in the coming step without gaining velocity. It slides along walls and much heavier bodies.</summary>
    public void MoveTo(Vector3 position) => pendingMove = position - Position;

    internal void BeforeSolving()
    {
        if (pendingMove != default) Position += IsKinematic ? pendingMove : Solid.Slide(pendingMove);
        (pendingMove, Crowding) = (default, default);
        if (IsKinematic) return;

        if (UsesGravity) Velocity += Physics.Gravity * Clock.Step;
        Velocity *= Scalar.Clamp01(1 - Drag * Clock.Step);
        if (AngularVelocity != default)
        {
            var spin = InOwnAxes(AngularVelocity, FreeAxes) * Scalar.Clamp01(1 - AngularDrag * Clock.Step);
            AngularVelocity = Vector3.MoveTowards(default, spin, MaxSpin);
        }

        if (Solid.HasShapes) Solid.Write();
        else Fly();
    }

    protected override void OnWake()
    {
        foreach (var collider in Object.GetAllInChildren<Collider>()) collider.Invalidate();
    }

    protected override void OnEnable() => Simulation.Add(this);

    protected override void OnDisable() => Halt();

    protected override void OnDestroy() => Solid.Release();

    private void Halt() => Velocity = AngularVelocity = pendingMove = default;

    // With nothing solid on it, as on a bullet, the solver need not know of it.
    private void Fly()
    {
        if (Velocity != default) Position += Velocity * Clock.Step;
        if (AngularVelocity == default) return;
        Rotation = Quaternion.Normalize(Quaternion.Around(AngularVelocity, AngularVelocity.Length() * Clock.Step * Scalar.ToDegrees) * Rotation);
    }

    private Vector3 InOwnAxes(Vector3 vector, Vector3 factors) => Rotation * (Quaternion.Conjugate(Rotation) * vector * factors);
}
