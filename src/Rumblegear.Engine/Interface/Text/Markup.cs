/*
 * Goes through a text once and appends a glyph for each character or picture. Read offers each
 * possible tag to Obey, and what Obey refuses goes to Letter as plain characters. The open colours
 * lie on a shared stack, which Obey changes and Letter reads, so one Read has to end before the
 * next begins.
 */
using System.Globalization;

namespace Rumblegear.Engine;

/// <summary>Turns a text and its tags into glyphs. What is not a known tag stays text.</summary>
internal static class Markup
{
    private const char Picture = '\uFFFC';

    private static readonly Stack<Color> colors = [];

    // Lighter than the pure colours, to read on dark panels.
    private static readonly Dictionary<string, Color>.AlternateLookup<ReadOnlySpan<char>> named =
        new Dictionary<string, Color>(StringComparer.OrdinalIgnoreCase)
        {
            ["red"] = Color.Hex(0xFF5A66),
            ["green"] = Color.Hex(0x5CE875),
            ["blue"] = Color.Hex(0x5FA2FF),
            ["cyan"] = Color.Hex(0x4DE6FF),
            ["yellow"] = Color.Hex(0xFFD84A),
            ["orange"] = Color.Hex(0xFF9A3D),
            ["purple"] = Color.Hex(0xC583FF),
            ["grey"] = Color.Hex(0xA9B0C4),
            ["white"] = Color.White,
            ["black"] = Color.Black,
        }.GetAlternateLookup<ReadOnlySpan<char>>();

    public static void Read(ReadOnlySpan<char> text, Typeface face, bool rich, Sprite[] sprites, List<Glyph> glyphs)
    {
        // A colour left open by the last text would otherwise run on into this one.
        colors.Clear();
        for (var i = 0; i < text.Length; i++)
        {
            // In "<sprite=2>" the length is 9: the tag is the 8 characters between the brackets,
            // and i moves to the '>', which the loop then steps over. Dropping low surrogates
            // leaves one glyph for a pair.
            if (rich && text[i] == '<' && text[i..].IndexOf('>') is > 0 and var length && Obey(text.Slice(i + 1, length - 1), sprites, glyphs))
                i += length;
            else if (text[i] != '\r' && !char.IsLowSurrogate(text[i]))
                glyphs.Add(Letter(text[i], face));
        }
    }

    private static Glyph Letter(char character, Typeface face)
    {
        if (character == '\n') return new Glyph { Character = character };
        // A character that the typeface lacks shows as a question mark.
        var shown = character == '\t' ? ' ' : face.Has(character) ? character : '?';
        return new Glyph { Character = shown, Advance = face.Advance(shown), Color = colors.TryPeek(out var color) ? color : null };
    }

    /// <summary>
    /// True means that the tag is used up and does not show. An unknown colour gives false and
    /// stays readable.
    /// </summary>
    private static bool Obey(ReadOnlySpan<char> tag, Sprite[] sprites, List<Glyph> glyphs)
    {
        var value = tag[(tag.IndexOf('=') + 1)..].Trim('"');
        if (tag is "/color") colors.TryPop(out _);
        else if (tag.StartsWith("color=") && (Color.TryParse(value, out var color) || named.TryGetValue(value, out color))) colors.Push(color);
        else if (tag.StartsWith("sprite="))
        {
            // A number counts through the given sprites, anything else is a name. If neither finds
            // a sprite, the tag vanishes without a glyph.
            var sprite = int.TryParse(value, CultureInfo.InvariantCulture, out var index) ? sprites.ElementAtOrDefault(index) : Sprite.Named(value.ToString());
            if (sprite is not null) glyphs.Add(new Glyph { Character = Picture, Sprite = sprite, Advance = TextBlock.PictureSize + 0.1f });
        }
        else return false;

        return true;
    }
}
