/*
 * Takes six planes from a view-projection matrix once, then tests boxes against them by sign
 * alone, so the planes need no normalising.
 */
using System.Runtime.CompilerServices;

namespace Rumblegear.Engine;

/// <summary>The space that a camera sees, as six planes that face inward.</summary>
public readonly struct Frustum
{
    private readonly Planes planes;

    public Frustum(in Matrix4x4 viewProjection)
    {
        // Points transform as rows, so the clip coordinates come from the matrix's columns, which
        // transposing exposes as rows.
        var m = Matrix4x4.Transpose(viewProjection);
        (planes[0], planes[1], planes[2], planes[3], planes[4], planes[5]) = (m.W + m.X, m.W - m.X, m.W + m.Y, m.W - m.Y, m.Z, m.W - m.Z);
    }

    public bool Touches(in Bounds bounds)
    {
        var (center, half) = (new Vector4(bounds.Center, 1), new Vector4(bounds.Size / 2, 0));
        // The second term is the box's farthest reach toward the inside.
        foreach (var plane in planes)
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) < 0) return false;
        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 first;
    }
}
