namespace Rumblegear.Game;

/// <summary>A row of the sound table: a clip and how to play it.</summary>
public sealed class SoundData
{
    public float volume = 1;
    public float pitch = 1;
    public bool isLoop;
    public required SoundClip audioClip;
}
