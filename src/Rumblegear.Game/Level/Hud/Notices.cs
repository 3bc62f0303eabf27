namespace Rumblegear.Game;

/// <summary>
/// The banners and tips that come and go over a level. A boss's intro shows alone: while it runs, those on the screen
/// step aside and those that come meanwhile wait, and when it is over they all show, each for its whole time, in order.
/// </summary>
public sealed class Notices : Component
{
    private readonly List<(SceneObject Notice, float Seconds, Routine Hide)> shown = [];
    private readonly List<(SceneObject Notice, float Seconds)> waiting = [];
    private SceneObject? intro;

    public bool IsHeld => intro is not null;

    /// <summary>With a time, the notice goes again after it; without, it stays until it is closed.</summary>
    public void Show(SceneObject notice, float seconds = 0)
    {
        if (IsHeld)
        {
            Await(notice, seconds);
            return;
        }

        shown.RemoveAll(static entry => !entry.Notice.ActiveSelf && !entry.Hide.IsRunning);
        notice.SetActive(true);
        shown.Add((notice, seconds, seconds > 0 ? After(seconds, () => notice.SetActive(false)) : default));
    }

    /// <summary>Clears the screen for an intro, until it ends or <paramref name="by"/> is gone.</summary>
    public void Hold(SceneObject by)
    {
        intro = by;
        foreach (var (notice, seconds, hide) in shown)
        {
            hide.Stop();
            if (!notice.ActiveSelf) continue;
            notice.SetActive(false);
            Await(notice, seconds);
        }

        shown.Clear();
    }

    /// <summary>Only the intro that holds the notices lets them go.</summary>
    public void Release(SceneObject by)
    {
        if (intro != by) return;
        intro = null;
        foreach (var (notice, seconds) in waiting) Show(notice, seconds);
        waiting.Clear();
    }

    // An intro whose boss is taken away before its end must not keep the notices for the rest of the level.
    protected override void OnLateFrame()
    {
        if (intro is not null && !(intro.Exists() && intro.ActiveInHierarchy)) Release(intro);
    }

    // A notice asked for twice while it waits shows once, for the later time.
    private void Await(SceneObject notice, float seconds)
    {
        var index = waiting.FindIndex(entry => entry.Notice == notice);
        if (index >= 0) waiting.RemoveAt(index);
        waiting.Add((notice, seconds));
    }
}
