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
        var skipsTutorial = Preferences.Has(FirstOpenKey) || HasPlayedCampaign || (Buffer.HasInstance && Buffer.Instance.skipTutorial);
        Scenes.Load(skipsTutorial ? SceneFlow.HOME_SCENE : SceneFlow.TUTORIAL_SCENE);
    }

    /// <summary>
    /// The first level can be left from its pause before it is done, and it comes back at the next start only for a
    /// player who has done nothing else: once a stage was started (its run is remembered) or cleared, that player has
    /// gone on, and a waiting run is offered on home instead.
    /// </summary>
    private static bool HasPlayedCampaign
    {
        get
        {
            var chapters = RuntimeStorage.chapterData;
            return Preferences.Has("continue_chapter") || chapters.GetMaxChapterUnlock() > 1 || chapters.Chapters.Exists(chapter => chapter is { IsUnlocked: true, CurrentStage: > 0 });
        }
    }
}
