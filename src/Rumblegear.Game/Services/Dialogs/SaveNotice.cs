namespace Rumblegear.Game;

/// <summary>Stays on screen, over whatever scene is open, while progress cannot be written. Play goes on under it.</summary>
public sealed class SaveNotice : Singleton<SaveNotice>
{
    public const string Title = "Progress is not being saved";

    // In the player's words, short enough for one line of the notice; the log gives the system's own.
    private static readonly Dictionary<SaveProblem, string> reasons = new()
    {
        [SaveProblem.Refused] = "The disk refuses to write.",
        [SaveProblem.Full] = "The disk is full.",
        [SaveProblem.ReadOnly] = "The disk is read-only.",
        [SaveProblem.NotAllowed] = "No permission to write saves.",
        [SaveProblem.PathTooLong] = "The folder's path is too long.",
    };

    public required SceneObject notice;
    public required Label reason;

    public static string ReasonFor(SaveProblem problem) => reasons[problem];

    protected override void OnFrame()
    {
        var failing = SaveHealth.IsFailing;
        if (notice.ActiveSelf != failing) notice.SetActive(failing);
        if (failing) reason.Text = reasons[SaveHealth.Problem];
    }
}
