/*
 * Builds three variants of one boss through a shared Scorpion method, plus a separate nest. Each
 * variant passes its colours, scale, tail size, claw, tail tip and headgear, while body, legs and
 * the clips in Moves are common to the three. A change to a shared piece or its name therefore
 * reaches them all. The colours and Moves must stay above the model properties, because static
 * initialisers run in textual order and Scorpion reads both.
 */
using static Rumblegear.Content.Anatomy;
using static Rumblegear.Content.MonsterModel;
using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>The three scorpions, known by a long sting, by a crown and blades, and by a swollen cannon; and the nest that they guard.</summary>
public static class ScorpionModels
{
    private static readonly Color Chitin = Color.Hex(0x2E2A4E), Rust = Color.Hex(0xE0452F), Royal = Color.Hex(0x7B45E0), Teal = Color.Hex(0x1FA59A);

    /// <summary>
    /// The attack lambdas blend two amounts, coil for the wind-up and strike for the blow, usually
    /// with opposite signs so that the part draws back first. As the tip hangs from the tail, a
    /// full stab turns it by 38 + 25 = 63 degrees.
    /// </summary>
    private static readonly AnimationSet Moves = Skeletons.Crawler.With(
        Gestures.Blow("StabAttack", 0.1f, 0.4f, static (pose, coil, strike) =>
            pose.Turn("Tail", 38 * strike - 15 * coil, 0, 0).Turn("Tip", 25 * strike, 0, 0).Move(Root, 0, 0, 1.8f * strike)),
        Gestures.Blow("FlickAttack", 0.1f, 0.8f, static (pose, coil, strike) => pose.Turn("Tail", 22 * strike - 20 * coil, 0, 0).Grow("Tip", 0.3f * strike)),
        Gestures.Blow("SliceAttack", 0.5f, 0.5f, static (pose, coil, strike) =>
            pose.Turn("ArmR", -40 * coil, 50 * coil - 35 * strike, 0).Turn("ArmL", -40 * coil, 35 * strike - 50 * coil, 0).Turn("Body", -16 * coil, 0, 0)),
        AnimationClip.Once("TailSwingAttack", 1.4f, static (pose, t) => pose.Turn("Tail", 0, 0, 40 * Pose.Wave(t, 2))),
        AnimationClip.Loop("Stop", 0.25f, static (pose, t) =>
            pose.Turn("ArmR", 0, 35, 0).Turn("ArmL", 0, -35, 0).Move("Body", 0.05f * Pose.Wave(t), -0.3f, 0).Turn("Tail", 10, 0, 2 * Pose.Wave(t))));

    /// <summary>
    /// Scorpion adds the headgear unconditionally, so a bare head is passed as Shape.Empty.
    /// </summary>
    public static MonsterModel Stinger { get; } = Scorpion(Rust, Palette.Go, 1.15f, tail: 1.2f, Pincer(Rust, 0.9f),
        Ball(Rust, 1.1f, 6) + Tube(Ivory, 5, (0, 0, 0.5f, 0.7f), (0, -0.3f, 2.4f, 0.45f), (0, -1.8f, 4.4f, 0)), Shape.Empty);

    /// <summary>
    /// A flat curved blade takes the place of the pincer. One crown spike is modelled and Radial
    /// copies it six times around the upright axis.
    /// </summary>
    public static MonsterModel King { get; } = Scorpion(Royal, Materials.HostileMagenta, 1.45f, tail: 0.9f,
        Plate(Steel, 0.5f, 0.2f, (-0.6f, 0), (0.9f, -0.4f), (1.5f, 2), (0.4f, 4.4f), (-2, 5.6f), (-0.5f, 3.4f), (-0.2f, 1.8f)) + Ball(Gilt, 0.9f, 6),
        Crystal(Materials.HostileMagenta, 0.9f, 2.8f).Glowing().AlongZ() + Ball(Gilt, 0.9f, 6),
        Cylinder(Gilt, 1.1f, 0.6f, 6).At(0, 1.2f, 0) + Spike(Gilt, 0.4f, (0, 1.4f, 0.9f), (0, 3, 1.3f)).Radial(6));

    /// <summary>
    /// The barrel and its four spikes are made around the upright axis and then laid along Z.
    /// Radial has to come before AlongZ, or the spikes would not ring the barrel.
    /// </summary>
    public static MonsterModel Spitter { get; } = Scorpion(Teal, Materials.Poison, 1.3f, tail: 0.85f, Pincer(Teal, 1.35f),
        Ball(Materials.Poison, 1.7f, 7).Glowing(0.7f) + Lathe(Chitin, 7, (1.3f, 0.8f), (0.8f, 2.2f), (1.2f, 3.2f)).AlongZ() + Spike(Teal, 0.6f, (1.2f, 0, 0), (2.8f, 0, -0.8f)).Radial(4).AlongZ(),
        Spike(Ivory, 0.4f, (0.8f, 0.6f, 0), (1.8f, 2, 0.6f)).Mirrored());

    /// <summary>
    /// The nest has an animation set of its own, with no skeleton behind it. In "Die" the eggs
    /// swell by up to 0.4, then the ramp takes the sum to -1, so they shrink away towards their
    /// pivot on the ground.
    /// </summary>
    public static MonsterModel Nest { get; } = new MonsterModel(
            new(AnimationClip.Loop("Idle", 1.2f, static (pose, t) => pose.Grow("Eggs", 0.07f * Pose.Wave(t))),
                AnimationClip.Hold("Die", 0.6f, static (pose, t) => pose.Grow("Eggs", 0.4f * Pose.Arc(t, 0, 0.6f) - Pose.Ramp(t, 0.5f)))),
            Chitin, 2, 4)
        .Piece("Pit", Root, (0, 0, 0), Disc(Chitin, 4.6f, 10).At(0, 0.08f, 0) + Spike(Ivory, 0.5f, (0, 0, 4), (0, 1.3f, 5.6f)).Radial(10))
        .Piece("Eggs", "Pit", (0, 0, 0), Dome(Materials.HostileMagenta, 1.1f).Glowing(0.6f).At(0, 0, 2).Radial(5) + Dome(Royal, 1.3f).Glowing(0.6f));

    /// <summary>
    /// One finger is modelled and mirrored into two that close around the ball. Size scales the
    /// whole claw about the wrist.
    /// </summary>
    private static Shape Pincer(Color shell, float size) => (Ball(shell, 1.1f, 6).Scaled(1, 0.7f, 1.3f).At(0, 0, 0.6f)
        + Tube(shell.Lighter(0.2f), 4, (0.5f, 0, 1.3f, 0.6f), (0.7f, 0, 2.5f, 0.4f), (0.1f, 0, 3.5f, 0)).Mirrored()).Scaled(size);

    /// <summary>
    /// The foot lies 1.9 below the hip, which cancels the body height of 1.9 and puts it on the
    /// ground; change the two together. The knee takes half of forward, so 0.8 gives a knee at z
    /// 0.4 and a foot at 0.8.
    /// </summary>
    private static Shape Leg(float forward) => Tube(Chitin, 4, (0, 0, 0, 0.4f), (2, 1.2f, forward / 2, 0.36f), (3.4f, -1.9f, forward, 0.08f));

    private static MonsterModel Scorpion(Color shell, Color glow, float scale, float tail, Shape claw, Shape tip, Shape headgear)
    {
        // Traces the tail's arch for t from 0 to 1, about 166 degrees of an ellipse. It starts at
        // (0, 0), is near y 2.6 and z -2.6 halfway, and ends near y 5.9 and z -0.6, back over the
        // body.
        static Vector3 Curl(float t) => new(0, 3 - 3 * MathF.Cos(t * 2.9f), -2.6f * MathF.Sin(t * 2.9f));
        // The tip's joint is the arch's end at the same tail size, moved one step along
        // Vector3.Forward, so it follows when Curl or tail changes.
        var end = Curl(1) * tail + Vector3.Forward;
        // Six tail balls divided by 5f put the last one at exactly t = 1, where the tip is hung; a
        // new count needs a new divisor. The body's four plates shrink from 4 to 2.65 wide and
        // alternate in shade through i % 2.
        return new MonsterModel(Moves, shell, 6, 2.5f) { Scale = scale }
            .Piece("Body", Root, (0, 1.9f, 0), Shape.Repeat(4, i => Box(shell.Darker(i % 2 * 0.15f), 4 - 0.45f * i, 1.9f - 0.15f * i, 1.5f, 0.45f).Turned(-10, 0, 0).At(0, 0, 1.2f - 1.2f * i)
                + Cone(glow, 0.35f, 0.7f, 4).Glowing().At(0, 0.85f - 0.07f * i, 1.2f - 1.2f * i)).Shaded())
            .Piece("Head", "Body", (0, 0, 2.4f), (Box(Chitin, 2.8f, 1.7f, 1.8f, 0.5f) + Eyes(glow, 0.8f, 0.65f, 0.25f, 0.85f)
                + Spike(Ivory, 0.3f, (0.6f, -0.5f, 0.7f), (0.25f, -0.8f, 2)).Mirrored() + headgear).LookingUp())
            .Pair("Arm", "Body", (1.6f, 0, 1.8f), Tube(Chitin, 5, (0, 0, 0, 0.55f), (1.6f, 0.3f, 0.5f, 0.5f), (1.7f, 0.1f, 1.8f, 0.5f)) + claw.At(1.7f, 0.1f, 1.8f))
            .Pair("Leg", "Body", (1.5f, 0, 0.6f), Leg(0.8f)).Pair("Mid", "Body", (1.4f, 0, -0.5f), Leg(-0.6f)).Pair("Hind", "Body", (1.2f, 0, -1.6f), Leg(-2))
            .Piece("Tail", "Body", (0, 0, -3), Shape.Repeat(6, i => Ball(i % 2 == 0 ? shell : Chitin, 1.15f - 0.05f * i, 6).At(Curl(i / 5f) * tail)))
            .Piece("Tip", "Tail", (end.X, end.Y, end.Z), tip);
    }
}
