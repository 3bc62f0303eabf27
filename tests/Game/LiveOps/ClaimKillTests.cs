using static Rumblegear.Game.RuntimeStorage;

namespace Rumblegear.Tests;

/// <summary>
/// A claim killed at any frame between its tap and the end of its show comes back, on the next start, paid exactly once
/// and used up: the tap's save holds both.
/// </summary>
public sealed class ClaimKillTests : GameTest
{
    private const string Gift = "save fresh\nopen NHome\nbalance gold 0\nopen DailyGift";
    private const string Chest = "save fresh\nbalance gem 23\nopen NShop\nclick \"Let's go\"\nclick \"Rare chest\"\nclick Buy\nclick \"Bought/OK\"";
    private const string Quest = "save fresh\nopen NHome\nclick Quests\nexpect \"Tune-Up\"\nclick Close\ngive cards 1\ngive gold 600\nopen Garage\nclick \"Upgrade car\"\nclick \"Buy upgrade\"\nexpect \"Lv.1/10\"\nopen NHome\nbalance gold 0\nclick Quests\nexpect Claim";
    private const string Wheel = "save fresh\nlevel 10\nopen NHome\nexpect \"Get it\"\npress Escape\nclick Events\nclick \"Open wheel\"\nexpect \"Spin x1\"";
    private const string Season = "save fresh\nlevel 10\nopen NHome\nexpect \"Get it\"\npress Escape\nclick Season\nexpect \"Season 1\"";
    private const string Mail = "save fresh\nopen NHome\nclick Mail\nexpect \"A GIFT FROM THE PIT CREW\"";

    /// <summary>Everything that a claim can pay, so that a claim paid twice or not at all shows here.</summary>
    private static string Wealth() => string.Join(' ',
        CurrencySystem.GetCurrency(CurrencyType.GOLD), CurrencySystem.GetCurrency(CurrencyType.GEM),
        currencyData.GetChestQuantity(ChestType.Chest1), currencyData.GetChestQuantity(ChestType.Chest2), currencyData.GetChestQuantity(ChestType.Chest3),
        inventoryData.GetItems().Count, inventoryData.GetAllMaterial().Values.Sum(),
        Enum.GetValues<EnhanceStoneLevel>().Sum(inventoryData.GetEnhanceStoneByLevel),
        Enum.GetValues<CarName>().Sum(carDataPersistent.GetCardNumberByCarName), spinData.GetTicketNumber(),
        battleSeasonData.GetPoint(), questData.stagePoint, questData.rewardIndex);

    public static TheoryData<string, string, string, float> Claims => new()
    {
        { "daily gift", Gift, "click \"Day 1\"", 2 },
        { "chest", Chest, "click \"Rare chest\"", 5 },
        { "daily quest", Quest, "click Claim", 3 },
        { "wheel", Wheel, "click \"Spin with ticket\"", 8 },
        { "season row", Season, "click \"Free 1\"", 1 },
        { "mail", Mail, "click Claim", 1 },
    };

    [Theory]
    [MemberData(nameof(Claims))]
    public void AClaimKilledAtAnyFrameOfItsShowIsPaidOnce(string claim, string setUp, string tap, float showSeconds)
    {
        for (var frame = 0; frame <= showSeconds * Clock.FramesPerSecond; frame++)
        {
            var (before, shown, killed) = Play(setUp, tap, frame, showSeconds);
            Assert.NotEqual(before, shown);
            Assert.True(shown == killed, $"{claim}, killed {frame} frames after the tap: {killed} instead of {shown}");
        }
    }

    [Fact]
    public void AClaimWhoseDiskStopsAtAnyWriteLeavesItUnusedOrPaid()
    {
        var failAt = 0;
        FailingDisk disk;
        do
        {
            Session.StartAfresh();
            new ScriptRunner(Session).Play(Gift);
            SaveFile.Disk = disk = new FailingDisk(failAt++, staysDown: true);
            new ScriptRunner(Session).Play("click \"Day 1\"");
            Session.Restart(kill: true);
            var gold = CurrencySystem.GetCurrency(CurrencyType.GOLD);
            Assert.True(userData.IsClaimed(1) ? gold == 1000 : gold == 0, $"disk down at operation {failAt - 1}: day 1 claimed {userData.IsClaimed(1)}, {gold} gold");
            Session.ForgetFaults();
        }
        while (disk.HasFailed);
        Assert.True(failAt > 4, "The claim used too few file operations to prove anything.");
    }

    /// <summary>
    /// Plays up to the claim and taps it, keeps the disk as it is that many frames later, and lets the show end. The
    /// game then starts again on the disk as it was kept, which must hold all that the whole show paid.
    /// </summary>
    private (string Before, string Shown, string Killed) Play(string setUp, string tap, int frames, float showSeconds)
    {
        Session.StartAfresh();
        var runner = new ScriptRunner(Session);
        runner.Play(setUp);
        var before = Wealth();
        runner.Play(tap);
        Session.Tick(frames);
        var disk = Directory.GetFiles(Session.DataFolder).ToDictionary(path => path, File.ReadAllBytes);
        Session.Run(showSeconds + 1);
        var shown = Wealth();

        World.Abandon();
        Array.ForEach(Directory.GetFiles(Session.DataFolder), File.Delete);
        foreach (var (path, content) in disk) File.WriteAllBytes(path, content);
        Session.Restart(kill: true);
        Session.Open(GameContent.FirstScene);
        Session.Run(1);
        return (before, shown, Wealth());
    }
}
