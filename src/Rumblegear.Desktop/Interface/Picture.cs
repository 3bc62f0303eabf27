namespace Rumblegear.Desktop;

/// <summary>A part of a texture with premultiplied alpha. <paramref name="Region"/> is in texture coordinates, from its top left corner.</summary>
internal readonly record struct Picture(uint Texture, Area Region, Vector2 Pixels, bool IsOpaque = false)
{
    /// <summary>The texture coordinates at shares of the picture, counted from its bottom left corner.</summary>
    public Vector2 At(Vector2 share) => Region.At(new Vector2(share.X, 1 - share.Y));
}
