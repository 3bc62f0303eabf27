namespace Rumblegear.Content;

/// <summary>Fades a picture in when its scene starts.</summary>
public sealed class FadeIn : Component
{
    public required float Seconds { get; init; }

    protected override void OnWake()
    {
        var image = Object.Require<Image>();
        image.Alpha = 0;
        image.TweenAlpha(1, Seconds).InRealTime();
    }
}
