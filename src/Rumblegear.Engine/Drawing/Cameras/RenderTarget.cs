namespace Rumblegear.Engine;

/// <summary>A picture that a camera paints every frame. Its size is in layout units. Keep it in a static field.</summary>
public sealed class RenderTarget(string name, int width, int height) : Sprite(name)
{
    public int Width => width;

    public int Height => height;

    public override Vector2 NativeSize => new(width, height);
}
