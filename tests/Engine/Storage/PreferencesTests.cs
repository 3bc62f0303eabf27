/*
 * Drives the preferences store through a simulated session: a test sets values or writes the file
 * by hand, lets time pass, restarts by a kill or an exit, and reads back what survived. A kill
 * keeps only what has already reached the disk, while an exit saves first. A file that cannot be
 * read is set aside with an added suffix, and a copy of the last write takes its place where there
 * is one.
 */
namespace Rumblegear.Tests;

public class PreferencesTests : GameTest
{
    private string FilePath => Path.Combine(Session.DataFolder, Preferences.FileName);

    [Theory]
    [InlineData(0f, false)]
    [InlineData(1f, true)]
    public void ValuesKeepTheirKindThroughAnExitOrAKillASecondLater(float seconds, bool kill)
    {
        Preferences.SetInt("whole", 3);
        // The same three goes in as each kind, so a store that wrote the whole-valued real as a
        // plain 3 would later hand it out as an int.
        Preferences.SetFloat("real", 3);
        Preferences.SetString("text", "3");
        // With no time to run, only the exit can have written the values; with a second to run
        // before a kill, only the delayed write can.
        Session.Run(seconds);
        Session.Restart(kill);
        Assert.Equal((3, 3f, "3"), (Preferences.GetInt("whole"), Preferences.GetFloat("real"), Preferences.GetString("text")));
        Assert.Equal(-1, Preferences.GetInt("real", -1));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("{\"a\": 1, \"b\"")]
    public void AnUnreadableFileIsKeptUnderAnotherName(string content)
    {
        File.WriteAllText(FilePath, content);
        // An exit would save first and could replace the text just written, so the session is
        // killed.
        Session.Restart(kill: true);
        Assert.False(Preferences.Has("a"));
        Assert.Equal(content, File.ReadAllText(FilePath + ".unreadable"));
    }

    [Theory]
    [InlineData("3.5e38")]
    [InlineData("-1e308")]
    [InlineData("3000000000")]
    [InlineData("true")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("{\"a\": 1}")]
    public void AValueThatNoSaveWritesIsDroppedAloneAndTheNextSaveIsReadable(string value)
    {
        // The doubled dollar signs make the double braces a hole for the value and leave single
        // braces as JSON.
        File.WriteAllText(FilePath, $$"""{"whole": 5, "edited": {{value}}, "real": 0.5}""");
        Session.Restart(kill: true);
        // The neighbours on both sides of the bad entry must survive it.
        Assert.Equal((5, 0.5f, false), (Preferences.GetInt("whole"), Preferences.GetFloat("real"), Preferences.Has("edited")));
        Assert.Single(Session.LogLines, line => line.Contains("edited"));
        Assert.False(File.Exists(FilePath + ".unreadable"));

        Preferences.SetInt("more", 1);
        Preferences.Save();
        Session.Restart(kill: true);
        Assert.Equal((5, 0.5f, 1), (Preferences.GetInt("whole"), Preferences.GetFloat("real"), Preferences.GetInt("more")));
    }

    /// <summary>A value of any length is logged in a line of a few hundred characters.</summary>
    [Fact]
    public void AHugeValueThatIsDroppedIsLoggedCutShort()
    {
        File.WriteAllText(FilePath, $$"""{"edited": {{new string('9', 1_000_000)}}, "kept": 2}""");
        Session.Restart(kill: true);
        Assert.Equal(2, Preferences.GetInt("kept"));
        var line = Assert.Single(Session.LogLines, line => line.Contains("edited"));
        // The 40 extra characters leave room for the note that ends the cut line.
        Assert.InRange(line.Length, 100, Log.MostCharacters + 40);
        Assert.EndsWith("more characters)", line);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"isFirstOpen\": 1, \"b\"")]
    public void ADamagedFileIsReadFromTheCopyOfItsLastWrite(string damage)
    {
        Preferences.SetInt("isFirstOpen", 1);
        DecodeData.Set("inapp_pack_starter_one", 1);
        Session.Run(1);
        // Set after the first write, so reading 1234 back shows that the copy follows the latest
        // save and not the one before.
        DecodeData.Set("bought", 1234);
        Preferences.Save();

        File.WriteAllText(FilePath, damage);
        Session.Restart(kill: true);
        Assert.Equal(File.ReadAllText(FilePath + Preferences.CopySuffix), File.ReadAllText(FilePath));
        Assert.Equal((true, 1, 1234), (Preferences.Has("isFirstOpen"), DecodeData.Get("inapp_pack_starter_one"), DecodeData.Get("bought")));
        Assert.Equal(damage, File.ReadAllText(FilePath + ".unreadable"));
    }

    /// <summary>A skill's cooldown, which a fight stores as it goes, costs the disk nothing by itself: it is lost to a kill, and kept by the next save or the exit.</summary>
    [Fact]
    public void AChangeThatAPlayerWouldNotMissWaitsForTheNextSaveOrTheExit()
    {
        Preferences.SetFloat(ASkill.CooldownKey, 5);
        Session.Run(2);
        Session.Restart(kill: true);
        Assert.Equal(0, Preferences.GetFloat(ASkill.CooldownKey));

        // Setting "kept" is what brings on the write, and that write carries the waiting cooldown
        // along.
        Preferences.SetFloat(ASkill.CooldownKey, 5);
        Preferences.SetInt("kept", 1);
        Session.Run(2);
        Session.Restart(kill: true);
        Assert.Equal((5f, 1), (Preferences.GetFloat(ASkill.CooldownKey), Preferences.GetInt("kept")));

        Preferences.SetFloat(ASkill.CooldownKey, 7);
        Session.Run(2);
        Session.Restart();
        Assert.Equal(7, Preferences.GetFloat(ASkill.CooldownKey));
    }

    [Fact]
    public void AFailedWriteIsTriedAgain()
    {
        AtomicFile.Disk = new FullDisk();
        Preferences.SetInt("a", 1);
        Session.Run(1);
        Assert.True(SaveHealth.IsUnsaved(Preferences.FileName));
        AtomicFile.Disk = new LocalDisk();
        // Nothing changes after the disk works again and the kill saves nothing, so only a retry
        // within these eleven seconds can have stored the value.
        Session.Run(11);
        Session.Restart(kill: true);
        Assert.Equal(1, Preferences.GetInt("a"));
    }
}
