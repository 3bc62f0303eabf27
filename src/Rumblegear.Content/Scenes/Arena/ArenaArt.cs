namespace Rumblegear.Content;

/// <summary>What the arena's screens share: the avatar with its flag, the lights behind the result cards and the stadium's colours.</summary>
public static class ArenaArt
{
    public static readonly Color PlayerSide = Palette.Cyan;
    public static readonly Color RivalSide = Palette.Danger;
    public static readonly Color Floodlight = Color.Hex(0x2D3F8F);

    /// <summary>The soft lights behind the winner's and the loser's cards.</summary>
    public static readonly Sprite BlueLight = Light("blue", Palette.Cyan), RedLight = Light("red", Palette.Danger);

    /// <summary>A framed avatar, with the country's flag on its lower corner.</summary>
    public static (Image Frame, Image Avatar, Image Flag) AddAvatar(Widget parent, float size, Color rim)
    {
        var frame = parent.AddImage(Plates.Cell(rim)).Sized(size, size).Named("Avatar frame");
        var avatar = frame.AddWidget("Window", new Mask()).Stretched(new Insets(size * 0.08f, size * 0.06f, size * 0.08f, size * 0.1f)).AddIcon(Icons.Menu("Avatar"), size * 0.84f);
        var flag = frame.AddFlag(size * 0.46f).Pinned(Align.BottomRight, size * 0.12f, -size * 0.06f);
        return (frame, avatar, flag);
    }

    /// <summary>A country's flag, at a flag's shape. It shows only once a flag is found, so an unknown country leaves no empty box.</summary>
    public static Image AddFlag(this Widget parent, float width)
    {
        var flag = parent.AddImage(null).Sized(width, width * FlagShape).Named("Flag");
        (flag.KeepAspect, flag.Enabled) = (true, false);
        return flag;
    }

    private const float FlagShape = 0.32f / 0.46f;

    private static Sprite Light(string name, Color color) => Sprite.FromSvg("arena light " + name, $$"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128"><radialGradient id="g" cx="64" cy="64" r="64" gradientUnits="userSpaceOnUse">
        <stop stop-color="{{color.ToHex()}}"/><stop offset=".55" stop-color="{{color.ToHex()}}" stop-opacity=".35"/><stop offset="1" stop-color="{{color.ToHex()}}" stop-opacity="0"/>
        </radialGradient><circle cx="64" cy="64" r="64" fill="url(#g)"/></svg>
        """);
}
