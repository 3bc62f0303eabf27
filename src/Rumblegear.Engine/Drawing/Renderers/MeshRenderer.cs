namespace Rumblegear.Engine;

/// <summary>Draws a mesh where its object stands.</summary>
public sealed class MeshRenderer : Renderer
{
    private (Mesh? Mesh, int Placement) measured;
    private Bounds bounds;

    public required Mesh Mesh { get; set; }

    /// <summary>A see-through coat over the first material.</summary>
    public Material? SecondMaterial { get; set; }

    /// <summary>At high quality. Switch it off for the ground, which only receives shadows.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>Scenery that is merged with its neighbours. It may still move, change or vanish, at the cost of one new merge.</summary>
    public bool IsStatic { get; set; }

    public override Bounds Bounds
    {
        get
        {
            if (measured == (Mesh, Object.PlacementVersion)) return bounds;
            measured = (Mesh, Object.PlacementVersion);
            return bounds = Mesh.Bounds.Transformed(Object.WorldMatrix);
        }
    }
}
