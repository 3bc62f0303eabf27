namespace Rumblegear.Game;

/// <summary>Plays one clip at a time on a source of its own.</summary>
public sealed class ESound : Component
{
    private readonly AudioSource audioSource = new();

    public void PlayClip(SoundClip clip)
    {
        audioSource.Clip = clip;
        audioSource.Play();
    }

    protected override void OnStart() => Object.Add(audioSource);
}
