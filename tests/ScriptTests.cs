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
}
