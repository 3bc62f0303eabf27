namespace Rumblegear.Tests;

/// <summary>A run's energy and the run it buys reach the disk together, so a kill right after PLAY keeps both or neither.</summary>
public sealed class PaidStartKillTests : GameTest
{
    private const int Energy = 50;

    [Theory]
    [InlineData("Play Skyland", "first_time_play_skyland")]
    [InlineData("Play Gold", "first_time_play_dangeroad_Gold")]
    public void AnEventRunKilledRightAfterItsPlayKeepsWhatItsEnergyBought(string play, string bought)
    {
        new ScriptRunner(Session).Play($"save fresh\nlevel 6\nopen NHome\nclick Events\nexpect-scene NEvent\nbalance energy {Energy}\nclick \"{play}\"");
        Assert.True(CurrencySystem.GetCurrency(CurrencyType.ENERGY) < Energy);

        Session.Restart(kill: true);
        Session.Open("NHome");
        Assert.True(CurrencySystem.GetCurrency(CurrencyType.ENERGY) < Energy);
        Assert.Equal(1, DecodeData.Get(bought));
    }
}
