/*
 * Tests how the game moves between scenes, goes back, starts and restarts. The constructor gives
 * each test a bare world at the home scene, Go switches scene by name, and PressBack sends the
 * back key. Tests that need other scenes or stored settings start the world once more.
 */
namespace Rumblegear.Tests;

public sealed class SceneFlowTests : GameTest
{
    public SceneFlowTests()
    {
        Session.StartBare();
        Session.Open("NHome");
    }

    [Fact]
    public void BackClosesPopupsThenRetracesScenesAndStopsAtHome()
    {
        Go(SceneName.GARAGE_SCENE);
        Go(SceneName.ENHANCE_SCENE);
        // Stands in for an open popup: the action takes itself off the stack, so the first press
        // stays on Enhance. The next ones go to Garage and to NHome, where a further press changes
        // nothing.
        BackEventControl.Instance.PushAction(BackEventControl.Instance.RemoveAction);
        foreach (var expected in new[] { "Enhance", "Garage", "NHome", "NHome" })
        {
            Session.PressBack();
            Assert.Equal(expected, Scenes.Active.Name);
        }
    }

    [Theory]
    [InlineData(SceneName.WIN_SCENE)]
    [InlineData(SceneName.GAMEPLAY_SCENE)]
    [InlineData(SceneName.PRE_PLAY_SCENE)]
    [InlineData(SceneName.PVP_1VS1_SEARCHING)]
    [InlineData(SceneName.SURVIVAL_END_GAME)]
    public void BackNeverReturnsToAResultALevelOrASearch(SceneName scene)
    {
        // The scene under test lies between home and the garage, so going back must skip it and
        // land at home.
        Go(scene);
        Go(SceneName.GARAGE_SCENE);
        Session.PressBack();
        Assert.Equal("NHome", Scenes.Active.Name);
    }

    [Fact]
    public void AScreenThatTheBuildLacksLeavesThePlayerWhereTheyWere()
    {
        // Only the home scene is registered, so the shop can't be opened. The failed move must be
        // logged and must leave no step to go back to.
        var catalog = new Catalog(Session.Catalog.ResourceFolder);
        new CommonObjects().Register(catalog);
        catalog.AddScene(SceneFlow.HOME_SCENE, CommonObjects.AddTo);
        GameContent.Start(World.Setup with { Catalog = catalog });
        Session.Open(SceneFlow.HOME_SCENE);
        Go(SceneName.SHOP_SCENE);
        Assert.Equal((SceneFlow.HOME_SCENE, false), (Scenes.Active.Name, SceneFlow.CanGoBack));
        Assert.Contains(Session.LogLines, line => line.Contains("\"NShop\""));
    }

    [Theory]
    [InlineData(false, false, "Tutorial")]
    [InlineData(true, false, "NHome")]
    [InlineData(false, true, "NHome")]
    public void TheSplashSendsOnlyANewPlayerToTheTutorial(bool hasPlayed, bool developer, string expected)
    {
        Session.StartBare(developer: developer);
        // The preference has to be stored after the restart and before the splash opens, which
        // decides by it.
        if (hasPlayed) Preferences.SetInt("isFirstOpen", 1);
        Session.Open("Splash");
        // The splash lasts about a second: still there at 0.9, gone at 1.1.
        Session.Run(0.9f);
        Assert.Equal("Splash", Scenes.Active.Name);
        Session.Run(0.2f);
        Assert.Equal((expected, developer), (Scenes.Active.Name, Buffer.HasInstance));
    }

    [Fact]
    public void ARestartLeavesEverySceneAndTheWayBackForTheSplash()
    {
        Go(SceneName.GARAGE_SCENE);
        // A scene loaded on top of the garage, to show that Restart unloads more than the active
        // one.
        SceneFlow.AddScene(SceneName.DAILY_GIFT_SCENE);
        Session.Tick();
        SceneFlow.Restart();
        Session.Tick();
        Assert.Equal((SceneFlow.SPLASH_SCENE, false), (string.Join(", ", Scenes.Loaded.Select(scene => scene.Name)), SceneFlow.CanGoBack));
    }

    [Fact]
    public void DelayedActionsAndTheChosenCarOutliveTheirScene()
    {
        var runs = 0;
        RuntimeStorage.carDataPersistent.AddCarDataPersistent(CarName.DIZODOVUR);
        RuntimeStorage.carDataPersistent.ChangeCar(CarName.DIZODOVUR);
        CoroutineUtils.PlayManyCoroutine(1, 0.5f, () => runs++, () => runs++, () => runs++);
        Go(SceneName.GARAGE_SCENE);
        // The actions are due after 1, 1.5 and 2 seconds. Two have run by 1.6, despite the change
        // of scene, and stopping the coroutines keeps the third from running, so the count stays
        // at 2.
        Session.Run(1.6f);
        CoroutineHandler.StopAllCoroutine();
        Session.Run(1);
        Assert.Equal((2, CarName.DIZODOVUR), (runs, RuntimeStorage.carDataPersistent.GetCarNameCurrent()));
    }

    [Fact]
    public void TheStoredFrameRateAndQualityApplyAtStart()
    {
        Preferences.SetInt("fps", 30);
        Preferences.SetInt("graphicQuality", 1);
        // The settings are read when the world starts, so they are stored first and the world is
        // started again.
        Session.StartBare();
        Session.Open("NHome");
        Assert.Equal((30, Quality.Low), (World.FrameRate, Graphics.Quality));
    }

    private void Go(SceneName scene)
    {
        SceneFlow.ActiveScene(scene, true);
        // The new scene is in place only after a tick.
        Session.Tick();
    }
}
