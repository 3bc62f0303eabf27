using static Rumblegear.Game.RuntimeStorage;
using StoredClass = Rumblegear.Tests.StandardSerializer.StoredClass;

namespace Rumblegear.Tests;

/// <summary>What a file can make the reader build: never more than the records it is read into can hold.</summary>
public sealed class ReaderLimitsTests : GameTest
{
    [Fact]
    public void ANameOfManyMegabytesLoadsCutWithoutTheReaderEverBuildingIt()
    {
        const int length = 32 << 20;
        typeof(UserData).GetField("name", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!
            .SetValue(userData, new string('W', length));
        userData.Saving();
        SaveWriter.Settle();
        var path = GetPath(DataPersistantType.USER_DATA);
        Assert.True(new FileInfo(path).Length > length);

        GC.Collect();
        var before = GC.GetTotalAllocatedBytes(precise: true);
        Session.Restart(kill: true);
        var name = userData.GetName();
        var allocated = GC.GetTotalAllocatedBytes(precise: true) - before;

        Assert.Equal(new string('W', UserData.MaxNameLength), name);
        Assert.Single(Session.LogLines, line => line == $"The save record UserData held a text of more than 18 characters in name, kept as {name}");
        // The file and its copy are read as bytes; a text built from them would take twice as much again.
        Assert.InRange(allocated, 0, 3L * length);
        SaveWriter.Settle();
        Assert.All((string[])[path, path + SaveFile.CopySuffix], file => Assert.InRange(new FileInfo(file).Length, 0, 4096));
    }

    [Fact]
    public void EntriesThatAFileRefersToManyTimesAreReadUpToAnAllowance()
    {
        const int cars = 3000, quests = 3000;
        object[] questKeys = [.. Enumerable.Range(0, quests).Select(quest => (object)quest)];
        // One car's quests, written once and referred to by every car.
        var claims = new StoredClass("BattleSeasonDataPersistent+QuestClaimData",
        [
            ("questDatas", Map(questKeys, [.. questKeys.Select(_ => (object)true)])),
            ("questProcessDatas", Map(questKeys, [.. questKeys.Select(_ => (object)1)])),
        ]);
        var season = StandardSerializer.Stored(battleSeasonData);
        var field = Array.FindIndex(season.Members, member => member.name == "questBattleSeasonDict");
        season.Members[field].value = Map([.. Enumerable.Range(0, cars).Select(car => (object)car)], [.. Enumerable.Repeat<object>(claims, cars)]);
        File.WriteAllBytes(GetPath(DataPersistantType.BATTLE_SEASON_DATA), StandardSerializer.Encode(season));

        Session.Restart(kill: true);
        var progress = battleSeasonData.GetProcessQuest(CarName.DAVIVO69, BattleQuestType.KILL_10_BOSS);

        Assert.Equal(1, progress);
        Assert.DoesNotContain(Session.LogLines, line => line.Contains("is unreadable"));
        Assert.Single(Session.LogLines, line => line.StartsWith($"The save record BattleSeasonDataPersistent held {quests} entries in questDatas, kept as ", StringComparison.Ordinal));
    }

    [Fact]
    public void ARecordFileBiggerThanAnySaveIsSetAsideUnreadAndItsCopyStandsIn()
    {
        CurrencySystem.ChangeGold(15, GoldLocation.Campaign);
        var path = GetPath(DataPersistantType.CURRENCY_DATA);
        var allocated = AllocatedByARestartAfterGrowing(path, LocalDisk.MostBytes + 1);

        Assert.Equal(15, CurrencySystem.GetCurrency(CurrencyType.GOLD));
        Assert.InRange(allocated, 0, 64 << 20);
        Assert.Contains(Session.LogLines, line => line.StartsWith("The save file", StringComparison.Ordinal) && line.EndsWith($"is unreadable: it holds more than {LocalDisk.MostBytes} bytes"));
        Assert.Equal(LocalDisk.MostBytes + 1, new FileInfo(path + SaveFile.UnreadableSuffix).Length);
    }

    [Fact]
    public void APreferencesFileBiggerThanAnyIsReadFromItsCopy()
    {
        Preferences.SetInt("kept", 7);
        Preferences.Save();
        var allocated = AllocatedByARestartAfterGrowing(Path.Combine(Session.DataFolder, Preferences.FileName), 64L << 20);

        Assert.Equal(7, Preferences.GetInt("kept"));
        Assert.InRange(allocated, 0, 32 << 20);
        Assert.Contains("Restored the preferences from their copy", Session.LogLines);
    }

    // Sparse, so that the disk holds almost nothing while the file's length is past what the game reads.
    private long AllocatedByARestartAfterGrowing(string path, long length)
    {
        SaveWriter.Settle();
        using (var file = File.OpenWrite(path)) file.SetLength(length);
        GC.Collect();
        var before = GC.GetTotalAllocatedBytes(precise: true);
        Session.Restart(kill: true);
        return GC.GetTotalAllocatedBytes(precise: true) - before;
    }

    private static StoredClass Map(object[] keys, object[] values) => new("Map", [("keys", keys), ("values", values)]);
}
