using Raylib_cs;

namespace Rumblegear.Desktop;

/// <summary>A texture to paint on, remade whenever another size is asked for.</summary>
internal sealed class Offscreen
{
    private RenderTexture2D target;

    public Texture2D Texture => target.Texture;

    public void Bind(int width, int height)
    {
        if ((Texture.Width, Texture.Height) != (width, height))
        {
            if (target.Id != 0) Raylib.UnloadRenderTexture(target);
            target = Raylib.LoadRenderTexture(width, height);
            Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(Texture, TextureWrap.Clamp);
        }

        Rlgl.EnableFramebuffer(target.Id);
        Rlgl.Viewport(0, 0, width, height);
    }

    /// <summary>Frees everything, for a picture that is rarely painted.</summary>
    public void Release()
    {
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        target = default;
    }

    /// <summary>Frees the framebuffer and its depth, and hands over the texture, which the caller must free.</summary>
    public Texture2D TakeTexture()
    {
        var texture = Texture;
        Rlgl.UnloadFramebuffer(target.Id);
        target = default;
        return texture;
    }
}
