namespace Rumblegear.Engine;

/// <summary>How one renderer appears this frame: its material, changed by its tint and by named values.</summary>
public record struct Look()
{
    /// <summary>Multiplies the mesh's own colours. Its alpha is the opacity.</summary>
    public Color Tint = Color.White;

    /// <summary>Repaints the surface in this hue, keeping its light and dark. Its alpha is the strength.</summary>
    public Color SecondTint = Color.Clear;

    /// <summary>Light given off along the outline. Its alpha is the strength.</summary>
    public Color Halo = Color.Clear;

    /// <summary>From 0 to 1, toward plain white.</summary>
    public float Flash;

    /// <summary>How far the pattern has filled, from 0 to 1.</summary>
    public float Fill = 1;

    /// <summary>Pattern repeats per second.</summary>
    public float ScrollSpeed;

    public float Alpha
    {
        readonly get => Tint.A;
        set => Tint = Tint.WithAlpha(value);
    }
}
