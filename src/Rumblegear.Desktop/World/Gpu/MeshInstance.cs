namespace Rumblegear.Desktop;

/// <summary>One copy of a mesh, laid out as Mesh.vert reads it.</summary>
internal struct MeshInstance
{
    public const int Vectors = 8;

    public Vector4 X, Y, Z;
    public Color Tint, SecondTint, Halo;

    /// <summary>Flash, glow, fill, and how much of it adds light.</summary>
    public Vector4 Values;

    /// <summary>The pattern's shift and repeats; then the start and extent of the mesh along the pattern's axis.</summary>
    public Vector4 PatternValues;

    public MeshInstance(in Matrix4x4 world, in Look look, float glow = 0)
    {
        var rows = Matrix4x4.Transpose(world);
        (X, Y, Z) = (rows.X, rows.Y, rows.Z);
        (Tint, SecondTint, Halo) = (look.Tint, look.SecondTint, look.Halo);
        Values = new Vector4(look.Flash, glow, look.Fill, 0);
    }

    /// <summary>A mirrored copy's triangles wind the other way.</summary>
    public readonly bool IsMirrored => Vector3.Dot(Vector3.Cross(X.AsVector3(), Y.AsVector3()), Z.AsVector3()) < 0;
}
