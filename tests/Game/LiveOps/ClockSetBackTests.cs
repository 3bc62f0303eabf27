using static Rumblegear.Game.RuntimeStorage;

namespace Rumblegear.Tests;

public sealed class ClockSetBackTests : GameTest
{
    private static readonly TimeSpan FarAhead = TimeSpan.FromDays(200);

    private static DateTime Now => TimeFromToGoogle.Instance.Now();

    [Fact]
    public void ASeasonAChestCooldownAndAStampStartedOnAClockSetFarAheadWaitNoLongerThanTheirPeriodOnceItIsBack()
    {
        Session.Open(SceneFlow.HOME_SCENE);
        Session.Calendar.Move(FarAhead);
        Session.Restart();
        Session.Open(SceneFlow.HOME_SCENE);

        // The season in force ended long ago: the next one starts now, far ahead, as do the chest's wait and a free chest's.
        Assert.Equal(TimeSpan.FromDays(30), battleSeasonData.GetTimeRemain());
        currencyData.SavingOpenChestTime(ChestType.Chest1, Now);
        TimeFromToGoogle.WriteTimestamp("last_time_free_chest_1", Now);
        Preferences.Save();

        Session.Calendar.Move(-FarAhead);
        for (var start = 0; start < 2; start++)
        {
            Session.Restart();
            Session.Open(SceneFlow.HOME_SCENE);
            Assert.InRange(battleSeasonData.GetTimeRemain(), TimeSpan.FromDays(29), TimeSpan.FromDays(30));
            Assert.InRange(Now - currencyData.GetTimeOpenChest(ChestType.Chest1), TimeSpan.Zero, TimeSpan.FromMinutes(1));
            Assert.InRange(Now - TimeFromToGoogle.ReadStart("last_time_free_chest_1", default), TimeSpan.Zero, TimeSpan.FromMinutes(1));
            Preferences.Save();
        }

        // The season's window far ahead holds it no longer: it ends 30 days after the clock came back.
        Session.Calendar.Move(TimeSpan.FromDays(30));
        Assert.Equal((TimeSpan.FromDays(30), 3), (battleSeasonData.GetTimeRemain(), battleSeasonData.GetSeason()));
    }

    // Hours of a start ahead of now, whether it holds a day (stored as a midnight), and whether it is kept as it is.
    [Theory]
    [InlineData(-72.0, false, true)]
    [InlineData(1.0, false, true)]
    [InlineData(23.9, false, true)]
    [InlineData(24.0, false, true)]
    [InlineData(24.1, false, false)]
    [InlineData(4800.0, false, false)]
    [InlineData(9600.0, false, false)]
    [InlineData(219_144.0, true, false)]
    [InlineData(24.0, true, true)]
    [InlineData(48.0, true, false)]
    public void AStartUpToADayAheadIsKeptAndStoredAsItIsAndOneFurtherCountsFromNow(double hoursAhead, bool holdsADay, bool kept)
    {
        var now = Now;
        var start = holdsADay ? now.Date.AddHours(hoursAhead) : now.AddHours(hoursAhead);
        TimeFromToGoogle.WriteTimestamp("last_time_ads_reward_daily", start);

        var expected = kept ? start : holdsADay ? now.Date : now;
        Assert.Equal(expected, TimeFromToGoogle.ReadStart("last_time_ads_reward_daily", default));
        Assert.Equal(expected, TimeFromToGoogle.ReadTimestamp("last_time_ads_reward_daily", default));
    }

    [Fact]
    public void ASeasonStartedUpToItsThirtyDaysAheadKeepsItsWindowAndAChestItsCooldown()
    {
        Session.Open(SceneFlow.HOME_SCENE);
        Assert.Equal(TimeSpan.FromDays(30), battleSeasonData.GetTimeRemain());
        var opened = Now;
        currencyData.SavingOpenChestTime(ChestType.Chest1, opened);

        Session.Calendar.Move(TimeSpan.FromHours(-1));
        Assert.Equal(opened, currencyData.GetTimeOpenChest(ChestType.Chest1));
        Session.Calendar.Move(TimeSpan.FromDays(-20) + TimeSpan.FromHours(1));
        Assert.Equal(TimeSpan.FromDays(50), battleSeasonData.GetTimeRemain());
        Assert.Equal(Now, currencyData.GetTimeOpenChest(ChestType.Chest1));

        Session.Calendar.Move(TimeSpan.FromDays(-20));
        Assert.Equal(TimeSpan.FromDays(30), battleSeasonData.GetTimeRemain());
    }

    [Fact]
    public void AClockAheadADayThenBackAndAheadAgainCountsOneDayAndRenewsTheQuestsAndTheWheelOnce()
    {
        Session.Open(SceneFlow.HOME_SCENE);
        var (days, tickets) = (userData.GetDayPlayed(), spinData.GetTicketNumber());

        Session.Calendar.Move(TimeSpan.FromDays(1));
        Session.Open(SceneFlow.HOME_SCENE);
        Assert.Equal((days + 1, tickets + 1), (userData.GetDayPlayed(), spinData.GetTicketNumber()));
        // Progress that a renewal of the quests would clear.
        questData.stagePoint = 10;
        questData.Saving();

        for (var round = 0; round < 2; round++)
        {
            Session.Calendar.Move(TimeSpan.FromDays(-1));
            Session.Open(SceneFlow.HOME_SCENE);
            Session.Calendar.Move(TimeSpan.FromDays(1));
            Session.Open(SceneFlow.HOME_SCENE);
        }

        Session.Restart();
        Session.Open(SceneFlow.HOME_SCENE);
        Assert.Equal((days + 1, tickets + 1, 10), (userData.GetDayPlayed(), spinData.GetTicketNumber(), questData.stagePoint));
    }

    // Days the clock moves after the deals were made, how many days before their day the stored mark of the free gift
    // lies, and whether the gift can be taken then. Earlier versions marked a gift not taken a year before the deals' day,
    // and brought the deals' day closer to it when a clock set back showed them (335: 30 days back).
    [Theory]
    [InlineData(-400, 365, true)]
    [InlineData(-365, 365, true)]
    [InlineData(-21986, 365, true)]
    [InlineData(0, 365, true)]
    [InlineData(-400, 335, true)]
    [InlineData(-400, 1, false)]
    [InlineData(-400, 0, false)]
    [InlineData(-1, 0, false)]
    [InlineData(0, 0, false)]
    public void AFreeGiftMarkedAsNotTakenCanBeTakenOnAnyClockAndOneTakenStaysTaken(int daysMoved, int markDaysBefore, bool available)
    {
        var runner = new ScriptRunner(Session);
        runner.Play("save fresh\npreference first_open_shop 1\nopen NShop");
        TimeFromToGoogle.WriteTimestamp(DailyDealController.FreeItemKey, shopData.getLastTimelastShuffleDaily().AddDays(-markDaysBefore));

        Session.Calendar.Move(TimeSpan.FromDays(daysMoved));
        Session.Restart();
        runner.Play("open NShop");
        Assert.Equal(available, DailyDealController.Instance.CheckDailyItemDeal());
    }

    // Days the clock moves from 2030: to 2000, to hours before the moment that earlier versions stored for a chest kind
    // never opened, not at all, and far ahead.
    [Theory]
    [InlineData(-11028)]
    [InlineData(-3429)]
    [InlineData(0)]
    [InlineData(200)]
    public void AChestKindStoredAsNeverOpenedByAnEarlierVersionOpensAtOnceOnAnyClock(int daysMoved)
    {
        currencyData.IncreaseChest(ChestType.Chest3, 1, CollectChestLocation.Free);
        currencyData.SavingOpenChestTime(ChestType.Chest3, new DateTime(2020, 10, 21, 14, 20, 0));

        Session.Calendar.Move(TimeSpan.FromDays(daysMoved));
        Session.Restart();
        Session.Open(SceneFlow.HOME_SCENE);
        Assert.True(NoticeHomeController.Instance.CheckChest(60, ChestType.Chest3));
        Assert.True(Now - currencyData.GetTimeOpenChest(ChestType.Chest3) > TimeSpan.FromDays(1));
    }

    [Fact]
    public void AStartUpToNowIsKeptAsItIs()
    {
        var before = Session.StartDate.AddDays(-3);
        TimeFromToGoogle.WriteTimestamp("last_time_free_chest_1", before);
        currencyData.SavingOpenChestTime(ChestType.Chest1, before);

        Assert.Equal(before, TimeFromToGoogle.ReadStart("last_time_free_chest_1", default));
        Assert.Equal(before, currencyData.GetTimeOpenChest(ChestType.Chest1));
    }
}
