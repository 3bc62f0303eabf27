namespace Rumblegear.Game;

public static class TaskUtils
{
    /// <summary>Lets a task run on its own. If it fails, that is logged on the main thread.</summary>
    public static void PlayTask(Task ActionTask) => CoroutineUtils.PlayCoroutineRequire(() =>
    {
        if (ActionTask.Exception is { } failure) Log.Fault(failure, "A task");
    }, () => ActionTask.IsCompleted);
}
