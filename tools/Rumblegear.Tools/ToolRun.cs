using System.CommandLine;
using System.Diagnostics;
using System.Reflection;
using System.Text.Json;

namespace Rumblegear.Tools;

/// <summary>One run of a verb: the session that its flags ask for, the window if any, and its exit code.</summary>
internal sealed class ToolRun : IDisposable
{
    private const int ShownFaults = 8;

    public ToolRun(ParseResult flags, bool needsWindow = false)
    {
        if (needsWindow || flags.GetValue(CommonFlags.Window)) Window = new GameWindow(flags.GetValue(CommonFlags.Size) ?? new WindowSize(540, 960));
        // The saves go to the disk beside the frames, as in the game.
        Session = new Session(flags.GetValue(CommonFlags.Seed), flags.GetValue(CommonFlags.DataDir), flags.GetValue(CommonFlags.Developer), settleSaves: false);
        // As the game does, so that the tools' timings are the player's.
        GameContent.WarmUp();
        if (flags.GetValue(CommonFlags.ExtraContent) is { } assembly) Session.Catalog.AddSourcesOf(Assembly.LoadFrom(assembly));
    }

    public Session Session { get; }

    public GameWindow? Window { get; }

    /// <summary>Draws a few times a game second, which is enough to watch and keeps the run quick.</summary>
    public void ShowProgress(int everyFrames = 20) => Session.FrameEnded += () =>
    {
        if (Session.Frames % everyFrames == 0) Window?.Draw();
    };

    /// <summary>Runs and draws one frame, and gives its milliseconds.</summary>
    public double TimeFrame()
    {
        var start = Stopwatch.GetTimestamp();
        Session.Tick();
        Window?.Draw();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>Prints the faults, then the summary as one line of JSON, and gives the exit code.</summary>
    public int Finish(bool succeeded, object? summary = null)
    {
        foreach (var fault in Session.Faults.Distinct().Take(ShownFaults)) Console.Error.WriteLine(fault);
        if (summary is not null) Console.WriteLine(JsonSerializer.Serialize(summary));
        return succeeded && Session.Faults.Count == 0 ? 0 : 1;
    }

    public void Dispose()
    {
        Session.Dispose();
        Window?.Dispose();
    }
}
