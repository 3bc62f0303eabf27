/*
 * Holds shots, muzzle flashes and a blade arc as static templates, each built once and shared by
 * the monsters that name it. Comet and Crescent give shapes, and Hazards turns shapes into
 * templates that release themselves. A monster passes a shot to a fan or ring, and a flash to a
 * cue.
 */
using static Rumblegear.Content.Materials;
using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>The shots and flashes that more than one kind of monster uses.</summary>
public static class Missiles
{
    private static readonly Mesh SlashMesh = Crescent(HostileRed.Lighter(0.55f), 3.4f).Scaled(1, 0.2f, 1).ToMesh();

    /// <summary>
    /// The turn runs from 45 to -45 degrees, fast at first. The arc grows slightly on the way,
    /// until the ramp that starts at 0.7 shrinks it.
    /// </summary>
    private static readonly AnimationSet SlashMoves = new(AnimationClip.Hold("Cut", 0.22f, static (pose, t) =>
        pose.Turn("Arc", 0, 45 - 90 * Ease.OutQuad.At(t), 0).Grow("Arc", 0.2f * t - Pose.Ramp(t, 0.7f))));

    public static Template RedFlash { get; } = Hazards.Muzzle(HostileRed);

    public static Template MagentaFlash { get; } = Hazards.Muzzle(HostileMagenta);

    public static Template PoisonFlash { get; } = Hazards.Muzzle(Poison);

    /// <summary>
    /// The comet is 0.9 in radius and the collider keeps the default 0.8, so it hits slightly
    /// inside its outline.
    /// </summary>
    public static Template Fireball { get; } = Hazards.Bullet("Fireball", Comet(HostileRed), HostileRed);

    public static Template Hex { get; } = Hazards.Bullet("Hex", Comet(HostileMagenta), HostileMagenta);

    public static Template Venom { get; } = Hazards.Bullet("Venom", Comet(Poison), Poison);

    /// <summary>
    /// The spin makes Shell add a Twirl, so the rock tumbles in flight.
    /// </summary>
    public static Template Boulder { get; } = Hazards.Bullet(
        "Boulder", Rock(Color.Hex(0x7A2A30), 1.15f, 2) + Rock(HostileRed.Lighter(0.15f), 1.1f, 7).Turned(40, 30, 0), HostileRed, 1, new Vector3(420, 90, 0));

    /// <summary>The arc that a blade or a claw draws in the air.</summary>
    public static Template Slash { get; } = Hazards.Effect("Slash", 0.22f, root =>
    {
        // The name has to match the "Arc" that SlashMoves turns and grows.
        root.AddMesh("Arc", SlashMesh, material: Material.Transparent).CastsShadow = false;
        root.Add(new Animator { Set = SlashMoves });
    });

    /// <summary>A ball with a pale nose and a pointed tail.</summary>
    public static Shape Comet(Color color, float radius = 0.9f) =>
        Lathe(color, 6, (0, -1.9f), (0.85f, -0.45f), (1, 0.1f), (0.65f, 0.7f), (0, 1)).Painted(color.Lighter(0.6f), face => face.Center.Y > 0.2f).Scaled(radius).AlongZ();

    /// <summary>Lies flat, with its bulge in front.</summary>
    public static Shape Crescent(Color color, float halfWidth) =>
        Plate(color, 0.16f, 0, (-1, -0.45f), (-0.75f, 0.1f), (-0.3f, 0.42f), (0.3f, 0.42f), (0.75f, 0.1f), (1, -0.45f), (0.45f, -0.1f), (0, -0.04f), (-0.45f, -0.1f))
            .Scaled(halfWidth);
}
