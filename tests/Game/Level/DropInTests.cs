namespace Rumblegear.Tests;

/// <summary>
/// While a level opens, the car is hidden or standing still. No monster may be placed, or stroll, onto the spot where it
/// lands, and the car shows and starts there. The seeds are ones that drew a monster onto that spot.
/// </summary>
public sealed class DropInTests
{
    private const string Arena = "save fresh\nlevel 5\nbalance energy 30\nopen NHome\nclick Arena\nclick \"ARENA play\"\nexpect-scene PVP1VS1 20";
    private const string Hunt = "save fresh\nlevel 16\nbalance energy 30\nopen NHome\nclick Close\nclick Wanted\nclick GO\nexpect-scene NLevel\nclick Go\nexpect-scene Gameplay 20";

    [Theory]
    [InlineData("arena", 4)]
    [InlineData("arena", 10)]
    [InlineData("arena", 30)]
    [InlineData("hunt", 26)]
    public void NoMonsterStandsWhereTheCarLandsUntilItStarts(string mode, int seed)
    {
        using var session = new Session(seed);
        new ScriptRunner(session).Play(mode == "arena" ? Arena : Hunt);
        Assert.True(session.RunUntil(() => RuntimeGameConfig.carCurrent is not null, 5));
        var car = RuntimeGameConfig.carCurrent!;
        var landing = car.Position;

        for (var frame = 0; car.state != CarState.MOVE; frame++)
        {
            Assert.True(frame < 15 * 60, "the car never started");
            foreach (var monster in Scenes.FindAll<Enemy>())
            {
                var gap = (monster.Position - landing).Flat.Length();
                Assert.True(gap >= PlayerCar.Clearance, $"{monster.Object.Name} stands {gap:0.0} from where the car lands, {frame / 60f:0.00} s in");
            }

            session.Tick();
        }

        Assert.True(car.GetColl().Enabled, "the car started hidden");
        Assert.Same(car.Object, CameraControl.Instance.focus);
        Assert.True((car.Position - landing).Flat.Length() < 1, "the car started away from its start");
        Assert.Empty(session.Faults);
    }
}
