namespace Rumblegear.Game;

/// <summary>
/// Runs one arena match: both kill counts and the balance bar between them, the grace while the device is offline, and
/// the waits that follow the death of either side. The results go to <see cref="PVP1VS1Manager"/>.
/// </summary>
public sealed class PVP1VS1Controller : Singleton<PVP1VS1Controller>
{
    private const int ConnectGrace = 30, WaitSeconds = 45;
    private const float BarSeconds = 0.2f;

    public int playerEnemyKilled;
    public int opponentEnemykilled;
    public required SceneObject playerUI;
    public required SceneObject opponentUI;
    public PVPSTATE state;
    public required Label tryToConnectTxt;
    public int connectTime = ConnectGrace;
    public required SceneObject waitingForResult;
    public bool playerDie;
    public bool oponentDie;
    public bool opponentWin;
    public bool playerWin;
    public required Label waitingOpponentTxt;
    public required Label waitingPlayerTxt;
    public required Image balanceUI;
    public int totalKilled;
    public int timeCountDownWaitingOpponent = WaitSeconds;
    public int timeCountDownWaitingPlayer = WaitSeconds;

    private bool isWaitingOpponent, isWaitingPlayer;

    public void ChangePlayerKilledEnemy(int kills)
    {
        if (playerDie) return;
        playerEnemyKilled = kills;
        ShowBalance();
        if (kills > opponentEnemykilled) PutInFront(playerUI, opponentUI);
    }

    public void ChangeOpponentKilledEnemy(int kills)
    {
        opponentEnemykilled = kills;
        ShowBalance();
        if (kills <= playerEnemyKilled) return;
        if (playerDie) PVP1VS1Manager.Instance.Lose();
        PutInFront(opponentUI, playerUI);
    }

    /// <summary>The player's car is gone but not behind: the match waits for the rival to overtake.</summary>
    public void ShowWaingtingResult()
    {
        if (isWaitingOpponent) return;
        isWaitingOpponent = true;
        waitingForResult.SetActive(true);
        Run(CountDown(() => timeCountDownWaitingOpponent, value => timeCountDownWaitingOpponent = value, waitingOpponentTxt,
            value => $"({value})", PVP1VS1Manager.Instance.Win));
    }

    /// <summary>The rival is gone but not behind: the player has a while to catch up.</summary>
    public void ShowWaitingPlayer()
    {
        if (isWaitingPlayer) return;
        isWaitingPlayer = true;
        waitingPlayerTxt.Object.SetActive(true);
        Run(CountDown(() => timeCountDownWaitingPlayer, value => timeCountDownWaitingPlayer = value, waitingPlayerTxt,
            value => $"You have {value} seconds left to win", PVP1VS1Manager.Instance.Lose));
    }

    protected override void OnStart()
    {
        (state, playerEnemyKilled, opponentEnemykilled) = (PVPSTATE.PLAYING, 0, 0);
        balanceUI.Fill = 0.5f;
        Run(WatchConnection());
    }

    private static void PutInFront(SceneObject first, SceneObject last)
    {
        first.SiblingIndex = 0;
        last.SiblingIndex = int.MaxValue;
    }

    private void ShowBalance()
    {
        totalKilled = playerEnemyKilled + opponentEnemykilled;
        if (totalKilled > 0) balanceUI.TweenFill(playerEnemyKilled / (float)totalKilled, BarSeconds);
    }

    private IEnumerator<Wait> WatchConnection()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            if (NUntils.CheckInternet())
            {
                connectTime = ConnectGrace;
                tryToConnectTxt.Text = Disconnected(ConnectGrace);
                tryToConnectTxt.Object.SetActive(false);
                continue;
            }

            // Once the match is lost the notice stays at zero until the result shows.
            connectTime = Math.Max(0, connectTime - 1);
            tryToConnectTxt.Text = Disconnected(connectTime);
            tryToConnectTxt.Object.SetActive(true);
            if (connectTime == 0) PVP1VS1Manager.Instance.Lose();
        }
    }

    private static string Disconnected(int seconds) => $"You are disconnected! Trying to reconnect ({seconds})";

    private IEnumerator<Wait> CountDown(Func<int> read, Action<int> write, Label text, Func<int, string> show, Action atZero)
    {
        text.Text = show(read());
        while (read() > 0)
        {
            yield return Wait.Seconds(1);
            write(read() - 1);
            text.Text = show(read());
        }

        atZero();
    }
}
