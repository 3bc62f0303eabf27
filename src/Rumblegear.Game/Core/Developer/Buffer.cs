namespace Rumblegear.Game;

/// <summary>The developer panel. It exists only in a developer run, and the game reads its switches only when it does.</summary>
public sealed class Buffer : Singleton<Buffer>
{
    private const float RestartDelay = 0.25f;

    public required SceneObject ToolLayout;
    public required SceneObject ButtonSave;
    public required SceneObject reporter;
    public required Toggle ToggleMoveBTN;
    public required Toggle ToggleReporterBTN;
    public required Toggle ToggleSkipTutBTN;
    public required Toggle ToggleRandomBranchBTN;
    public required Toggle ToggleCanDie;
    public required Toggle ToggleShowUI;
    public required TextField chapterInput;
    public required TextField stageInput;
    public required TextField stageBranchInput;

    public bool skipTutorial { get; private set; } = true;
    public bool cannotDie { get; private set; }
    public bool showUI { get; private set; } = true;
    public bool IsRandomBranch { get; private set; } = true;

    /// <summary>The move switch: the second steering is on.</summary>
    public bool isActive { get; private set; }

    public void ClickButtonTool() => ToolLayout.SetActive(!ToolLayout.ActiveSelf);

    public void OpenToolLayout() => ToolLayout.SetActive(true);

    public void HiddenToolLayout() => ToolLayout.SetActive(false);

    public int GetStageBranch() => NumberIn(stageBranchInput);

    public int GetChapter() => NumberIn(chapterInput);

    public void UnlockChapter() => RuntimeStorage.chapterData.UnlockChapter(NumberIn(chapterInput));

    public void CompleteStage() => RuntimeStorage.chapterData.CompleteStage(NumberIn(chapterInput), NumberIn(stageInput));

    /// <summary>Makes the home screen offer to resume a run at the typed stage.</summary>
    public void ContinueStage()
    {
        DecodeData.Set("is_continue_chapter", 1);
        DecodeData.Set("continue_chapter", NumberIn(chapterInput));
        DecodeData.Set("continue_chapter_stage", NumberIn(stageInput));
    }

    /// <summary>On the level grid it starts the chosen level; anywhere else it starts the game again.</summary>
    public void LoadSplash()
    {
        HidePanel();
        if (MapUIController.HasInstance) MapUIController.Instance.PlayGame();
        else SceneFlow.Restart();
    }

    public void AddGold() => CurrencySystem.ChangeGold(100000, false);

    public void AddGem() => CurrencySystem.ChangeGem(100, false);

    public void AddItems() => DataPersistentConfig.AddItem();

    public void AddMaterials() => DataPersistentConfig.AddMaterial();

    public void AddEnhanceStone() => DataPersistentConfig.AddEnhanceStone();

    public void AddCarCard() => DataPersistentConfig.AddCarCard();

    public void Increase1000VipPoint() => RuntimeStorage.userData.InCreaseVipPoint(1000);

    /// <summary>Wins the level chosen on the level grid, at the grid's difficulty.</summary>
    public void UnlockLevel()
    {
        if (!SelectLevelController.HasInstance || !SelectMapController.HasInstance) return;
        var (levels, maps) = (SelectLevelController.Instance, SelectMapController.Instance);
        var level = levels.GetCurrentLevelSelected();
        Log.Info("current level: " + level);
        RuntimeStorage.levelData.CompleteLevel(level, (int)maps.currentMode);
        levels.GenerateLevel(levels.currentMapSelected);
        maps.UpdateMapProcess(levels.currentMapSelected);
    }

    /// <summary>Kept on purpose, and bound to nothing: the level target it was to take has no field on the panel.</summary>
    public void UnLockLevelTarget(int level) { }

    public void ToggleGameUI()
    {
        if (UIGameplay.HasInstance) UIGameplay.Instance.ToggleUI();
    }

    public void KillEnemies() => DataPersistentConfig.KillEnemies();

    /// <summary>
    /// Deletes the save files and the preferences, then starts the game again from its first screen, whatever screen is
    /// up: reloading only the active scene would leave a result screen without the level that it reads.
    /// </summary>
    public void ClearData()
    {
        HidePanel();
        DataPersistentConfig.DeleteAllData();
        Run(RestartSoon());
    }

    protected override void OnWake()
    {
        base.OnWake();
        Object.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        isActive = !GameSetting.isDefaultInputControl;
        Bind(ToggleMoveBTN, isActive, ToggleMove);
        Bind(ToggleReporterBTN, false, ToggleReporter);
        Bind(ToggleSkipTutBTN, skipTutorial, on => skipTutorial = on);
        Bind(ToggleCanDie, cannotDie, ToggleCanNotDie);
        Bind(ToggleShowUI, showUI, ToggleNotShowUI);
        Bind(ToggleRandomBranchBTN, IsRandomBranch, ToggleRandomBranch);
        ButtonSave.SetActive(Scenes.Active.Name == nameof(Buffer));
        Log.Info("Application name: " + "Rumblegear: Fangtrail");
    }

    // On the panel, which outlives every scene, since a level that ends stops the routines of the shared host; and in
    // real time, so that a paused level does not hold it back.
    private static IEnumerator<Wait> RestartSoon()
    {
        yield return Wait.RealSeconds(RestartDelay);
        SceneFlow.Restart();
    }

    private void HidePanel()
    {
        HiddenToolLayout();
        ButtonSave.SetActive(false);
    }

    private static int NumberIn(TextField field) => int.TryParse(field.Text, out var number) ? number : 1;

    private static void Bind(Toggle toggle, bool isOn, Action<bool> handler)
    {
        toggle.IsOn = isOn;
        toggle.Changed += handler;
    }

    private void ToggleMove(bool on)
    {
        isActive = on;
        SaveMove();
    }

    /// <summary>Stores the steering that the move switch shows.</summary>
    private void SaveMove()
    {
        Log.Info(isActive ? "mOVE T1" : "mOVE T2");
        Preferences.SetInt(StaticVariables.CONTROL_TYPE, isActive ? 1 : 0);
        GameSetting.isDefaultInputControl = !isActive;
        Preferences.Save();
    }

    private void ToggleReporter(bool on)
    {
        if (on) Log.Info("Do show");
        reporter.SetActive(on);
    }

    private void ToggleCanNotDie(bool on) => cannotDie = on;

    private void ToggleRandomBranch(bool on) => IsRandomBranch = on;

    private void ToggleNotShowUI(bool on)
    {
        showUI = on;
        if (HomeUIController.HasInstance) HomeUIController.Instance.SetShowUI(on);
        if (UIGameplay.HasInstance) UIGameplay.Instance.SetShowUI(on);
    }
}
