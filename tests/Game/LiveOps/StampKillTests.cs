using static Rumblegear.Game.RuntimeStorage;

namespace Rumblegear.Tests;

/// <summary>
/// A stored time is saved with what it pays or starts (energy that comes back, a new day's ticket and quests, new deals
/// for a video, a chest's wait): killed at any moment, the next start holds both, or neither and then pays the same
/// time again; never the time without its pay, nor the pay without its time.
/// </summary>
public sealed class StampKillTests : GameTest
{
    private static string Energy() => $"energy {CurrencySystem.GetCurrency(CurrencyType.ENERGY)}";

    private static string Day() => $"tickets {spinData.GetTicketNumber()}, day {userData.GetDayPlayed()}, quests {questData.GetQuestNumber()}";

    /// <summary>How to get there, what passes, and what the game must hold once it has.</summary>
    public static TheoryData<string, string, string, string> Stamps => new()
    {
        { "a step at 50 energy", "save fresh\nopen NHome\nbalance energy 50\nwait 1", "clock 9 minutes\nwait 1.5", nameof(Energy) },
        { "a start after 5 hours away at 0 energy", "save fresh\nopen NHome\nbalance energy 0\nwait 1\nclock 5 hours\nrestart", "open NHome\nwait 1.5", nameof(Energy) },
        { "a start on a new day", "save fresh\nlevel 10\nopen NHome\nwait 1\nclock 1 days\nrestart", "open NHome\nwait 1.5", nameof(Day) },
    };

    [Theory]
    [MemberData(nameof(Stamps))]
    public void TimeThatPaysKilledAtAnyMomentIsPaidOnce(string what, string setUp, string passes, string stateName)
    {
        Func<string> state = stateName == nameof(Energy) ? Energy : Day;
        var (_, paid, moments) = Record(setUp, passes, state);

        // Every start is set to the same moment, a little after the time passed, so that it pays no later period.
        var then = Clock.Now;
        Assert.True(moments.Count > 2, $"{what}: too few disk changes to prove anything");
        foreach (var (moment, files) in moments.Index())
        {
            Session.StartOn(files);
            Session.Calendar.Move(then - Clock.Now);
            Session.Open("NHome");
            Session.Run(1.5f);
            Assert.True(state() == paid, $"{what}, killed at moment {moment} of {moments.Count}: {state()} instead of {paid}");
        }
    }

    /// <summary>Today's deals, whether their free gift can be had, and whether the video for new deals is used.</summary>
    private static string Deals() => string.Join(' ', string.Join(',', shopData.GetDailyDeal().Select(deal => $"{deal.rewardName}x{deal.quatity}")),
        DailyDealController.IsDayOver(DailyDealController.FreeItemKey), !DailyDealController.IsDayOver(DailyDealController.RefreshKey));

    /// <summary>A chest's contents and how long its wait has run, which its opening starts again.</summary>
    private static string Chest() => string.Join(' ', currencyData.GetChestQuantity(ChestType.Chest1), inventoryData.GetItems().Count,
        CurrencySystem.GetCurrency(CurrencyType.GOLD), CurrencySystem.GetCurrency(CurrencyType.GEM),
        TimeFromToGoogle.Instance.Now() - currencyData.GetTimeOpenChest(ChestType.Chest1) >= TimeSpan.FromMinutes(15));

    private const string Watched = "\nexpect-no \"Bonus Break\" 6";

    /// <summary>
    /// What starts a time and pays with it: new deals for a video bring a new free gift and use the day's video; a
    /// chest's opening starts its wait again.
    /// </summary>
    public static TheoryData<string, string, string, string> Starts => new()
    {
        {
            "new deals for a video", "save fresh\npreference first_open_shop 1\nopen NHome\nwait 1\nopen NShop\nclick \"Deals tab\"\nclick \"Free gift video\"" + Watched + "\nclick Collect",
            "click \"New deals\"" + Watched + "\nwait 1", nameof(Deals)
        },
        {
            "a chest opened", "save fresh\nopen NHome\nbalance gem 23\nopen NShop\nclick \"Let's go\"\nclick \"Rare chest\"\nclick Buy\nclick \"Bought/OK\"",
            "click \"Rare chest\"\nwait 5", nameof(Chest)
        },
    };

    /// <summary>Killed at any moment, all of it or none.</summary>
    [Theory]
    [MemberData(nameof(Starts))]
    public void ATimeStartedWithWhatItPaysKilledAtAnyMomentIsWholeOrUndone(string what, string setUp, string tap, string stateName)
    {
        Func<string> state = stateName == nameof(Deals) ? Deals : Chest;
        var (before, shown, moments) = Record(setUp, tap, state);
        foreach (var (moment, files) in moments.Index())
        {
            Session.StartOn(files);
            var held = state();
            Assert.True(held == before || held == shown, $"{what}, killed at moment {moment}: {held}, neither {before} nor {shown}");
        }
    }

    // The state before and after what passes, which must differ, and the folder as it stood before each step of the disk
    // meanwhile: what a kill at that moment would leave. The writer settles before each swap, so that none of the set-up's
    // steps is taken for the passing's and none of the passing's goes unseen; each hand-over is written alone, since the
    // session waits for each, so no step of one meets a step of another.
    private (string Before, string After, List<Dictionary<string, byte[]>> Moments) Record(string setUp, string passes, Func<string> state)
    {
        var runner = new ScriptRunner(Session);
        runner.Play(setUp);
        var before = state();
        Settle();
        var disk = new SnapshotDisk(Session.DataFolder);
        SaveFile.Disk = disk;
        runner.Play(passes);
        Settle();
        SaveFile.Disk = new LocalDisk();
        var after = state();
        Assert.NotEqual(before, after);
        Assert.Equal(0, disk.Overlaps);
        return (before, after, disk.Snapshots.ToList());
    }

    private static void Settle()
    {
        Assert.True(SaveWriter.Settle(SaveWriter.EachSaveWait), "the writer never settled");
        Assert.False(SaveWriter.IsFailing, "a save failed");
    }
}
