namespace Rumblegear.Game;

/// <summary>Which chapter and stage the campaign run is at. It outlives scenes, since every stage loads a new one.</summary>
public sealed class ChapterManager : Singleton<ChapterManager>
{
    private const int RevivesPerRun = 2;

    public int chapter = 1;
    public int stage = 1;
    public GameMode currentGameMode;

    /// <summary>Whether a skill is chosen before the current stage.</summary>
    public bool IsChapterSkillSelect() => stage is 2 or 3 or 5 or 7 or 10 or 13 or 16 or 19 or 22 or 25;

    /// <summary>Whether a rest stop follows that stage.</summary>
    public bool IsStageBonus(int currentStage) => currentStage is 2 or 5 or 8 or 11 or 14 or 17 or 20 or 23;

    /// <summary>
    /// Pays the energy for a fresh run of the chapter from its first stage and stores that run as the one to continue,
    /// with <paramref name="alsoBought"/>'s changes, in one save: a stop at any moment after the payment still offers
    /// the run. False, with the buy-energy offer open, when the energy is short.
    /// </summary>
    public bool TryBuyRun(int chapter, int energy, Action? alsoBought = null)
    {
        var bought = false;
        RuntimeStorage.Together(() =>
        {
            if (!BuyEnergyController.TrySpend(energy)) return;
            bought = true;
            GameManager.Instance.currentGameMode = currentGameMode = GameMode.Campaign;
            (this.chapter, stage) = (chapter, 1);
            DecodeData.Set("continue_sound", 0);
            RuntimeStorage.skillRuntimeData.Clear();
            RuntimeGameConfig.Reset();
            Preferences.SetInt(CarDeath.RevivesKey, RevivesPerRun);
            StoreRunToContinue(chapter, stage);
            alsoBought?.Invoke();
        });
        return bought;
    }

    /// <summary>The run that the home screen offers to take up.</summary>
    public static void StoreRunToContinue(int chapter, int stage)
    {
        DecodeData.Set("is_continue_chapter", 1);
        DecodeData.Set("continue_chapter", chapter);
        DecodeData.Set("continue_chapter_stage", stage);
    }

    protected override void OnWake()
    {
        base.OnWake();
        Object.KeepAcrossScenes();
    }
}
