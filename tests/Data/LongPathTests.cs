using static Rumblegear.Game.RuntimeStorage;

namespace Rumblegear.Tests;

/// <summary>
/// A data folder so deep that some names in it pass the system's limit on a path: each such file is told, to the player
/// too, and none holds up the other files of its batch.
/// </summary>
public sealed class LongPathTests
{
    // Linux's limit on a whole path, without the byte that ends it.
    private const int MostPath = 4095;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFileWhosePathIsTooLongHoldsUpNoOtherOfItsBatch(bool recordTooLong)
    {
        var root = Directory.CreateTempSubdirectory("rumblegear-deep-").FullName;
        try
        {
            // The records' names come from the device's identifier, which a first start in a shallow folder makes.
            var shallow = Path.Combine(root, "shallow");
            string currency;
            using (new Session(dataFolder: shallow))
            {
                RuntimeStorage.Load();
                currency = Path.GetFileName(GetPath(DataPersistantType.CURRENCY_DATA));
            }

            string[] names = [.. Directory.GetFiles(shallow).Select(Path.GetFileName).OfType<string>().Where(name => !name.Contains('.') && name != DeviceIdentifier.FileName).Order()];

            // Room for the longest record's side file, so that only copies pass the limit; or one byte short of room
            // for the currency record's own.
            var room = recordTooLong ? currency.Length - 1 : names.Max(name => name.Length);
            var deep = Deep(root, MostPath - AtomicFile.AsideSuffix.Length - room - 1);
            foreach (var file in Directory.GetFiles(shallow, DeviceIdentifier.FileName + "*")) File.Copy(file, Path.Combine(deep, Path.GetFileName(file)));

            using var session = new Session(dataFolder: deep);
            CurrencySystem.ChangeGold(25, GoldLocation.Campaign);
            session.Run(1);
            var written = names.Where(name => File.Exists(Path.Combine(deep, name)));
            Assert.Equal(names.Where(name => name.Length <= room), written);
            Assert.Contains(session.LogLines, line => line.StartsWith("Could not keep a copy of the save file", StringComparison.Ordinal));
            Assert.Equal(recordTooLong, SaveHealth.IsFailing);
            if (recordTooLong) Assert.Contains($"Could not write the save file {currency}, so progress is not being saved", session.LogLines.Select(line => line.Split(':')[0]));

            // The notice gives the reason that the log gives, not a full disk.
            session.Open(SceneFlow.HOME_SCENE);
            session.Run(0.5f);
            Assert.Equal(recordTooLong, Eyes.Sees(SaveNotice.Title));
            Assert.Equal(recordTooLong, Eyes.Sees("The folder's path is too long."));

            session.Restart(kill: true);
            Assert.Equal(recordTooLong ? 0 : 25, CurrencySystem.GetCurrency(CurrencyType.GOLD));
            Assert.Empty(session.Faults);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    [Fact]
    public void DeepFoldersMakeAPathOfExactlyTheLengthAsked()
    {
        const string root = "/tmp/rumblegear-deep-x";
        for (var length = root.Length + 2; length <= MostPath; length++) Assert.Equal(length, DeepPath(root, length).Length);
    }

    // Folders nested to a path of that length.
    private static string Deep(string root, int length)
    {
        var folder = Directory.CreateDirectory(DeepPath(root, length)).FullName;
        Assert.Equal(length, folder.Length);
        return folder;
    }

    // The last folder takes what is left, and a full folder is added only while at least one character would still be
    // left for it: an empty last name would make the path one short.
    private static string DeepPath(string root, int length)
    {
        const int segment = 200;
        var folder = root;
        while (length - folder.Length - 1 > segment + 1) folder = Path.Combine(folder, new string('d', segment));
        var last = length - folder.Length - 1;
        ArgumentOutOfRangeException.ThrowIfLessThan(last, 1, nameof(length));
        return Path.Combine(folder, new string('e', last));
    }
}
