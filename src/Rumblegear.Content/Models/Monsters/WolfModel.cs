/*
 * Builds a wolf and two cubs from one plan in Of, which takes coat, mane and eye colours, a scale
 * and extra marks for the back. All three share Moves, so a changed clip shows on each of them,
 * and the cubs are the same shape at scale 0.6. Static initialisers run from top to bottom, so
 * Moves and the colours must stay above the models.
 */
using static Rumblegear.Content.Anatomy;
using static Rumblegear.Content.MonsterModel;
using static Rumblegear.Content.Solids;
using static Rumblegear.Engine.Pose;

namespace Rumblegear.Content;

/// <summary>The frost-maned wolf, and its two cubs: a dusky one and a pale one, each half its size.</summary>
public static class WolfModel
{
    private static readonly Color Frost = Color.Hex(0x5C6FA6);
    private static readonly Color Mane = Color.Hex(0xDCE8FF);
    private static readonly Color Dusk = Color.Hex(0x4B3F78);
    private static readonly Color Ash = Color.Hex(0xB9C2CC);

    /// <summary>
    /// Resting drops the root by 1.1 and folds front and hind legs 70 degrees in opposite
    /// directions. Howl lasts for the delay and the howl together, and its jaw opens only between
    /// 0.2 and 0.9 of that, once the head is already rising. Jump tips the body from -25 to 25
    /// degrees, passing level at t 0.5.
    /// </summary>
    private static readonly AnimationSet Moves = Skeletons.Quadruped.With(
        AnimationClip.Loop("Idle", 1.6f, static (pose, t) => pose.Grow("Body", 0.03f * Wave(t)).Turn("Head", 4 * Wave(t), 8 * Wave(t, 1, 0.3f), 0).Turn("Tail", 0, 18 * Wave(t), 0)).On("Idle0"),
        AnimationClip.Loop("Resting", 2.4f, static (pose, t) => pose.Move(Root, 0, -1.1f, 0).Turn("LegR", -70, 0, 0).Turn("LegL", -70, 0, 0)
            .Turn("HindR", 70, 0, 0).Turn("HindL", 70, 0, 0).Turn("Head", 18 + 3 * Wave(t), 0, 0).Grow("Body", 0.05f * Wave(t), 0.04f * Wave(t), 0)),
        AnimationClip.Once("Howl", PolygonWolf.HowlDelay + PolygonWolf.HowlSeconds, static (pose, t) => pose.Turn("Body", -22 * Arc(t), 0, 0)
            .Turn("Head", -55 * Arc(t), 6 * Wave(t, 5), 0).Turn("Jaw", 34 * Arc(t, 0.2f, 0.9f), 0, 0).Turn("LegR", -20 * Arc(t), 0, 0).Turn("LegL", -20 * Arc(t), 0, 0)),
        Gestures.Lunge("BiteAttack", WolfBase.BiteWindUp, 0.4f, 2.2f),
        AnimationClip.Once("Jump", WolfBase.LeapSeconds + 0.2f, static (pose, t) => pose.Turn("Body", -25 + 50 * t, 0, 0)
            .Turn("LegR", -60 * Arc(t), 0, 0).Turn("LegL", -60 * Arc(t), 0, 0).Turn("HindR", 60 * Arc(t), 0, 0).Turn("HindL", 60 * Arc(t), 0, 0).Turn("Jaw", 30 * Arc(t), 0, 0)));

    /// <summary>
    /// The grown wolf has no marks; Shape.Empty lets Of add them to the body without a special
    /// case.
    /// </summary>
    public static MonsterModel Wolf { get; } = Of(Frost, Mane, Materials.Ice, 1, Shape.Empty);

    /// <summary>Crystals of the portal that it came through have grown on its back.</summary>
    public static MonsterModel DuskCub { get; } = Of(Dusk, Color.Hex(0x9A86E8), Materials.HostileMagenta, 0.6f,
        Shape.Repeat(3, i => Crystal(Materials.HostileMagenta, 0.5f, 1.6f - 0.3f * i).Glowing(0.6f).Turned(0, 0, 25).At(0.5f, 0.8f, 0.6f - 0.8f * i)).Mirrored());

    /// <summary>Singed: smouldering embers along its spine, and a sooty, ragged tail.</summary>
    public static MonsterModel AshCub { get; } = Of(Ash, Color.Hex(0x4E5660), Materials.Fire, 0.6f,
        Shape.Repeat(4, i => Rock(Materials.Fire, 0.45f, 30 + i).Glowing(0.8f).At(0, 1.1f, 1 - 0.8f * i)) + Cone(Hollow, 0.5f, 1.4f, 4).At(0, 0.8f, -2.2f).Turned(-60, 0, 0));

    /// <summary>
    /// The marks join the Body piece, so their positions count from its pivot and they move with
    /// it. Give them in full-size units for the cubs too, since scale is set on the model.
    /// </summary>
    private static MonsterModel Of(Color coat, Color mane, Color glare, float scale, Shape marks)
    {
        // One limb serves all four legs. The paw's sole lies at -2.15 and the hips at 2.4 - 0.3 =
        // 2.1, so the feet meet the ground to within 0.05; a new leg length needs a new body
        // height.
        var limb = Tube(coat, 5, (0, 0, 0, 0.5f), (0, -1.1f, 0.1f, 0.4f), (0, -1.9f, -0.1f, 0.3f)) + Box(coat.Darker(0.3f), 0.7f, 0.3f, 0.9f).At(0, -2, 0.2f);
        // Jaw is a child of Head, so its opening adds to the head's tilt. The four mane spikes
        // start 0.6 apart and lean back by 0.6, falling from 1.5 high at the front to 1.2 at the
        // rear.
        return new MonsterModel(Moves, coat, 4.4f, 1.5f) { Scale = scale }
            .Piece("Body", Root, (0, 2.4f, 0), Loft(coat, 0.8f, (-1.9f, 1.2f, -0.7f, 0.6f), (-0.3f, 1.6f, -0.9f, 0.9f), (1.4f, 1.9f, -0.9f, 1.2f)).Dappled(0.08f)
                + Shape.Repeat(4, i => Spike(mane, 0.3f, (0, 0.85f, 1 - 0.6f * i), (0, 1.5f - 0.1f * i, 0.4f - 0.6f * i)))
                + Torus(mane, 1.05f, 0.55f, 7, 3).Turned(80, 0, 0).At(0, 0.3f, 1.4f) + marks)
            .Piece("Head", "Body", (0, 0.6f, 1.9f), (Ball(coat.Lighter(0.1f), 1, 7).At(0, 0.3f, 0.2f) + Box(coat, 0.9f, 0.7f, 1.6f, 0.2f).At(0, 0, 1.2f) + Box(mane, 0.7f, 0.3f, 1.2f).At(0, -0.25f, 1.3f)
                + Ball(Hollow, 0.22f, 4).At(0, 0.15f, 1.8f) + Eyes(glare, 0.5f, 0.38f, 0.55f, 0.8f, 25)
                + Spike(coat.Darker(0.15f), 0.38f, (0.45f, 0.8f, 0), (0.65f, 1.9f, -0.3f)).Mirrored()).LookingUp(10))
            .Piece("Jaw", "Head", (0, -0.3f, 0.6f), Box(mane, 0.7f, 0.25f, 1.1f).At(0, 0, 0.5f) + Spike(Ivory, 0.1f, (0.25f, 0.1f, 1), (0.25f, 0.5f, 1)).Mirrored())
            .Piece("Tail", "Body", (0, 0.3f, -1.8f), Tube(mane, 5, (0, 0, 0, 0.45f), (0, 0.6f, -1, 0.55f), (0, 1.4f, -1.7f, 0)))
            .Pair("Leg", "Body", (0.7f, -0.3f, 1.1f), limb)
            .Pair("Hind", "Body", (0.75f, -0.3f, -1.3f), limb);
    }
}
