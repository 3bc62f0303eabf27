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
