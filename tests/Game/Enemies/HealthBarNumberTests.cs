/*
 * Hits the first monster of stage 1 and looks at its health bar, once with the developer panel and
 * once without. The bar must show either way, but its number only with the panel.
 */
namespace Rumblegear.Tests;

public sealed class HealthBarNumberTests : GameTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMonstersBarShowsItsHitPointsOnlyBesideTheDeveloperPanel(bool developer)
    {
        Session.Restart(developer: developer);
        new ScriptRunner(Session).Play("save fresh\nstage 1");
        // The car's own fire would change the hit points during the test.
        RuntimeGameConfig.carCurrent!.carAttack.Enabled = false;
        Assert.True(Session.RunUntil(() => EnemySpawner.enemyList.Count > 0, 10));
        var monster = EnemySpawner.enemyList[0];
        Session.Run(0.5f);
        monster.AttackDamage(100);
        Session.Tick();

        var bar = monster.healthBarComponent;
        Assert.True(bar.Alpha > 0);
        Assert.Equal(developer, bar.text.Object.ActiveInHierarchy);
        if (developer) Assert.Equal(monster.GetHP().ToString(), bar.text.Text);
    }
}
