namespace Rumblegear.Game;

/// <summary>
/// One series of arena matches against one rival, from the search to the result and back into rematches. It records each
/// match's result once, with its points, and nothing of it is saved.
/// </summary>
public sealed class PVP1VS1Manager : Singleton<PVP1VS1Manager>
{
    public const string TodayPointKey = "today_pvp_point";
    public const int MatchEnergy = 10;

    private const float ResultDelay = 3;
    private const int WinBase = 25, LoseBase = 20, SmallestAmount = 1;

    public int currentFloor = 1;
    public List<int> listLevelNormal = [1, 2];
    public FakeUserData? opponent;
    public float playerWinCount;
    public float opponentWinCount;
    public bool isWin;
    public float opponentWinRate;
    public float playerWinRate;
    public int pvpPoint = 1;

    /// <summary>What the last recorded match did to the stored total, which stops at 0 where a loss would take more than is held.</summary>
    public int pointChange;

    public int playerKillEnemy;
    public int opponentKillEnemy;
    public Sprite? opponentCar;
    public Sprite? playerCar;
    public int lastPlayerPVPPoint;
    public bool isBackFromPvp;

    private static UserData User => RuntimeStorage.userData;

    private static PVP1VS1Controller? Match => PVP1VS1Controller.HasInstance ? PVP1VS1Controller.Instance : null;

    /// <summary>The arena levels for a campaign progress: later levels hold tougher monsters.</summary>
    public static List<int> LevelPoolFor(int levelUnlocked) => levelUnlocked switch
    {
        <= 15 => [1, 2],
        <= 30 => [3, 4],
        _ => [5, 6],
    };

    public void StartPVP()
    {
        playerWinCount = opponentWinCount = 0;
        listLevelNormal = LevelPoolFor(RuntimeStorage.levelData.currentLevelUnlocked);
        if (AnalystManager.HasInstance) AnalystManager.Instance.PVP1VS1Start();
        currentFloor = 1;
    }

    /// <summary>The result screen's points: the change made, not the amount asked, so a loss at 0 shows that nothing was taken.</summary>
    public string PointChangeText => pointChange switch
    {
        > 0 => $"+{pointChange}",
        < 0 => $"-{-pointChange}",
        _ => "0",
    };

    public int GetLevel() => GetLevelNormal();

    public int GetLevelNormal() => listLevelNormal[Dice.Range(0, listLevelNormal.Count)];

    public int CaculatorPVPPointWin() => Amount(WinBase + User.GetPVP1VS1WinStreak() - User.GetPVP1VS1LoseStreak() + RateBonus());

    public int CaculatorPVPPointLose() => Amount(LoseBase + User.GetPVP1VS1LoseStreak() - User.GetPVP1VS1WinStreak() - RateBonus());

    public void Win()
    {
        if (Match is not { state: PVPSTATE.PLAYING } match) return;
        (playerWinRate, lastPlayerPVPPoint) = (User.GetPVP1vs1WinRate(), User.GetPVPPoint());
        if (AnalystManager.HasInstance) AnalystManager.Instance.PVP1VS1Win();
        CopyKills(match);
        pvpPoint = CaculatorPVPPointWin();
        User.IncreasePVPPoint(pvpPoint);
        pointChange = User.GetPVPPoint() - lastPlayerPVPPoint;
        RuntimeStorage.battleSeasonData.SetProcessQuest(RuntimeStorage.carDataPersistent.GetCarNameCurrent(), BattleQuestType.EARN_500_PVP_POINT, pvpPoint);

        // The match was counted as a loss when it started.
        User.IncreasePVP1VS1Lose(-1);

        // A series may run on past midnight; the new day's points start from nothing.
        PVPPointCheckToday.ResetIfNewDay();
        DecodeData.Set(TodayPointKey, DecodeData.Get(TodayPointKey) + pvpPoint);
        User.IncreasePVP1VS1Win(1);
        User.IncreaseWinStreakPVP1VS1();
        match.state = PVPSTATE.WIN;
        RuntimeGameConfig.carCurrent?.WinEffect();
        ShowResultSoon();
        isWin = true;
        playerWinCount++;
    }

    public void Lose()
    {
        if (Match is not { state: PVPSTATE.PLAYING } match) return;
        playerWinRate = User.GetPVP1vs1WinRate();
        if (UIGameplay.HasInstance) UIGameplay.Instance.ShowDefeatPVP();
        lastPlayerPVPPoint = User.GetPVPPoint();
        if (AnalystManager.HasInstance) AnalystManager.Instance.PVP1VS1Lose();
        CopyKills(match);
        pvpPoint = CaculatorPVPPointLose();
        User.IncreasePVPPoint(-pvpPoint);
        pointChange = User.GetPVPPoint() - lastPlayerPVPPoint;
        User.IncreaseLoseStreakPVP1VS1();
        match.state = PVPSTATE.LOSE;
        isWin = false;
        opponentWinCount++;
        ShowResultSoon();
    }

    protected override void OnWake()
    {
        base.OnWake();
        Object.KeepAcrossScenes();
    }

    private static int Amount(int formula) => formula >= 2 ? formula : SmallestAmount;

    // In single precision, as a tenth of the gap between the two rates.
    private int RateBonus() => (int)((opponentWinRate - playerWinRate) * 0.1f);

    private static void ShowResultSoon() => CoroutineUtils.PlayCoroutine(() => SceneFlow.ActiveScene(SceneName.PVP_1VS1_ENDGAME), ResultDelay);

    private void CopyKills(PVP1VS1Controller match) => (playerKillEnemy, opponentKillEnemy) = (match.playerEnemyKilled, match.opponentEnemykilled);
}
