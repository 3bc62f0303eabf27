using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Rumblegear.Engine;

/// <summary>Tells the solver which pairs collide, corrects their contacts, and notes them for <see cref="Contacts"/>.</summary>
internal sealed class ContactFilter : IBroadPhaseFilter, INarrowPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = ((SolidShape)proxyA, (SolidShape)proxyB);
        if (!Physics.LayersMeeting(a.Collider.Object.Layer).Contains(b.Collider.Object.Layer)) return false;
        if (a.ShapeId > b.ShapeId) (a, b) = (b, a);
        return !TryWalkerContact(a, b) && !TryWalkerContact(b, a);
    }

    public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        var (a, b) = (((SolidShape)shapeA).Collider, ((SolidShape)shapeB).Collider);
        if (a.DynamicOwner is { } first && b.DynamicOwner is { } second)
        {
            // Walkers are pushed aside, never stood on: nothing climbs a crowd.
            if ((first.StaysUpright || second.StaysUpright) && MathF.Abs(normal.Y) > 0.01f)
            {
                var aside = (MathF.Abs(normal.Y) < WallSlide.WallNormalRise ? (Vector3)normal : b.Volume.Center - a.Volume.Center).Flat.Normalized;
                normal = aside == default ? Vector3.Right : aside;
                pointB = pointA - normal * penetration;
            }

            first.Crowding += (Vector3)normal;
            second.Crowding -= (Vector3)normal;
        }
        else if (MathF.Abs(normal.Y) < WallSlide.WallNormalRise && (a.DynamicOwner is null ? IsSeam(shapeB, a) : IsSeam(shapeA, b)))
        {
            return false;
        }

        Contacts.Touch(a, b);
        return true;
    }

    // Walkers come in hundreds and cannot tip, so one point of contact, worked out here, is all that they need.
    private bool TryWalkerContact(SolidShape walker, SolidShape other)
    {
        if (walker.Collider.DynamicOwner is not { StaysUpright: true } || walker.RigidBody.EnableCcd) return false;
        if (!walker.Placed.TryRoundContact(other.Placed, out var point, out var direction, out var depth)) return false;
        JVector onWalker = point, onOther = point - direction * depth, normal = direction;
        if (depth > 0 && Filter(walker, other, ref onWalker, ref onOther, ref normal, ref depth))
            Simulation.Solver.RegisterContact(walker.ShapeId, other.ShapeId, walker.RigidBody, other.RigidBody, onWalker, onOther, normal);
        return true;
    }

    // A body rests a little inside the floor, and more so on landing, where the side of the next tile would trip it.
    private static bool IsSeam(RigidBodyShape mover, Collider floor)
    {
        var sunk = floor.Extent.Max.Y - mover.WorldBoundingBox.Min.Y;
        return sunk < WallSlide.Kerb + MathF.Max(-mover.RigidBody.Velocity.Y, 0) * Clock.Step;
    }
}
