namespace Rumblegear.Game;

/// <summary>The pause panel: the run's skills, four switches and the ways out. <see cref="UIGameplay"/> opens and closes it.</summary>
public sealed class PauseUI : Component
{
    public const int ReplayEnergy = 5;
    public const float BodyWidth = 650;

    private const int SkillsPerRow = 6;

    // By the number of rows of skills.
    private static readonly (float Height, float SkillsY)[] Sizes = [(790, -195), (881, -245), (983, -295), (1087, -345)];

    public required PauseElementUI music, sfx, autoMove, targetEnemy;
    public required UiRect rectContainer;
    public required GridLayout skillContainer;
    public required SkillPauseElementUI[] skillElements;
    public required SceneObject noSkillsNote;
    public SceneObject? controlPopup;
    public Label? replayCaption;

    /// <summary>A test drive or the first level, which are no campaign stage and cost no energy.</summary>
    private static bool StartsOverFree => NTutorial.HasInstance || (LevelManager.HasInstance && LevelManager.Instance.isTryNow);

    public void ShowControlEvent() => controlPopup?.SetActive(true);

    public void HomeEvent()
    {
        // Neither is a stage of a run, so a run that waits to be continued is not theirs to end.
        if (!StartsOverFree) ForbidContinue();
        UIGameplay.Instance.Restart();
    }

    public void ReplayEvent()
    {
        Clock.Scale = 1;
        // These start over for free; as a campaign replay they would charge energy and open a stage, in the test drive in a car not owned.
        if (StartsOverFree)
        {
            SceneFlow.ReloadSceneCurrent();
            return;
        }

        if (CurrencySystem.GetCurrency(CurrencyType.ENERGY) < ReplayEnergy)
        {
            SceneFlow.ActiveScene(SceneName.SELECT_LEVEL_SCENE);
            return;
        }

        var mode = GameManager.Instance.currentGameMode;
        if (mode is not (GameMode.Campaign or GameMode.SkylandChallenge or GameMode.DangerousRoad)) return;
        CurrencySystem.ChangeEnergy(-ReplayEnergy);
        SceneFlow.ActiveScene(WinLoseScene.LevelSceneOf(mode));
        if (mode == GameMode.Campaign) ForbidContinue();
    }

    protected override void OnEnable()
    {
        if (StartsOverFree && replayCaption is not null) replayCaption.Text = "Replay";
        music.SetActive(!GameSetting.isMuteMusic);
        sfx.SetActive(!GameSetting.isMuteSFX);
        autoMove.SetActive(!GameSetting.isDefaultInputControl);
        targetEnemy.SetActive(GameSetting.isFirstEnemy);
        var skills = RuntimeStorage.skillRuntimeData.GetSkillSelectedDict();
        ShowSkills(skills);
        FitTo(skills.Count);
        SoundManager.Instance.StopAllAudioSource();
    }

    private static void ForbidContinue() => DecodeData.Set("is_continue_chapter", 0);

    private void ShowSkills(OrderedDictionary<SkillSelectRuntime, int> skills)
    {
        noSkillsNote.SetActive(skills.Count == 0);
        foreach (var (i, cell) in skillElements.Index())
        {
            cell.Object.SetActive(i < skills.Count);
            if (i >= skills.Count) continue;
            var (skill, level) = skills.GetAt(i);
            cell.Setup(SkillSelectManager.Instance.GetSkillData(skill).icon, level);
            cell.Object.LocalScale = Vector3.Zero;
            cell.Object.TweenScale(1, (i + 1) * 0.1f).InRealTime();
        }
    }

    // Beyond the tallest panel's rows, the cells get smaller instead.
    private void FitTo(int skillCount)
    {
        var (height, skillsY) = Sizes[Math.Clamp((skillCount - 1) / SkillsPerRow, 0, Sizes.Length - 1)];
        rectContainer.Size = new Vector2(BodyWidth, height);
        skillContainer.Rect.AnchoredPosition = new Vector2(0, skillsY);
        skillContainer.Columns = Math.Max(SkillsPerRow, (skillCount + Sizes.Length - 1) / Sizes.Length);
        skillContainer.Object.LocalScale = new Vector3(SkillsPerRow / (float)skillContainer.Columns);
    }
}
