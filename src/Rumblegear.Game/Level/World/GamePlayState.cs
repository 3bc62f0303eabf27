namespace Rumblegear.Game;

/// <summary>A level's camera, stick and quest counters. It also starts the level's music and switches the back key off.</summary>
public sealed class GamePlayState : Singleton<GamePlayState>
{
    /// <summary>A video that the player asked for in the level has just begun.</summary>
    public static bool showAds;

    public required Camera mainCamera;
    public required Joystick joystick;
    public int jumpCounter;
    public int usingSkillCounter;

    static GamePlayState() => StaticState.OnReset(() => showAds = false);

    protected override void OnWake()
    {
        base.OnWake();
        if (!BackEventControl.HasInstance) return;
        BackEventControl.Instance.RemoveAllEventAction();
        BackEventControl.Instance.canBackEvent = false;
    }

    protected override void OnStart()
    {
        var game = GameManager.Instance;
        if (StartsNewMusic(game.currentGameMode))
        {
            SoundManager.Instance.MainPlayBGMusic(SoundManager.Instance.RandomGameplayMusic());
            SoundManager.Instance.isReplayMainSound = true;
        }

        if (game.currentState is StateTypes.WIN or StateTypes.LOSE) game.currentState = StateTypes.GAMEPLAY;
    }

    // One track runs through all the stages of a run.
    private static bool StartsNewMusic(GameMode mode)
    {
        if (mode == GameMode.SkylandChallenge) return DecodeData.Get("skyland_continue_play", 0) != 1;
        if (mode != GameMode.Campaign || NTutorial.HasInstance) return true;
        if (DecodeData.Get("continue_sound", 0) == 1) return false;
        DecodeData.Set("continue_sound", 1);
        return true;
    }
}
