/*
 * Follows the car's health bar from the launch pad into the level: hidden in each frame while the
 * pad's scene is still loaded, shown within five seconds after.
 */
namespace Rumblegear.Tests;

public sealed class LevelStartTests : GameTest
{
    [Fact]
    public void TheLaunchPadShowsNoBarOfTheCarWaitingInTheLevelWhichShowsItOnceThere()
    {
        new ScriptRunner(Session).Play("save mid");
        GameManager.Instance.currentGameMode = GameMode.Campaign;
        Session.Open(SceneFlow.PRE_PLAY_SCENE);
        Assert.True(Session.RunUntil(() => RuntimeGameConfig.carCurrent is not null, 10));
        var bar = RuntimeGameConfig.carCurrent!.Object.GetInChildren<HealthBarComponent>()!;

        // From the loaded level until the stand is beamed away and the level takes over.
        var frames = 0;
        for (; Scenes.Named(SceneFlow.PRE_PLAY_SCENE) is not null; frames++)
        {
            Assert.False(Shows(bar), $"the bar shows {frames} frames after the level loaded");
            Session.Tick();
        }

        // Three to ten seconds at 60 frames each. The lower bound keeps the loop above from
        // passing with hardly a frame checked.
        Assert.InRange(frames, 3 * 60, 10 * 60);
        Assert.True(Session.RunUntil(() => Shows(bar), 5));
    }

    // As the painter lists the world's interface.
    private static bool Shows(HealthBarComponent bar)
    {
        var list = new UiList();
        // Without a main camera the list stays empty and the bar counts as not shown.
        if (Camera.Main is { } camera) list.AddWorldCanvases(camera);
        // A widget belongs to the bar if the HealthBarComponent found among its parents is this
        // one; fully transparent items do not count.
        foreach (var item in list.Items)
            if (item.Alpha > 0 && item.Widget.Object.GetInParents<HealthBarComponent>() == bar) return true;
        return false;
    }
}
