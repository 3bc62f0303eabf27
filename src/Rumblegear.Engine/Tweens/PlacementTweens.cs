namespace Rumblegear.Engine;

/// <summary>Tweens of an object's position, rotation and scale. Their target is the object.</summary>
public static class PlacementTweens
{
    private const int X = 0, Y = 1, Z = 2;

    extension(SceneObject self)
    {
        public Tween TweenPosition(Vector3 to, float duration) =>
            Tweens.Start(self, static o => o.Position, static (o, a, b, t) => o.Position = Vector3.Lerp(a, b, t), to, duration);

        public Tween TweenLocalPosition(Vector3 to, float duration) =>
            Tweens.Start(self, static o => o.LocalPosition, static (o, a, b, t) => o.LocalPosition = Vector3.Lerp(a, b, t), to, duration);

        public Tween TweenX(float to, float duration) => Along(self, X, to, duration);
        public Tween TweenY(float to, float duration) => Along(self, Y, to, duration);
        public Tween TweenZ(float to, float duration) => Along(self, Z, to, duration);
        public Tween TweenLocalX(float to, float duration) => LocalAlong(self, X, to, duration);
        public Tween TweenLocalY(float to, float duration) => LocalAlong(self, Y, to, duration);
        public Tween TweenLocalZ(float to, float duration) => LocalAlong(self, Z, to, duration);

        /// <summary>Goes to a world position in arcs of the given height, at an even pace.</summary>
        public Tween TweenHops(Vector3 to, float height, int hops, float duration) =>
            Tweens.Start(self, static o => o.Position, (o, a, b, t) =>
            {
                var hop = t >= 1 ? 0 : t * hops % 1;
                o.Position = Vector3.Lerp(a, b, t) + Vector3.Up * (4 * height * hop * (1 - hop));
            }, to, duration).Eased(Ease.Linear);

        /// <summary>By the shortest way.</summary>
        public Tween TweenRotation(Quaternion to, float duration) =>
            Tweens.Start(self, static o => o.Rotation, static (o, a, b, t) => o.Rotation = Quaternion.Slerp(a, b, t), to, duration);

        public Tween TweenLocalRotation(Quaternion to, float duration) =>
            Tweens.Start(self, static o => o.LocalRotation, static (o, a, b, t) => o.LocalRotation = Quaternion.Slerp(a, b, t), to, duration);

        /// <summary>Runs the local angles from their present 0..360 values to the given ones, which may lie beyond a full turn.</summary>
        public Tween TweenLocalAngles(Vector3 to, float duration) =>
            Tweens.Start(self, static o => o.LocalAngles, static (o, a, b, t) => o.LocalAngles = Vector3.Lerp(a, b, t), to, duration);

        /// <summary>Turns about the object's own axes by any number of degrees.</summary>
        public Tween TweenTurn(Vector3 by, float duration) =>
            Tweens.Start(self, static o => o.LocalRotation, (o, a, _, t) => o.LocalRotation = a * Quaternion.Euler(by * t), default, duration);

        public Tween TweenScale(Vector3 to, float duration) =>
            Tweens.Start(self, static o => o.LocalScale, static (o, a, b, t) => o.LocalScale = Vector3.Lerp(a, b, t), to, duration);

        public Tween TweenScale(float to, float duration) => self.TweenScale(new Vector3(to), duration);

        /// <summary>Swells by <paramref name="amount"/> and swings back to the scale it had.</summary>
        public Tween TweenPunch(Vector3 amount, float duration, int swings = 3) =>
            Tweens.Start(self, static o => o.LocalScale, (o, a, b, t) => o.LocalScale = a + b * (MathF.Sin(t * swings * MathF.PI) * (1 - t)), amount, duration)
                .Eased(Ease.Linear);

        /// <summary>Jitters around the local position it had, less and less.</summary>
        public Tween TweenShake(Vector3 strength, float duration) =>
            Tweens.Start(self, static o => o.LocalPosition, static (o, a, b, t) => o.LocalPosition = a + b * Dice.Effects.OnUnitSphere() * (1 - t), strength, duration)
                .Eased(Ease.Linear);
    }

    private static Tween Along(SceneObject self, int axis, float to, float duration) =>
        Tweens.Start(self, o => o.Position[axis], (o, a, b, t) => o.Position = o.Position.WithElement(axis, float.Lerp(a, b, t)), to, duration);

    private static Tween LocalAlong(SceneObject self, int axis, float to, float duration) =>
        Tweens.Start(self, o => o.LocalPosition[axis], (o, a, b, t) => o.LocalPosition = o.LocalPosition.WithElement(axis, float.Lerp(a, b, t)), to, duration);
}
