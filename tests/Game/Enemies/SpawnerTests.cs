/*
 * Follows a stage from its first wave to the win: how many monsters live at once, when the next
 * wave opens, what counts as a kill and when the stage is won. Waves.Of builds an enemy file from
 * short texts, one for each wave, and OpenField starts the stage with it. The tests then kill
 * monsters through the spawner's live list and let the session run, since refills, warnings and
 * some wins take time.
 */
namespace Rumblegear.Tests;

public sealed class SpawnerTests : MonsterTest
{
    private static bool IsWon => GameManager.Instance.GetState() == StateTypes.WIN;

    [Theory]
    [InlineData(LevelModeType.Medium, 2, 1f)]
    [InlineData(LevelModeType.Hard, 3, 1.5f)]
    [InlineData(LevelModeType.Crazy, 4, 2f)]
    public void TheDifficultySetsHowManyLiveAtOnceAndHowToughEachIs(LevelModeType difficulty, int atOnce, float toughness)
    {
        var file = Waves.Of(100, 1, 2, "9 ToonDealthKnight");
        OpenField(file, difficulty);
        Session.Run(3);
        Assert.Equal(atOnce, Monsters.Count);

        // The free place stays empty for at least 2.4 seconds and is filled again by 5.4.
        Monsters[0].Die();
        Session.Run(2.4f);
        Assert.Equal(atOnce - 1, Monsters.Count);
        Session.Run(3);
        // The cast drops any fraction, as the spawned hit points are whole numbers. The
        // replacement must be as tough as the others.
        Assert.Equal(Enumerable.Repeat((int)(file.enemyDefine[0].enemyData.hp * toughness), atOnce), Monsters.Select(monster => monster.enemyData.hp));
        // Subset takes the larger set first: the log must contain both lines and may hold more.
        Assert.Subset(Session.LogLines.ToHashSet(), new HashSet<string> { "Chapter: 1", "Stage: 1" });
        Assert.Equal(difficulty == LevelModeType.Hard, Session.LogLines.Contains("Ratio HP Uggrade: 1.5"));
    }

    [Theory]
    [InlineData("ToonDealthKnight2")]
    [InlineData("PolygonalMetalon")]
    public void APackIsFourEqualMonstersAndFourKills(string kind)
    {
        var file = Waves.Of(100, 1, 1, $"1 {kind}");
        OpenField(file, LevelModeType.Hard);
        // One entry in the file yields four monsters, each with the full hit points times 1.5 for
        // Hard, not a quarter share.
        Assert.Equal(Enumerable.Repeat(file.enemyDefine[0].enemyData.hp * 3 / 2, 4), Monsters.Select(monster => monster.enemyData.hp));
        while (Monsters.Count > 1) Monsters[0].Die();
        Assert.False(IsWon);
        Monsters[0].Die();
        Assert.True(IsWon);
    }

    [Fact]
    public void AWaveOpensOnceTheLastIsGoneAndTheStageIsWonOnlyOnce()
    {
        List<int> opened = [];
        OpenField(Waves.Of(100, 1, 5, "2 ToonDealthKnight", "1 Specter"));
        // Listening starts with the first wave already out, so only later openings are recorded.
        EventManagerWithParam<int>.AddListener(GameEvent.CHANGE_WAVE, opened.Add);
        Monsters[0].Die();
        Session.Run(4);
        // Four seconds after the first death the other knight is still alone: the next wave waits
        // for the last of this one.
        Assert.IsType<ToonDeathKnight>(Assert.Single(Monsters)).Die();

        // The second wave is the file's big one, and waits for its warning.
        WaitFor(() => Monsters.Count > 0, 6);
        Assert.Equal([2], opened);
        Assert.IsType<Specter>(Assert.Single(Monsters)).Die();
        // A further kill after the win must not win again, which would move the stage on to 3.
        Spawn(EnemyName.Specter).Die();
        Assert.Equal((true, 2), (IsWon, ChapterManager.Instance.stage));
    }

    [Fact]
    public void AMonsterThatFallsOffTheIslandIsAKill()
    {
        OpenField(Waves.Of(100, 1, 1, "1 ToonDealthKnight"));
        // Far outside the field, where there is no ground to stand on. No hit is dealt, so the win
        // can only come from the fall.
        Monsters[0].Position = new Vector3(300, 2, 0);
        WaitFor(() => IsWon, 8);
    }

    [Fact]
    public void TheLastKillWhileTheCarIsDeadWinsOnlyAfterTheRevival()
    {
        OpenField(Waves.Of(100, 1, 1, "1 ToonDealthKnight"));
        Car.carHealth.DieImmediately();
        Monsters[0].Die();
        WaitFor(() => SaveMeUI.isShow, 8);
        // The stage number is checked as well, because progress must not be saved ahead of the
        // win.
        Assert.Equal((false, 1), (IsWon, ChapterManager.Instance.stage));

        EventManager.CallEvent(GameEvent.REVIVAL_CAR);
        WaitFor(() => IsWon, 8);
        Session.Run(1);
        Assert.Equal(2, ChapterManager.Instance.stage);
    }

    /// <summary>
    /// The result is a wave's number counted from 1, and 0 for a lone wave. Weight is more than a
    /// head count: one starred golem outweighs four knights. A boss comes before any weight and
    /// gives one past the last wave, so 4 for three waves, even with nine golems in the second.
    /// </summary>
    [Theory]
    [InlineData(0, "5 ToonDealthKnight")]
    [InlineData(2, "1 ToonDealthKnight", "1 Specter")]
    [InlineData(2, "1 ToonDealthKnight", "3 ToonDealthKnight", "2 ToonDealthKnight")]
    [InlineData(3, "4 ToonDealthKnight", "1 ToonDealthKnight", "1 ToonRockGolem*")]
    [InlineData(4, "1 ToonDealthKnight", "9 ToonRockGolem", "1 ToonDealthKnight, 1 ToonQueenWorm")]
    public void AWaveFileWarnsOfItsHeaviestWaveOrOfItsBoss(int warned, params string[] waves) => Assert.Equal(warned, Waves.Of(1, 1, 4, waves).waveWarning);

    [Fact]
    public void TheBossIsAnnouncedAfterTheLastWaveWithoutAWaveCountPastTheLast()
    {
        // Two waves with a boss in the last put the warning at 3, yet the counter has to stay at
        // "2/2" and not go on to a third.
        OpenField(Waves.Of(100, 1, 5, "1 ToonDealthKnight", "1 ToonDealthKnight, 1 ToonQueenWorm"));
        var hud = UIGameplay.Instance;
        Assert.False(hud.warningWave.ActiveSelf);
        Monsters[0].Die();
        WaitFor(() => Monsters.Count > 0 && !Monsters[0].IsDead, 6);
        Assert.Equal("2/2", hud.waveTxt.Text);
        // Only with the last ordinary monster gone may the banner show, and the boss follows it.
        Monsters[0].Die();

        WaitFor(() => hud.warningWave.ActiveSelf, 6);
        Assert.Equal("2/2", hud.waveTxt.Text);
        WaitFor(() => Monsters.Exists(monster => monster.enemyData.isBoss), 6);
    }
}
