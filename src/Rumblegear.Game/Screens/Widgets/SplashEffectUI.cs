namespace Rumblegear.Game;

/// <summary>Now and then sweeps a band of light across its rectangle, which must mask it.</summary>
public sealed class SplashEffectUI : Component
{
    private const float SweepSeconds = 0.85f, LongestExtraWait = 2;

    public required Image image;
    public Color splashColor = Color.White;
    public float splashAlpha = 0.6f;
    public float timeCooldown = 3;

    private float time;
    private float offset;

    protected override void OnLateFrame()
    {
        if (time > 0) time -= Clock.Delta;
        else if ((offset += Clock.Delta / SweepSeconds) >= 1) (offset, time) = (0, timeCooldown + Dice.Effects.Range(0, LongestExtraWait));

        // It fades toward both ends, where a square mask would let it spill over round corners.
        image.Color = splashColor.WithAlpha(splashAlpha * MathF.Sin(offset * MathF.PI));
        image.Rect.AnchoredPosition = new Vector2((offset - 0.5f) * Object.Rect!.Width, 0);
    }
}
