using System.Formats.Nrbf;
using static Rumblegear.Game.RuntimeStorage;

namespace Rumblegear.Tests;

public sealed class SaveFormatTests : GameTest
{
    private static readonly string[] storedClasses =
    [
        "BattleSeasonDataPersistent+ClaimData: freeClaimed battleClaimed",
        "BattleSeasonDataPersistent+QuestClaimData: questDatas questProcessDatas",
        "BattleSeasonDataPersistent: levelCurrent haveBattleSeason battleSeasonDict questBattleSeasonDict point season "
            + "startBattleSeasonDay endBattleSeasonDay",
        "CarDataPersistent+CarDataStore: carName carLevel experiencePoint star",
        "CarDataPersistent: carList itemEquip carCardDict carCurrent",
        "Chapter: isUnlocked currentStage medium hard crazy",
        "ChapterDataPersistent: chapters",
        "CurrencyData: gold diamond energy totalInapp chestDict chestOpenTimeInfo",
        "DailyItem: rewardType rewardName quatity rare star isBought",
        "DropController+ItemDropData: itemName rarity star",
        "InventoryData+ItemData: id itemName rarity itemState level star enhancePoint",
        "InventoryData: itemID materials enhanceStones items",
        "Level: levelID modeMedium modeHard modeCrazy",
        "LevelDataPersistent: currentLevelUnlocked levelData",
        "List: items",
        "Map: keys values",
        "Mode: isSuccess isUnlocked turnLose",
        "PassiveSkillData: passiveSkillDict counter",
        "QuestData+QuestDataStruct: process target claimed",
        "QuestData: questDict stagePoint rewardIndex",
        "ShopData: listDailyDealReward lastShuffleDaily buyStarterPack499 buyBattlePass999",
        "SkillRuntimeData: skillSelectedDict skillRandomDict listItemDrop dictMaterialDrop dictEnhanceStoneDrop dicCarCardDrop",
        "SpinData+ItemRandomData: item rarity",
        "SpinData: pieceCarToday itemToday showAdsNumber ticketNumber",
        "UserData: name level experiencePoint dayStartGame dayPlayed dailyUnlock dailyUnlocked dailyGiftLast dailyPlayLast itemRandWeekList "
            + "winCounter loseCounter skillPassivePoint vipPoint vipLevel pvp1vs1Win pvp1vs1Lose pvp1vs1WinStreak pvp1vs1LoseStreak pvpPoint",
    ];

    [Fact]
    public void EveryRecordSurvivesTheGameBeingKilled()
    {
        var fresh = PlayedSave.Snapshot();
        PlayedSave.Play();
        var played = PlayedSave.Snapshot();
        Assert.All(fresh.Zip(played), pair => Assert.NotEqual(pair.First, pair.Second));

        // The second start would show a constructor having written over its save during the first.
        for (var start = 0; start < 2; start++)
        {
            Session.Restart(kill: true);
            Assert.Equal(played, PlayedSave.Snapshot());
        }
    }

    [Fact]
    public void TheStandardDecoderFindsEveryClassWithItsFieldsInOrder()
    {
        PlayedSave.Play();
        var found = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var type in PlayedSave.Types)
        {
            using var file = File.OpenRead(GetPath(type));
            NrbfDecoder.Decode(file, out var all, leaveOpen: true);
            Assert.Equal(file.Length, file.Position);
            found.UnionWith(all.Values.OfType<ClassRecord>().Select(each => $"{each.TypeName.FullName}: {string.Join(' ', each.MemberNames)}"));
        }

        Assert.Equal(storedClasses, found);
    }

    [Fact]
    public void TheStandardSerializerReadsEveryValueOfAPlayedSave()
    {
        PlayedSave.Play();
        Assert.Empty(PlayedSave.EmptyCollections());
        AssertStandardReaderHoldsTheSave();
    }

    [Fact]
    public void FilesThatTheStandardSerializerWritesLoadWhole()
    {
        PlayedSave.Play();
        var played = PlayedSave.Snapshot();
        foreach (var (type, record) in PlayedSave.Types.Zip(PlayedSave.Records)) File.WriteAllBytes(GetPath(type), StandardSerializer.Encode(record));
        Session.Restart(kill: true);

        Assert.Equal(played, PlayedSave.Snapshot());
    }

    // The record's own field types decide what is made, so a file that names any other class is refused.
    [Theory]
    [InlineData("CarDataPersistent", "System.Diagnostics.Process")]
    [InlineData("CarDataPersistent+CarDataStore", "System.Diagnostics.Process")]
    [InlineData("CarDataPersistent+CarDataStore", "Chapter")]
    public void AFileNamingAnotherClassIsRefused(string stored, string foreign)
    {
        PlayedSave.Play();
        var content = StandardSerializer.Encode(carDataPersistent, name => name == stored ? foreign : name);
        Assert.Throws<InvalidDataException>(() => RecordReader.Decode<CarDataPersistent>(content));
    }

    // Never write these files anew to make this pass: players' saves look like them.
    [Fact]
    public void FilesWrittenByTheFirstVersionStillLoad()
    {
        var fixtures = Path.Combine(AppContext.BaseDirectory, "Data", "Fixtures");
        foreach (var file in Directory.GetFiles(Path.Combine(fixtures, "FirstVersion")))
            File.Copy(file, Path.Combine(Session.DataFolder, Path.GetFileName(file)), overwrite: true);
        Session.Restart(kill: true);

        Assert.Equal(File.ReadAllLines(Path.Combine(fixtures, "FirstVersion.txt")), PlayedSave.Snapshot());

        // Their next save is in the standard form.
        foreach (var (type, record) in PlayedSave.Types.Zip(PlayedSave.Records)) SaveData(type, record);
        AssertStandardReaderHoldsTheSave();
    }

    private static void AssertStandardReaderHoldsTheSave()
    {
        var names = new SortedSet<string>(StringComparer.Ordinal);
        var values = PlayedSave.Types.Zip(PlayedSave.Records)
            .Sum(pair => StandardSerializer.AssertHolds(pair.Second, StandardSerializer.Read(GetPath(pair.First), names), pair.First.ToString()));
        Assert.Equal(new SortedSet<string>(storedClasses.Select(each => each[..each.IndexOf(':')]), StringComparer.Ordinal), names);
        Console.WriteLine($"The standard serializer found all {values} values.");
    }

    [Fact]
    public void MapsKeepTheirOrderAfterARemoval()
    {
        foreach (var quest in new[] { QuestType.JUMP, QuestType.FUSION, QuestType.KILL_BOSS }) questData.AddQuest(0, quest, 0, 1, isSaving: false);
        questData.RemoveQuest(QuestType.JUMP, isSaving: false);
        questData.AddQuest(0, QuestType.ENHANCE, 0, 1, isSaving: true);
        Session.Restart();

        Assert.Equal([QuestType.FUSION, QuestType.KILL_BOSS, QuestType.ENHANCE], questData.GetQuestData().Keys);
    }

    [Fact]
    public void FileNamesAreUnpaddedDigestsOfTheDeviceAndTheRecord()
    {
        Assert.Equal("14418015260210791762141506312540225127114", HashLib.GetHashString("abc"));
        Assert.Equal(HashLib.GetHashString(DeviceIdentifier.Value + "SkillRuntimeData.data"), Path.GetFileName(GetPath(PlayedSave.Types[^1])));
        Assert.Equal("", GetPath((DataPersistantType)13));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(300_000_000, 300_000_000)]
    [InlineData(-1, 0)]
    [InlineData(-1_000_000, 0)]
    public void ScrambledNumbersComeBackUnlessNegative(int stored, int read)
    {
        Assert.Equal(-7, DecodeData.Get("key", -7));
        DecodeData.Set("key", stored);
        Assert.Equal(read, DecodeData.Get("key", 7));
        Preferences.SetString("key", "12x");
        Assert.Equal(7, DecodeData.Get("key", 7));
    }
}
