/*
 * Reads a window size from the command line: the text must split at a lower-case x into exactly
 * two whole numbers within the limits, or the option reports an error and yields null.
 */
using System.CommandLine;

namespace Rumblegear.Desktop;

/// <summary>A window's size in pixels, as "WxH" on the command line.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const int MinSide = 180;
    private const int MaxSide = 8192;

    public static Option<WindowSize?> NewOption() => new("--size")
    {
        Description = "The window's size, such as 540x960.",
        HelpName = "WxH",
        CustomParser = result =>
        {
            // 540x960 passes, while 540x100 fails because 100 is below MinSide.
            if (result.Tokens[0].Value.Split('x') is [var w, var h] && Side(w) is { } width && Side(h) is { } height) return new WindowSize(width, height);
            result.AddError($"--size takes WxH, each from {MinSide} to {MaxSide}.");
            return null;
        },
    };

    private static int? Side(string text) => int.TryParse(text, out var side) && side is >= MinSide and <= MaxSide ? side : null;
}
