/*
 * Makes a pair of clips, hurt and death, for each kind of body from one base pitch in hertz. Most
 * layers are multiples of that pitch, while many thumps, hisses and chimes stay fixed. The pitch
 * must be above 0, because layers glide by the ratio of their end to their start. Each call builds
 * new clips, whose names tell the kind but not the pitch.
 */
using static Rumblegear.Content.Synth;

namespace Rumblegear.Content;

/// <summary>What a monster sounds like when it is hit and when it dies. A lower pitch suits a bigger body.</summary>
public sealed record MonsterVoice(SoundClip Hurt, SoundClip Death)
{
    /// <summary>
    /// At a pitch of 100 the hurt growl falls from 150 to 110 hertz and the death growl from 140 to
    /// 50.
    /// </summary>
    public static MonsterVoice Beast(float pitch) => new(
        Clip("beast hurt", 0.2f, Growl(pitch * 1.5f, pitch * 1.1f, 0.12f), Thump(200, 0.07f)),
        Clip("beast death", 0.45f, Growl(pitch * 1.4f, pitch * 0.5f, 0.6f), Thump(120, 0.25f).At(0.25f)));

    public static MonsterVoice Armour(float pitch) => new(
        Clip("armour hurt", 0.2f, Tone(Waveform.Bell, pitch * 6, pitch * 5.6f, 0.12f), Hiss(0.04f, 4200), Thump(220, 0.06f)),
        Clip("armour death", 0.45f, [Growl(pitch, pitch * 0.55f, 0.45f), Thump(130, 0.2f).At(0.25f), .. Run(note => Chime(note, 0.12f), 0.08f, 13, 8, 14, 6).Select(Later)]));

    /// <summary>
    /// The Run's numbers are multiples of the pitch, not notes: at 100 the knocks go from 500 hertz
    /// unevenly down to 250.
    /// </summary>
    public static MonsterVoice Bones(float pitch) => new(
        Clip("bones hurt", 0.2f, Knock(pitch * 4), Knock(pitch * 5).At(0.04f), Hiss(0.03f, 2600)),
        Clip("bones death", 0.42f, [Growl(pitch * 1.3f, pitch * 0.7f, 0.25f).Loud(0.5f), .. Run(step => Knock(pitch * step), 0.055f, 5, 4, 5.6f, 3.4f, 4.4f, 3, 3.8f, 2.5f).Select(Later)]));

    public static MonsterVoice Stone(float pitch) => new(
        Clip("stone hurt", 0.22f, Thump(pitch * 2.4f, 0.09f), Rumble(2600, 500, 0.1f)),
        Clip("stone death", 0.55f, Growl(pitch, pitch * 0.6f, 0.5f), Rumble(1500, 110, 0.9f), Thump(110, 0.3f).At(0.25f), Thump(90, 0.3f).At(0.45f)));

    public static MonsterVoice Spirit(float pitch) => new(
        Clip("spirit hurt", 0.18f, Whoosh(pitch * 6, pitch * 3, 0.13f), Tone(Waveform.Triangle, pitch * 1.6f, pitch, 0.1f).Loud(0.4f)),
        Clip("spirit death", 0.4f, Tone(Waveform.Triangle, pitch * 2, pitch * 0.6f, 0.9f) with { Vibrato = (7, 0.05f), Attack = 0.1f, Fall = 1 }, Whoosh(2600, 400, 0.9f)));

    public static MonsterVoice Reptile(float pitch) => new(
        Clip("reptile hurt", 0.2f, Hiss(0.13f, pitch * 22), Growl(pitch * 1.6f, pitch * 1.2f, 0.08f).Loud(0.5f)),
        Clip("reptile death", 0.42f, Whoosh(pitch * 28, pitch * 10, 0.6f), Growl(pitch * 1.8f, pitch * 0.7f, 0.4f).Loud(0.6f), Thump(130, 0.2f).At(0.25f)));

    private static SoundLayer Knock(float pitch) => Tone(Waveform.Triangle, pitch, pitch * 0.7f, 0.05f);

    /// <summary>
    /// Keeps the spacing of a Run and starts it 0.2 seconds in, once the death growl is under way.
    /// </summary>
    private static SoundLayer Later(SoundLayer layer) => layer.At(layer.Start + 0.2f);
}
