namespace Rumblegear.Tests;

/// <summary>
/// The kills of every stage of a run reach the kill quests and the season's, once: the stages cleared on the way as
/// each is cleared, the stage where the run ends on its result screen.
/// </summary>
public sealed class StageKillTests : GameTest
{
    private const QuestType KillQuest = QuestType.KILL_ENEMY_1;

    [Fact]
    public void ACampaignRunCountsTheKillsOfEveryStageOnceThroughARestartAndARevive()
    {
        Play("save fresh\nbalance gem 20\nopen NHome\nwait 1");
        var before = Progress();
        Play("stage 3\nwait 1");
        var cleared = ClearStage(nextStage: 4);
        Assert.Equal((before.Quest + cleared, before.Season + cleared), (Progress().Quest, Progress().Season));

        // Killed in the next stage and continued from home: that stage starts over from no kills, the cleared one stays counted.
        Play("expect \"STAGE 4\" 15\nwait 1\nkill\nclick Continue\nexpect \"STAGE 4\" 15\nwait 1");
        Assert.Equal(4, ChapterManager.Instance.stage);
        KillSome(2);
        Play("hurt 100000\nclick \"Revive for gems\"\nwait 2.2\nhealth 100000\nwait 1");
        KillSome(2);
        var lastStage = LoseAndCountKills();
        Assert.Equal((before.Quest + cleared + lastStage, before.Season + cleared + lastStage), (Progress().Quest, Progress().Season));
    }

    /// <summary>An island's kills reach the daily quest as they do in a campaign; the season still counts the run's totals, once.</summary>
    [Fact]
    public void ASkyIslandRunCountsEveryIslandsKillsOnce()
    {
        PreparedSave.Apply(Gear.Fresh);
        PreparedSave.UnlockLevel(6);
        Play("open NHome\nwait 1\nopen NEvent\nwait 1");
        var before = Progress();
        // From the second island, which leads straight to the third; the first leads to a rest stop.
        SkylandRun.Begin();
        DecodeData.Set("skyland_current_stage", 2);
        GameManager.Instance.currentGameMode = GameMode.SkylandChallenge;
        SceneFlow.ActiveScene(SceneName.PRE_PLAY_SCENE, isAddToStack: false);
        Play("expect-scene Skyland\nwait 4");
        var cleared = ClearStage(nextStage: 3);
        Play("wait 6\nexpect-scene Skyland\nwait 4");
        KillSome(3);
        var lastIsland = LoseAndCountKills();
        var runKills = GameManager.Instance.totalEnemyKillSkyland;
        Assert.True(runKills > lastIsland, $"The run's total of {runKills} kills leaves out the second island.");
        Assert.Equal((before.Quest + cleared + lastIsland, before.Season + runKills), (Progress().Quest, Progress().Season));
    }

    /// <summary>Kills one monster a frame until the stage is won and the run moves on; the stage's kills.</summary>
    private int ClearStage(int nextStage)
    {
        var level = LevelManager.Instance;
        RuntimeGameConfig.carCurrent!.carHealth.SetHealth(1_000_000);
        Assert.True(Session.RunUntil(() =>
        {
            if (CurrentStage() == nextStage) return true;
            if (Living() is { } monster) Slay(monster);
            return false;
        }, 120), $"The stage was not won: {level.enemyDie}/{level.totalEnemy} killed.");
        return level.enemyDie;
    }

    /// <summary>Wrecks the car, declines the revive, and lets the result screen count; the kills of the stage it ended.</summary>
    private int LoseAndCountKills()
    {
        Play("health 1\nhurt 100000\nexpect REVIVE?\nclick Close\nexpect-scene LoseScene");
        var kills = LevelManager.Instance.enemyDie;
        Play("wait 2");
        Assert.True(kills >= 2, $"{kills} kills in the last stage");
        return kills;
    }

    private static int CurrentStage() => GameManager.Instance.currentGameMode == GameMode.SkylandChallenge
        ? DecodeData.Get("skyland_current_stage")
        : ChapterManager.Instance.stage;

    private void KillSome(int count)
    {
        var killed = 0;
        Assert.True(Session.RunUntil(() =>
        {
            if (Living() is not { } monster) return false;
            Slay(monster);
            return ++killed == count;
        }, 30), $"Only {killed} of {count} monsters came to be killed.");
    }

    private static Enemy? Living() => EnemySpawner.enemyList.Find(monster => !monster.IsDead && monster.Object.ActiveSelf);

    // As the car's blow would, so that the kill is rewarded and counted everywhere a shot's kill is.
    private static void Slay(Enemy monster) => monster.AttackDamage(1_000_000_000);

    /// <summary>A kill quest held today, and the current car's season kills.</summary>
    internal static (int Quest, int Season) Progress()
    {
        var quests = RuntimeStorage.questData.GetQuestData();
        if (!quests.ContainsKey(KillQuest)) RuntimeStorage.questData.AddQuest(0, KillQuest, 0, 1000, isSaving: true);
        var car = RuntimeStorage.carDataPersistent.GetCarNameCurrent();
        return (quests[KillQuest].process, RuntimeStorage.battleSeasonData.GetProcessQuest(car, BattleQuestType.KILL_1000_ENEMY));
    }

    private void Play(string script) => new ScriptRunner(Session).Play(script);
}
