/*
 * Makes the click and claim sounds and registers them in the catalog under the paths that
 * SoundManager gives.
 */
using static Rumblegear.Content.Synth;

namespace Rumblegear.Content;

/// <summary>The sounds that every screen shares.</summary>
public sealed class InterfaceSounds : IContentSource
{
    public static readonly SoundClip Click = Clip("click", 0.35f, Tone(Waveform.Triangle, 520, 880, 0.06f), Thump(260, 0.05f).Loud(0.6f), Hiss(0.02f, 3500));

    public static readonly SoundClip Claim = Clip("claim", 0.45f, [.. Run(note => Chime(note), 0.06f, 12, 16, 19, 24), Hiss(0.4f, 9000).Loud(0.12f).At(0.1f)]);

    public void Register(Catalog catalog)
    {
        catalog.Add(SoundManager.ClickPath, () => Click);
        // This path yields a SoundData around the clip, the click's path the bare clip. The
        // SoundData is new on each call, the clip shared.
        catalog.Add(SoundManager.PathOf(SoundManager.SoundName.CLAIM_CLIP), () => new SoundData { audioClip = Claim });
    }
}
