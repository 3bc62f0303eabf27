using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Rumblegear.Desktop;

/// <summary>
/// Runs the world at 60 frames a second of real time. A slow machine skips drawing and catches up within a bound. Once
/// the first picture is drawn, it compiles the game ahead, unless the world is no game.
/// </summary>
internal sealed class GameLoop(GameWindow window, bool warmsUp = true)
{
    private const int MaxCatchUpFrames = 6;
    private const int MinimisedNapMs = 50;

    private readonly Stopwatch watch = Stopwatch.StartNew();
    private double nextFrameAt;
    private int undrawnFrames;
    private bool wasFocused = true;
    private bool wasMinimised;
    private bool hasDrawn;
    private readonly SceneWatch scenes = new();
    private int sceneFramesToTime;
    private double sceneChangeMs;

    public void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
        while (!window.ShouldClose && !World.QuitRequested)
        {
            TellOfWindowChanges();
            if (wasMinimised) HoldStill();
            else Advance();
        }
    }

    private static void Quit(PosixSignalContext signal) => signal.Cancel = World.QuitRequested = true;

    private void Advance()
    {
        var now = watch.Elapsed.TotalSeconds;
        if (now < nextFrameAt)
        {
            GameWindow.Nap(nextFrameAt - now);
            return;
        }

        WindowInput.Report(window);
        nextFrameAt = Math.Max(nextFrameAt, now - (MaxCatchUpFrames - 1) * Clock.Step);
        for (; nextFrameAt <= now; nextFrameAt += Clock.Step, undrawnFrames++) TimedTick();
        if (undrawnFrames * World.FrameRate < Clock.FramesPerSecond || undrawnFrames < World.DrawInterval) return;
        undrawnFrames = 0;
        window.Draw();
        World.DrawRate = Raylib_cs.Raylib.GetFPS();
        if (hasDrawn) return;

        // Only now, so that compiling ahead does not hold up the first picture.
        hasDrawn = true;
        TellStartTime();
        if (warmsUp) GameContent.WarmUp();
    }

    // A scene opens in the frame that loads it and the one after, where it starts: the log gets their time, to spot slow changes.
    private void TimedTick()
    {
        var start = Stopwatch.GetTimestamp();
        World.Tick();
        var ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        if (scenes.Changed()) (sceneFramesToTime, sceneChangeMs) = (2, 0);

        if (sceneFramesToTime <= 0) return;
        sceneChangeMs += ms;
        if (--sceneFramesToTime == 0) Log.Info($"Opening {scenes.Names} took {sceneChangeMs:F0} ms");
    }

    // How long a player waits for the first picture, for the log.
    private static void TellStartTime()
    {
        using var process = Process.GetCurrentProcess();
        Log.Info($"The first frame of {Scenes.Active.Name} was drawn {(DateTime.Now - process.StartTime).TotalMilliseconds:F0} ms after the start");
    }

    private void HoldStill()
    {
        Thread.Sleep(MinimisedNapMs);
        GameWindow.PollEvents();
        nextFrameAt = watch.Elapsed.TotalSeconds;
    }

    private void TellOfWindowChanges()
    {
        if (window.IsFocused != wasFocused) World.SetFocus(wasFocused = !wasFocused);
        if (window.IsMinimised == wasMinimised) return;
        World.SetPaused(wasMinimised = !wasMinimised);
        Preferences.Save();
    }
}
