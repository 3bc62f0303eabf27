namespace Rumblegear.Desktop;

/// <summary>The device's end of the sound: it plays blocks of stereo frames from its own memory, two at a time.</summary>
internal interface ISoundStream
{
    /// <summary>It has played a block out and has room for the next.</summary>
    bool WantsBlock { get; }

    void Write(ReadOnlySpan<Vector2> block);

    /// <param name="volume">Its own gain.</param>
    /// <param name="pan">From 0 to 1; its centre is 0.5.</param>
    void SetLevel(float volume, float pan);
}
