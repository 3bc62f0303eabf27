/*
 * Checks two static formulas directly, with no game session: the gold and the materials paid for a
 * stretch of time.
 */
namespace Rumblegear.Tests;

public sealed class PlayTimeRewardTests
{
    /// <summary>
    /// Level 10 earns 2 gold a minute, so 1800 minutes would give 3600 but stop at 2500; negative
    /// time pays 0 gold yet still 1 material.
    /// </summary>
    [Theory]
    [InlineData(10, 180, 360, 1)]
    [InlineData(10, 420, 840, 2)]
    [InlineData(10, 1800, 2500, 3)]
    [InlineData(1, 1440, 288, 3)]
    [InlineData(10, -600, 0, 1)]
    public void GoldGrowsWithTimeAndLevelUpToItsCap(int level, int minutes, int gold, int materials)
    {
        var elapsed = TimeSpan.FromMinutes(minutes);
        Assert.Equal((gold, materials), (TimePlayRewardController.GoldFor(elapsed, level), TimePlayRewardController.MaterialsFor(elapsed)));
    }
}
