/*
 * Holds a colour as four floats and converts it to and from bytes, hex text and vectors. Blends
 * and products go through Vector4, so alpha is treated like the other channels. The constructor
 * does not clamp; ToHex does so on the way out.
 */
using System.Globalization;

namespace Rumblegear.Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    /// <summary>
    /// White without alpha, so a blend from here to White changes only the alpha and does not pass
    /// through grey.
    /// </summary>
    public static Color Clear => new(1, 1, 1, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) => Bytes(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255) with { A = alpha };

    public static Color Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // What the caller gets when the text cannot be read.
        color = White;
        if (text is not ['#', .. var digits] || digits.Length is not (6 or 8)) return false;
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value)) return false;
        // With eight digits the last two are alpha: "#FF800080" gives 0xFF8000 and 128 / 255,
        // about 0.5.
        color = digits.Length == 6 ? Hex((int)value) : Hex((int)(value >> 8), (value & 255) / 255f);
        return true;
    }

    public static Color Blend(Color from, Color to, float t) => From(Vector4.Lerp(from.ToVector(), to.ToVector(), Scalar.Clamp01(t)));

    public static Color From(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Lighter(float amount) => Blend(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Blend(this, Black.WithAlpha(A), amount);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>As "#RRGGBB", for rich text.</summary>
    public string ToHex() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    /// <summary>
    /// Clamped first, so 1.2 gives 255 and two digits are always enough.
    /// </summary>
    private static int Byte(float channel) => (int)MathF.Round(Scalar.Clamp01(channel) * 255);
}
