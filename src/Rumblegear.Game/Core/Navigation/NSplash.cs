namespace Rumblegear.Game;

/// <summary>The first screen: it fills its bar, then opens the home screen, or the tutorial for a new player.</summary>
public sealed class NSplash : Component
{
    public const string FirstOpenKey = "isFirstOpen";
    public const float LoadingSeconds = 1;

    public required Label versionText;
    public required Image slider;

    private float timeLoading;
    private bool isLoaded;

    protected override void OnStart() => versionText.Text = "v" + World.Setup.Version;

    protected override void OnFrame()
    {
        if (isLoaded) return;
        timeLoading += Clock.Delta;
        slider.Fill = timeLoading / LoadingSeconds;
        isLoaded = timeLoading >= LoadingSeconds;
        if (isLoaded) Loading();
    }

    private static void Loading()
    {
        var skipsTutorial = Preferences.Has(FirstOpenKey) || (Buffer.HasInstance && Buffer.Instance.skipTutorial);
        Scenes.Load(skipsTutorial ? SceneFlow.HOME_SCENE : SceneFlow.TUTORIAL_SCENE);
    }
}
