/*
 * Measures the time between its own frames from Clock.Time and reports a step of 0 while paused.
 */
namespace Rumblegear.Game;

/// <summary>A frame timer that can be paused apart from the game.</summary>
public sealed class NTimer : Singleton<NTimer>
{
    private float lastTime;
    private float deltaTime;
    private bool isPauing;

    public float DeltaTime => isPauing ? 0 : deltaTime;
    public float FrameCount { get; private set; }

    public void Pause() => isPauing = true;

    /// <summary>
    /// Moves lastTime to now, so the next step covers only the time since resuming.
    /// </summary>
    public void Resume() => (isPauing, lastTime) = (false, Clock.Time);

    protected override void OnWake()
    {
        lastTime = Clock.Time;
        base.OnWake();
    }

    /// <summary>
    /// Measuring goes on during a pause, but FrameCount stands still.
    /// </summary>
    protected override void OnFrame()
    {
        (deltaTime, lastTime) = (Clock.Time - lastTime, Clock.Time);
        if (!isPauing) FrameCount++;
    }
}
