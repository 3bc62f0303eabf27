/*
 * Shows the result PVP1VS1Manager recorded, then stages a rival who is made of dice rolls and
 * timers. OnStart shows the banner and starts two coroutines: DecideOpponent makes the rival ready
 * or quit, and WatchConnection makes him quit when the connection stays down. ClickReplay sets the
 * player's side. Whichever side turns to Continue last gets through CheckContinue, which takes the
 * energy and runs CountDown into ReMatch. isStartMatching is the latch they share: once it is set,
 * the rival no longer withdraws.
 */
namespace Rumblegear.Game;

/// <summary>
/// The arena's result screen. It plays out the rival's choice: after a few seconds it asks for a rematch or leaves.
/// When both sides are ready a short countdown starts the next match of the series.
/// </summary>
public sealed class PVP1VS1EndGameController : Component
{
    private const float CountdownStep = 0.2f;
    private const int QuitAbove = 75, OfflineChecksToQuit = 9;

    public required SceneObject winBanner, loseBanner;
    public UserEndGameState opponentState = UserEndGameState.Idle, playerState = UserEndGameState.Idle;
    public required SceneObject opponentReady, opponentQuit, playerReady;
    public required Button readyBtn;
    public required Label matchingTimeTxt;
    public int timeCount = 3;
    public required Label ReadyTxt;
    public required SceneObject btnQuit;
    public required SceneObject NoInternetConnection;
    public required Label pvpPoint;
    public required SceneObject btnFindMatch;
    public required SoundClip winClip, loseClip;
    public bool isStartMatching;
    public int checkInternetCount;

    public void ClickReplay()
    {
        // A second press takes readiness back. There is nothing to refund, since the energy is
        // taken in CheckContinue and not here.
        if (playerState == UserEndGameState.Continue)
        {
            ReadyTxt.Text = "Ready";
            playerState = UserEndGameState.Idle;
            playerReady.SetActive(false);
            return;
        }

        // Checks the balance without spending it, because the rival may still quit and leave this
        // player waiting.
        if (CurrencySystem.GetCurrency(CurrencyType.ENERGY) < PVP1VS1Manager.MatchEnergy)
        {
            BuyEnergyController.Instance.OpenPopupBuyEnergy();
            return;
        }

        ReadyTxt.Text = "Un Ready";
        playerState = UserEndGameState.Continue;
        playerReady.SetActive(true);
        CheckContinue();
    }

    public void FindMatch()
    {
        // Only a check here too: PVP1VS1Searching takes the energy once it has found a rival.
        if (CurrencySystem.GetCurrency(CurrencyType.ENERGY) < PVP1VS1Manager.MatchEnergy) BuyEnergyController.Instance.OpenPopupBuyEnergy();
        else SceneFlow.ActiveScene(SceneName.PVP_1VS1_SEARCHING, isAddToStack: false);
    }

    public void LoadHome()
    {
        PVP1VS1Manager.Instance.isBackFromPvp = true;
        SceneFlow.ActiveScene(SceneName.HOME_SCENE, isAddToStack: false);
    }

    public void CheckWinLose()
    {
        var arena = PVP1VS1Manager.Instance;
        SoundManager.Instance.PlayOneShot2d(arena.isWin ? winClip : loseClip);
        pvpPoint.Text = arena.PointChangeText;
        (arena.isWin ? winBanner : loseBanner).SetActive(true);
    }

    public void SetOpponentState(UserEndGameState state)
    {
        opponentState = state;
        if (state == UserEndGameState.Continue)
        {
            opponentReady.SetActive(true);
            CheckContinue();
            return;
        }

        // Any state but Continue ends here. A rival who was ready first may come this way too, so
        // his ready mark is cleared and a new search takes the place of the rematch button.
        opponentQuit.SetActive(true);
        opponentReady.SetActive(false);
        readyBtn.Interactable = false;
        readyBtn.Object.SetActive(false);
        btnFindMatch.SetActive(true);
    }

    public void CheckContinue()
    {
        // Both sides call this, in either order, and the first to be ready falls out here. The
        // latch keeps a further call from charging twice.
        if (opponentState != UserEndGameState.Continue || playerState != UserEndGameState.Continue || isStartMatching) return;
        isStartMatching = true;
        CurrencySystem.ChangeEnergy(-PVP1VS1Manager.MatchEnergy);

        // Paid for: leaving now would lose the energy.
        BackEventControl.Instance.canBackEvent = false;
        matchingTimeTxt.Object.SetActive(true);
        Run(CountDown());
    }

    public void ReMatch()
    {
        if (!NUntils.CheckInternet()) return;
        if (AnalystManager.HasInstance) AnalystManager.Instance.PVP1VS1Start();
        // Counted as a loss in advance; PVP1VS1Manager.Win takes it back. StartPVP is not called,
        // so the series score and level pool carry on.
        RuntimeStorage.userData.IncreasePVP1VS1Lose(1);

        // Through the launch pad, which places the car in the arena as for the first match.
        GameManager.Instance.currentGameMode = GameMode.PVP;
        SceneFlow.ActiveScene(SceneName.PRE_PLAY_SCENE, isAddToStack: false);
    }

    protected override void OnStart()
    {
        SoundManager.Instance.StopMainAudioSource();
        (opponentState, playerState) = (UserEndGameState.Idle, UserEndGameState.Idle);
        CheckWinLose();
        Run(DecideOpponent());
        Run(WatchConnection());
    }

    private IEnumerator<Wait> DecideOpponent()
    {
        // Waits 1 to 5 seconds at least once, and draws a new wait for as long as the connection
        // is down.
        do yield return Wait.Seconds(Dice.Range(1f, 5f));
        while (!NUntils.CheckInternet());

        // Whole-number rolls leave out the upper bound, as the list index in GetLevelNormal relies
        // on. The roll is 0 to 99, and 76 to 99 quits: 24 in 100.
        if (Dice.Range(0, 100) > QuitAbove)
        {
            SetOpponentState(UserEndGameState.Quit);
            yield break;
        }

        SetOpponentState(UserEndGameState.Continue);
        yield return Wait.Seconds(Dice.Range(15, 20));
        // A ready rival waits 15 to 19 seconds for the player, then withdraws unless the match is
        // already starting.
        if (!isStartMatching) SetOpponentState(UserEndGameState.Quit);
    }

    private IEnumerator<Wait> CountDown()
    {
        while (timeCount > 0)
        {
            // Three steps of 0.2 seconds take about 0.6 seconds in all. The count drops before it
            // is shown, so the label reads 2, 1, 0.
            yield return Wait.Seconds(CountdownStep);
            readyBtn.Object.SetActive(false);
            btnQuit.SetActive(false);
            timeCount--;
            matchingTimeTxt.Text = $"Game start in {timeCount}";
        }

        // Paid for already; an offline rematch tries again each second rather than keeping the energy.
        while (!NUntils.CheckInternet()) yield return Wait.Seconds(1);
        ReMatch();
    }

    private IEnumerator<Wait> WatchConnection()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            // Compares before adding, and before this pass's own check. Nine offline checks bring
            // the count to 9, and the tenth pass makes the rival quit. Testing for equality makes
            // that happen once per outage, not on each later pass.
            if (checkInternetCount++ == OfflineChecksToQuit && !isStartMatching) SetOpponentState(UserEndGameState.Quit);
            var isOnline = NUntils.CheckInternet();
            if (isOnline) checkInternetCount = 0;
            NoInternetConnection.SetActive(!isOnline);
        }
    }
}
