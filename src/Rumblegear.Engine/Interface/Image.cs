namespace Rumblegear.Engine;

/// <summary>A sprite in a rectangle, or a plain colour when it has none. A sprite with a slice border keeps its corners.</summary>
public sealed class Image : Widget, IGraphic
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    public bool CatchesPointer { get; set; } = true;

    /// <summary>Fits the sprite into the rectangle instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Shows only the ellipse inside the rectangle, as a round window on a plain (not sliced or tiled) picture.</summary>
    public bool Round { get; set; }

    /// <summary>Repeats the sprite at its native size.</summary>
    public bool Tiled { get; set; }

    /// <summary>Scales the slice border or the tiles.</summary>
    public float DetailScale { get; set; } = 1;

    public bool Greyed { get; set; }

    /// <summary>The share that is shown, from 0 to 1. A sliced bar keeps both its ends; any other image is cut.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value); } = 1;

    public FillMode FillMode { get; set; }

    public void SetNativeSize()
    {
        if (Sprite is null) return;
        Rect.AnchorMax = Rect.AnchorMin;
        Rect.Size = Sprite.NativeSize;
    }
}
