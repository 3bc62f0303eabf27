using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Rumblegear.Engine;

/// <summary>A body's counterpart in the solver. It takes part only while the body is dynamic and has a solid collider.</summary>
internal sealed class SolidBody(Body body)
{
    /// <summary>From this speed on it could pass through a thin floor between two steps.</summary>
    private const float TunnellingSpeed = 65;

    private const float LongestStride = 0.3f;

    private readonly List<SolidShape> shapes = [];
    private RigidBody? rigid;
    private Vector3 inverseInertia = Vector3.One;
    private bool isStale = true;

    public bool HasShapes => shapes.Count > 0;

    /// <summary>The centre of mass, along the object's axes but in world units.</summary>
    public Vector3 Center { get; private set; }

    public Vector3 WorldCenter => body.Position + body.Rotation * Center;

    public Vector3 InverseInertia => inverseInertia * body.FreeAxes / body.Mass;

    public void Invalidate() => isStale = true;

    public RigidBody Add(SolidShape shape)
    {
        shapes.Add(shape);
        isStale = true;
        rigid ??= Simulation.NewRigidBody();
        rigid.MotionType = MotionType.Dynamic;
        return rigid;
    }

    public void Remove(SolidShape shape)
    {
        shapes.Remove(shape);
        isStale = true;
        if (!HasShapes) rigid!.MotionType = MotionType.Static;
    }

    public void Release()
    {
        while (HasShapes) shapes[^1].Detach();
        if (rigid is not null) Simulation.Solver.Remove(rigid);
        rigid = null;
    }

    /// <summary>What is left of a move when walls have had their say.</summary>
    public Vector3 Slide(Vector3 move)
    {
        foreach (var shape in shapes) move = WallSlide.Clip(shape.Collider, body.Mass, move);
        return move;
    }

    public void Write()
    {
        var reshaped = isStale;
        if (isStale) Weigh();
        ref var data = ref rigid!.Data;
        var turned = MathF.Abs(Quaternion.Dot(data.Orientation, body.Rotation)) < 0.9999999f;
        if (turned) data.Orientation = Quaternion.Normalize(body.Rotation);
        var center = WorldCenter;
        var moved = Vector3.Distance(data.Position, center);

        // Setting the position refiles the shapes at once. For a walker's stride that can wait until the solver does so anyway.
        if (!reshaped && body.StaysUpright && moved < LongestStride) data.Position = center;
        else if (reshaped || turned || moved > 1e-4f) rigid.Position = center;
        rigid.Velocity = body.Velocity;
        rigid.AngularVelocity = body.AngularVelocity;
        rigid.EnableCcd = body.Velocity.Length() > TunnellingSpeed;
    }

    public void Read()
    {
        if (!HasShapes) return;
        (body.Velocity, body.AngularVelocity) = (rigid!.Velocity, rigid.AngularVelocity);
        if (body.FrozenRotation != Axes.All) body.Rotation = rigid.Orientation;
        body.Position = (Vector3)rigid.Position - body.Rotation * Center;
    }

    // As one even box around all its shapes, which is close enough for tumbling.
    private void Weigh()
    {
        isStale = false;
        var bounds = shapes[0].Local.Bounds;
        foreach (var shape in shapes) bounds = bounds.Including(shape.Local.Bounds);
        Center = bounds.Center;
        var square = Vector3.Max(bounds.Size * bounds.Size, new Vector3(0.01f));
        inverseInertia = new Vector3(12) / new Vector3(square.Y + square.Z, square.X + square.Z, square.X + square.Y);
        var inverse = InverseInertia;
        rigid!.SetMassInertia(new JSymmetricMatrix { M11 = inverse.X, M22 = inverse.Y, M33 = inverse.Z }, 1 / body.Mass, true);
    }
}
