namespace Rumblegear.Content;

public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,

    /// <summary>A struck, metallic tone.</summary>
    Bell,

    Noise,
}
