/*
 * Checks the decoded samples of four background themes for length, loudness and a smooth loop.
 */
namespace Rumblegear.Tests;

public class MusicTests : GameTest
{
    [Theory]
    [InlineData(SoundManager.SoundName.BG_HOME_1)]
    [InlineData(SoundManager.SoundName.BG_GAMEPLAY_1)]
    [InlineData(SoundManager.SoundName.BG_GAMEPLAY_2)]
    [InlineData(SoundManager.SoundName.BG_GAMEPLAY_3)]
    public async Task AThemeLastsHalfAMinuteIsAudibleAndLoopsWithoutAClick(SoundManager.SoundName name)
    {
        var samples = await Assets.Require<SoundData>(SoundManager.PathOf(name)).audioClip.Prepare();
        Assert.True(samples.Length >= 30 * 2 * SoundClip.SampleRate);
        Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.08f, 0.4f);
        // Samples alternate between two channels, so the first is compared with the last but one,
        // which belongs to the same channel.
        Assert.InRange(samples[0] - samples[^2], -0.08f, 0.08f);
    }
}
