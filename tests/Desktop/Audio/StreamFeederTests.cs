using Rumblegear.Desktop;

namespace Rumblegear.Tests;

/// <summary>
/// The mixer's sound on its way to the device. The device is played by speakers that hear a block as the real one was
/// measured to, through a recording sink: at the centre of its pan, each side at 0.6875 of the stream's volume.
/// </summary>
public sealed class StreamFeederTests
{
    private const float ClipLevel = 0.5f;
    private static readonly SoundClip Mono = new("Steady", 1, () => [.. Enumerable.Repeat(ClipLevel, SoundClip.SampleRate)]);
    /// <summary>
    /// A stereo frame takes two samples, so the same number of frames needs twice the values.
    /// </summary>
    private static readonly SoundClip Stereo = new("Steady stereo", 1, () => [.. Enumerable.Repeat(ClipLevel, 2 * SoundClip.SampleRate)], stereo: true);

    private readonly Mixer mixer = new();
    private readonly Speakers speakers = new();

    [Theory]
    [InlineData(false, 0.42f)]
    [InlineData(true, 0.42f)]
    [InlineData(false, 1)]
    public async Task ACentredClipReachesTheSpeakersAtTheLevelTheMixerGaveIt(bool stereo, float gain)
    {
        var feeder = await Playing(stereo ? Stereo : Mono, gain);
        speakers.Feed(feeder, 2);
        // With a gain of 0.42 this is 0.5 * 0.42 = 0.21, times the master gain.
        var mixed = ClipLevel * gain * Mixer.MasterGain;
        foreach (var frame in speakers.Blocks[^1])
        {
            var heard = speakers.Hear(frame);
            // Half a decibel either way allows a ratio from about 0.944 to 1.059.
            Assert.InRange(heard.X / mixed, Decibels(-0.5f), Decibels(0.5f));
            Assert.InRange(heard.Y / mixed, Decibels(-0.5f), Decibels(0.5f));
        }
    }

    [Fact]
    public async Task AQuitFadesTheSoundOutAndTheDeviceClosesOnlyOnceItHasPlayedTheFade()
    {
        var feeder = await Playing(Mono, 1);
        speakers.Feed(feeder, 2);
        var level = speakers.Blocks[^1][^1].X;
        feeder.FadeOut();
        // One block at a time finds the block in which the fade ends; the cap of ten makes a fade
        // that never ends fail below instead of looping for ever.
        for (var fed = 0; !feeder.HasFadedOut && fed < 10; fed++) speakers.Feed(feeder, 1);

        // The device holds two blocks: it has to have asked for two more after the fade before it may close.
        Assert.True(feeder.HasFadedOut, "The fade never ended.");
        // Two blocks came before the fade and one holds it, so taking away 3 leaves the silent
        // ones: 5 or 6 blocks in all pass.
        Assert.True(speakers.Blocks.Count - 3 is 2 or 3, $"The device was let close after {speakers.Blocks.Count - 2} blocks of the fade and the silence after it.");
        var fade = speakers.Blocks[2].Select(frame => frame.X).ToArray();
        Assert.InRange(fade[0], level * 0.99f, level);
        for (var i = 1; i < fade.Length; i++) Assert.InRange(fade[i], 0, fade[i - 1]);
        var sounding = Array.FindLastIndex(fade, sample => sample > 0);
        Assert.InRange(sounding, StreamFeeder.FadeFrames / 2, StreamFeeder.FadeFrames);
        // A 500th of a second is 2 ms of frames, counted back from the last one that sounds. The
        // limit of -30 dB is about 0.032 of the level, so a fade cut off while still loud fails.
        var lastTwoMs = fade[(sounding - SoundClip.SampleRate / 500)..(sounding + 1)].Max();
        Assert.True(lastTwoMs < level * Decibels(-30), $"The last 2 ms of the fade peak at {lastTwoMs / level} of the sound.");
        Assert.All(speakers.Blocks.Skip(3), block => Assert.All(block, frame => Assert.Equal(Vector2.Zero, frame)));
    }

    private static float Decibels(float db) => MathF.Pow(10, db / 20);

    private async Task<StreamFeeder> Playing(SoundClip clip, float gain)
    {
        await clip.Prepare();
        mixer.Start(new Voice(clip, gain, isOneShot: false) { Loops = true });
        return new StreamFeeder(mixer, speakers);
    }

    private sealed class Speakers : ISoundStream
    {
        private const float CentreLevel = 0.6875f;

        private int room;
        private (float Volume, float Pan) level = (1, 0.5f);

        public List<Vector2[]> Blocks { get; } = [];

        public bool WantsBlock => room > 0;

        public void Feed(StreamFeeder feeder, int blocks)
        {
            room = blocks;
            feeder.Feed();
        }

        public void Write(ReadOnlySpan<Vector2> block)
        {
            // The count drops after the comparison: with room for 2, two writes pass, WantsBlock
            // then turns false, and a third write fails here.
            Assert.True(room-- > 0, "A block was written that the device had no room for.");
            // A span cannot be kept in a list, and the copy also holds the frames as they were at
            // this write.
            Blocks.Add(block.ToArray());
        }

        public void SetLevel(float volume, float pan) => level = (volume, pan);

        public Vector2 Hear(Vector2 frame)
        {
            // CentreLevel was measured at the centre of the pan, so the sum below holds for no
            // other pan.
            Assert.Equal(0.5f, level.Pan);
            return frame * level.Volume * CentreLevel;
        }
    }
}
