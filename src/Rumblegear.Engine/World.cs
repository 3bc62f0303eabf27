namespace Rumblegear.Engine;

/// <summary>Starts and stops the one running world, and holds the order of a frame.</summary>
public static class World
{
    private static WorldSetup? setup;
    private static float stepsOwed;

    static World() => StaticState.OnReset(() =>
    {
        setup = null;
        stepsOwed = 0;
        (FrameRate, DrawInterval, DrawRate) = (60, 1, 0);
        QuitRequested = false;
    });

    public static WorldSetup Setup => setup ?? throw new InvalidOperationException("No world is running.");

    /// <summary>How often the window draws. Logic runs 60 times a second whatever this is.</summary>
    public static int FrameRate { get; set; } = 60;

    /// <summary>At least this many frames pass between two drawings.</summary>
    public static int DrawInterval { get; set; } = 1;

    /// <summary>Drawings a second, as the window measured them; 0 without one.</summary>
    public static int DrawRate { get; set; }

    public static bool QuitRequested { get; set; }

    public static void Start(WorldSetup newSetup)
    {
        Stop();
        StaticState.Reset();
        setup = newSetup;
        Dice.Seed(newSetup.Seed);
        if (newSetup.Disk is { } disk) AtomicFile.Disk = disk;
        SaveWriter.Open(newSetup.DataFolder);

        // A journal holds what the files should: it is written out before any of them is read.
        SaveWriter.Recover(newSetup.DataFolder);
        Preferences.Load(newSetup.DataFolder);
    }

    /// <summary>Runs one frame: 1/60 s of real time.</summary>
    public static void Tick()
    {
        Clock.Advance();
        Keyboard.BeginFrame();
        Mouse.BeginFrame();
        Scenes.FinishLoads();
        Ui.UpdateLayout();
        Lifecycle.RunStarts();
        Ui.HandleInput();

        for (stepsOwed += Clock.Delta / Clock.Step; stepsOwed > 0.999f; stepsOwed--) Step();

        Lifecycle.Run(Hook.Frame);
        Routines.Resume();
        Tweens.AdvanceFrame();
        Lifecycle.Run(Hook.LateFrame);
        Graphics.SendVisibilityNotices();
        Lifecycle.DestroyDue();
        Ui.UpdateLayout();
        Preferences.SaveIfDue();
        SaveHealth.RetryIfDue();
    }

    public static void SetFocus(bool focused) => Lifecycle.Broadcast(focused ? Hook.FocusGained : Hook.FocusLost);

    public static void SetPaused(bool paused) => Lifecycle.Broadcast(paused ? Hook.Paused : Hook.Resumed);

    /// <summary>Ends the run as closing the window does: components hear of it, then everything is destroyed and saved.</summary>
    public static void Stop()
    {
        if (setup is null) return;
        Lifecycle.Broadcast(Hook.Quit);
        Scenes.DestroyAll();
        Preferences.Save(all: true);
        SaveWriter.Finish();
        setup = null;
    }

    /// <summary>Ends the run as a killed process does: nothing is told, and what the disk does not hold yet is lost.</summary>
    public static void Abandon()
    {
        SaveWriter.Abandon();
        setup = null;
    }

    private static void Step()
    {
        ColliderIndex.SettleFresh();
        Lifecycle.Run(Hook.Step);
        Tweens.AdvanceStep();
        Simulation.Step();
    }
}
