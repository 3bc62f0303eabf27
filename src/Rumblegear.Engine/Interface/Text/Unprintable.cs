using System.Buffers;
using System.Text;

namespace Rumblegear.Engine;

/// <summary>
/// Characters that a line of text must not hold as they are: control characters, line and paragraph separators, and
/// the marks that turn the direction of writing, which reorder what follows them. No typeface draws them.
/// </summary>
public static class Unprintable
{
    private const string ContinuationIndent = "    ";

    private static readonly SearchValues<char> characters = SearchValues.Create(
        [.. Enumerable.Range(0, 0x20).Select(code => (char)code), .. Enumerable.Range(0x7F, 0x21).Select(code => (char)code),
            '\u2028', '\u2029', '\u061C', '\u200E', '\u200F', '\u202A', '\u202B', '\u202C', '\u202D', '\u202E',
            '\u2066', '\u2067', '\u2068', '\u2069']);

    public static bool Any(string text) => text.AsSpan().IndexOfAny(characters) >= 0;

    /// <summary>The text without them.</summary>
    public static string Removed(string text) =>
        Any(text) ? string.Concat(text.Where(character => !characters.Contains(character))) : text;

    /// <summary>
    /// Each of them written as an escape (\n, \r, \t or \u and four digits), so that the text stays on one line. With
    /// <paramref name="keepLines"/> a line break stays, and a line that follows it starts indented.
    /// </summary>
    public static string Escaped(string text, bool keepLines = false)
    {
        if (!Any(text)) return text;
        var escaped = new StringBuilder(text.Length + 16);
        for (var index = 0; index < text.Length; index++)
        {
            var character = text[index];
            if (!characters.Contains(character)) escaped.Append(character);
            else if (character == '\n' && keepLines)
                escaped.Append('\n').Append(index + 1 < text.Length && text[index + 1] == ' ' ? "" : ContinuationIndent);
            else escaped.Append(character switch
            {
                '\n' => @"\n",
                '\r' => @"\r",
                '\t' => @"\t",
                _ => $@"\u{(int)character:X4}",
            });
        }

        return escaped.ToString();
    }
}
