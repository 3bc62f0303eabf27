namespace Rumblegear.Engine;

/// <summary>A character or an inline picture of a text.</summary>
public struct Glyph
{
    public char Character;
    public Sprite? Sprite;

    /// <summary>From a colour tag; otherwise the label's own applies.</summary>
    public Color? Color;

    /// <summary>In units of the font size.</summary>
    public float Advance;

    /// <summary>Its left end on the baseline.</summary>
    public Vector2 Position;
}
