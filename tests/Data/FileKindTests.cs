using System.Runtime.InteropServices;

namespace Rumblegear.Tests;

/// <summary>
/// A file of the data folder that is a pipe, or a link to a device, is read as no file at all: at once, with nothing
/// held in memory, and taken for damaged, so that the game starts on the copy or the defaults.
/// </summary>
[Trait(Measures.Category, Measures.Time)]
public sealed class FileKindTests : GameTest
{
    private const float MostSeconds = 10;

    public static TheoryData<string, string> Cases => new()
    {
        { "a record", "pipe" },
        { "a record", "device" },
        { "the preferences", "pipe" },
        { "the preferences", "device" },
        { "the services", "pipe" },
        { "the services", "device" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void AFileThatIsAPipeOrADeviceIsTakenForDamagedAtOnce(string file, string kind)
    {
        CurrencySystem.ChangeGold(15, GoldLocation.Campaign);
        Preferences.SetInt("kept", 7);
        Preferences.Save();
        var path = file switch
        {
            "a record" => RuntimeStorage.GetPath(RuntimeStorage.DataPersistantType.CURRENCY_DATA),
            "the preferences" => Path.Combine(Session.DataFolder, Preferences.FileName),
            _ => Path.Combine(Session.DataFolder, ServiceSettings.FileName),
        };

        World.Abandon();
        File.Delete(path);
        if (kind == "pipe") Assert.Equal(0, mkfifo(path, 0x1B6));
        else File.CreateSymbolicLink(path, "/dev/zero");
        var waited = Released(path, () =>
        {
            Session.Restart(kill: true);
            _ = CurrencySystem.GetCurrency(CurrencyType.GOLD);
        });

        Assert.False(waited, "The start waited on the pipe.");
        Assert.Equal((15, 7), (CurrencySystem.GetCurrency(CurrencyType.GOLD), Preferences.GetInt("kept")));
        if (file == "the services")
        {
            Assert.Equal("", OutsideServices.Current.Settings.TimeServer);
            Assert.Contains($"Could not use {ServiceSettings.FileName} (InvalidDataException); the defaults apply.", Session.LogLines);
        }
        else Assert.True(File.Exists(path + ".unreadable") && new FileInfo(path).LinkTarget is null, "The file was not set aside for its copy.");
    }

    [Fact]
    public void AServicesFileOfMoreThanAFewAddressesGivesTheDefaultsAndStays()
    {
        var path = Path.Combine(Session.DataFolder, ServiceSettings.FileName);
        var content = $$"""{ "timeServer": "https://{{new string('w', 1 << 20)}}.test" }""";
        File.WriteAllText(path, content);
        Session.Restart(kill: true);

        Assert.Equal("", OutsideServices.Current.Settings.TimeServer);
        Assert.Equal(content, File.ReadAllText(path));
    }

    /// <summary>
    /// Runs the start. Were it waiting on the pipe after a while, a writer lets it go, so that the test fails instead of
    /// hanging; true then.
    /// </summary>
    private static bool Released(string pipe, Action start)
    {
        using var done = new ManualResetEventSlim();
        var released = false;
        var watch = Task.Run(() =>
        {
            // Without waiting: with no reader in its open, the pipe takes no writer.
            while (!done.Wait(TimeSpan.FromSeconds(MostSeconds)))
            {
                var writer = open(pipe, WriteWithoutWaiting);
                if (writer < 0) continue;
                released = true;
                close(writer);
            }
        });
        start();
        done.Set();
        watch.Wait();
        return released;
    }

    private const int WriteWithoutWaiting = 0x1 | 0x800;

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo(string path, int mode);

    [DllImport("libc", SetLastError = true)]
    private static extern int open(string path, int flags);

    [DllImport("libc")]
    private static extern int close(int descriptor);
}
