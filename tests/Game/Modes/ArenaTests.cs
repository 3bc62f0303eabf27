/*
 * Checks the one-against-one arena from its point formulas to its result, leaderboard and prize
 * screens. Most match tests go through OpenMatch, which records a loss up front and starts the
 * match. They then either call Win or Lose on the manager directly, or set kills, damage or the
 * network and let game time run until the controller's state changes. The managers, the user data
 * and the simulated device are shared singletons, so a test sets rates and streaks before it asks
 * for a result.
 */
namespace Rumblegear.Tests;

public sealed class ArenaTests : MenuTest
{
    private static UserData User => RuntimeStorage.userData;

    private static PVP1VS1Manager Arena => PVP1VS1Manager.Instance;

    private static PVP1VS1Controller Match => PVP1VS1Controller.Instance;

    /// <summary>
    /// The rows fit one rule: a win pays 25 and a loss takes 20; a tenth of the rival's rate minus
    /// the player's is added to the win and taken off the loss, and so is the win streak, while a
    /// lose streak works the other way. Row three: 25 + 4 - 4 = 25 and 20 - 4 + 4 = 20. In row four
    /// the loss would be 20 + 6 - 30 = -4, so it stops at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 50, 30, 15)]
    [InlineData(3, 0, 40, 40, 28, 17)]
    [InlineData(0, 4, 50, 90, 25, 20)]
    [InlineData(30, 0, 90, 30, 49, 1)]
    [InlineData(0, 30, 30, 90, 1, 44)]
    public void PointsFollowStreaksAndRatesAndNeverFallBelowOne(int winStreak, int loseStreak, float playerRate, float rivalRate, int win, int loss)
    {
        StandIn(SceneFlow.HOME_SCENE);
        Session.Open(SceneFlow.HOME_SCENE);
        for (var i = 0; i < winStreak; i++) User.IncreaseWinStreakPVP1VS1();
        for (var i = 0; i < loseStreak; i++) User.IncreaseLoseStreakPVP1VS1();
        (Arena.playerWinRate, Arena.opponentWinRate) = (playerRate, rivalRate);
        Assert.Equal((win, loss), (Arena.CaculatorPVPPointWin(), Arena.CaculatorPVPPointLose()));
    }

    /// <summary>
    /// The pool is a pair of consecutive numbers that changes just after levels 15 and 30: level 15
    /// still gets 1 and 2, level 16 gets 3 and 4, level 31 gets 5 and 6.
    /// </summary>
    [Theory]
    [InlineData(15, 1)]
    [InlineData(16, 3)]
    [InlineData(30, 3)]
    [InlineData(31, 5)]
    public void CampaignProgressPicksTheArenaPool(int level, int first) => Assert.Equal([first, first + 1], PVP1VS1Manager.LevelPoolFor(level));

    [Fact]
    public void AFirstWinTakesBackTheStartingLossAndLaterResultsAreIgnored()
    {
        OpenMatch();
        var rate = Arena.opponentWinRate = 55;
        // Only this first call may count. If the Lose and Win after it were not ignored, the
        // state, the points or the streak of 1 would differ below.
        Arena.Win();
        Arena.Lose();
        Arena.Win();

        // A tenth of 55 is 5.5, cut to 5, so the win pays 30. The total and today's points both
        // start at zero and must end on the same number.
        var points = 25 + (int)(rate * 0.1f);
        Assert.Equal((PVPSTATE.WIN, points, points), (Match.state, User.GetPVPPoint(), DecodeData.Get(PVP1VS1Manager.TodayPointKey)));
        // A rate of 100 is possible only if the win removed the loss that OpenMatch recorded; one
        // win beside one loss would give 50.
        Assert.Equal((100f, 1), (User.GetPVP1vs1WinRate(), User.GetPVP1VS1WinStreak()));
        Assert.True(Session.RunUntil(() => Scenes.Named(SceneFlow.PVP_1VS1_ENDGAME) is not null, 4));
        Assert.Equal($"+{points}", Scenes.FindAll<UserUIEndGame>().Single(card => card.isPlayer).playerPVPPointAdd.Text);
    }

    [Fact]
    public void BothResultCardsShowTheirPictureNameCarAndKillsAtTheSameHeights()
    {
        OpenMatch();
        Arena.Win();
        Assert.True(Session.RunUntil(() => Scenes.Named(SceneFlow.PVP_1VS1_ENDGAME) is not null, 4));
        Session.Run(3);
        var cards = Scenes.FindAll<UserUIEndGame>();
        // Only top and bottom edges are compared, rounded to whole units, so a difference in
        // horizontal place or a tiny layout fraction does not fail the test.
        var (player, rival) = (cards.Single(card => card.isPlayer), cards.Single(card => !card.isPlayer));
        (string Row, float Top, float Bottom)[] Rows(UserUIEndGame card) =>
        [
            .. new (string, Widget)[] { ("picture", card.playerAvatar), ("name", card.playerNameTxt), ("car", card.car), ("kills", card.enemyKilledTxt) }
                .Select(row => (row.Item1, MathF.Round(row.Item2.Rect.ScreenArea.Min.Y), MathF.Round(row.Item2.Rect.ScreenArea.Max.Y))),
        ];
        Assert.Equal(Rows(player), Rows(rival));
    }

    /// <summary>The loss asks 22 points: the total stops at 0, and the result screen shows what was taken, not what was asked.</summary>
    [Theory]
    [InlineData(10, 0, "-10")]
    [InlineData(0, 0, "0")]
    [InlineData(100, 78, "-22")]
    public void ALossStopsTheTotalAtZeroAndShowsWhatItTook(int held, int left, string shown)
    {
        OpenMatch();
        User.IncreasePVPPoint(held);
        // Five losses in a row add 5 to the base of 20, and the rival's rate of 30 takes off 3,
        // which makes the 22 asked.
        for (var i = 0; i < 5; i++) User.IncreaseLoseStreakPVP1VS1();
        Arena.opponentWinRate = 30;
        Arena.Lose();
        // The manager's pvpPoint keeps the full 22 even when fewer points were held; only the
        // stored total is limited.
        Assert.Equal((PVPSTATE.LOSE, left, 20 + 5 - 3), (Match.state, User.GetPVPPoint(), Arena.pvpPoint));
        Assert.Equal(0, DecodeData.Get(PVP1VS1Manager.TodayPointKey));
        Assert.True(Session.RunUntil(() => Scenes.Named(SceneFlow.PVP_1VS1_ENDGAME) is not null, 4));
        Session.Run(3);
        var card = Scenes.FindAll<UserUIEndGame>().Single(card => card.isPlayer);
        // With 10 held the screen says -10, and with nothing held it says 0 without a sign. The
        // screen's own label and the player's card must agree.
        Assert.Equal((shown, shown, $"{left}"), (Scenes.FindFirst<PVP1VS1EndGameController>()!.pvpPoint.Text, card.playerPVPPointAdd.Text, card.playerPVPPoint.Text));
    }

    [Fact]
    public void TheRivalCountsPacksFourTimesAndTakesAnEmptyWaveAsCleared()
    {
        OpenMatch();
        var rival = OpponentControl.Instance;
        EnemyData Monster(string name) => new() { enemyName = name, hp = 50 };
        // Emptied so that the counts below come only from the three waves given here.
        rival.listEnemyHP.Clear();
        // Each PolygonalMetalon stands for four monsters and the other names for one, so the first
        // wave holds 2 * 4 + 1 = 9. The empty second wave still gets its own entry, with no health
        // values.
        rival.AddEnemyHP(new() { [1] = [Monster("PolygonalMetalon"), Monster("PolygonalMetalon"), Monster("ToonDealthKnight")], [2] = [], [3] = [Monster("ToonBatRider")] });
        Assert.Equal([9, 0, 1], rival.listEnemyHP.Values.Select(hps => hps.Count));

        GameManager.Instance.currentState = StateTypes.GAMEPLAY;
        // The rival has to get past the empty wave by itself: only then does it reach 9 + 0 + 1 =
        // 10 kills, clear everything and make the player lose.
        Assert.True(Session.RunUntil(() => Match.state == PVPSTATE.LOSE, 25));
        Assert.Equal((10, 10), (rival.enemyKilled, Match.opponentEnemykilled));
    }

    /// <summary>
    /// Two kills behind, the wreck ends the match whether or not a revive is left. One kill ahead,
    /// 3 to 2, the car is wrecked but no game over is raised.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 1, true)]
    [InlineData(0, 2, 0, true)]
    [InlineData(3, 2, 0, false)]
    public void AWreckedCarLosesTheMatchOnlyWhenBehindOnKills(int kills, int rivalKills, int revives, bool loses)
    {
        OpenMatch();
        GameManager.Instance.currentState = StateTypes.GAMEPLAY;
        Assert.True(Session.RunUntil(() => RuntimeGameConfig.carCurrent.Exists(), 10));
        var car = RuntimeGameConfig.carCurrent!;
        (LevelManager.Instance.enemyDie, OpponentControl.Instance.enemyKilled, car.savingMeCounter) = (kills, rivalKills, revives);
        // Counts the events instead of noting that one came, so a game over raised twice fails as
        // well.
        var over = 0;
        EventManager.AddListener(GameEvent.GAME_OVER, () => over++);
        car.carHealth.Damaged(10_000_000);
        Session.Run(2.5f);
        Assert.Equal((true, loses ? 1 : 0), (Match.playerDie, over));

        // The kill count is logged only when the car had no revive left; a lost match is no error.
        Assert.Equal(loses && revives == 0, Session.LogLines.Contains("LevelManager.Instance.enemyDie: 0"));
        Assert.Empty(Session.Errors);
    }

    [Fact]
    public void ThirtyOfflineSecondsInARowLoseTheMatch()
    {
        OpenMatch();
        var device = (SimulatedDevice)OutsideServices.Current.Device;
        try
        {
            device.IsReachable = false;
            Session.Run(29);
            Assert.True(Eyes.Sees("You are disconnected! Trying to reconnect ("), Eyes.Describe());
            device.IsReachable = true;
            Session.Run(1.5f);
            Assert.False(Eyes.Sees("You are disconnected!"));
            // The 29 seconds before and after this reconnection add up to 58, far over the limit,
            // yet the match is still being played: coming back online restarts the count. About
            // one more second then reaches thirty.
            device.IsReachable = false;
            Session.Run(29);
            Assert.Equal(PVPSTATE.PLAYING, Match.state);
            Assert.True(Session.RunUntil(() => Match.state == PVPSTATE.LOSE, 2.5f));
        }
        finally
        {
            // The device belongs to the shared outside services, so it goes back online even when
            // an assertion fails; otherwise later tests could start offline.
            device.IsReachable = true;
        }
    }

    /// <summary>
    /// The stored code is in capitals while the sprite's name is in small letters, so the lookup
    /// has to change the case. The image must also be enabled, not just given a sprite.
    /// </summary>
    [Fact]
    public void ThePlayersFlagIsFoundWhateverTheCaseOfTheStoredCode()
    {
        Preferences.SetString(GeoCountry.CountryKey, "DE");
        Session.Open(SceneFlow.PVP_1VS1_ENDGAME);
        var card = Scenes.FindAll<UserUIEndGame>().Single(card => card.isPlayer);
        Assert.Equal(("Flags/de", true), (card.flagImg.Sprite?.Name, card.flagImg.Enabled));
    }

    [Fact]
    public void ThePlayerIsRankedAmongTheRosterWithAQuestionMarkForNoPoints()
    {
        FakeUserData Rival(int points) => new() { name = $"R{points}", pvpPoint = points };
        var player = new FakeUserData { name = "Me", pvpPoint = 500 };
        // The rivals go in with the lowest first, so the expected order shows that the points are
        // sorted downwards with the player placed between them.
        Assert.Equal(["R900", "Me", "R100"], LeaderBoard.Ranked([Rival(100), Rival(900)], player).Select(entry => entry.name));

        Session.Open(SceneFlow.LEADERBOARD);
        Assert.Equal("?", LeaderBoard.Instance.playerLeaderBoardGlobal.rank.Text);
    }

    [Fact]
    public void TheGetReadyBannerLeavesBothPlayersNamesInView()
    {
        Session.Open(SceneFlow.HOME_SCENE);
        GameManager.Instance.currentGameMode = GameMode.PVP;
        Arena.StartPVP();
        Session.Open(SceneFlow.PRE_PLAY_SCENE);
        Assert.True(Session.RunUntil(() => Eyes.Sees("GET READY!") && Scenes.FindAll<ArenaPanel>().Count == 2, 20));
        Session.Run(1);
        // The banner is the label's parent, so its whole area is tested against the names and not
        // just the letters.
        var banner = Scenes.FindAll<Label>().First(label => label.Text == "GET READY!").Object.Parent!.Rect!.ScreenArea;
        foreach (var panel in Scenes.FindAll<ArenaPanel>())
            Assert.False(banner.Touches(panel.playerName.Rect.ScreenArea), $"the banner covers {panel.playerName.Text}");
    }

    /// <summary>
    /// Leaves a running match with one recorded loss and no points. The mode is set and the loss
    /// recorded before StartPVP, and the scene opens last, so it loads with both in place.
    /// </summary>
    private void OpenMatch()
    {
        Session.Open(SceneFlow.HOME_SCENE);
        GameManager.Instance.currentGameMode = GameMode.PVP;
        User.IncreasePVP1VS1Lose(1);
        Arena.StartPVP();
        Session.Open(SceneFlow.PVP_1VS1);
    }
    /// <summary>Points won yesterday, and the screen opened before anything else has cleared them: every row starts locked.</summary>
    [Fact]
    public void ThePrizesOfANewDayAreShownFromItsClearedPoints()
    {
        // The 400 points are stored before the clock moves on a day, so they belong to the day
        // before when the prize screen opens.
        new ScriptRunner(Session).Play(
            "save fresh\nlevel 5\nopen NHome\nbalance gem 0\nstored today_pvp_point 400\nclock 1 days\nclick More\nclick \"Arena prizes\"\nexpect-scene TodayPVPReward\nwait 1");
        var rows = Scenes.FindAll<PVPRewardTodayItem>();
        // The count comes first because the check of all rows below would pass on an empty list.
        Assert.Equal(10, rows.Count);
        Assert.All(rows, row => Assert.False(row.claimButton.Interactable, $"Row {row.miles} can be claimed."));
        Assert.False(Eyes.Sees("400"), Eyes.Describe());
        Assert.True(rows.Single(row => row.miles == 1).pvpPointMoc2!.ActiveSelf);
        Assert.Equal(0, DecodeData.Get(PVP1VS1Manager.TodayPointKey));
    }
}
