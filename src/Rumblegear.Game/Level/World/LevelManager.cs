/*
 * Prepares a level in a fixed order inside OnWake: it resets static leftovers, picks the level's
 * numbers, reads the config, spawns the map and, on a dangerous road, keeps one couple of flags.
 * Each step feeds the next, since Files turns the mode and numbers into the paths that both
 * loaders read, and Place fills the flag lists while the map is built. Files goes by this
 * component's gameMode but ChooseLevel by GameManager's currentGameMode, so both must name the
 * same mode. The clock is separate: StartPlayTime starts it, and in a campaign it sets off the
 * ground's death time.
 */
namespace Rumblegear.Game;

/// <summary>Chooses the level and builds its map as the scene wakes, then holds the level's counters and its clock.</summary>
public sealed class LevelManager : Singleton<LevelManager>
{
    public const int BranchCount = 3;
    public const string HandBuiltTag = "Level";

    private const float RoadResultDelay = 5;

    /// <summary>
    /// Skips ChooseLevel, so the level, chapter, stage and branch set on this component stand.
    /// </summary>
    public bool isTestingMode;
    public bool isTryNow;
    public GameMode gameMode;
    public required Template levelBase;

    public int currentLevel = 1;
    public int currentChapter = 1;
    public int currentStage = 1;
    public int randomStageBranch = 1;
    public LevelConfig levelConfig = new();
    public SceneObject? map;
    public SceneObject? startPos;
    public SceneObject? endPos;
    public int totalVictimQuantity;
    public readonly List<SceneObject> listFlagCouple = [];
    public readonly List<SceneObject> listFlagVictim = [];
    public bool isLevelWithTime;
    public float timeNeedToCompeteLevel;

    public int enemyDie;
    public int enemySpecialDie;
    public int enemyBossDie;
    public int totalEnemy;
    public int currentEnemyWave = 1;
    public bool isBossLevel;
    public bool isKillAllEnemy;
    public bool isSaveVictimSuccess;
    public int timePlay;

    private bool isStartDeathTime;

    /// <summary>Play time counts from the end of the level's opening, so that the loading and the countdown take none of it.</summary>
    public bool IsPlayTimeRunning { get; private set; }

    /// <summary>The files of the chosen level; null in a mode that has none.</summary>
    public LevelFiles? Files => gameMode != GameMode.Campaign ? LevelFiles.OfMode(gameMode, currentLevel)
        : isTryNow ? LevelFiles.TryNow
        : LevelFiles.Stage(currentChapter, currentStage, randomStageBranch);

    public void WinDangerousRoad()
    {
        // The state changes at once, while the result scene follows only five seconds later.
        GameManager.Instance.currentState = StateTypes.WIN;
        RuntimeGameConfig.carCurrent?.WinEffect();
        CoroutineUtils.PlayCoroutine(() => SceneFlow.AddScene(SceneName.WIN_SCENE), RoadResultDelay);
    }

    public void WinAfterSaveVictim()
    {
        Log.Info("Call Event SAVE_VICTIM_SUCCESS");
        // The event's type carries an enemy, and a rescue has none to name.
        EventManagerWithParam<Enemy?>.CallEvent(GameEvent.SAVE_VICTIM_SUCCESS, null);
    }

    protected override void OnWake()
    {
        base.OnWake();
        ForgetLastLevel();
        if (!isTestingMode) ChooseLevel();
        LoadLevelConfig();
        loadLevel();
        if (GameManager.Instance.currentGameMode == GameMode.DangerousRoad) RandomCoupleFlag();
        if (levelConfig.islevelWithTime) (isLevelWithTime, timeNeedToCompeteLevel) = (true, levelConfig.timeNeedToCompleteLevel);
    }

    public void StartPlayTime()
    {
        // A second counter would make timePlay gain two each second.
        if (IsPlayTimeRunning) return;
        IsPlayTimeRunning = true;
        Run(IECountTime());
    }

    // The run's skills set these again when the car starts.
    private static void ForgetLastLevel()
    {
        // Static values outlive the scene, so those of the last level would carry over.
        RuntimeGameConfig.extraLife = 0;
        RuntimeGameConfig.isFreezeWhenCrit = false;
        Enemy.ratioBulletSpeed = 1;
        GateWave.firstShowArrow = false;
    }

    private void ChooseLevel()
    {
        var game = GameManager.Instance;
        switch (game.currentGameMode)
        {
            case GameMode.Campaign:
                ChooseStage();
                return;
            case GameMode.DangerousRoad:
                // An undefined type leaves currentLevel as the component had it.
                if (Enum.IsDefined(game.dangerousRoadType)) currentLevel = (int)game.dangerousRoadType;
                break;
            case GameMode.SkylandChallenge:
                var island = Preferences.Has("skyland_current_stage") ? DecodeData.Get("skyland_current_stage", 0) : 1;
                // A stored 0 becomes 1, and a number past the last stage becomes the last.
                game.skylandStageNow = currentLevel = Math.Clamp(island, 1, SkylandRun.LastStage);
                break;
            case GameMode.PVP:
                currentLevel = PVP1VS1Manager.Instance.GetLevel();
                break;
            case GameMode.BossSlayer or GameMode.AttackTheMonsterBase:
                break;
            default:
                return;
        }

        // Reached only by the cases that break: a campaign stores its own run in ChooseStage, and
        // an unlisted mode leaves the stored value alone.
        DecodeData.Set("continue_chapter_stage", 0);
    }

    private void ChooseStage()
    {
        // The upper bound is excluded, so the draw gives 1, 2 or 3. A Buffer that is not set to
        // random dictates the branch instead.
        randomStageBranch = Buffer.HasInstance && !Buffer.Instance.IsRandomBranch ? Buffer.Instance.GetStageBranch() : Dice.Range(1, BranchCount + 1);
        if (ChapterManager.HasInstance) (currentChapter, currentStage) = (ChapterManager.Instance.chapter, ChapterManager.Instance.stage);
        if (!isTryNow) ChapterManager.StoreRunToContinue(currentChapter, currentStage);
    }

    private void LoadLevelConfig()
    {
        Log.Info("Load level config");
        if (gameMode == GameMode.Campaign) Log.Warning("Load Level Config campaign");
        else if (gameMode is GameMode.SkylandChallenge or GameMode.PVP) Log.Warning("Load Level Config skyland" + currentLevel);
        // Without a file the defaults stay in force, and the difficulty does not scale them.
        if (Files is not { } files || Assets.ReadJson<LevelConfig>(files.Config) is not { } config) return;

        levelConfig = config;
        // A pause of 20 seconds becomes 15 on Hard and 10 on Crazy. GroundController copies the
        // scaled values when it starts.
        var pauseRatio = (MapManager.HasInstance ? MapManager.Instance.levelMode : default) switch
        {
            LevelModeType.Hard => 0.75f,
            LevelModeType.Crazy => 0.5f,
            _ => 1,
        };
        config.minTimeBetweenDestroyGround *= pauseRatio;
        config.maxTimeBetweenDestroyGround *= pauseRatio;
    }

    private void loadLevel()
    {
        // A map already in the scene wins: no record is read, Place never runs, and the map field
        // is not set.
        if (Scenes.FindByTag(HandBuiltTag) is not null) return;
        if (Files is not { } files || Assets.ReadJson<List<EnviromentData>>(files.Map) is not { } records)
        {
            Log.Info("Khong tim thay duong dan");
            return;
        }

        map = MapBuilder.Recipe(levelBase, records, Place).Spawn();
        map.Name = "level" + currentLevel;
    }

    /// <summary>
    /// Called by MapBuilder for each spawned record before the map wakes, so a prison already knows
    /// its victims as it wakes.
    /// </summary>
    private void Place(SceneObject placed, EnviromentData record)
    {
        switch (record.type)
        {
            case EnviromentType.FlagCouple:
                listFlagCouple.Add(placed);
                break;
            case EnviromentType.Prison:
                totalVictimQuantity += record.victim;
                placed.Require<Prison>().victimQuantity = record.victim;
                break;
            case EnviromentType.FlagVictim:
                listFlagVictim.Add(placed);
                break;
        }
    }

    private void RandomCoupleFlag()
    {
        if (listFlagCouple.Count == 0) return;
        var chosen = Dice.Rules.Pick(listFlagCouple);
        foreach (var couple in listFlagCouple) couple.SetActive(couple == chosen);
        // Both ends come from the one couple left active; either is null if that couple lacks the
        // part.
        startPos = chosen.GetInChildren<FlagStart>()?.Object;
        endPos = chosen.GetInChildren<TargetDangerousRoad>()?.Object;
    }

    private IEnumerator<Wait> IECountTime()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            timePlay++;
            if (GameManager.Instance.currentGameMode != GameMode.Campaign || isStartDeathTime || timePlay < levelConfig.timeToDeathTime) continue;
            // Set even on a boss level or without a GroundController, so death time is tried just
            // once, at second 300 by default.
            isStartDeathTime = true;
            if (!isBossLevel && GroundController.HasInstance) GroundController.Instance.DeathTime();
        }
    }
}
