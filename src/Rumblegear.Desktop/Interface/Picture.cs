namespace Rumblegear.Desktop;

/// <summary>A part of a texture with premultiplied alpha. <paramref name="Region"/> is in texture coordinates, from its top left corner.</summary>
internal readonly record struct Picture(uint Texture, Area Region)
{
    /// <summary>Nothing shows through it; of a sliced picture, through its middle.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>Its one colour, premultiplied, if it has only one; of a sliced picture, that of its middle.</summary>
    public Vector4? FlatColor { get; init; }

    /// <summary>The texture coordinates at shares of the picture, counted from its bottom left corner.</summary>
    public Vector2 At(Vector2 share) => Region.At(new Vector2(share.X, 1 - share.Y));
}
