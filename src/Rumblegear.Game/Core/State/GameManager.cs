namespace Rumblegear.Game;

/// <summary>The long-lived manager: the state and mode of play, what one scene hands to the next, and the play-time counters.</summary>
public sealed class GameManager : Singleton<GameManager>
{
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

    public void ChangeState(StateTypes state) => currentState = state;

    public StateTypes GetState() => currentState;

    public void ResetSkyland() => totalEnemyKillSkyland = totalEnemySpecialSkylandKill = totalBossSkylandKill = 0;

    public void ResetEnemyKillSkyland() => totalEnemyKillSkyland = 0;

    public void IncreaseTotalEnemyKillSkyland() => totalEnemyKillSkyland++;

    public void IncreaseTotalEnemySpecialSkyland() => totalEnemySpecialSkylandKill++;

    public void IncreaseBoosSkillSkyland() => totalBossSkylandKill++;

    protected override void OnWake()
    {
        base.OnWake();
        World.FrameRate = Preferences.GetInt(StaticVariables.FPS) == 30 ? 30 : 60;
        Object.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        Run(CountSeconds());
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
