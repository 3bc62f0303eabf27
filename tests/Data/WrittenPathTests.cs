/*
 * Runs one theory over each pairing of a path that saving writes with a kind of obstacle. A case
 * saves once, swaps the file at the chosen path for the obstacle, restarts, saves again, restarts
 * once more and reads the values back from disk. A temporary folder outside the data folder gives
 * the obstacle its target, and its contents show afterwards whether a write went through.
 */
using static Rumblegear.Game.RuntimeStorage;

namespace Rumblegear.Tests;

/// <summary>
/// Whatever stands at a path that the game writes, as a hostile user or an unpacked archive leaves it, gives way
/// without being followed: the game saves as usual and nothing outside the data folder is made or changed.
/// </summary>
public sealed class WrittenPathTests : GameTest
{
    private static string Record => GetPath(DataPersistantType.CURRENCY_DATA);

    public static TheoryData<string, string> Cases()
    {
        // The words must match the arms of the switch in the test: one without an arm of its own
        // falls to the last, as "preferences" does, and would only test that file again.
        var cases = new TheoryData<string, string>();
        foreach (var path in (string[])["probe", "preferences aside", "record aside", "copy aside", "journal aside", "record", "copy", "preferences"])
            foreach (var kind in Obstacle.Kinds)
                cases.Add(path, kind);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void WhatStandsAtAWrittenPathGivesWayAndNothingOutsideIsTouched(string written, string kind)
    {
        var outside = Directory.CreateTempSubdirectory("rumblegear-outside-").FullName;
        try
        {
            // These first values must outlive the obstacle. In the "record" case the record itself
            // is deleted below, so the 5 gold have to come back from somewhere else.
            CurrencySystem.ChangeGold(5, GoldLocation.Campaign);
            Preferences.SetInt("kept", 1);
            Preferences.Save();
            var path = written switch
            {
                "probe" => Path.Combine(Session.DataFolder, SaveFile.ProbeName),
                "preferences aside" => Path.Combine(Session.DataFolder, Preferences.FileName + AtomicFile.AsideSuffix),
                "record aside" => Record + AtomicFile.AsideSuffix,
                "copy aside" => Record + SaveFile.CopySuffix + AtomicFile.AsideSuffix,
                "journal aside" => Path.Combine(Session.DataFolder, SaveJournal.FileName + AtomicFile.AsideSuffix),
                "record" => Record,
                "copy" => Record + SaveFile.CopySuffix,
                _ => Path.Combine(Session.DataFolder, Preferences.FileName),
            };

            World.Abandon();
            // An aside file may not be there at this point; File.Delete does nothing then.
            File.Delete(path);
            Obstacle.Make(kind, path, Path.Combine(outside, "target"));
            Session.Restart(kill: true);
            RuntimeStorage.Together(() =>
            {
                CurrencySystem.ChangeGold(10, GoldLocation.Campaign);
                Preferences.SetInt("kept", 7);
            });
            Preferences.SetInt("later", 3);
            Preferences.Save();
            Session.Restart(kill: true);

            // 15 is the 5 from before the obstacle plus the 10 after it; 7 has replaced the 1.
            Assert.Equal((15, 7, 3), (CurrencySystem.GetCurrency(CurrencyType.GOLD), Preferences.GetInt("kept"), Preferences.GetInt("later")));
            // Only a link has a file as its target, whose text must be unchanged; for the other
            // kinds no file may appear.
            Assert.Equal(kind == "link" ? ["outside"] : [], Directory.GetFiles(outside).Select(File.ReadAllText));
            Assert.Empty(Directory.GetDirectories(outside));
            Assert.False(SaveHealth.IsFailing, "The game takes the folder for one that takes no files.");
            // File.Exists is false for a folder and LinkTarget is set for a link, so both fail
            // here. Entries with the unusable suffix are left out.
            Assert.All(Directory.GetFileSystemEntries(Session.DataFolder).Where(entry => !entry.Contains(FreshFile.UnusableSuffix)),
                entry => Assert.True(File.Exists(entry) && new FileInfo(entry).LinkTarget is null, $"{Path.GetFileName(entry)} is no plain file"));
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }
}
