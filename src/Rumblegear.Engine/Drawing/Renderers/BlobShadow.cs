namespace Rumblegear.Engine;

/// <summary>A soft shadow on the ground under its object, for the qualities that have no sun shadows.</summary>
public sealed class BlobShadow : Renderer
{
    /// <summary>Half the width. It scales with the object.</summary>
    public float Radius { get; set; } = 1.5f;

    /// <summary>Length along the object's forward axis, as a multiple of the width.</summary>
    public float Stretch { get; set; } = 1;

    public float Strength { get; set; } = 0.42f;

    /// <summary>The height of the ground here, if it is not the <see cref="Atmosphere.GroundHeight"/>.</summary>
    public float? GroundHeight { get; set; }

    public Vector3 Center => Position with { Y = GroundHeight ?? Atmosphere.Current.GroundHeight };

    public float WorldRadius => Radius * MathF.Abs(Object.WorldScale.X);

    public override Bounds Bounds
    {
        get
        {
            var (center, reach) = (Center, new Vector3(WorldRadius * MathF.Max(Stretch, 1)));
            return new Bounds(center - reach, center + reach);
        }
    }
}
