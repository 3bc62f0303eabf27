/*
 * Plays sky-island runs and checks what they leave in the stored values: the stage, the revival,
 * the car's health and the wave count. Each test starts from a fresh save with level 6 unlocked
 * and enters the island by script or through SkylandRun. It then overwrites a stored value in
 * mid-run, so that a later reset or heal can be told from a value that was there all along.
 */
namespace Rumblegear.Tests;

/// <summary>A sky-island run's stored state across its end.</summary>
public sealed class SkyIslandTests : GameTest
{
    [Fact]
    public void AFallWithoutARevivalEndsTheRunAtTheFirstIsland()
    {
        PreparedSave.Apply(Gear.Fresh);
        PreparedSave.UnlockLevel(6);
        new ScriptRunner(Session).Play("open NEvent\nclick \"Play Skyland\"\nexpect-scene Skyland\nwait 4");
        // Stage 7 is written so that the 1 read after the loss can only come from a reset.
        DecodeData.Set("skyland_current_stage", 7);
        new ScriptRunner(Session).Play("hurt 99999\nexpect \"REVIVE?\"\nclick Close\nexpect-scene LoseScene");
        Assert.Equal((1, 0), (DecodeData.Get("skyland_current_stage"), DecodeData.Get("skyland_can_save_me")));
    }

    [Fact]
    public void TheRepairChestBreaksAtTheFirstHitAndItsKitHealsToTheStoredMaximum()
    {
        PreparedSave.Apply(Gear.Fresh);
        PreparedSave.UnlockLevel(6);
        new ScriptRunner(Session).Play("open NEvent\nclick \"Play Skyland\"\nexpect-scene Skyland\nwait 4");
        var car = RuntimeGameConfig.carCurrent!;
        // The car must not shoot, or it could break the chest before the single hit below.
        car.carAttack.Enabled = false;
        // A maximum of 1234, with the health down at 100, makes it plain that the kit heals to the
        // stored number and writes it back.
        DecodeData.Set("skyland_current_car_max_hp", 1234);
        car.carHealth.SetHealthCurrent(100);
        SkylandStation.Instance.MoveToStation();
        Session.Run(1);
        SpawnHpRestore.Instance.Spawn();
        Assert.True(Session.RunUntil(() => Scenes.FindFirst<RestoreHPChest>() is { Object.ActiveSelf: true }, 15));

        Scenes.FindFirst<RestoreHPChest>()!.TakeDame(1);
        Assert.Null(Scenes.FindFirst<RestoreHPChest>());
        var kit = Scenes.FindFirst<LootHPRestore>()!;
        kit.LootBehaviour();
        Assert.Equal((1234, 1234), (car.carHealth.GetHealthCurrent(), DecodeData.Get("skyland_current_car_hp")));
    }
    /// <summary>The tenth island's boss comes on the wave after its last: the crates' flags stay with the last wave.</summary>
    [Fact]
    public void TheBossAfterTheLastWaveLeavesTheCratesWithTheLastWavesFlags()
    {
        PreparedSave.Apply(Gear.Fresh);
        PreparedSave.UnlockLevel(6);
        Session.Open("NEvent");
        SkylandRun.Begin();
        // Written after Begin, so that nothing Begin stores can replace it, and before the scene
        // opens on that stage.
        DecodeData.Set("skyland_current_stage", 10);
        GameManager.Instance.currentGameMode = GameMode.SkylandChallenge;
        SceneFlow.ActiveScene(SceneName.PRE_PLAY_SCENE, isAddToStack: false);
        new ScriptRunner(Session).Play("expect-scene Skyland\nwait 4");
        RuntimeGameConfig.carCurrent!.carHealth.SetHealth(1_000_000);
        var found = Session.RunUntil(() =>
        {
            // Monsters are killed as they appear until a boss is in the list. The copy is needed
            // because a death may change the list while it is being walked.
            foreach (var monster in EnemySpawner.enemyList.Where(monster => !monster.enemyData.isBoss && !monster.IsDead).ToList()) monster.Die();
            return EnemySpawner.enemyList.Exists(monster => monster.enemyData.isBoss);
        }, 60);
        Session.Run(5);

        Assert.True(found, "The boss never came.");
        // The boss counts as one wave more than the level's total, so anything looked up by wave
        // number has to cope with a number past the end.
        Assert.Equal(LevelManager.Instance.levelConfig.totalEnemyWave + 1, LevelManager.Instance.currentEnemyWave);
        // The text is Vietnamese for an error while spawning loot; it must not be logged for the
        // extra wave.
        Assert.DoesNotContain("Lỗi sinh loot", Session.LogLines);
    }
}
