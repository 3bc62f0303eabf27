namespace Rumblegear.Engine;

/// <summary>Keeps a move by position out of walls. Floors and slopes are left to the solver.</summary>
internal static class WallSlide
{
    /// <summary>A top no higher than this above a collider's underside is floor to it, not wall.</summary>
    public const float Kerb = 0.3f;

    /// <summary>A surface is a wall when its normal rises less than this.</summary>
    public const float WallNormalRise = 0.6f;

    private const float Stride = 0.5f;
    private const int MaxStrides = 32;
    private const int MaxWallsAtOnce = 3;
    private const float ImmovableMassRatio = 4;

    public static Vector3 Clip(Collider mover, float mass, Vector3 move)
    {
        var reach = ColliderIndex.Swept(mover.Extent, move);
        reach = reach with { Min = reach.Min + Vector3.Up * Kerb };
        var near = ColliderIndex.Near(reach, Physics.LayersMeeting(mover.Object.Layer), triggers: false);
        var strides = Math.Clamp((int)MathF.Ceiling(move.Length() / Stride), 1, MaxStrides);
        var (stride, done) = (move / strides, Vector3.Zero);
        for (var i = 0; i < strides; i++)
        {
            done += stride;

            // The deepest first: once out of that wall, the mover is also clear of the seam to the next piece of it.
            for (var pass = 0; pass < MaxWallsAtOnce && Deepest(mover, mass, done, near, out var push) is { } wall; pass++)
            {
                done -= Vector3.MoveTowards(default, push, stride.Length());
                Contacts.Touch(mover, wall);
            }
        }

        return done;
    }

    private static Collider? Deepest(Collider mover, float mass, Vector3 offset, ReadOnlySpan<Collider> near, out Vector3 push)
    {
        var volume = mover.Volume with { Center = mover.Volume.Center + offset };
        (Collider? wall, var deepest, push) = (null, 1e-3f, default);
        foreach (var other in near)
        {
            if (other.Owner == mover.Owner || other.DynamicOwner?.Mass < mass * ImmovableMassRatio) continue;
            if (!volume.Penetrates(other.Volume, out var normal, out var depth) || depth <= deepest) continue;
            if (MathF.Abs(normal.Y) < WallNormalRise) (wall, deepest, push) = (other, depth, normal.Flat * (depth / normal.Flat.LengthSquared()));
        }

        return wall;
    }
}
