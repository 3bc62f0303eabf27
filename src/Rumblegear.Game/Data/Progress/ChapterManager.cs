namespace Rumblegear.Game;

/// <summary>Which chapter and stage the campaign run is at. It outlives scenes, since every stage loads a new one.</summary>
public sealed class ChapterManager : Singleton<ChapterManager>
{
    public int chapter = 1;
    public int stage = 1;
    public GameMode currentGameMode;

    /// <summary>Whether a skill is chosen before the current stage.</summary>
    public bool IsChapterSkillSelect() => stage is 2 or 3 or 5 or 7 or 10 or 13 or 16 or 19 or 22 or 25;

    /// <summary>Whether a rest stop follows that stage.</summary>
    public bool IsStageBonus(int currentStage) => currentStage is 2 or 5 or 8 or 11 or 14 or 17 or 20 or 23;

    protected override void OnWake()
    {
        base.OnWake();
        Object.KeepAcrossScenes();
    }
}
