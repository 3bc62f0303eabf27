/*
 * Shows one chapter card as centred or as a side card, both through SetCentred. The row's
 * controller calls Deactivate on the card that leaves the centre before Activate on the one that
 * arrives, because cards share their skies. Activate also sets the shared play button and stores
 * the choice that PlayGame reads.
 */
namespace Rumblegear.Game;

/// <summary>One chapter's card. Only the centred one shows its name, its sky and its lock.</summary>
public sealed class ChapterUI : Component
{
    private const float ScaleSeconds = 0.2f, SideScale = 0.8f;
    private static readonly Color LockedTint = Color.Bytes(168, 168, 168);

    public required int chapterID;
    public required SceneObject iconChapter, lockObj, chapterName, weather, background, cloud;
    public required Label maxStageChapterTxt;
    public required Image stageBar;

    private Chapter chapter => RuntimeStorage.chapterData.Chapters[chapterID - 1];

    public void Activate()
    {
        SetCentred(true);
        if (chapter.IsUnlocked)
        {
            // Stored only for an unlocked chapter, so passing over a locked card keeps the earlier
            // choice.
            DecodeData.Set(SelectChapterController.SelectedKey, chapterID);
            ChapterUIConrtoller.Instance.ShowBtnPlay();
            ChapterUIConrtoller.Instance.playBtn.Interactable = chapterID <= ChapterUIConrtoller.LastPlayableChapter;
        }
        else ChapterUIConrtoller.Instance.HidenBtnPlay();
    }

    public void Deactivate() => SetCentred(false);

    protected override void OnStart() => CheckChapterStage();

    private void SetCentred(bool isCentred)
    {
        // A scale tween still running from a quick pass would pull against the new one.
        Tweens.Stop(iconChapter);
        iconChapter.TweenScale(isCentred ? 1 : SideScale, ScaleSeconds);
        foreach (var part in (ReadOnlySpan<SceneObject>)[chapterName, weather, background, cloud]) part.SetActive(isCentred);
        lockObj.SetActive(isCentred && !chapter.IsUnlocked);
    }

    private void CheckChapterStage()
    {
        // Stage 15 gives a fill of 0.5; without the float cast, whole-number division would give
        // 0.
        const int stages = 30;
        (maxStageChapterTxt.Text, stageBar.Fill) = ($"Stage {chapter.CurrentStage}/{stages}", chapter.CurrentStage / (float)stages);
        maxStageChapterTxt.Object.Parent!.SetActive(chapter.IsUnlocked);
        if (!chapter.IsUnlocked) iconChapter.Require<Image>().Color = LockedTint;
    }
}
