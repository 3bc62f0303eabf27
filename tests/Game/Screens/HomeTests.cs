/*
 * Tests the home scene: taps on the car, continuing a stored run, the notice dots, the rating
 * popup and the login buttons. The usual path is to seed stored values, open the scene, act
 * through Click or Hands, let Session.Run pass some time and then read ActiveSelf or a label. Two
 * theories leave the interface out and ask the rules directly, through HomeNotices.Events and
 * RateStarController.IsDue. Notices that depend on time are tested by moving Session.Calendar, and
 * the login test puts the nested LoggedInNetwork in the place of the social service.
 */
namespace Rumblegear.Tests;

public sealed class HomeTests : MenuTest
{
    private static readonly Vector2 OnCar = new(540, 1000);

    [Fact]
    public void OnlyAQuickTapOnAnUncoveredCarOpensTheShowroom()
    {
        StandIn(SceneFlow.SELECT_SCENE);
        Session.Open(SceneFlow.HOME_SCENE);
        Session.Run(0.2f);
        // A drag from a point to itself is a press held for 0.3 seconds without moving, which is
        // too long to count as a quick tap.
        Hands.Drag(OnCar, OnCar, 0.3f);
        HomeUIController.AllowCarTaps(false);
        Hands.Click(OnCar);
        Session.Run(0.2f);
        Assert.Equal(SceneFlow.HOME_SCENE, Scenes.Active.Name);

        // Nothing here turns the car taps on again by hand. Opening and closing the energy popup
        // has to do it, or the last tap would leave the home scene open.
        Click("Energy");
        Click("Close");
        Hands.Click(OnCar);
        Session.Run(0.2f);
        Assert.Equal(SceneFlow.SELECT_SCENE, Scenes.Active.Name);
    }

    [Fact]
    public void ContinuingResumesTheCampaignAtTheStoredStageForFree()
    {
        StandIn(SceneFlow.PRE_PLAY_SCENE);
        DecodeData.Set("is_continue_chapter", 1);
        // The stored chapter counts from zero and comes out below as chapter 1, while the stage is
        // taken over unchanged as 14.
        DecodeData.Set("continue_chapter", 0);
        DecodeData.Set("continue_chapter_stage", 14);
        GameManager.Instance.currentGameMode = GameMode.PVP;
        Session.Open(SceneFlow.HOME_SCENE);
        Click("Continue");
        Session.Run(0.2f);
        Assert.Equal((SceneFlow.PRE_PLAY_SCENE, GameMode.Campaign), (Scenes.Active.Name, GameManager.Instance.currentGameMode));
        Assert.Equal((1, 14, 100), (ChapterManager.Instance.chapter, ChapterManager.Instance.stage, CurrencySystem.GetCurrency(CurrencyType.ENERGY)));
    }

    [Fact]
    public void DotsFollowGoldAndChestsWhileHomeIsOpen()
    {
        Session.Open(SceneFlow.HOME_SCENE);
        // Both dots are fetched once and the scene is not opened again, so they have to change by
        // themselves while it stays open.
        var (skills, shop) = (HomeUIController.Instance.passiveSkillNoti, NoticeHomeController.Instance.noticeShop!);
        // One short of the 1000 gold at which the skill dot must light.
        PreparedSave.SetBalance(CurrencyType.GOLD, 999);
        RuntimeStorage.currencyData.IncreaseChest(ChestType.Chest2, 1, CollectChestLocation.Free);
        // Opened 29 minutes ago, the chest is not ready yet. The calendar then moves 2 minutes on,
        // to about 31, so the end of the wait lies between the two checks.
        RuntimeStorage.currencyData.SavingOpenChestTime(ChestType.Chest2, Clock.Now.AddMinutes(-29));
        Session.Run(4);
        Assert.Equal((false, false), (skills.ActiveSelf, shop.ActiveSelf));

        PreparedSave.SetBalance(CurrencyType.GOLD, 1000);
        Session.Calendar.Move(TimeSpan.FromMinutes(2));
        Session.Run(4);
        Assert.Equal((true, true), (skills.ActiveSelf, shop.ActiveSelf));
    }

    [Fact]
    public void TheVipBadgeTheCarCardAndTheGarageDotFollowWhatIsWonWhileHomeIsOpen()
    {
        PreparedSave.UnlockLevel(5);
        Session.Open(SceneFlow.HOME_SCENE);
        Session.Run(0.5f);
        var (rules, badges) = (HomeUIController.Instance, Scenes.FindAll<HomeVipUI>().Single().listVips);
        // FindIndex gives the position of the first active badge, or -1 if none is lit, so the 0
        // also proves that a badge is shown.
        Assert.Equal(("0/1", false, 0), (rules.carCard.carcardText.Text, rules.garageNoti.ActiveSelf, Array.FindIndex(badges, badge => badge.ActiveSelf)));

        Vip.IncreaseVipPoint(30);
        RuntimeStorage.carDataPersistent.AddCarCardCurrent(3);
        RuntimeStorage.carDataPersistent.AddCarCard(CarName.DIZODOVUR, 10);
        // No time is run between the three changes and this check, so the label, the dot and the
        // badge must follow within the calls themselves and not on a later frame.
        Assert.Equal(("3/1", true, 2), (rules.carCard.carcardText.Text, rules.garageNoti.ActiveSelf, Array.FindIndex(badges, badge => badge.ActiveSelf)));
    }

    [Fact]
    public void TheMailDotGoesWhenTheLetterIsClaimed()
    {
        Session.Open(SceneFlow.HOME_SCENE);
        var dot = Scenes.FindFirst<MailNotice>()!.mailNotice;
        Session.Run(0.2f);
        // The test sends no letter, so it relies on a new save already holding one to claim.
        Assert.True(dot.ActiveSelf);

        Click("Mail");
        Click("Claim");
        Click("Collect");
        Click("Mail popup/Close");
        Session.Run(0.5f);
        Assert.False(dot.ActiveSelf);
    }

    /// <summary>
    /// Two kills are enough for target 0 but not for target 3, which needs three. The middle rows
    /// would fail if all targets shared one threshold.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(0, 2, true)]
    [InlineData(3, 2, false)]
    [InlineData(3, 3, true)]
    public void TheWantedDotLightsWhenATargetHasItsOwnKills(int target, int kills, bool isLit)
    {
        PreparedSave.UnlockLevel(WantedBoardPopup.LevelUnlock);
        Session.Open(SceneFlow.HOME_SCENE);
        DecodeData.Set(WantedBoard.KillsKey(target), kills);
        // The kills were stored after the scene opened, so the notice is refreshed by a direct
        // call instead of waiting for it.
        NoticeHomeController.Instance.UpdateNoticeWanted();
        Assert.Equal(isLit, NoticeHomeController.Instance.noticeWanted!.ActiveSelf);
    }

    /// <summary>
    /// With Skyland unplayed the dot lights at level 6 and not at 5. Once it is played, level 10
    /// stays dark and level 11 lights again, so a further event becomes available there.
    /// </summary>
    [Theory]
    [InlineData(5, false, false)]
    [InlineData(6, false, true)]
    [InlineData(10, true, false)]
    [InlineData(11, true, true)]
    public void AnEventNeverPlayedLightsItsDot(int level, bool playedSkyland, bool isLit)
    {
        PreparedSave.UnlockLevel(level);
        DecodeData.Set("first_time_play_skyland", playedSkyland ? 1 : 0);
        // Tickets are cleared so that only the level and the Skyland flag differ between the rows.
        RuntimeStorage.spinData.ticketNumber = 0;
        Assert.Equal(isLit, HomeNotices.Events);
    }

    [Fact]
    public void TheSpecialOfferDotGoesWhenTappedAndComesBackAfterMidnight()
    {
        // Brings the clock to 23.9 hours, which is 23:54; the step is negative if it is already
        // later than that. The 0.2 hours added further down then give 00:06 on the next day.
        Session.Calendar.Move(TimeSpan.FromHours(23.9 - Clock.Now.TimeOfDay.TotalHours));
        Session.Open(SceneFlow.HOME_SCENE);
        Session.Run(0.2f);
        Assert.True(NoticeHomeController.Instance.noticeSpecialOffer!.ActiveSelf);

        Click("Special offers");
        // Opening the scene anew shows that the tap was remembered, and did not merely hide the
        // dot that was tapped.
        Session.Open(SceneFlow.HOME_SCENE);
        Session.Run(0.2f);
        Assert.False(NoticeHomeController.Instance.noticeSpecialOffer!.ActiveSelf);

        Session.Calendar.Move(TimeSpan.FromHours(0.2));
        Session.Open(SceneFlow.HOME_SCENE);
        Session.Run(0.2f);
        Assert.True(NoticeHomeController.Instance.noticeSpecialOffer!.ActiveSelf);
    }

    /// <summary>
    /// The milestones do not catch up with each other. At 15 nothing is due although the row sets
    /// no flag, at 16 the next one is due with the first already settled, and at 20 a settled
    /// rate_star_15 is enough even without rate_star_5. A second car makes the rating due as early
    /// as level 2, under a flag of its own, and the plain rate_star flag silences the rating
    /// altogether.
    /// </summary>
    [Theory]
    [InlineData(4, false, "", false)]
    [InlineData(5, false, "", true)]
    [InlineData(14, false, "rate_star_5", false)]
    [InlineData(15, false, "", false)]
    [InlineData(16, false, "rate_star_5", true)]
    [InlineData(20, false, "rate_star_15", false)]
    [InlineData(2, true, "", true)]
    [InlineData(2, true, "rate_star_unlock_car_2", false)]
    [InlineData(8, true, "rate_star", false)]
    public void TheRatingIsDueOnceAtEachMilestoneUntilFiveStars(int level, bool ownsSecondCar, string doneFlag, bool isDue)
    {
        if (doneFlag.Length > 0) DecodeData.Set(doneFlag, 1);
        Assert.Equal(isDue, RateStarController.IsDue(level, ownsSecondCar));
    }

    [Fact]
    public void HomeOffersTheRatingAfterAWinAndClosingItSettlesThatMilestone()
    {
        PreparedSave.UnlockLevel(5);
        Session.Open(SceneFlow.HOME_SCENE);
        Session.Run(0.5f);
        // The level alone would make the rating due, but the scene was not reached from a win, so
        // nothing may be offered yet.
        Assert.False(Eyes.Sees("ENJOYING THE RIDE?"));

        (GameManager.Instance.currentState, GameManager.Instance.currentGameMode) = (StateTypes.WIN, GameMode.Campaign);
        Session.Open(SceneFlow.HOME_SCENE);
        Click("Star 3");
        Session.Run(1.5f);
        Assert.True(Eyes.Sees("THANK YOU!"));
        Click("Rate OK");
        Session.Run(0.5f);
        Assert.False(Eyes.Sees("THANK YOU!"));
        // Three stars settle the level 5 milestone only. The plain rate_star flag must stay 0,
        // since setting it would end the offers for later milestones too.
        Assert.Equal((0, 1), (DecodeData.Get("rate_star"), DecodeData.Get("rate_star_5")));

        // Set to WIN again so that the missing offer is due to the settled milestone and not to
        // the lack of a win.
        GameManager.Instance.currentState = StateTypes.WIN;
        Session.Open(SceneFlow.HOME_SCENE);
        Session.Run(0.5f);
        Assert.False(Eyes.Sees("ENJOYING THE RIDE?"));
    }

    [Fact]
    public void LoggedInTheHomeAndTheProfileOfferLogoutAndLoggingOutBringsBackTheLogin()
    {
        var social = new LoggedInNetwork();
        // Must come before the scene is opened, so that the home screen starts out logged in. The
        // with expression replaces Social and keeps the other services.
        OutsideServices.Current = OutsideServices.Current with { Social = social };
        Session.Open(SceneFlow.HOME_SCENE);
        Session.Run(0.5f);
        var home = HomeUIController.Instance;
        Assert.Equal((false, true, false), (home.btnLogin!.ActiveSelf, home.btnLogout!.ActiveSelf, home.btnChangeName!.ActiveSelf));
        Assert.True(Eyes.Sees("Rider"));

        Click("Profile");
        Click("Log out");
        Session.Run(0.5f);
        Assert.False(social.IsLoggedIn);
        // The same home object is read as before the logout, so its buttons must switch without
        // the scene being opened again.
        Assert.Equal((true, false, true), (home.btnLogin.ActiveSelf, home.btnLogout.ActiveSelf, home.btnChangeName.ActiveSelf));
        Assert.False(Eyes.Sees("Log out"));
    }

    /// <summary>
    /// Answers each callback inside the call itself, so no test has to wait for a network. It
    /// starts logged in and can only go the other way: LogIn answers null and leaves IsLoggedIn as
    /// it is.
    /// </summary>
    private sealed class LoggedInNetwork : ISocialNetwork
    {
        public bool IsInitialised => true;
        public bool IsLoggedIn { get; private set; } = true;

        public void Initialise(Action done) => done();

        public void ReportActivation() { }

        public void LogIn(IReadOnlyList<string> readPermissions, Action<SocialLogin?> answer) => answer(null);

        public void LogOut() => IsLoggedIn = false;

        /// <summary>
        /// Ignores the path asked for and gives the one name that the home screen is expected to
        /// show.
        /// </summary>
        public void GetFields(string graphPath, Action<IReadOnlyDictionary<string, string>?> answer) => answer(new Dictionary<string, string> { ["name"] = "Rider" });

        public void GetPicture(string graphPath, int maxSide, Action<Sprite?> answer) => answer(null);
    }
}
