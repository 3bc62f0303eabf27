namespace Rumblegear.Game;

/// <summary>The long-lived manager: the state and mode of play, what one scene hands to the next, and the play-time counters.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    private const int QuestCounterMinutes = 20;

    public readonly LayerMask carMask = LayerMask.Of(Layers.CAR);
    public readonly LayerMask groundMask = LayerMask.Of(Layers.GROUND);
    public readonly LayerMask obstacleMask = LayerMask.Of(Layers.OBSTACLE);
    public readonly LayerMask enviromentMask = LayerMask.Of(Layers.ENVIROMENT);
    public readonly LayerMask enemyLayer = LayerMask.Of(Layers.ENEMY);
    public readonly LayerMask boosterLayer = LayerMask.Of(Layers.BOOSTER);
    public readonly SharePrefabs sharePrefabs = new();

    public StateTypes currentState;
    public GameMode currentGameMode;

    // Set by one screen before it leaves, and read by the next.
    public Item? itemConnect;
    public bool boolBuffer;
    public int intBuffer;
    public bool isShowPvpPopup;
    public CarName carTryNow;
    public DangerousRoadType dangerousRoadType;
    public bool isTutorialSkyland;

    // In seconds.
    public int timePlayGame;
    public int TimeResetInter;
    public int MinTimeShowInter = 180;

    public int MaxLevelNow = 45;

    public int skylandStageNow = 1;
    public int totalEnemyKillSkyland;
    public int totalEnemySpecialSkylandKill;
    public int totalBossSkylandKill;

    public enum GraphicType { GAMEPLAY, UI }

    public void ChangeState(StateTypes state) => currentState = state;

    public StateTypes GetState() => currentState;

    /// <summary>A showroom has one model to draw, so it always gets the best quality.</summary>
    public void ChangeGraphicAsset(GraphicType graphicType) => Graphics.Quality = graphicType == GraphicType.UI ? Quality.High : GetGameplayGraphic();

    public Quality GetGameplayGraphic() => (EnumDefine.GraphicType)Preferences.GetInt(StaticVariables.GRAPHIC_QUALITY) switch
    {
        EnumDefine.GraphicType.LOW => Quality.Low,
        EnumDefine.GraphicType.HIGH => Quality.High,
        _ => Quality.Medium,
    };

    /// <summary>Starts another counter for the play-time quest. One that still runs is not stopped.</summary>
    public void StartCounterTime() => RunRepeating(CountQuestMinutes());

    /// <summary>Every run of the game starts in the first car.</summary>
    public void MaintenanceCar()
    {
        var cars = RuntimeStorage.carDataPersistent;
        if (cars.GetCarNameCurrent() != CarName.DAVIVO69) cars.ChangeCar(CarName.DAVIVO69);
    }

    /// <summary>Whether the player is well into the campaign, and either pays or watches videos.</summary>
    public bool CheckPlayerQuality() =>
        RuntimeStorage.levelData.currentLevelUnlocked > 10
        && (Preferences.GetInt("total_reward_ads") > 10 || RuntimeStorage.currencyData.GetToTalInapp() > 0);

    public void ResetSkyland() => totalEnemyKillSkyland = totalEnemySpecialSkylandKill = totalBossSkylandKill = 0;

    public void ResetEnemyKillSkyland() => totalEnemyKillSkyland = 0;

    public void IncreaseTotalEnemyKillSkyland() => totalEnemyKillSkyland++;

    public void IncreaseTotalEnemySpecialSkyland() => totalEnemySpecialSkylandKill++;

    public void IncreaseBoosSkillSkyland() => totalBossSkylandKill++;

    protected override void OnWake()
    {
        base.OnWake();
        World.FrameRate = Preferences.GetInt(StaticVariables.FPS) == 30 ? 30 : 60;
        ChangeGraphicAsset(GraphicType.GAMEPLAY);
        MaintenanceCar();
        Object.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        RunRepeating(CountSeconds());
        StartCounterTime();
    }

    protected override void OnFocus(bool focused)
    {
        if (focused) NotificationController.CancelNotification();
        else NotificationController.PushNotification();
    }

    private IEnumerator<Wait> CountQuestMinutes()
    {
        const QuestType quest = QuestType.PLAY_GAME_IN_TIME;
        yield return Wait.Seconds(1);
        if (!RuntimeStorage.questData.IsHaveQuest(quest)) yield break;
        for (var minute = 0; minute < QuestCounterMinutes; minute++)
        {
            yield return Wait.Seconds(60);
            if (currentState == StateTypes.GAMEPLAY)
            {
                RuntimeGameConfig.timePlaying++;
                continue;
            }
            // A new day may have taken the quest away meanwhile.
            if (!RuntimeStorage.questData.IsHaveQuest(quest)) yield break;
            RuntimeStorage.questData.UpdateQuestProcess(quest, 1);
            if (RuntimeStorage.questData.CheckQuestDone(quest)) yield break;
        }
    }

    private IEnumerator<Wait> CountSeconds()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            TimeResetInter++;
            timePlayGame++;
        }
    }
}
