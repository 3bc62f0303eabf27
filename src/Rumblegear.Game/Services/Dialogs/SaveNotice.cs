namespace Rumblegear.Game;

/// <summary>Stays on screen, over whatever scene is open, while progress cannot be written. Play goes on under it.</summary>
public sealed class SaveNotice : Singleton<SaveNotice>
{
    public const string Title = "Progress is not being saved";

    public required SceneObject notice;
    public required Label reason;

    // In the player's words, short enough for one line of the notice; the log gives the system's own.
    public static string ReasonFor(SaveProblem problem) => problem switch
    {
        SaveProblem.Full => "The disk is full.",
        SaveProblem.ReadOnly => "The disk is read-only.",
        SaveProblem.NotAllowed => "No permission to write saves.",
        SaveProblem.PathTooLong => "The folder's path is too long.",
        _ => "The disk refuses to write.",
    };

    protected override void OnFrame()
    {
        var failing = SaveHealth.IsFailing;
        if (notice.ActiveSelf != failing) notice.SetActive(failing);
        if (failing) reason.Text = ReasonFor(SaveHealth.Problem);
    }
}
