namespace Rumblegear.Game;

/// <summary>Dims a showroom car that is not at the front, so that the one under the light stands out.</summary>
public sealed class CustomCarColor : Component
{
    private const float FadeSeconds = 0.5f;

    public Color subMaterial = Color.Hex(0x141B3C);

    private readonly List<Renderer> renderers = [];
    private float ratio;

    public void ChangeAlphaColor(float target) =>
        Tweens.Number(this, ratio, target, FadeSeconds, value =>
        {
            ratio = value;
            var tint = Color.Blend(Color.White, subMaterial, value);
            foreach (var renderer in renderers) renderer.Tint = tint;
        });

    protected override void OnStart() => renderers.AddRange(Object.GetAllInChildren<Renderer>());
}
