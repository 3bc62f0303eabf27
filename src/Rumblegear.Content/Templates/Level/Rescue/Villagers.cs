/*
 * Builds the caged islanders: three looks that share limbs, animation and sound, and differ in
 * torso and hat. Each entry of All is a template whose Build makes the figure and adds what a
 * rescue needs: a trigger, a path agent, a help bubble and the Victim that ties them together. The
 * public AddFigure gives the waving figure without the rescue parts.
 */
using static Rumblegear.Content.Solids;
using static Rumblegear.Content.Synth;

namespace Rumblegear.Content;

/// <summary>The islanders whom the monsters keep in cages.</summary>
public static class Villagers
{
    /// <summary>
    /// Static fields are initialised from top to bottom. The limbs and Bodies read these colours,
    /// and All reads Bodies, so this order must be kept.
    /// </summary>
    private static readonly Color Skin = Color.Hex(0xFFD2A8), Boots = Color.Hex(0x4A3A4E);

    private static readonly SoundClip Cheer = Clip("cheer", 0.35f, Tone(Waveform.Triangle, 600, 1100, 0.12f), Chime(19, 0.3f).At(0.08f), Chime(24, 0.35f).At(0.16f));

    /// <summary>
    /// The box hangs from y 0 to -0.9, which puts the pivot at the hip, so a turn swings the foot.
    /// The arm likewise starts at its shoulder.
    /// </summary>
    private static readonly Mesh Leg = Box(Boots, 0.55f, 0.9f, 0.7f, 0.12f).At(0, -0.45f, 0.05f).ToMesh();
    private static readonly Mesh Arm = (Tube(Color.White, 4, (0, 0, 0, 0.26f), (0, -0.8f, 0, 0.22f)) + Ball(Skin, 0.3f, 5).At(0, -1, 0)).ToMesh();

    /// <summary>
    /// The clips find their parts by the names that AddFigure gives them. When running, each arm
    /// swings against the leg on its own side.
    /// </summary>
    private static readonly AnimationSet Moves = new(
        AnimationClip.Loop("Idle", 0.9f, static (pose, t) => pose.Move("Body", 0, 0.35f * Pose.Arc(t, 0, 0.5f), 0)
            .Turn("ArmL", 0, 0, -140 + 25 * Pose.Wave(t, 2)).Turn("ArmR", 0, 0, 140 + 25 * Pose.Wave(t, 2))),
        AnimationClip.Loop("Move", 0.36f, static (pose, t) => pose.Move("Body", 0, 0.15f + 0.15f * Pose.Wave(t, 2), 0).Turn("Body", 10, 0, 0)
            .Turn("LegL", 50 * Pose.Wave(t), 0, 0).Turn("LegR", -50 * Pose.Wave(t), 0, 0)
            .Turn("ArmL", -60 * Pose.Wave(t), 0, -25).Turn("ArmR", 60 * Pose.Wave(t), 0, 25)));

    private static readonly Mesh[] Bodies =
    [
        Torso(Color.Hex(0x3D8BFF), Lathe(Color.Hex(0xF5D36B), 8, (1.5f, 0), (0.85f, 0.2f), (0.7f, 0.8f))),
        Torso(Color.Hex(0xFF8FB8), Dome(Color.Hex(0xC9542B), 1.05f).At(0, -0.3f, -0.12f) + Ball(Color.Hex(0xC9542B), 0.5f, 5).At(1.05f, 0, -0.3f).Mirrored()),
        Torso(Color.Hex(0x4CD9A4), Dome(Color.White, 0.95f) + Box(Color.White, 1.2f, 0.15f, 0.9f).At(0, 0.08f, 1)),
    ];

    public static IReadOnlyList<Template> All { get; } = [.. Bodies.Select(body => new Template("Villager", root => Build(root, body)))];

    /// <summary>The figure alone, waving.</summary>
    public static Animator AddFigure(SceneObject root, int look) => AddFigure(root, Bodies[look % Bodies.Length]);

    /// <summary>
    /// Hats are modelled around their own base, then lifted to 3.25, near the top of the head.
    /// </summary>
    private static Mesh Torso(Color clothes, Shape hat) => (
        Lathe(clothes, 7, (0.85f, 0.8f), (0.75f, 1.6f), (0.45f, 2.1f)) + Ball(Skin, 0.95f, 8).At(0, 2.8f, 0)
        + Box(Boots, 0.2f, 0.36f, 0.15f).At(0.34f, 2.85f, 0.84f).Mirrored() + hat.At(0, 3.25f, 0)).ToMesh();

    private static Animator AddFigure(SceneObject root, Mesh torso)
    {
        var body = root.AddMesh("Body", torso).Object;
        foreach (var (side, x) in new[] { ("L", -1), ("R", 1) })
        {
            // Limbs are children of the body, so they bob and lean with it. A hip at 0.9 brings
            // the 0.9 leg exactly to the ground.
            body.AddMesh("Leg" + side, Leg, new Vector3(0.38f * x, 0.9f, 0));
            body.AddMesh("Arm" + side, Arm, new Vector3(0.7f * x, 1.9f, 0));
        }

        root.Add(new BlobShadow { Radius = 1.4f });
        return root.Add(new Animator { Set = Moves });
    }

    private static void Build(SceneObject root, Mesh body)
    {
        root.Layer = Layers.PICKUP;
        root.Add(new SphereCollider { Radius = 1.8f, Center = Vector3.Up * 2, IsTrigger = true });
        var bubble = root.AddChild("Help", Vector3.Up * 7).Add<WorldCanvas>().Object;
        bubble.AsBox(0, 0).AddTag("HELP!", Palette.Danger).Tag.With(new PopIn { From = 0.2f });
        bubble.SetActive(false);
        // The initialiser's values are evaluated first, so the figure and the path agent are on
        // the root before Victim is added. The agent starts out stopped.
        root.Add(new Victim
        {
            mAnim = AddFigure(root, body),
            ai = root.Add(new PathAgent { MaxSpeed = 14, StopDistance = 0.5f, IsStopped = true }),
            help = bubble,
            cheerClip = Cheer,
        });
    }
}
