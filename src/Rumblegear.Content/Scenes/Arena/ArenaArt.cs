namespace Rumblegear.Content;

/// <summary>What the arena's screens share: the avatar with its flag, the car pictures and the stadium's colours.</summary>
public static class ArenaArt
{
    public static readonly Color PlayerSide = Palette.Cyan;
    public static readonly Color RivalSide = Palette.Danger;
    public static readonly Color Floodlight = Color.Hex(0x2D3F8F);

    public static List<CarSprite> CarPictures() =>
        [.. Enum.GetValues<CarName>().Select(car => new CarSprite(car, Sprite.Named("Portraits/Cars/" + ResourceLoading.GetCarFileName(car))))];

    /// <summary>A framed avatar, with the country's flag on its lower corner.</summary>
    public static (Image Frame, Image Avatar, Image Flag) AddAvatar(Widget parent, float size, Color rim)
    {
        var frame = parent.AddImage(Plates.Cell(rim)).Sized(size, size).Named("Avatar frame");
        var avatar = frame.AddWidget("Window", new Mask()).Stretched(new Insets(size * 0.08f, size * 0.06f, size * 0.08f, size * 0.1f)).AddIcon(Icons.Menu("Avatar"), size * 0.84f);
        var flag = frame.AddImage(null).Sized(size * 0.46f, size * 0.32f).Pinned(Align.BottomRight, size * 0.12f, -size * 0.06f).Named("Flag");
        flag.KeepAspect = true;
        return (frame, avatar, flag);
    }
}
