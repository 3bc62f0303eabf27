namespace Rumblegear.Game;

/// <summary>Starts the home theme in the first menu after the splash or a level; from there it plays on.</summary>
public sealed class MenuMusic : Component
{
    protected override void OnStart()
    {
        var sound = SoundManager.Instance;
        // A menu loaded on top of a level leaves the level its own music.
        if (!sound.isReplayMainSound || SceneFlow.IsAddedOver(Object)) return;
        sound.MainPlayBGMusic(SoundManager.SoundName.BG_HOME_1);
        sound.isReplayMainSound = false;
    }
}
