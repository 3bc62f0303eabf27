/*
 * Checks one chapter when the scene starts, then either locks the feature or clears its lock.
 */
namespace Rumblegear.Game;

/// <summary>Locks a feature until a chapter is unlocked.</summary>
public sealed class LockFeatureChapter : FeatureLock
{
    public required int chapterRequire;

    protected override void Check()
    {
        // Chapters count from 1, so requirement 3 reads entry 2; with no such entry, the widgets
        // stay as they were.
        if (RuntimeStorage.chapterData.Chapters.ElementAtOrDefault(chapterRequire - 1) is not { } chapter) return;
        if (!chapter.IsUnlocked)
        {
            SetLock($"Pass chapter {chapterRequire - 1}", $"Pass chapter {chapterRequire - 1} to open this.");
            return;
        }

        lockObj?.SetActive(false);
        buttonLock?.Interactable = true;
    }
}
