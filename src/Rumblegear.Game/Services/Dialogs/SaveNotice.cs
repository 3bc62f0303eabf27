namespace Rumblegear.Game;

/// <summary>Stays on screen, over whatever scene is open, while progress cannot be written. Play goes on under it.</summary>
public sealed class SaveNotice : Singleton<SaveNotice>
{
    public const string Title = "Progress is not being saved";
    public const string Reason = "The disk is full or read-only.";

    public required SceneObject notice;

    protected override void OnFrame()
    {
        if (notice.ActiveSelf != SaveHealth.IsFailing) notice.SetActive(SaveHealth.IsFailing);
    }
}
