/*
 * Splits a script line into words and reads them as text, numbers or enum values. Indexes start
 * after the command, and a missing word raises a ScriptException.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Rumblegear.Tools;

/// <summary>One step of a script: a command and its words. Double quotes keep a word together.</summary>
public sealed partial class ScriptLine(string text)
{
    /// <summary>
    /// The line click "Play now" 5 gives click, Play now and 5. Quotes only hold words together
    /// where they open a word.
    /// </summary>
    private readonly string[] words = [.. WordPattern().Matches(text).Select(match => match.Value.Trim('"'))];

    public string Command => words[0];

    public int Count => words.Length - 1;

    public string this[int index] => index < Count ? words[index + 1] : throw new ScriptException("a word is missing");

    /// <summary>
    /// The fallback covers a missing word only; a malformed one raises a FormatException, which
    /// ScriptRunner.Play reports with its line.
    /// </summary>
    public float Number(int index, float? fallback = null) =>
        index >= Count && fallback is { } value ? value : float.Parse(this[index], CultureInfo.InvariantCulture);

    public int Whole(int index) => int.Parse(this[index], CultureInfo.InvariantCulture);

    public Vector2 Point(int index) => new(Number(index), Number(index + 1));

    public T Choice<T>(int index) where T : struct, Enum =>
        Enum.TryParse<T>(this[index], ignoreCase: true, out var choice) ? choice : throw new ScriptException($"there is no {typeof(T).Name} {this[index]}");

    [GeneratedRegex("\"[^\"]*\"|\\S+")]
    private static partial Regex WordPattern();
}
