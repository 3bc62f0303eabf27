namespace Rumblegear.Game;

/// <summary>Writes a finished run into the quests, the season and the campaign's progress.</summary>
public static class RunRecords
{
    private const int SkylandStages = 30;
    private const int ReplayExpDivisor = 5, VipForMoreExp = 8;
    private const float VipExpBonus = 0.3f;

    private static GameManager Game => GameManager.Instance;
    private static CarName Car => RuntimeStorage.carDataPersistent.GetCarNameCurrent();

    public static void RecordOutcome(bool isWin)
    {
        Game.currentState = isWin ? StateTypes.WIN : StateTypes.LOSE;
        if (!isWin || Game.currentGameMode == GameMode.Campaign) DecodeData.Set("is_continue_chapter", 0);
        var (analytics, season) = (AnalystManager.Instance, RuntimeStorage.battleSeasonData);
        switch (Game.currentGameMode, isWin)
        {
            case (GameMode.Campaign, true):
                RuntimeStorage.userData.IncreaseWinCounter();
                break;
            case (GameMode.Campaign, false):
                analytics.LoseStage(ChapterManager.Instance.chapter, ChapterManager.Instance.stage);
                RuntimeStorage.userData.IncreaseLoseCounter();
                break;
            case (GameMode.DangerousRoad, true):
                analytics.DangerousWin();
                if (RoadWinsKey(Game.dangerousRoadType) is { } keyCount) Preferences.SetInt(keyCount, Preferences.GetInt(keyCount) + 1);
                season.SetProcessQuest(Car, BattleQuestType.WIN_5_DANGEROUS_ROAD, 1);
                break;
            case (GameMode.DangerousRoad, false):
                analytics.DangerousLose();
                break;
            case (GameMode.SkylandChallenge, true):
                season.SetProcessQuest(Car, SkylandStages);
                break;
            case (GameMode.SkylandChallenge, false):
                analytics.SkylandLose(Game.skylandStageNow);
                if (season.GetProcessQuest(Car, BattleQuestType.CLEAR_30_STAGE_SKYLAND) < Game.skylandStageNow) season.SetProcessQuest(Car, Game.skylandStageNow);
                break;
        }
    }

    public static void CreditQuests(bool isWin)
    {
        OpenTodaysQuests();
        var (quests, level) = (RuntimeStorage.questData, LevelManager.Instance);
        CreditKillQuests(level.enemyDie);
        if (isWin) quests.UpdateQuestProcess(QuestType.WIN_CURRENT_LEVEL, 1);
        if (isWin && level.isBossLevel) quests.UpdateQuestProcess(QuestType.KILL_BOSS, 1);
        quests.UpdateQuestProcess(QuestType.JUMP, GamePlayState.Instance.jumpCounter);
        quests.UpdateQuestProcess(QuestType.USING_CAR_SKILL, GamePlayState.Instance.usingSkillCounter);

        if (Game.currentGameMode is GameMode.Campaign or GameMode.DangerousRoad) CreditSeasonKills(level.enemyDie, level.enemyBossDie, level.enemySpecialDie);
        else if (Game.currentGameMode == GameMode.SkylandChallenge)
            CreditSeasonKills(Game.totalEnemyKillSkyland, Game.totalBossSkylandKill, Game.totalEnemySpecialSkylandKill);

        if (!quests.IsHaveQuest(QuestType.PLAY_GAME_IN_TIME) || RuntimeGameConfig.timePlaying <= 0) return;
        quests.UpdateQuestProcess(QuestType.PLAY_GAME_IN_TIME, RuntimeGameConfig.timePlaying);
        RuntimeGameConfig.timePlaying = 0;
    }

    /// <summary>
    /// Counts the kills of a stage that the run leaves for its next one, as its result screen would: that screen comes
    /// only at the run's end and counts the stage it ends on. A sky-island run's season kills are its totals, which its
    /// result screen counts whole.
    /// </summary>
    public static void CreditClearedStage()
    {
        OpenTodaysQuests();
        var level = LevelManager.Instance;
        CreditKillQuests(level.enemyDie);
        if (Game.currentGameMode == GameMode.Campaign) CreditSeasonKills(level.enemyDie, level.enemyBossDie, level.enemySpecialDie);
    }

    /// <summary>Completes the map level and returns the experience given for it.</summary>
    public static int CompleteCampaignLevel()
    {
        var (map, levels) = (MapManager.Instance, RuntimeStorage.levelData);

        // A run from the chapter screen has no difficulty. It counts for the newest level, or nothing would ever unlock.
        var (level, mode) = map.levelMode == 0
            ? (Math.Min(levels.currentLevelUnlocked, Game.MaxLevelNow), (int)LevelModeType.Medium)
            : (map.currentLevel, (int)map.levelMode);
        var isReplay = levels.CheckLevelSuccess(level, mode);
        var exp = ResourceLoading.expData.GetCampaignReward(level) / (isReplay ? ReplayExpDivisor : 1);
        if (Vip.GetCurrentVip() >= VipForMoreExp) exp += (int)(exp * VipExpBonus);
        RuntimeStorage.userData.IncreaseExpPoint(exp);
        if (!isReplay) levels.CompleteLevel(level, mode);
        return exp;
    }

    /// <summary>From a map's last level the choice moves on to the next map, or else to the first level at the next difficulty.</summary>
    public static void AdvanceChosenLevel()
    {
        if (!MapManager.HasInstance) return;
        var map = MapManager.Instance;
        if (map.currentLevel % LevelDataPersistent.LevelsPerMap == 0 && map.levelMode != 0)
        {
            if (RuntimeStorage.levelData.levelData.ElementAtOrDefault(map.currentLevel) is not { } next)
            {
                Log.Error("Loi tang level");
                return;
            }

            if (next.At(map.levelMode) is { isUnlocked: true }) map.currentLevel++;
            else if (map.levelMode != LevelModeType.Crazy) (map.currentLevel, map.levelMode) = (1, map.levelMode + 1);
        }

        map.currentLevel = Math.Min(map.currentLevel, Game.MaxLevelNow);
    }

    private static string? RoadWinsKey(DangerousRoadType road) => road switch
    {
        DangerousRoadType.Gold => "dangerous_gold_turn_count",
        DangerousRoadType.Gem => "dangerous_crystal_turn_count",
        DangerousRoadType.Material => "dangerous_crystal_material_count",
        _ => null,
    };

    // Kills land in the quests of the day they were made on.
    private static void OpenTodaysQuests()
    {
        RuntimeStorage.userData.RefreshNewDay();
        if (QuestManager.HasInstance) QuestManager.Instance.UnlockMoreQuest();
    }

    private static void CreditKillQuests(int monsters)
    {
        foreach (var kills in (QuestType[])[QuestType.KILL_ENEMY_1, QuestType.KILL_ENEMY_2, QuestType.KILL_ENEMY_3]) RuntimeStorage.questData.UpdateQuestProcess(kills, monsters);
    }

    private static void CreditSeasonKills(int monsters, int bosses, int elites)
    {
        Credit(BattleQuestType.KILL_1000_ENEMY, monsters);
        Credit(BattleQuestType.KILL_10_BOSS, bosses);
        Credit(BattleQuestType.KILL_30_BIG_MONSTER, elites);

        static void Credit(BattleQuestType quest, int count)
        {
            if (count > 0) RuntimeStorage.battleSeasonData.SetProcessQuest(Car, quest, count);
        }
    }
}
