namespace Rumblegear.Game;

public static class ImageExtension
{
    /// <summary>An image without a picture would show as a white box, so it hides instead.</summary>
    public static void ShowSprite(this Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.Enabled = sprite is not null;
    }
}
