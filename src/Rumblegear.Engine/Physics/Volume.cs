using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Rumblegear.Engine;

/// <summary>A box padded by a radius. That covers every collider: a capsule pads a line and a sphere a point.</summary>
internal readonly record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 Half, float Radius) : ISupportMappable
{
    private const float Touching = 1e-3f;
    private const int MaxCastSteps = 24;

    public Bounds Bounds
    {
        get
        {
            var reach = new Vector3(Radius);
            if (!IsSphere) reach += new Bounds(-Half, Half).Transformed(Matrix4x4.CreateFromQuaternion(Rotation)).Max;
            return new Bounds(Center - reach, Center + reach);
        }
    }

    private bool IsSphere => Half == Vector3.Zero;

    // The library is given volumes about their own centres, which keeps its numbers small.
    public void SupportMap(in JVector direction, out JVector result) =>
        result = Vector3.CopySign(Half, direction) + ((Vector3)direction).Normalized * Radius;

    public void GetCenter(out JVector point) => point = default;

    /// <summary>From the surface to a point; not above 0 for a point inside.</summary>
    public float DistanceTo(Vector3 point, out Vector3 outward)
    {
        var local = Quaternion.Conjugate(Rotation) * (point - Center);
        var away = local - Vector3.Clamp(local, -Half, Half);
        outward = Rotation * away.Normalized;
        return away.Length() - Radius;
    }

    /// <summary>Moves a sphere along a unit direction until it touches.</summary>
    public bool Cast(Vector3 origin, float radius, Vector3 direction, float length, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, -direction);
        for (var i = 0; i < MaxCastSteps; i++)
        {
            var gap = DistanceTo(origin + direction * distance, out var outward) - radius;
            if (gap <= Touching) return true;

            // The volume lies wholly behind the plane at its nearest point, so it is safe to go as far as that plane.
            var approach = -Vector3.Dot(outward, direction);
            if (approach < 1e-6f) return false;
            (distance, normal) = (distance + gap / approach, outward);
            if (distance > length) return false;
        }

        return false;
    }

    public bool Overlaps(in Volume other) =>
        IsSphere ? other.DistanceTo(Center, out _) <= Radius
        : other.IsSphere ? DistanceTo(other.Center, out _) <= other.Radius
        : NarrowPhase.Overlap(this, other, Rotation, other.Rotation, JVector.Zero, other.Center - Center);

    /// <summary>Whether it met the other on the way that brought it here, and after what share of that way.</summary>
    public bool Met(in Volume other, Vector3 travel, out float share)
    {
        share = 1;
        var length = travel.Length();
        if (length < Touching) return Overlaps(other);
        if (IsSphere)
        {
            var hit = other.Cast(Center - travel, Radius, travel / length, length, out var distance, out _);
            share = distance / length;
            return hit;
        }

        if (other.IsSphere) return other.Met(this, -travel, out share);
        var swept = NarrowPhase.Sweep(
            this, other, Rotation, other.Rotation, -travel, other.Center - Center, travel, JVector.Zero, out _, out _, out _, out share);
        return (swept && share <= 1) || Overlaps(other);
    }

    /// <summary>The normal points into the other volume.</summary>
    public bool Penetrates(in Volume other, out Vector3 normal, out float depth)
    {
        if (TryRoundContact(other, out _, out normal, out depth)) return depth > 0;
        var hit = NarrowPhase.MprEpa(
            this, other, Rotation, other.Rotation, JVector.Zero, other.Center - Center, out _, out _, out var direction, out depth);
        normal = direction;
        return hit;
    }

    /// <summary>
    /// A sphere's or a capsule's deepest point in another volume, at a fraction of the library's cost for round shapes. The depth
    /// is negative when they are apart. It fails for a box, and when this volume's very core is inside the other.
    /// </summary>
    public bool TryRoundContact(in Volume other, out Vector3 point, out Vector3 normal, out float depth)
    {
        (point, normal, depth) = (other.Center, default, 0);
        if (Radius == 0) return false;
        var axis = Rotation * Vector3.Up;
        for (var pass = 0; pass < 2; pass++)
        {
            var core = Center + axis * Math.Clamp(Vector3.Dot(point - Center, axis), -Half.Y, Half.Y);
            var gap = other.DistanceTo(core, out var outward);
            (point, normal, depth) = (core - outward * (gap + other.Radius), -outward, Radius - gap);
        }

        point += normal * (depth - other.Radius);
        return normal != default;
    }
}
