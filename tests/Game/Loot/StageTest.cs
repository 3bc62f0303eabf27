/*
 * Opens a campaign stage from a fresh save with its spawner and monsters switched off and the
 * car's speed set to zero, so derived tests can script skills without a fight.
 */
namespace Rumblegear.Tests;

/// <summary>For tests inside a campaign stage whose monsters are out of the way.</summary>
public abstract class StageTest : GameTest
{
    protected static Car Car => RuntimeGameConfig.carCurrent!;

    protected static SkillSelectManager Skills => SkillSelectManager.Instance;

    protected static SkillRuntimeData Record => RuntimeStorage.skillRuntimeData;

    protected static int SkillsOwned => Record.GetSkillSelectedDict().Values.Sum();

    protected void OpenQuietStage(int stage)
    {
        PreparedSave.Apply(Gear.Fresh);
        Campaign.OpenStage(Session, stage);
        // The spawner goes off first, since the sweep below only reaches monsters that already
        // exist.
        EnemySpawner.Instance.Object.SetActive(false);
        foreach (var monster in Scenes.FindAll<Enemy>()) monster.Object.SetActive(false);
        Car.carSpeed.SetSpeed(0);
        Session.Run(0.5f);
    }

    protected void Play(string script) => new ScriptRunner(Session).Play(script);
}
