namespace Rumblegear.Content;

/// <summary>The managers that every scene counts on.</summary>
public sealed class CommonObjects : IContentSource
{
    private static readonly Template PooledSound = new("Pooled sound", root => root.Add(new AudioSource { IsPositional = true }));

    /// <summary>Call it first in a scene's recipe, so that the managers wake before whatever uses them.</summary>
    public static void AddTo(Scene scene)
    {
        AddLongLived(scene);

        // A scene loaded on top of another shares that one's.
        if (BackEventControl.HasInstance) return;
        scene.Add(new BackEventControl());
        scene.Add(new TimeFromToGoogle());
        scene.Add(new PoolManager());
        scene.Add(new PoolByID());
        scene.Add(new NPoolController());
        LoadingOverlay.AddTo(scene);
    }

    public void Register(Catalog catalog) => catalog.Add(PoolManager.PathOf(PoolName.AUDIO_SOURCE), () => PooledSound);

    // Only once a run: a second game manager would put the player back in the first car.
    private static void AddLongLived(Scene scene)
    {
        if (!GameManager.HasInstance) scene.Add(new GameManager());
        if (!SoundManager.HasInstance) scene.Add(new SoundManager());
        if (!AnalystManager.HasInstance) scene.Add(new AnalystManager());
        if (!IronsourceManager.HasInstance) scene.Add(new IronsourceManager());
        if (!UIPositionController.HasInstance) scene.Add(new UIPositionController());
        if (!TutorialUIManager.HasInstance) scene.Add(new TutorialUIManager());
        if (!Store.HasInstance) ServiceDialogs.AddTo(scene);
        if (!SaveNotice.HasInstance) SaveNoticeOverlay.AddTo(scene);
        if (World.Setup.Developer && !Buffer.HasInstance) DeveloperPanel.AddTo(scene);
        if (Scenes.FindFirst<AppflyerInit>() is not null) return;

        // The country's look-up may outlast the first scene, so it rides on an object that is kept.
        scene.Add(new AppflyerInit()).Object.Add(new GeoCountry());
    }
}
