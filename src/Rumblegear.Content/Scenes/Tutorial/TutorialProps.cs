/*
 * Makes the two kinds of signpost for the driving lesson. AddFlag builds a waving flag with a
 * trigger around it, and AddArrow an arrow that travels with the player's car and points at a
 * goal. Both come back inactive, and the caller decides when to show them.
 */
using static Rumblegear.Content.Solids;
using static Rumblegear.Content.Synth;

namespace Rumblegear.Content;

/// <summary>The flags and the arrows that lead a new driver.</summary>
public static class TutorialProps
{
    private const float FlagRadius = 3.6f;

    private static readonly Mesh Pole = (Cylinder(Color.White, 0.2f, 8, 6).At(0, 4, 0) + Ball(Palette.Go, 0.5f, 6).At(0, 8.2f, 0) + Dome(Ironwork.Iron, 0.9f)).ToMesh();

    /// <summary>
    /// Twelve squares in rows of four. Adding the row number i / 4 shifts the colours by one in
    /// each row: square 0 is white and square 4, right below it, is dark.
    /// </summary>
    private static readonly Mesh Cloth = Shape.Repeat(12, i =>
        Box((i + i / 4) % 2 == 0 ? Color.White : Palette.Night, 1, 1, 0.12f).At(0.7f + i % 4, -(i / 4), 0)).Warped(p => p + Vector3.Forward * 0.3f * MathF.Sin(p.X * 1.6f)).ToMesh();

    private static readonly AnimationSet Waving = new(AnimationClip.Loop("Idle", 1.1f, static (pose, t) => pose.Turn("Cloth", 0, 18 * Pose.Wave(t), 0)));

    private static readonly SoundClip Passed = Clip("flag", 0.4f, Run(note => Chime(note), 0.06f, 12, 16, 19, 24));

    private static readonly Template Burst = Hazards.Effect("Flag burst", 1, root =>
    {
        Fx.SparkleBurst(root, Palette.Go, 2.2f);
    }, Passed);

    public static SceneObject AddFlag(Scene scene, Vector3 place)
    {
        var flag = scene.AddObject("Flag");
        (flag.Position, flag.Layer) = (place, Layers.PICKUP);
        flag.AddMesh("Pole", Pole).Object.AddMesh("Cloth", Cloth, Vector3.Up * 7.2f);
        flag.Add(new Animator { Set = Waving });
        Fx.Aura(flag, Palette.Go, FlagRadius);
        Fx.GroundCircle(flag, Materials.RangeRing, Palette.Go, FlagRadius + 1);
        // The trigger has the same radius as the aura; the circle on the ground is one unit wider.
        flag.Add(new SphereCollider { Radius = FlagRadius, IsTrigger = true });
        flag.Add(new FlagTut { fxCollision = Burst, lootParticle = flag.AddChild("Sparkle", Vector3.Up * 3) });
        flag.SetActive(false);
        return flag;
    }

    public static SceneObject AddArrow(Scene scene, Vector3 goal)
    {
        var arrow = scene.Add(new Pointing { Goal = goal }).Object;
        // The head floats 9.5 units ahead of the car. It bobs as a child, because Pointing
        // overwrites the parent's position each frame.
        arrow.AddMesh("Head", WaveGates.Arrow, new Vector3(0, 0.5f, 9.5f)).Object.Add(new Bob { Reach = Vector3.Forward * 0.6f, Period = 0.7f });
        arrow.SetActive(false);
        return arrow;
    }

    private sealed class Pointing : Component
    {
        public required Vector3 Goal { get; init; }

        /// <summary>
        /// Flat drops the height difference, so the arrow turns towards the goal without tilting.
        /// </summary>
        protected override void OnLateFrame() => Object.Place(PlayerCar.Position, Quaternion.Facing((Goal - PlayerCar.Position).Flat));
    }
}
