namespace Rumblegear.Game;

/// <summary>The save record of the chapter campaign. Chapters count from 1.</summary>
public sealed class ChapterDataPersistent : ICheckedRecord
{
    public const int ChapterCount = 20;
    public const int StagesPerChapter = 30;

    private readonly List<Chapter> chapters = [.. Enumerable.Range(0, ChapterCount).Select(_ => new Chapter())];

    /// <summary>Writes itself over any existing save.</summary>
    public ChapterDataPersistent() => UnlockChapter(1);

    public List<Chapter> Chapters => chapters;

    /// <summary>Also forgets the stages cleared, if it was unlocked before.</summary>
    public void UnlockChapter(int chapterID)
    {
        var chapter = chapters[chapterID - 1];
        chapter.IsUnlocked = chapter.Medium.isUnlocked = true;
        chapter.CurrentStage = 0;
        SaveData();
    }

    public void CompleteStage(int chapterID, int stage)
    {
        var chapter = chapters[chapterID - 1];
        chapter.CurrentStage = Math.Max(chapter.CurrentStage, stage);
        SaveData();
    }

    public int GetMaxChapterUnlock() => Math.Max(1, chapters.FindLastIndex(chapter => chapter.IsUnlocked) + 1);

    public void SaveData() => RuntimeStorage.SaveData(RuntimeStorage.DataPersistantType.CHAPTER_DATA, this);

    // Every chapter has its place, and the first is always open, as a new record opens it.
    void ICheckedRecord.KeepInRange(RecordBounds bounds)
    {
        bounds.Cut(chapters, ChapterCount, nameof(chapters));
        if (chapters.Count < ChapterCount) bounds.Kept($"{chapters.Count} entries", $"{ChapterCount} entries", nameof(chapters));
        while (chapters.Count < ChapterCount) chapters.Add(new Chapter());
        if (chapters[0] is { IsUnlocked: false } first)
        {
            bounds.Kept("chapter 1 locked", "open", nameof(Chapter.IsUnlocked));
            (first.IsUnlocked, first.Medium.isUnlocked, first.CurrentStage) = (true, true, 0);
        }

        foreach (var chapter in chapters)
        {
            chapter.CurrentStage = bounds.Count(chapter.CurrentStage, nameof(chapter.CurrentStage), StagesPerChapter);
            foreach (var mode in (Mode[])[chapter.Medium, chapter.Hard, chapter.Crazy])
                mode.turnLose = bounds.Count(mode.turnLose, nameof(mode.turnLose));
        }
    }
}
