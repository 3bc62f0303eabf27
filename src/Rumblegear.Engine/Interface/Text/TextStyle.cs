namespace Rumblegear.Engine;

[Flags]
public enum TextStyle
{
    Regular = 0,
    Bold = 1,
    Slanted = 2,

    /// <summary>A thick outline with a lip below.</summary>
    Outlined = 4,

    Title = Bold | Slanted | Outlined,
}
