/*
 * Fills a mid-game save with the asked number of items, opens the garage and times that opening
 * apart from the scrolling. Two seconds of running and one draw, if there is a window, come before
 * the measured frames, so they count in neither figure.
 */
using System.Diagnostics;

namespace Rumblegear.Tools;

/// <summary>Times the garage while the wheel rolls its inventory from end to end and back.</summary>
internal static class InventoryBench
{
    private const int MeasuredFrames = 20 * Clock.FramesPerSecond, FramesPerWay = 200;
    private const float NotchesPerFrame = 0.6f;

    private static readonly Vector2 OverTheList = new(540, 500);

    public static int Run(ToolRun run, int items)
    {
        PreparedSave.Apply(Gear.Mid);
        Gifts.Assorted(items);
        var start = Stopwatch.GetTimestamp();
        run.Session.Open(SceneFlow.GARAGE_SCENE);
        var openMs = Math.Round(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        run.Session.Run(2);
        run.Window?.Draw();

        Mouse.Report(OverTheList, down: false);
        var times = new double[MeasuredFrames];
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < MeasuredFrames; frame++)
        {
            // The direction flips every 200 frames, so each way rolls 200 * 0.6 = 120 notches.
            Mouse.ReportWheel(frame / FramesPerWay % 2 == 0 ? -NotchesPerFrame : NotchesPerFrame);
            times[frame] = run.TimeFrame();
        }

        var bytesPerFrame = (GC.GetAllocatedBytesForCurrentThread() - bytes) / MeasuredFrames;
        Array.Sort(times);
        // Clock.Step is in seconds and the times in milliseconds; a frame is late once it outlasts
        // one step.
        var lateFrames = times.Count(time => time > 1000 * Clock.Step);
        return run.Finish(true, new { meanMs = Math.Round(times.Average(), 3), p99Ms = Math.Round(times[MeasuredFrames * 99 / 100], 3), lateFrames, bytesPerFrame, openMs });
    }
}
