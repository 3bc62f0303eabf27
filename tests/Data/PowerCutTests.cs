using static Rumblegear.Game.RuntimeStorage;

namespace Rumblegear.Tests;

/// <summary>
/// A power cut at any step of a save that spans several records and the preferences leaves, at the next start, all
/// of the change or none of it, and never a record that starts afresh.
/// </summary>
public sealed class PowerCutTests : GameTest
{
    private const string Rich = "save fresh\nopen NHome\nbalance gold 700\nbalance gem 40\n";

    public static TheoryData<string, string, string, float> Saves => new()
    {
        { "daily gift", Rich + "open DailyGift", "click \"Day 1\"", 2 },
        { "chest for gems", Rich + "open NShop\nclick \"Let's go\"\nclick \"Rare chest\"", "click Buy", 2 },
        { "a lost run's result", "save fresh\nbalance gold 700\nbalance gem 40\nstage 2\nstored goldInGame 500\nwait 1", "add LoseScene", 2 },
    };

    private static string State() => string.Join(' ',
        CurrencySystem.GetCurrency(CurrencyType.GOLD), CurrencySystem.GetCurrency(CurrencyType.GEM), CurrencySystem.GetCurrency(CurrencyType.ENERGY),
        currencyData.GetChestQuantity(ChestType.Chest1), inventoryData.GetItems().Count, userData.GetLevel(), userData.IsClaimed(1),
        levelData.currentLevelUnlocked, questData.stagePoint, DecodeData.Get(SkillRuntimeData.GoldKey));

    [Theory]
    [MemberData(nameof(Saves))]
    public void APowerCutAtAnyStepOfASaveKeepsAllOfItOrNone(string save, string setUp, string tap, float showSeconds)
    {
        var runner = new ScriptRunner(Session);
        runner.Play(setUp);
        Session.Run(1);
        var before = State();
        var disk = new PowerCutDisk(Session.DataFolder);
        SaveFile.Disk = disk;
        runner.Play(tap);
        Session.Run(showSeconds);
        disk.End();
        var after = State();
        Assert.NotEqual(before, after);
        Assert.True(disk.Cuts.Count > 10, "The save took too few steps to prove anything.");

        foreach (var (step, files) in disk.Cuts.DistinctBy(cut => string.Join(',', cut.Files.Select(file => $"{file.Key}:{Convert.ToHexString(file.Value)}"))))
        {
            Session.StartOn(files);
            var state = State();
            Assert.True(state == before || state == after, $"{save}, cut before {step}: {state}, neither {before} nor {after}");
            Assert.DoesNotContain(Session.LogLines, line => line.Contains("start afresh"));
        }
    }
}
