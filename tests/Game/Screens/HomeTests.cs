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
        Hands.Drag(OnCar, OnCar, 0.3f);
        HomeUIController.AllowCarTaps(false);
        Hands.Click(OnCar);
        Session.Run(0.2f);
        Assert.Equal(SceneFlow.HOME_SCENE, Scenes.Active.Name);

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
        var (skills, shop) = (HomeUIController.Instance.passiveSkillNoti, NoticeHomeController.Instance.noticeShop!);
        PreparedSave.SetBalance(CurrencyType.GOLD, 999);
        RuntimeStorage.currencyData.IncreaseChest(ChestType.Chest2, 1, CollectChestLocation.Free);
        RuntimeStorage.currencyData.SavingOpenChestTime(ChestType.Chest2, Clock.Now.AddMinutes(-29));
        Session.Run(4);
        Assert.Equal((false, false), (skills.ActiveSelf, shop.ActiveSelf));

        PreparedSave.SetBalance(CurrencyType.GOLD, 1000);
        Session.Calendar.Move(TimeSpan.FromMinutes(2));
        Session.Run(4);
        Assert.Equal((true, true), (skills.ActiveSelf, shop.ActiveSelf));
    }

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
        NoticeHomeController.Instance.UpdateNoticeWanted();
        Assert.Equal(isLit, NoticeHomeController.Instance.noticeWanted!.ActiveSelf);
    }

    [Theory]
    [InlineData(5, false, false)]
    [InlineData(6, false, true)]
    [InlineData(10, true, false)]
    [InlineData(11, true, true)]
    public void AnEventNeverPlayedLightsItsDot(int level, bool playedSkyland, bool isLit)
    {
        PreparedSave.UnlockLevel(level);
        DecodeData.Set("first_time_play_skyland", playedSkyland ? 1 : 0);
        RuntimeStorage.spinData.ticketNumber = 0;
        Assert.Equal(isLit, HomeNotices.Events);
    }
}
