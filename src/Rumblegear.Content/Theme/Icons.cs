/*
 * Looks up shared sprites by path, in three folders: currencies, common icons and menu icons. Each
 * property asks Sprite.Named again whenever it is read, and this class holds no sprite itself. The
 * common icons take their path from the property's own name, while the currency icons spell theirs
 * out and menu entries pass a name in.
 */
namespace Rumblegear.Content;

/// <summary>The icons that many screens share.</summary>
public static class Icons
{
    /// <summary>
    /// Currencies have a folder of their own, so these three give the full path instead of going
    /// through Common.
    /// </summary>
    public static Sprite Gold => Sprite.Named("Icons/Currency/Gold");
    public static Sprite Gem => Sprite.Named("Icons/Currency/Gem");
    public static Sprite Energy => Sprite.Named("Icons/Currency/Energy");
    public static Sprite Back => Common(nameof(Back));
    public static Sprite Close => Common(nameof(Close));
    public static Sprite Plus => Common(nameof(Plus));
    public static Sprite Check => Common(nameof(Check));
    public static Sprite Lock => Common(nameof(Lock));
    public static Sprite Edit => Common(nameof(Edit));
    public static Sprite Star => Common(nameof(Star));
    public static Sprite StarOff => Common(nameof(StarOff));
    public static Sprite Home => Common(nameof(Home));
    public static Sprite Play => Common(nameof(Play));
    public static Sprite Pause => Common(nameof(Pause));
    public static Sprite Video => Common(nameof(Video));
    public static Sprite Clock => Common(nameof(Clock));
    public static Sprite Info => Common(nameof(Info));
    public static Sprite Mystery => Common(nameof(Mystery));
    public static Sprite Random => Common(nameof(Random));
    public static Sprite Notice => Common(nameof(Notice));
    public static Sprite ArrowUp => Common(nameof(ArrowUp));
    public static Sprite Settings => Common(nameof(Settings));
    public static Sprite Music => Common(nameof(Music));
    public static Sprite Sound => Common(nameof(Sound));
    public static Sprite Heart => Common(nameof(Heart));
    public static Sprite Armor => Common(nameof(Armor));
    public static Sprite Power => Common(nameof(Power));
    public static Sprite Skull => Common(nameof(Skull));
    public static Sprite Trophy => Common(nameof(Trophy));
    public static Sprite Hand => Common(nameof(Hand));

    /// <summary>A menu entry's own icon, from Icons/Menu.</summary>
    public static Sprite Menu(string name) => Sprite.Named("Icons/Menu/" + name);

    /// <summary>
    /// Callers pass nameof of their own property, so Back asks for "Icons/Common/Back". Renaming a
    /// property therefore changes the path it asks for, and the picture has to be renamed with it.
    /// </summary>
    private static Sprite Common(string name) => Sprite.Named("Icons/Common/" + name);
}
