/*
 * Models a raccoon from basic solids, animates him, and adds him to a scene object as an NPC with
 * a trigger round him. Build assembles the named body parts and serves both AddTo, for the live
 * figure, and Portraits, for one tinted picture per kind of offer. The clips in Moves find the
 * parts by the names that Build gives them, so a part must be renamed in both places. Outfits
 * supplies the colours to the portraits and to the NPC.
 */
using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>The raccoon mechanic who keeps the rest stop: goggles, a ringed tail, a pack of spare parts and a spanner as tall as he is.</summary>
public static class Trader
{
    public const string Name = "Sprocket";

    private const float Size = 1.3f, Reach = 6;

    public static readonly Dictionary<OfferKind, Color> Outfits = new()
    {
        [OfferKind.Gift] = Color.Hex(0x3D8BFF),
        [OfferKind.Cards] = Palette.Premium,
        [OfferKind.ForVideo] = Color.Hex(0xFFA51F),
        [OfferKind.ForHealth] = Palette.Danger,
    };

    /// <summary>
    /// Made from Outfits, which must therefore stay above it. Build reads mesh fields that are
    /// filled further down, so the template's lambda must not run during this initialiser.
    /// </summary>
    public static readonly Dictionary<OfferKind, Sprite> Portraits = Outfits.ToDictionary(outfit => outfit.Key, Sprite (outfit) =>
        new ModelPortrait(new Template($"{Name} {outfit.Key}", root => Build(root).Tint = outfit.Value)) { Yaw = 195, Pitch = 6, Pixels = 512 });

    private static readonly Color Fur = Color.Hex(0xA9A3B8), Mask = Color.Hex(0x3B3550), Cream = Color.Hex(0xFFF4E2), Leather = Color.Hex(0x9A5F33);
    private static readonly Color Brass = Color.Hex(0xFFC531), Steel = Color.Hex(0xD5DEF5);

    private static readonly Mesh Overalls = (Lathe(Color.White, 10, (1.1f, 0.7f), (1.65f, 1.4f), (1.6f, 2.3f), (1.1f, 3.3f))
        + Cylinder(Color.White, 0.6f, 0.9f, 6).At(0.75f, 0.8f, 0).Mirrored() + Box(Color.White.Darker(0.2f), 1.1f, 0.7f, 0.3f, 0.1f).At(0, 2.4f, 1.42f)).ToMesh();

    /// <summary>
    /// This is the mesh of Body itself. It is kept apart from the overalls so that tinting them
    /// leaves boots, belt, scarf and pack in their own colours.
    /// </summary>
    private static readonly Mesh Gear = (Box(Mask, 1.05f, 0.6f, 1.7f, 0.25f).At(0.8f, 0.3f, 0.35f).Mirrored()
        + Cylinder(Leather, 1.72f, 0.36f, 10).At(0, 1.6f, 0) + Box(Brass, 0.7f, 0.55f, 0.2f, 0.06f).At(0, 1.6f, 1.68f)
        + Torus(Cream, 1, 0.6f, 8).At(0, 3.3f, 0) + Box(Leather, 2.7f, 3, 1.6f, 0.35f).At(0, 3.1f, -1.9f)
        + Torus(Mask, 1.05f, 0.9f, 10, 5).AlongZ().At(0, 3.5f, -3)).ToMesh();

    /// <summary>
    /// The final lift of 1.2 puts the origin at the neck, so that Breathe tilts the head about the
    /// neck and not about its centre.
    /// </summary>
    private static readonly Mesh Head = (Ball(Fur, 1.7f, 10).Scaled(1.15f, 0.92f, 1) + Ball(Cream, 0.8f).Scaled(1.15f, 0.7f, 1).At(0, -0.55f, 1.35f)
        + Ball(Mask, 0.3f, 6).At(0, -0.3f, 2.1f) + Box(Color.Hex(0xE0566E), 0.6f, 0.3f, 0.4f, 0.12f).At(0, -0.98f, 1.7f)
        + Cylinder(Leather, 1.62f, 0.36f, 10).Scaled(1.08f, 1, 0.95f).At(0, 0.92f, 0) + HalfFace().Mirrored()).At(0, 1.2f, 0).ToMesh();

    /// <summary>
    /// Starts at the origin, which is the shoulder and the point an arm turns about. Both arm
    /// meshes read it, so it must stay above them.
    /// </summary>
    private static readonly Shape Arm = Tube(Fur, 6, (0, 0, 0, 0.45f), (0.8f, -0.5f, 0.3f, 0.4f), (1.2f, -0.4f, 0.7f, 0.35f)) + Ball(Cream, 0.55f, 6).At(1.35f, -0.35f, 0.85f);

    private static readonly Mesh WavingArm = Arm.Flipped().Turned(0, 0, -50).ToMesh();

    /// <summary>
    /// The spanner is part of the arm's mesh and follows it without a joint of its own. The jaws
    /// start at 1.9 on a handle that ends at 2.1, so the two overlap.
    /// </summary>
    private static readonly Mesh SpannerArm = (Arm + (Box(Steel, 0.45f, 4.2f, 0.3f, 0.1f) + Box(Palette.Danger, 0.58f, 1.3f, 0.42f, 0.12f).At(0, -1.6f, 0)
        + Extrude(Steel, 0.45f, 0.08f, (-0.4f, 0), (0.4f, 0), (0.95f, 0.7f), (0.75f, 1.6f), (0.35f, 1.6f), (0.35f, 0.75f), (-0.35f, 0.75f), (-0.35f, 1.6f), (-0.75f, 1.6f), (-0.95f, 0.7f))
            .At(0, 1.9f, 0)).Turned(0, 0, -10).At(1.4f, 0, 0.85f)).ToMesh();

    /// <summary>
    /// The balls are thickest near the middle, with radii from 0.56 at the root through 0.80 to
    /// 0.66 at the tip. The height grows with the square of i, which curls the tail upwards.
    /// </summary>
    private static readonly Mesh Tail = Shape.Repeat(5, i =>
        Ball(i % 2 == 0 ? Mask : Fur, 0.85f - 0.12f * MathF.Abs(i - 2.4f), 6).At(-0.6f * i, 0.09f * i * i, -0.25f * i)).ToMesh();

    /// <summary>
    /// Moving Body carries the other parts along, as they are its children. In the hiding clip the
    /// shrinking ends at 0.95, just where the event calls DisableGO, so he has vanished before he
    /// is switched off.
    /// </summary>
    private static readonly AnimationSet Moves = new(
        AnimationClip.Loop("Idle", 1.6f, static (pose, t) => Breathe(pose, t)),
        AnimationClip.Loop(NPC.SPECIAL_ANIM_ID, 1.6f, static (pose, t) => Breathe(pose, t)
            .Turn("Waving arm", 0, 0, -15 + 28 * Pose.Wave(t, 4)).Move("Body", 0, 0.9f * (Pose.Arc(t, 0, 0.22f) + Pose.Arc(t, 0.22f, 0.44f)), 0)),
        AnimationClip.Hold(NPC.HIDE_ANIM_ID, 0.9f, static (pose, t) => pose
            .Move("Body", 0, 7 * Pose.Ramp(t, 0.25f), 0).Turn("Body", 0, 900 * t * t, 0).Grow("Body", 0.2f * Pose.Arc(t, 0, 0.5f) - Pose.Ramp(t, 0.5f, 0.95f)))
            .WithEvent(0.95f, nameof(NPC.DisableGO)));

    public static void AddTo(SceneObject root)
    {
        root.Layer = Layers.PICKUP;
        root.Add(new SphereCollider { Radius = Reach, Center = Vector3.Up * 2, IsTrigger = true });
        root.Add(new BlobShadow { Radius = 3 });
        root.Add(new SoundEnable { clip = LootSounds.Greeting, is3DSound = false });
        Fx.DeathPuff(root, Brass, 1.6f);
        Fx.Aura(root.AddChild("Ring"), Brass, Reach - 0.5f, ParticleShape.Star);

        // He faces the camera and leans back, so that it sees his face.
        var stance = root.AddChild("Stance");
        (stance.LocalAngles, stance.LocalScale) = (new Vector3(-20, 180, 0), new Vector3(Size));
        var model = stance.AddChild("Model");
        model.Add(new PopIn { From = 0 });
        var clothes = Build(model);
        // The animator is added while the initialiser is evaluated, so it is on the root before
        // the NPC is.
        root.Add(new NPC { ratios = [25, 0, 0, 35, 20, 20], mainTexts = Outfits, mesh = clothes, anim = root.Add(new Animator { Set = Moves }) });
    }

    /// <summary>Gives his clothes, which are white for tinting.</summary>
    private static MeshRenderer Build(SceneObject root)
    {
        var body = root.AddMesh("Body", Gear).Object;
        body.AddMesh("Head", Head, new Vector3(0, 3.5f, 0.1f));
        body.AddMesh("Waving arm", WavingArm, new Vector3(-1.3f, 2.8f, 0));
        body.AddMesh("Spanner arm", SpannerArm, new Vector3(1.3f, 2.8f, 0));
        body.AddMesh("Tail", Tail, new Vector3(-0.9f, 0.9f, -1.1f));
        return body.AddMesh("Overalls", Overalls);
    }

    /// <summary>
    /// Models the +X side only; Head mirrors it for the other. Mask, eyeball and pupil sit at
    /// rising Z, so that each shows in front of the last.
    /// </summary>
    private static Shape HalfFace() =>
        Ball(Mask, 0.75f).Scaled(1.25f, 0.8f, 0.55f).Turned(0, 25, -15).At(0.8f, 0.05f, 1.25f)
        + Ball(Color.White, 0.38f).Scaled(1, 1.1f, 0.5f).Glowing(0.6f).At(0.72f, 0.12f, 1.62f) + Ball(Palette.Outline, 0.22f, 6).At(0.68f, 0.12f, 1.73f)
        + Cone(Cream, 0.6f, 1.1f, 4).Turned(0, 0, -105).At(1.5f, -0.45f, 0.4f)
        + (Cone(Mask, 0.75f, 1.4f, 4) + Cone(Cream, 0.42f, 0.9f, 4).At(0, 0.1f, 0.3f)).Turned(0, 0, -24).At(1.15f, 1.05f, -0.2f)
        + (Cylinder(Brass, 0.55f, 0.5f) + Cylinder(Materials.PlayerCyan, 0.38f, 0.56f).Glowing(0.8f)).Turned(55, 12, 0).At(0.6f, 1.15f, 1.25f);

    /// <summary>
    /// Shared by the idle and the special clip. It leaves the waving arm alone and returns the
    /// pose, so the special clip can chain its own moves on.
    /// </summary>
    private static Pose Breathe(Pose pose, float t) => pose
        .Grow("Body", 0, 0.03f * Pose.Wave(t, 2), 0).Turn("Head", 0, 0, 7 * Pose.Wave(t)).Turn("Tail", 0, 18 * Pose.Wave(t, 2), 0).Turn("Spanner arm", 0, 0, 5 * Pose.Wave(t));
}
