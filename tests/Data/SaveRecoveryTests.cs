/*
 * Proves that a player's records outlive failing disks, damaged or missing files and kills at
 * awkward moments. Most tests follow one path: put known values on the disk, hurt the files
 * directly or swap SaveFile.Disk for a failing one, restart the session, then compare what was
 * loaded with what was known. File calls made by the tests themselves bypass SaveFile.Disk, so
 * they work whatever disk is installed. The session, its data folder and the static storage are
 * shared by all steps of a test, so loops over records or failure points must leave a state that
 * the next round can start from.
 */
using static Rumblegear.Game.RuntimeStorage;

namespace Rumblegear.Tests;

public sealed class SaveRecoveryTests : GameTest
{
    /// <summary>
    /// Reads the amount in memory, so it tells what the disk kept only after a restart has loaded
    /// it again.
    /// </summary>
    private static int Gold => CurrencySystem.GetCurrency(CurrencyType.GOLD);

    /// <summary>
    /// Asked for at each use rather than stored, since the file's name depends on the device
    /// identifier.
    /// </summary>
    private static string CurrencyPath => GetPath(DataPersistantType.CURRENCY_DATA);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFailureAtAnyStepOfASaveLeavesTheOldRecordOrTheNew(bool staysDown) => FailEachOperation(staysDown, disk =>
    {
        // One good save first, so that the copy is older than the file and cannot hide damage to it.
        CurrencySystem.ChangeGold(1, GoldLocation.Campaign);
        // Read anew in each trial, because trials share one session and the gold that an earlier
        // trial saved carries over.
        var old = Gold;
        // Installed only after the good save, so that the operations counted towards the failure
        // start with the second one.
        SaveFile.Disk = disk;
        CurrencySystem.ChangeGold(10, GoldLocation.Campaign);
        // The change holds in memory even when the disk failed; only the restart below shows which
        // of the two amounts was kept.
        Assert.Equal(old + 10, Gold);

        // Only a failure before the batch's journal stands keeps the old record: once it does, the next start writes
        // out whatever of the batch the failure left unwritten.
        Session.Restart(kill: true);
        // A failure at the journal itself is either its move into place, before it stands, or its deletion, after.
        var journal = Path.Combine(Session.DataFolder, SaveJournal.FileName);
        if (disk.FailedPath == journal) Assert.Contains(Gold, (int[])[old, old + 10]);
        else Assert.Equal(disk.FailedPath == journal + AtomicFile.AsideSuffix ? old : old + 10, Gold);
    });

    [Fact]
    public void ACrashAtAnyStepOfARecoveryStillKeepsTheRecord() => FailEachOperation(staysDown: true, disk =>
    {
        currencyData.SetCurrency(CurrencyType.GOLD, 500);
        RenewData();
        // From here the record itself has nothing to give, so the 500 can come back only from what
        // was stored beside it.
        File.WriteAllText(CurrencyPath, "damaged");
        SaveFile.Disk = disk;

        // A disk that fails a read stops the load, with the files as they were.
        var thrown = Record.Exception(() => ReadData<CurrencyData>(DataPersistantType.CURRENCY_DATA));
        // The load may succeed or refuse with this one exception; any other fails the test and is
        // shown in full.
        Assert.True(thrown is null or UnreadableFileException, thrown?.ToString());

        Session.Restart(kill: true);
        Assert.Equal(500, Gold);
    });

    [Theory]
    [InlineData("truncated")]
    [InlineData("empty")]
    [InlineData("random")]
    [InlineData("wrong type")]
    public void ADamagedFileIsSetAsideAndCostsNoOtherRecord(string damage)
    {
        PlayedSave.Play();
        RenewData();
        var played = PlayedSave.Snapshot();
        // The index links a type to its place in the snapshot, so played[index] is the record
        // whose file is being damaged.
        foreach (var (index, type) in PlayedSave.Types.Index())
        {
            var path = GetPath(type);
            var good = File.ReadAllBytes(path);
            // Random damage keeps the file's length, so length alone cannot give it away. The
            // wrong type is a whole, valid file of the next record; the modulo gives the last type
            // the file at index 0.
            byte[] bad = damage switch
            {
                "truncated" => good[..^3],
                "empty" => [],
                "random" => [.. good.Select(_ => (byte)Dice.Range(0, 256))],
                _ => File.ReadAllBytes(GetPath(PlayedSave.Types[(index + 1) % PlayedSave.Types.Length])),
            };

            File.WriteAllBytes(path, bad);
            Session.Restart(kill: true);
            Assert.Equal(played, PlayedSave.Snapshot());
            Assert.Equal(bad, File.ReadAllBytes(path + SaveFile.UnreadableSuffix));
            Assert.Equal(good, File.ReadAllBytes(path));

            // With the copy damaged too, this record starts afresh and the other files stay as they are.
            var others = PlayedSave.Types.Where(other => other != type).Select(GetPath).ToDictionary(other => other, File.ReadAllBytes);
            File.WriteAllBytes(path, bad);
            File.WriteAllBytes(path + SaveFile.CopySuffix, bad);
            Session.Restart(kill: true);
            // Holds only if playing has changed this record from its fresh state, so PlayedSave
            // must touch each type it lists.
            Assert.NotEqual(played[index], PlayedSave.Snapshot()[index]);
            Assert.All(others, other => Assert.Equal(other.Value, File.ReadAllBytes(other.Key)));

            // The next round compares the whole snapshot again, so this record must load as played
            // and not as the fresh one.
            File.WriteAllBytes(path, good);
        }
    }

    /// <summary>
    /// A record that is gone, or is no file, while its copy reads whole comes back from the copy, with one line in the
    /// log; only when neither can be read does it start afresh, and then the copy is set aside, never written over.
    /// </summary>
    [Theory]
    [InlineData("deleted")]
    [InlineData("a folder")]
    [InlineData("a dangling link")]
    public void AMissingRecordComesBackFromItsCopyAndAFreshOneBuriesNoCopy(string loss)
    {
        PlayedSave.Play();
        RenewData();
        var played = PlayedSave.Snapshot();
        foreach (var (index, type) in PlayedSave.Types.Index())
        {
            var path = GetPath(type);
            var copy = File.ReadAllBytes(path + SaveFile.CopySuffix);
            Lose(path, loss);
            Session.Restart(kill: true);
            Assert.Equal(played, PlayedSave.Snapshot());
            Assert.Equal(copy, File.ReadAllBytes(path));
            Assert.Single(Session.LogLines, line => line.StartsWith($"Restored {Path.GetFileName(path)}", StringComparison.Ordinal));

            // With the copy unreadable and the record lost again, no source is left and the record
            // has to start afresh.
            File.WriteAllText(path + SaveFile.CopySuffix, "damaged");
            Lose(path, loss);
            Session.Restart(kill: true);
            Assert.NotEqual(played[index], PlayedSave.Snapshot()[index]);
            Assert.Equal("damaged", File.ReadAllText(path + SaveFile.CopySuffix + SaveFile.UnreadableSuffix));
            // Lose clears only what was set aside for the record itself, so the copy's leftover is
            // removed here, and both files are made whole for the next type.
            File.Delete(path + SaveFile.CopySuffix + SaveFile.UnreadableSuffix);
            File.WriteAllBytes(path, copy);
            File.WriteAllBytes(path + SaveFile.CopySuffix, copy);
        }

        // Also removes what an earlier loss left set aside, so that both losses of a type meet the
        // same folder. A real folder needs a recursive delete; a link is deleted as a file, which
        // leaves its target alone.
        static void Lose(string path, string loss)
        {
            File.Delete(path);
            if (loss == "a folder") Directory.CreateDirectory(path);
            else if (loss == "a dangling link") File.CreateSymbolicLink(path, path + ".nowhere");
            foreach (var aside in Directory.GetFileSystemEntries(Path.GetDirectoryName(path)!, Path.GetFileName(path) + SaveFile.UnreadableSuffix + "*"))
                if (Directory.Exists(aside) && new DirectoryInfo(aside).LinkTarget is null) Directory.Delete(aside, recursive: true);
                else File.Delete(aside);
        }
    }

    [Fact]
    public void ADamagedRecordComesBackAsItsLastWriteAndNotAsItLoaded()
    {
        CurrencySystem.ChangeGold(5, GoldLocation.Campaign);
        RenewData();
        // The record was loaded at 5 and then written at 15, so a copy refreshed only on loading
        // would bring back 5.
        CurrencySystem.ChangeGold(10, GoldLocation.Campaign);
        File.WriteAllText(CurrencyPath, "damaged");
        Session.Restart(kill: true);
        Assert.Equal(15, Gold);
    }

    [Fact]
    public void ARestoredUserRecordDoesNotRenewTheDayAgainNorPayItsWheelTicketTwice()
    {
        Session.Open(SceneFlow.HOME_SCENE);
        Session.Restart();
        Session.Calendar.Move(TimeSpan.FromDays(1));
        Session.Open(SceneFlow.HOME_SCENE);
        // Taken after the new day's renewal. Had the restored record still held the day before,
        // the next opening would renew again and change this pair.
        var renewed = (spinData.GetTicketNumber(), userData.GetDayPlayed());

        File.WriteAllText(GetPath(DataPersistantType.USER_DATA), "damaged");
        Session.Restart(kill: true);
        Session.Open(SceneFlow.HOME_SCENE);
        Session.Run(1);
        Assert.Equal(renewed, (spinData.GetTicketNumber(), userData.GetDayPlayed()));
    }

    [Fact]
    public void NoSingleDamagedByteMakesTheReaderThrowAnythingElseOrLoadAnUnknownItem()
    {
        PlayedSave.Play();
        var good = RecordWriter.Encode(inventoryData);
        for (var at = 0; at < good.Length; at++)
        {
            byte[] bad = [.. good];
            // Flips the low seven bits, so the byte always differs from the good one: 0x05 becomes
            // 0x7A.
            bad[at] ^= 0x7F;
            // Building the manager is part of the trial, since bytes may decode cleanly and still
            // name an item that does not exist.
            var thrown = Record.Exception(() => new ItemManager(RecordReader.Decode<InventoryData>(bad).GetItems()).Dispose());
            Assert.True(thrown is null or InvalidDataException, $"byte {at}: {thrown}");
        }
    }

    [Fact]
    public void ALostDeviceIdentifierComesBackFromItsCopy()
    {
        CurrencySystem.ChangeGold(5, GoldLocation.Campaign);
        File.Delete(Path.Combine(Session.DataFolder, DeviceIdentifier.FileName));
        Session.Restart();
        // The gold stands for the identifier: under a new one the currency file would not be found
        // and this would be 0.
        Assert.Equal(5, Gold);
    }

    /// <summary>
    /// Every record's file is named by the identifier, so a start that lost both its files found none of them. A save of
    /// an older version, whose preferences lack it, has it there after one start.
    /// </summary>
    [Theory]
    [InlineData("deleted", false)]
    [InlineData("emptied", false)]
    [InlineData("emptied", true)]
    public void APlayerWhoseTwoIdentifierFilesAreLostKeepsTheirTwelveRecords(string loss, bool fromOlderVersion)
    {
        PlayedSave.Play();
        if (fromOlderVersion)
        {
            // Imitates the older save; the start that follows has to put the identifier into the
            // preferences before the files are lost.
            Preferences.Delete(DeviceIdentifier.PreferenceKey);
            Preferences.Save();
        }

        Session.Restart(kill: true);
        var (played, identifier) = (PlayedSave.Snapshot(), DeviceIdentifier.Value);
        var file = Path.Combine(Session.DataFolder, DeviceIdentifier.FileName);
        string[] lost = [file, file + SaveFile.CopySuffix];
        Session.Restart(kill: true);
        foreach (var each in lost)
        {
            if (loss == "deleted") File.Delete(each);
            else File.WriteAllBytes(each, []);
        }

        Session.Restart(kill: true);
        Assert.Equal(played, PlayedSave.Snapshot());
        Assert.Contains("Restored the device identifier from the preferences", Session.LogLines);
        Assert.All(lost, each => Assert.Equal(identifier, File.ReadAllText(each)));
    }

    [Fact]
    public void AFreshPlayerGetsANewIdentifier()
    {
        var first = DeviceIdentifier.Value;
        Session.StartAfresh();
        Assert.NotEqual(first, DeviceIdentifier.Value);
        Assert.Equal(DeviceIdentifier.Value, File.ReadAllText(Path.Combine(Session.DataFolder, DeviceIdentifier.FileName)));
    }

    [Fact]
    public void DeletingARecordDeletesItsCopyButNotWhatIsInMemory()
    {
        CurrencySystem.ChangeGold(5, GoldLocation.Campaign);
        RenewData();
        DeleteData(DataPersistantType.CURRENCY_DATA);
        Assert.Equal(5, Gold);
        Assert.Empty(Directory.GetFiles(Session.DataFolder, Path.GetFileName(CurrencyPath) + "*"));
        // A plain restart rather than a kill, so it also shows that quitting does not write the 5
        // in memory back.
        Session.Restart();
        Assert.Equal(0, Gold);
    }

    [Fact]
    public void AnItemIsNotStuckAsEquippedWhenOnlyTheInventoryWasWritten()
    {
        var item = itemManager.AddItem(ItemName.LASER_GUN, Rarity.RARE, 1);
        // Counting from 0 as FailEachOperation does, the first two file operations pass, and the
        // third and those after it fail.
        SaveFile.Disk = new FailingDisk(failAt: 2, staysDown: true);
        carDataPersistent.EquipItem(0, item.GetItemData());
        Session.Restart(kill: true);

        Assert.Empty(carDataPersistent.GetItemEquipCar());
        Assert.Single(inventoryData.GetItemUnByState(ItemState.EQUIPED));
    }

    /// <summary>
    /// Runs the trial with the failure moved one operation further each time, on a new disk, until
    /// a trial ends without reaching it. A trial of five operations fails at 0 to 4, passes whole
    /// at 5 and leaves failAt at 6.
    /// </summary>
    private static void FailEachOperation(bool staysDown, Action<FailingDisk> trial)
    {
        var failAt = 0;
        FailingDisk disk;
        do trial(disk = new FailingDisk(failAt++, staysDown));
        while (disk.HasFailed);
        // failAt ends one above the number of operations, so this demands at least two; otherwise
        // a trial that bypassed the disk would pass unnoticed.
        Assert.True(failAt > 2, "The trial used too few file operations to prove anything.");
    }
}
