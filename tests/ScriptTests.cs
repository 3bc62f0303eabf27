namespace Rumblegear.Tests;

/// <summary>Plays every script of the scripts folder.</summary>
public class ScriptTests : GameTest
{
    /// <summary>Such scripts are played as <c>--dev</c> starts the game.</summary>
    private const string DeveloperPrefix = "dev-";

    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "scripts");

    public static TheoryData<string> Scripts => [.. Directory.GetFiles(Folder, "*.play").Select(path => Path.GetFileNameWithoutExtension(path)).Order()];

    [Theory]
    [MemberData(nameof(Scripts))]
    public void TheScriptPlaysToItsEnd(string script)
    {
        Session.Catalog.AddSourcesOf(typeof(ScriptTests).Assembly);
        if (script.StartsWith(DeveloperPrefix, StringComparison.Ordinal)) Session.Restart(developer: true);
        new ScriptRunner(Session).Play(File.ReadAllText(Path.Combine(Folder, script + ".play")));
    }

    [Theory]
    [InlineData("click Upgrade\nclick Claim 1")]
    [InlineData("expect \"No such text\" 1")]
    [InlineData("expect-enabled Locked 1")]
    public void ACoveredButtonOrAMissingTextFailsAScript(string steps)
    {
        Session.Catalog.AddSourcesOf(typeof(ScriptTests).Assembly);
        Session.Open(nameof(ThemeShowcase));
        Assert.Throws<ScriptException>(() => new ScriptRunner(Session).Play(steps));
    }

    // A day after Day 1's claim, Day 2 is open: it pops in a moment after the screen opens, and a tap shows its gift
    // once the icon has flown.
    [Theory]
    [InlineData("expect-disabled \"Day 2\"")]
    [InlineData("expect-hidden \"Day 2\"")]
    [InlineData("click \"Day 2\"\nexpect-no \"YOU GOT\" 1")]
    [InlineData("click \"Day 2\"\nexpect-hidden Collect")]
    public void ANoFailsOnWhatComesAMomentLater(string steps)
    {
        var runner = new ScriptRunner(Session);
        runner.Play("save fresh\nopen DailyGift\nclick \"Day 1\"\nclick Collect\nclock 1 days\nopen DailyGift");
        var failure = Assert.Throws<ScriptException>(() => runner.Play(steps));
        Assert.Contains("it came", failure.Message);
    }
}
