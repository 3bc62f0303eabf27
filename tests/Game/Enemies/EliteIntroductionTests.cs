/*
 * Reads the level plans of both level sets, without starting a game, and checks that the first
 * wave with a given elite form holds a single monster. It walks the plans in order and remembers
 * the forms already met, so the result depends on the order of Plans.
 */
namespace Rumblegear.Tests;

public sealed class EliteIntroductionTests
{
    public static TheoryData<string> Runs => [nameof(ChapterOne), nameof(SkyIslands)];

    /// <summary>In the order a player meets the levels, the first wave with an elite form holds that form and nothing else.</summary>
    [Theory]
    [MemberData(nameof(Runs))]
    public void EachEliteFormHasAWaveToItselfBeforeItComesMixed(string run)
    {
        ILevelSet levels = run == nameof(ChapterOne) ? new ChapterOne() : new SkyIslands();
        HashSet<(string, bool)> met = [];
        List<string> mixedFirst = [];
        foreach (var plan in levels.Plans())
        {
            foreach (var wave in plan.Enemies.enemyDefine.GroupBy(entry => entry.wave).Select(wave => wave.Select(entry => entry.enemyData).ToList()))
            {
                var forms = wave.Where(data => data.IsElite()).Select(data => (data.enemyName, data.isSpecial2)).Distinct().ToList();
                // The order of the filters matters: met.Add marks a form as seen even when its
                // wave is fine, and lets it through only the first time. Each form is thus judged
                // by its first wave alone.
                foreach (var form in forms.Where(met.Add).Where(_ => wave.Count > 1)) mixedFirst.Add($"{plan.Files.Enemies}: {form}");
            }
        }

        Assert.Empty(mixedFirst);
        // Without any elite in the plans, the check above would pass for nothing.
        Assert.NotEmpty(met);
    }
}
