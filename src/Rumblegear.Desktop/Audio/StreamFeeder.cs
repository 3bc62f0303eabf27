namespace Rumblegear.Desktop;

/// <summary>
/// Hands the mixer's sound to the device a block ahead, at the level the mixer gave it. The device plays from its own
/// memory, so neither a long frame nor a pause of the runtime starves it. At a quit the sound fades out, and the feeder
/// tells when the device has played the fade, so that closing it does not cut a wave.
/// </summary>
internal sealed class StreamFeeder
{
    /// <summary>
    /// 58 ms: the device runs dry only if the feeder is held for longer, and a busy machine collecting at a start was seen
    /// to hold it for some 45 ms. With the device's own buffer, a sound still plays within a sixth of a second of its picture.
    /// Less was measured not to hold: a sound server asks for three quarters of its cushion at once (37.5 ms of 50), so a
    /// block shorter than that leaves a gap in every request; 35 and 46 ms blocks, long enough for that, still ran dry on a
    /// busy machine more often than this one.
    /// </summary>
    public const int BlockFrames = 2560;

    /// <summary>25 ms, over which a quit fades out.</summary>
    public const int FadeFrames = SoundClip.SampleRate / 40;

    // At its centre the device still takes 0.6875 from each side, 3.25 dB, as a law of panning; its volume gives that back.
    private const float CentrePan = 0.5f;
    private const float DeviceCentreLevel = 0.6875f;

    // The device holds two blocks: once it has asked for the silence after the fade and for one block more, the fade has played.
    private const int SilentBlocksAfterFade = 2;

    private readonly Mixer mixer;
    private readonly ISoundStream stream;
    private readonly Vector2[] block = new Vector2[BlockFrames];
    private volatile bool isFading;
    private int blocksSinceFade;

    public StreamFeeder(Mixer mixer, ISoundStream stream)
    {
        (this.mixer, this.stream) = (mixer, stream);
        stream.SetLevel(1 / DeviceCentreLevel, CentrePan);
    }

    /// <summary>The fade has been played: the device can close.</summary>
    public bool HasFadedOut { get; private set; }

    public void FadeOut() => isFading = true;

    /// <summary>Writes as many blocks as the device has room for.</summary>
    public void Feed()
    {
        while (!HasFadedOut && stream.WantsBlock)
        {
            if (!isFading) mixer.Mix(block);
            else if (blocksSinceFade > SilentBlocksAfterFade) HasFadedOut = true;
            else if (blocksSinceFade++ == 0) FadeNextBlock();
            else Array.Clear(block);
            if (!HasFadedOut) stream.Write(block);
        }
    }

    // A raised cosine: it leaves the sound without a corner, and its last milliseconds are already near silence.
    private void FadeNextBlock()
    {
        mixer.Mix(block);
        for (var i = 0; i < block.Length; i++)
        {
            var gain = i < FadeFrames ? MathF.Cos(MathF.PI / 2 * i / FadeFrames) : 0;
            block[i] *= gain * gain;
        }
    }
}
