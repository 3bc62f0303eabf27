/*
 * Sets the button's Interactable from the chapter's IsUnlocked flag as the component wakes;
 * nothing here listens for a later unlock, so SetUnActive must then be called again.
 */
namespace Rumblegear.Game;

/// <summary>A button that works only once its chapter is unlocked.</summary>
public sealed class ChapterButton : Component
{
    public required int chapterID;
    public required Button btnChapter;

    public void SetUnlock() => btnChapter.Interactable = true;

    public void SetLock() => btnChapter.Interactable = false;

    public void SetUnActive()
    {
        if (RuntimeStorage.chapterData.Chapters[chapterID - 1].IsUnlocked) SetUnlock();
        else SetLock();
    }

    protected override void OnWake() => SetUnActive();
}
