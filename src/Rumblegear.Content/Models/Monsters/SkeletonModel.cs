/*
 * Builds two skeletons, a mage and an archer, each with its own clips and gear on the shared biped
 * skeleton. Clips, props and colours are static fields that the models read as they are built, so
 * they have to stay above them. Both archer clips go through Draw, which poses the arms from how
 * far the bow is raised and the string pulled.
 */
using static Rumblegear.Content.Anatomy;
using static Rumblegear.Content.MonsterModel;
using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>The skeleton mage under its great hat, and the bare-ribbed archer with its longbow.</summary>
public static class SkeletonModel
{
    private static readonly Color Velvet = Color.Hex(0x3F55D8);
    private static readonly Color Scarf = Color.Hex(0xD8452F);

    /// <summary>
    /// Jump makes the root 0.3 shorter and 0.2 wider at full coil, then stretches it 0.2 taller as
    /// the arms turn 120 degrees on the strike.
    /// </summary>
    private static readonly AnimationSet MageMoves = Skeletons.Biped.With(
        Gestures.Cast("ProjectileAttack", ToonSkeletonMage.CastWindUp),
        Gestures.Slam("Attack", 0.08f, 0.45f),
        Gestures.Blow("Jump", ToonSkeletonMage.CrouchSeconds, ToonSkeletonMage.LeapSeconds, static (pose, coil, strike) => pose
            .Grow(Root, 0.2f * coil, 0.2f * strike - 0.3f * coil, 0.2f * coil).Turn("ArmR", -120 * strike, 0, 0).Turn("ArmL", -120 * strike, 0, 0)));

    /// <summary>
    /// ShotArrow raises by coil plus strike but pulls by coil alone, so the strike keeps the bow up
    /// while the string is let go. Multishot runs one cycle more than Volleys, each lasting one
    /// VolleyGap; with 3 volleys, t 0.375 gives 1.5 % 1 = 0.5, halfway through the second cycle.
    /// </summary>
    private static readonly AnimationSet ArcherMoves = Skeletons.Biped.With(
        Gestures.Blow("ShotArrow", ToonSkeletonArcher.ArrowWindUp, 0.35f, static (pose, coil, strike) => Draw(pose, coil + strike, coil)),
        AnimationClip.Once("Multishot", ToonSkeletonArcher.VolleyGap * (ToonSkeletonArcher.Volleys + 1), static (pose, t) =>
            Draw(pose, 1, Pose.Ramp(t * (ToonSkeletonArcher.Volleys + 1) % 1))));

    private static readonly Shape Staff = Box(Wood, 0.28f, 5, 0.28f).At(0, 1, 0) + Ball(Materials.HostileMagenta, 0.75f, 6).Glowing().At(0, 4.1f, 0)
        + Spike(Gilt, 0.22f, (0, 3.2f, 0.2f), (0, 4.4f, 1)).Radial(3);

    private static readonly Shape Hat = Cylinder(Velvet, 2.1f, 0.2f, 9) + Cylinder(Gilt, 1.25f, 0.5f, 7).At(0, 0.3f, 0)
        + Tube(Velvet.Lighter(0.1f), 7, (0, 0.4f, 0, 1.15f), (0, 1.8f, -0.1f, 0.65f), (0.4f, 2.7f, -0.3f, 0.35f), (1.4f, 2.9f, -0.5f, 0));

    /// <summary>
    /// The string is 4.6 wide to meet the limbs at x 2.3 on either side, both at z -0.9, so a
    /// change to one needs the same in the other.
    /// </summary>
    private static readonly Shape Bow = (Tube(Wood, 4, (0, 0, 0.3f, 0.3f), (1.4f, 0, 0, 0.26f), (2.3f, 0, -0.9f, 0.18f), (2.9f, 0, -0.8f, 0)).Mirrored()
        + Box(Ivory, 4.6f, 0.08f, 0.08f).At(0, 0, -0.9f) + Box(Ivory, 0.14f, 0.14f, 2.2f) + Spike(Materials.HostileRed, 0.38f, (0, 0, 1), (0, 0, 2)).Glowing())
        .Turned(0, 0, 25).At(0.2f, -0.8f, 1.7f);

    public static MonsterModel Mage { get; } = new MonsterModel(MageMoves, Velvet, 6.8f, 1.6f)
        .Piece("Body", Root, (0, 1.2f, 0), Lathe(Velvet, 7, (1.7f, -0.6f), (1, 1), (1.15f, 1.7f), (0.5f, 2.1f)).Shaded() + Cylinder(Gilt, 1.76f, 0.3f, 7).At(0, -0.6f, 0))
        .Piece("Head", "Body", (0, 1.9f, 0.5f), (Skull(Materials.HostileMagenta) + Hat.Turned(-16, 0, 0).At(0, 1.9f, -0.55f)).LookingUp())
        .Pair("Arm", "Body", (1.2f, 1.6f, 0), Arm(Velvet, Ivory, 0.4f), right: Staff.Held(lean: 22))
        .Pair("Leg", Root, (0.6f, 1, 0.3f), Leg(Ivory, Ivory, 0.32f, 1));

    /// <summary>
    /// The dark box shows between the ribs, which are 0.26 high, 0.45 apart and widen from 0.7 to
    /// 1.04 going up.
    /// </summary>
    public static MonsterModel Archer { get; } = new MonsterModel(ArcherMoves, Ivory, 5.9f, 1.5f)
        .Piece("Body", Root, (0, 1.7f, 0), Box(Hollow, 0.9f, 1.8f, 0.7f).At(0, 0.9f, 0) + Shape.Repeat(3, i => Cylinder(Ivory, 0.7f + i * 0.17f, 0.26f, 6).At(0, 0.5f + i * 0.45f, 0))
            + Box(Wood, 1.6f, 0.55f, 1) + Torus(Scarf, 0.8f, 0.7f, 6).At(0, 1.8f, 0.1f)
            + (Cylinder(Wood, 0.5f, 2.4f, 5) + Spike(Scarf, 0.26f, (0, 1.2f, 0.25f), (0, 2.6f, 0.55f)).Radial(3)).Turned(-15, 0, -35).At(0.7f, 1.7f, -1.2f))
        .Piece("Head", "Body", (0, 1.9f, 0.2f), (Skull(Materials.HostileRed) + Cylinder(Scarf, 1.3f, 0.4f, 8).At(0, 1.75f, 0)).LookingUp())
        .Piece("Cape", "Body", (0, 1.8f, -0.7f), Cape(Scarf, 1.6f, 2.8f))
        .Pair("Arm", "Body", (1.1f, 1.4f, 0), Arm(Ivory, Ivory, 0.26f), left: Bow)
        .Pair("Leg", Root, (0.55f, 1.7f, 0), Leg(Ivory, Wood, 0.3f, 1.7f));

    /// <summary>
    /// The bow is on ArmL, which follows raised alone. ArmR moves 0.5 forward at full raise, and a
    /// full pull takes off 1.2, leaving it at -0.7.
    /// </summary>
    private static void Draw(Pose pose, float raised, float pulled) => pose.Turn("ArmL", -18 * raised, 12 * raised, 0).Move("ArmL", 0.6f * raised, 0, 0.5f * raised)
        .Turn("ArmR", -30 * raised, -30 * raised, 0).Move("ArmR", 0, 0, 0.5f * raised - 1.2f * pulled).Turn("Body", -12 * pulled, 0, 0);
}
