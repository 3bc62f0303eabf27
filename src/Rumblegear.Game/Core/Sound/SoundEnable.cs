namespace Rumblegear.Game;

/// <summary>Plays a clip each time its object is enabled.</summary>
public sealed class SoundEnable : Component
{
    public SoundClip? clip;
    public bool is3DSound = true;
    public float volume = 1;

    private bool isDue;

    protected override void OnEnable() => isDue = clip is not null;

    // Some pools place an object only after enabling it, so the sound waits for the frame's end to know where it is.
    protected override void OnLateFrame()
    {
        if (!isDue) return;
        isDue = false;
        if (is3DSound) SoundManager.Instance.PlayOneShotFx(Position, clip, volume);
        else SoundManager.Instance.PlayOneShot2d(clip, volume);
    }
}
