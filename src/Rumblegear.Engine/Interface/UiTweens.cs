/*
 * Starts tweens on graphics, groups, images and rectangles through Tweens.Start, handing it the
 * target, a getter, a setter that blends two values at t, the end value and the duration. The
 * lambdas are static and get the target as an argument, so they capture nothing.
 */
namespace Rumblegear.Engine;

/// <summary>Tweens of the interface. Their target is the component.</summary>
public static class UiTweens
{
    extension(IGraphic self)
    {
        // Color.Blend holds t within 0 to 1, so the colour cannot overshoot its ends. All four
        // channels are written, alpha included.
        public Tween TweenColor(Color to, float duration) =>
            Tweens.Start(self, static g => g.Color, static (g, a, b, t) => g.Color = Color.Blend(a, b, t), to, duration);

        // Reads the colour anew at each step and replaces only alpha, so a change made to the
        // other channels meanwhile is kept.
        public Tween TweenAlpha(float to, float duration) =>
            Tweens.Start(self, static g => g.Color.A, static (g, a, b, t) => g.Color = g.Color.WithAlpha(float.Lerp(a, b, t)), to, duration);
    }

    extension(UiGroup self)
    {
        public Tween TweenAlpha(float to, float duration) =>
            Tweens.Start(self, static g => g.Alpha, static (g, a, b, t) => g.Alpha = float.Lerp(a, b, t), to, duration);
    }

    extension(Image self)
    {
        public Tween TweenFill(float to, float duration) =>
            Tweens.Start(self, static i => i.Fill, static (i, a, b, t) => i.Fill = float.Lerp(a, b, t), to, duration);
    }

    extension(UiRect self)
    {
        public Tween TweenAnchoredPosition(Vector2 to, float duration) =>
            Tweens.Start(self, static r => r.AnchoredPosition, static (r, a, b, t) => r.AnchoredPosition = Vector2.Lerp(a, b, t), to, duration);

        // Y is read anew at each step, so movement along it from elsewhere is kept; TweenAnchoredX
        // and TweenAnchoredY each write one axis.
        public Tween TweenAnchoredX(float to, float duration) => Tweens.Start(
            self, static r => r.AnchoredPosition.X, static (r, a, b, t) => r.AnchoredPosition = r.AnchoredPosition with { X = float.Lerp(a, b, t) }, to, duration);

        public Tween TweenAnchoredY(float to, float duration) => Tweens.Start(
            self, static r => r.AnchoredPosition.Y, static (r, a, b, t) => r.AnchoredPosition = r.AnchoredPosition with { Y = float.Lerp(a, b, t) }, to, duration);

        public Tween TweenSize(Vector2 to, float duration) =>
            Tweens.Start(self, static r => r.Size, static (r, a, b, t) => r.Size = Vector2.Lerp(a, b, t), to, duration);
    }
}
