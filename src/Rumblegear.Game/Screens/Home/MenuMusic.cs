namespace Rumblegear.Game;

/// <summary>Starts the home theme in the first menu after the splash or a level; from there it plays on.</summary>
public sealed class MenuMusic : Component
{
    protected override void OnStart()
    {
        var sound = SoundManager.Instance;
        if (!sound.isReplayMainSound) return;
        sound.MainPlayBGMusic(SoundManager.SoundName.BG_HOME_1);
        sound.isReplayMainSound = false;
    }
}
