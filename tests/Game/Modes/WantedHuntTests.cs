/*
 * Follows the wanted monster from its spawn through the kill count to the reward on the board, and
 * checks when none may come. The first test needs luck, so it replays stages until one appears,
 * then carries the same monster's id over to the board. The other two test the way from the board
 * into a hard level and the conditions that rule a spawn out.
 */
namespace Rumblegear.Tests;

/// <summary>The wanted monster in campaign stages, from a save past level 16.</summary>
public sealed class WantedHuntTests : MonsterTest
{
    private const int Tries = 12;

    private static Enemy? Wanted => Scenes.FindAll<Enemy>().FirstOrDefault(monster => monster.wantedEnemy && !monster.IsDead);

    [Fact]
    public void AWantedMonsterComesToSomeHardStagesAndItsKillsCountToThree()
    {
        var file = Waves.Of(100, 1, 2, "9 ToonDealthKnight");
        OpenField(file, LevelModeType.Hard, WantedBoardPopup.LevelUnlock);
        WantedBoard.Reset(5);
        // The spawn is a matter of chance, so up to twelve stages get 62 seconds each. The wait is
        // in the loop's condition: the field opened above is tried first, and a new stage opens
        // only after a miss.
        for (var attempt = 0; attempt < Tries && !Session.RunUntil(() => Wanted is not null, 62); attempt++)
        {
            Campaign.OpenStage(Session, 1);
            // Set again for each stage, so the car outlives the wait and does not kill the monster
            // before the test finds it.
            Car.carHealth.SetHealth(EndlessHp);
            Car.carAttack.Enabled = false;
        }

        var found = Wanted;
        Assert.NotNull(found);
        Assert.Contains(found.wantedID, WantedBoard.Today!);
        Assert.True(found.extendEnemy);
        var kills = Level.enemyDie;
        var key = WantedBoard.KillsKey(found.wantedID);
        // With two kills stored, this one brings the target to three, while the level's own kill
        // count must stay as it was.
        DecodeData.Set(key, 2);
        found.Die();
        Assert.Equal((3, kills), (DecodeData.Get(key), Level.enemyDie));

        // The board pays the target once.
        var (id, gems) = (found.wantedID, CurrencySystem.GetCurrency(CurrencyType.GEM));
        DecodeData.Set("is_continue_chapter", 0);
        TimeFromToGoogle.WriteTimestamp(SalePackController.LastLoginKey, DayWindow.Now);
        new ScriptRunner(Session).Play($"open NHome\nclick Wanted\nclick \"Claim target {id}\"\nexpect \"YOU GOT\"\nclick Collect");
        // The gain must equal the gems listed on this target's own row, and the row's button must
        // then be dead so that it cannot be claimed again.
        Assert.Equal(gems + Scenes.FindAll<WantedItem>().Single(row => row.wanted.id == id).wanted.gem, CurrencySystem.GetCurrency(CurrencyType.GEM));
        Assert.False(Scenes.FindAll<WantedItem>().Single(row => row.wanted.id == id).btnReceived.Object.Get<Button>()!.Interactable);
    }

    [Fact]
    public void TheBoardsGoStartsAHardLevelWhereTheTargetsRoam()
    {
        new ScriptRunner(Session).Play("save fresh\nlevel 16\nbalance energy 30\nopen NHome\nclick Close\nclick Wanted\nclick GO\nexpect-scene NLevel\nclick Go\nexpect-scene PrePlay");
        Assert.Equal((1, LevelModeType.Hard), (MapManager.Instance.currentLevel, MapManager.Instance.levelMode));
        // The mark that the board sent the player must be gone once the level starts.
        Assert.False(SelectMapController.SentByWanted);
    }

    /// <summary>
    /// Each row breaks one condition only: level 16 is high enough but the mode is Medium, and
    /// Crazy would do but level 15 is one short.
    /// </summary>
    [Theory]
    [InlineData(16, LevelModeType.Medium)]
    [InlineData(15, LevelModeType.Crazy)]
    public void NoWantedMonsterComesOnMediumOrBelowLevelSixteen(int level, LevelModeType mode)
    {
        OpenField(null, mode, level);
        WantedBoard.Reset(5);
        Assert.False(WantedSpawner.Instance.CheckSpawnWanted());
    }
}
