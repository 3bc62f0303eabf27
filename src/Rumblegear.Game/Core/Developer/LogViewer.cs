/*
 * Cuts each log message to one short plain line and queues it for the label. It listens only while
 * enabled, so messages logged in between are missed, though the lines already queued stay.
 */
using System.Text.RegularExpressions;

namespace Rumblegear.Game;

/// <summary>Keeps the log's last lines, and shows them on a label.</summary>
public sealed partial class LogViewer : Component
{
    private const int KeptLines = 5;
    private const int LongestLine = 64;

    public required Label text;

    private readonly Queue<string> lines = [];

    protected override void OnEnable() => Log.Written += Add;

    protected override void OnDisable() => Log.Written -= Add;

    [GeneratedRegex("</?(size|color|b)(=[^>]*)?>")]
    private static partial Regex Markup();

    private void Add(LogLevel level, string message)
    {
        // Tags go before the cut, so none is counted or split.
        var line = Markup().Replace(message, "").ReplaceLineEndings(" ");
        lines.Enqueue(line[..Math.Min(line.Length, LongestLine)]);
        if (lines.Count > KeptLines) lines.Dequeue();
        text.Text = string.Join('\n', lines);
    }
}
