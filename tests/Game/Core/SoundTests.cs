/*
 * Plays sounds through the running game to check the music source, positional sound effects and
 * the mixer. The constructor registers a generated tone as the home music and opens the home
 * scene, so each test starts with a live SoundManager. The first two tests advance the session's
 * clock, while the flood test installs its own Mixer and pulls blocks of samples from it by hand.
 */
namespace Rumblegear.Tests;

public sealed class SoundTests : GameTest
{
    private static readonly SoundClip Tone = NewTone();

    public SoundTests()
    {
        // The source is added before the scene opens, so a lookup of the home music from that
        // scene on gets the tone.
        Session.StartBare().Add(SoundManager.PathOf(SoundManager.SoundName.BG_HOME_1), () => new SoundData { audioClip = Tone, isLoop = true });
        Session.Open("NHome");
    }

    [Fact]
    public void MutedMusicStartsWhenUnmutedAndPlaysOnThroughScenes()
    {
        var sound = SoundManager.Instance;
        GameSetting.isMuteMusic = true;
        sound.MainPlayBGMusic(SoundManager.SoundName.BG_HOME_1);
        Assert.False(sound.audioSourceMain.IsPlaying);
        sound.ReplayMainAudio();
        Session.Open("Garage");
        Session.Run(3);
        Assert.True(SoundManager.Instance.audioSourceMain.IsPlaying);
    }

    [Fact]
    public void APositionalSoundBorrowsASourceForItsLengthUnlessMuted()
    {
        static int Borrowed() => Scenes.FindAll<AudioSource>().Count(source => source.IsPositional);
        SoundManager.Instance.PlayOneShotFx(Vector3.One, Tone);
        GameSetting.isMuteSFX = true;
        // Muted by now, this call must borrow nothing: the count below would otherwise be 2. The
        // tone lasts one second, so its source is still out at 0.9 seconds and back at 1.1.
        SoundManager.Instance.PlayOneShotFx(Vector3.One, Tone);
        Session.Run(0.9f);
        Assert.Equal(1, Borrowed());
        Session.Run(0.2f);
        Assert.Equal(0, Borrowed());
    }

    [Fact]
    public async Task AFloodOfLoudSoundsNeitherClipsNorPilesUpAndStopsCleanly()
    {
        var clips = Enumerable.Range(0, 60).Select(_ => NewTone()).ToList();
        await Task.WhenAll(clips.Select(clip => clip.Prepare()));
        var (mixer, block) = (Audio.Mixer = new Mixer(), new Vector2[512]);
        try
        {
            foreach (var clip in clips) SoundManager.Instance.MainPOS(clip);
            mixer.Mix(block);
            // The lower bound shows that the sounds are heard at all, the upper that sixty at once
            // stay within full scale.
            Assert.InRange(block.Max(frame => MathF.Abs(frame.X)), 0.5f, 1);
            Assert.Equal(Mixer.MaxOneShots, mixer.VoiceCount);
            SoundManager.Instance.subAudioSource.Stop();
            mixer.Mix(block);
            Assert.InRange(MathF.Abs(block[^1].X), 0, 0.02f);
            Assert.Equal(0, mixer.VoiceCount);
        }
        finally
        {
            // The mixer is static and would otherwise stay in place for later tests.
            Audio.Mixer = null;
        }
    }

    private static SoundClip NewTone() => new("Tone", 1, () => [.. Enumerable.Range(0, SoundClip.SampleRate).Select(i => MathF.Sin(i * 0.06f))]);
}
