/*
 * Checks the order of hooks and the fate of objects when scenes are loaded, added, unloaded and
 * reloaded. The constructor registers two scenes whose names spell their objects: "ab" holds a and
 * b, "c" holds c, each with a witness. A scene request is carried out in the next tick, so the
 * tests empty the log, ask, tick and compare.
 */
namespace Rumblegear.Tests;

public class SceneOrderTests : GameTest
{
    private readonly HookLog log = new();

    public SceneOrderTests()
    {
        foreach (var names in new[] { "ab", "c" })
        {
            Session.Catalog.AddScene(names, scene =>
            {
                foreach (var name in names) scene.AddObject($"{name}").Add(log.NewWitness());
            });
        }
    }

    [Fact]
    public void TheOldSceneGoesFirstThenAllWakeThenAllStartAndKeptObjectsStay()
    {
        Session.Open("c");
        var kept = new SceneObject("kept");
        kept.KeepAcrossScenes();
        log.Take();
        var request = Scenes.Load("ab");
        Assert.Equal((false, ""), (request.IsDone, log.Take()));
        Session.Tick();
        Assert.Equal("c.disable c.destroy a.wake a.enable b.wake b.enable a.start b.start", log.Take());
        Assert.True(request.IsDone && kept.Exists());
    }

    [Fact]
    public void AnAddedSceneTakesOnlyItsOwnObjectsWithIt()
    {
        Session.Open("ab");
        Scenes.LoadAdditive("c");
        Session.Tick();
        // New objects go to the active scene, which is still "ab" after the additive load. Only
        // the moved one belongs to "c" and ends with it.
        var (stays, moved) = (new SceneObject("stays"), new SceneObject("moved"));
        moved.MoveTo(Scenes.Named("c")!);
        log.Take();
        Scenes.Unload("c");
        Session.Tick();
        Assert.Equal(("c.disable c.destroy", true, false), (log.Take(), stays.Exists(), moved.Exists()));

        // The reload builds a and b again from the catalog, but not an object that a test put
        // there by hand.
        Scenes.Reload();
        Session.Tick();
        Assert.False(stays.Exists());
        Assert.EndsWith("a.start b.start", log.Take());
    }
}
