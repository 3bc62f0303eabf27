namespace Rumblegear.Game;

/// <summary>Goes from scene to scene, and remembers the way back.</summary>
public static class SceneFlow
{
    public const string SELECT_SCENE = "SelectCar";
    public const string GAMEPLAY_SCENE = "Gameplay";
    public const string PRE_PLAY_SCENE = "PrePlay";
    public const string PASSIVE_SKILL_SCENE = "PassiveSkillScene";
    public const string HOME_SCENE = "NHome";
    public const string SELECT_LEVEL_SCENE = "NLevel";
    public const string GARAGE_SCENE = "Garage";
    public const string ENHANCE_SCENE = "Enhance";
    public const string FUSION_SCENE = "Fusion";
    public const string EVENT_SCENE = "NEvent";
    public const string DANGEROUSROAD_SCENE = "DangerousRoad";
    public const string SKYLAND_SCENE = "Skyland";
    public const string VIP_SCENE = "Vip";
    public const string PVP_LOBBY = "PVPLobby";
    public const string PVP_1VS1 = "PVP1VS1";
    public const string PVP_1VS1_LOADING = "PVP1VS1Searching";
    public const string SURVIVAL = "Survival";
    public const string SURVIVAL_SEARCHING = "SurvivalSearching";
    public const string SURVIVAL_END_GAME = "SurvivalEndGame";
    public const string PVP_1VS1_ENDGAME = "PVPEndGame";
    public const string WIN_SCENE = "WinScene";
    public const string LOSE_SCENE = "LoseScene";
    public const string DAILY_GIFT_SCENE = "DailyGift";
    public const string DAILY_QUEST_SCENE = "DailyQuest";
    public const string SHOP_SCENE = "NShop";
    public const string POOL_SCENE = "Pool Scene";
    public const string TRY_NOW = "TryNow";
    public const string BATTLE_SEASON = "BattleSeason";
    public const string LEADERBOARD = "Leaderboard";
    public const string TODAY_PVP_REWARD = "TodayPVPReward";
    public const string TUTORIAL_SCENE = "Tutorial";
    public const string SPLASH_SCENE = "Splash";

    private const float UnloadPollSeconds = 0.1f;

    // Going back into one of these would pay its loot again or replay a match for free, so the way back leads home instead.
    private static readonly string[] OneWayScenes =
    [
        SPLASH_SCENE, TUTORIAL_SCENE, PRE_PLAY_SCENE, GAMEPLAY_SCENE, DANGEROUSROAD_SCENE, SKYLAND_SCENE, TRY_NOW, WIN_SCENE, LOSE_SCENE,
        PVP_1VS1_LOADING, PVP_1VS1, PVP_1VS1_ENDGAME, SURVIVAL_SEARCHING, SURVIVAL, SURVIVAL_END_GAME,
    ];

    private static readonly Stack<string> sceneStack = [];

    static SceneFlow() => StaticState.OnReset(sceneStack.Clear);

    public static bool CanGoBack => sceneStack.Count > 0;

    /// <summary>Replaces all loaded scenes.</summary>
    public static void ActiveScene(SceneName sceneName, bool isAddToStack = true)
    {
        if (NameOrComplain(sceneName) is not { } name) return;
        BackEventControl.Instance.RemoveAllEventAction();
        if (isAddToStack) sceneStack.Push(OneWayScenes.Contains(Scenes.Active.Name) ? HOME_SCENE : Scenes.Active.Name);
        EventManager.CallEvent(GameEvent.LOADING_SCENE);
        Scenes.Load(name);
    }

    public static void AddScene(SceneName sceneName)
    {
        if (NameOrComplain(sceneName) is { } name) Scenes.LoadAdditive(name);
    }

    /// <summary>
    /// Whether the object belongs to a scene added over the active one, as the passive-skill board over a paused level:
    /// such a menu must not leave for another screen, which would end the level beneath it.
    /// </summary>
    public static bool IsAddedOver(SceneObject target) => target.Scene != Scenes.Active;

    public static void RemoveScene(SceneName sceneName)
    {
        if (NameOrComplain(sceneName) is { } name) Scenes.Unload(name);
    }

    public static void ReloadScene(SceneName sceneName)
    {
        if (NameOrComplain(sceneName) is { } name) CoroutineHandler.StartStaticCoroutine(OpenAfter(Scenes.Unload(name), sceneName));
    }

    public static void ReloadSceneCurrent() => Scenes.Reload();

    /// <summary>Starts the game again from its first screen: every loaded scene goes, and so does the way back.</summary>
    public static void Restart()
    {
        sceneStack.Clear();
        Scenes.Load(SPLASH_SCENE);
    }

    /// <summary>The home screen never goes back.</summary>
    public static void BackBeforeScene()
    {
        if (sceneStack.Count == 0 || Scenes.Active.Name == HOME_SCENE) return;
        BackEventControl.Instance.RemoveAllEventAction();
        Scenes.Load(sceneStack.Pop());
        EventManager.CallEvent(GameEvent.LOADING_SCENE);
    }

    public static string? GetSceneName(SceneName sceneName) => sceneName switch
    {
        SceneName.SELECT_CAR_SCENE => SELECT_SCENE,
        SceneName.GAMEPLAY_SCENE => GAMEPLAY_SCENE,
        SceneName.PRE_PLAY_SCENE => PRE_PLAY_SCENE,
        SceneName.PASSIVE_SKILL_SCENE => PASSIVE_SKILL_SCENE,
        SceneName.HOME_SCENE => HOME_SCENE,
        SceneName.SELECT_LEVEL_SCENE => SELECT_LEVEL_SCENE,
        SceneName.GARAGE_SCENE => GARAGE_SCENE,
        SceneName.ENHANCE_SCENE => ENHANCE_SCENE,
        SceneName.FUSION_SCENE => FUSION_SCENE,
        SceneName.EVENT_SCENE => EVENT_SCENE,
        SceneName.DANGEROUSROAD_SCENE => DANGEROUSROAD_SCENE,
        SceneName.SKYLAND_SCENE => SKYLAND_SCENE,
        SceneName.VIP_SCENE => VIP_SCENE,
        SceneName.PVP_LOBBY_SCENE => PVP_LOBBY,
        SceneName.PVP_1VS1 => PVP_1VS1,
        SceneName.PVP_1VS1_SEARCHING => PVP_1VS1_LOADING,
        SceneName.SURVIVAL => SURVIVAL,
        SceneName.SURVIVAL_SEARCHING => SURVIVAL_SEARCHING,
        SceneName.SURVIVAL_END_GAME => SURVIVAL_END_GAME,
        SceneName.PVP_1VS1_ENDGAME => PVP_1VS1_ENDGAME,
        SceneName.WIN_SCENE => WIN_SCENE,
        SceneName.LOSE_SCENE => LOSE_SCENE,
        SceneName.DAILY_GIFT_SCENE => DAILY_GIFT_SCENE,
        SceneName.DAILY_QUEST_SCENE => DAILY_QUEST_SCENE,
        SceneName.SHOP_SCENE => SHOP_SCENE,
        SceneName.POOL_SCENE => POOL_SCENE,
        SceneName.TRY_NOW => TRY_NOW,
        SceneName.BATTLE_SEASON => BATTLE_SEASON,
        SceneName.LEADERBOARD => LEADERBOARD,
        SceneName.TODAY_PVP_REWARD => TODAY_PVP_REWARD,
        _ => null,
    };

    // A scene that this build lacks would leave the loading cover up for good, so the tap that asked for it does nothing.
    private static string? NameOrComplain(SceneName sceneName)
    {
        var name = GetSceneName(sceneName);
        if (name is null) Log.Error($"{sceneName} has no scene.");
        else if (!World.Setup.Catalog.HasScene(name)) Log.Error($"There is no scene named \"{name}\" in this build.");
        else return name;
        return null;
    }

    private static IEnumerator<Wait> OpenAfter(SceneRequest unload, SceneName sceneName)
    {
        while (!unload.IsDone) yield return Wait.Seconds(UnloadPollSeconds);
        ActiveScene(sceneName);
    }
}
