namespace Rumblegear.Engine;

/// <summary>A load or unload that finishes at the start of the next frame.</summary>
public sealed class SceneRequest
{
    private readonly Action work;

    internal SceneRequest(Action work) => this.work = work;

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1 : 0;

    internal void Finish()
    {
        try
        {
            work();
        }
        catch (Exception exception)
        {
            Log.Fault(exception, "A scene change");
        }

        IsDone = true;
    }
}
