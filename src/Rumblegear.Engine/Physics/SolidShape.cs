/*
 * Shows a collider's volume to Jitter2 and keeps it on the right rigid body. After each Sync at
 * the start of a step, Follow chooses between the running dynamic owner's body and a static
 * anchor, refreshes Local if the collider changed, and attaches the shape if it has no host.
 * Detach undoes that but keeps the anchor for reuse until Release.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Rumblegear.Engine;

/// <summary>A solid collider's counterpart in the solver: a part of its dynamic body, or else fixed to an anchor of its own.</summary>
internal sealed class SolidShape(Collider collider) : RigidBodyShape
{
    private const float Tolerance = 2e-3f;

    /// <summary>
    /// The host is the rigid body that holds the shape now, either the carrier's or the anchor;
    /// null means detached.
    /// </summary>
    private RigidBody? host, anchor;
    private SolidBody? carrier;
    private Layer layer;
    private bool isStale;

    public Collider Collider => collider;

    /// <summary>Relative to its body's object, or to its anchor.</summary>
    public Volume Local { get; private set; }

    /// <summary>Where the solver has it.</summary>
    public Volume Placed => PlacedAt(RigidBody.Position, RigidBody.Orientation);

    /// <summary>
    /// The solver places a body by its centre of mass, while Local counts from the object's
    /// position, so the difference is taken off here. An anchor has no such shift.
    /// </summary>
    private Vector3 Offset => Local.Center - (carrier?.Center ?? default);

    public override void SupportMap(in JVector direction, out JVector result)
    {
        // The volume answers in its own unturned axes, so the direction is turned into them and
        // the point turned back.
        Local.SupportMap(Quaternion.Conjugate(Local.Rotation) * (Vector3)direction, out var point);
        result = Offset + Local.Rotation * (Vector3)point;
    }

    public override void GetCenter(out JVector point) => point = Offset;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var bounds = PlacedAt(position, orientation).Bounds;
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }

    public void Invalidate() => isStale = true;

    public void Follow()
    {
        var body = collider.DynamicOwner;

        // Leaving the solver drops the contacts that it has cached, which a new layer may forbid.
        if (body?.Solid != carrier || layer != collider.Object.Layer) Detach();
        // Nothing to do for a shape that is attached and whose collider has not changed since the
        // last call.
        if (host is not null && !isStale) return;

        (carrier, layer, isStale) = (body?.Solid, collider.Object.Layer, false);
        if (body is null) FollowAnchored();
        else FollowBody(body);
        if (host is not null) return;
        host = carrier?.Add(this) ?? anchor!;
        // The body is put in place first, so that the shape is not added at a stale position.
        if (body is not null) host.Position = body.Solid.WorldCenter;
        // Preserve leaves the mass alone, as SolidBody works it out from all its shapes together.
        host.AddShape(this, MassInertiaUpdateMode.Preserve);
    }

    public void Detach()
    {
        if (host is null) return;
        host.RemoveShape(this, MassInertiaUpdateMode.Preserve);
        carrier?.Remove(this);
        (host, carrier) = (null, null);
    }

    public void Release()
    {
        if (anchor is not null) Simulation.Solver.Remove(anchor);
        anchor = null;
    }

    private Volume PlacedAt(Vector3 position, Quaternion turn) => Local with { Center = position + turn * Offset, Rotation = turn * Local.Rotation };

    private void FollowAnchored()
    {
        // The anchor carries the place and the turn, so only the size is left in Local.
        Local = collider.Volume with { Center = default, Rotation = Quaternion.Identity };
        anchor ??= Simulation.NewRigidBody();
        // Written straight to the data, which refiles nothing; setting the position next refiles
        // the shape with both values.
        anchor.Data.Orientation = Quaternion.Normalize(collider.Volume.Rotation);
        anchor.Position = collider.Volume.Center;
    }

    private void FollowBody(Body body)
    {
        var (world, back) = (collider.Volume, Quaternion.Conjugate(body.Rotation));
        // Undoes the body's placement: with an unturned body at (5, 0, 0), a collider at (5, 2, 0)
        // gets the centre (0, 2, 0).
        var local = world with { Center = back * (world.Center - body.Position), Rotation = back * world.Rotation };
        // Rounding shifts these values a little as the body moves. A shift of 0.001 is ignored,
        // which spares the body a new weighing, but any change of size counts.
        var same = local.Half == Local.Half && local.Radius == Local.Radius && Vector3.Distance(local.Center, Local.Center) < Tolerance
            && (local.Rotation - Local.Rotation).Length() < Tolerance;
        if (same) return;
        Local = local;
        // The centre of mass and the inertia depend on this shape, so the next Write must weigh
        // the body again.
        body.Solid.Invalidate();
    }
}
