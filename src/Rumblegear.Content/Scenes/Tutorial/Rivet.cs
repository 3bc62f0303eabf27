/*
 * Models the guide from simple solids, animates it and films it into a picture that interface
 * icons can show. AddTo builds a small studio with the robot and its own camera, and returns the
 * animator, for changing moods, along with the picture. Meshes, clips and the render target are
 * static, so each studio shares them. The clips move parts by name, which ties them to the names
 * that AddTo gives the meshes.
 */
using static Rumblegear.Content.Solids;
using static Rumblegear.Content.Synth;

namespace Rumblegear.Content;

/// <summary>The guide: a flying workshop robot, filmed live for the interface.</summary>
public static class Rivet
{
    private const string StudioLayer = "Guide";

    private static readonly Color Shell = Color.Hex(0xF4F7FF), Paint = Color.Hex(0xFF9A2E), Visor = Color.Hex(0x18204A);

    private static readonly Mesh Head = (
        Box(Shell, 3, 2.4f, 2.4f, 0.7f) + Box(Visor, 2.3f, 1.45f, 0.5f, 0.25f).At(0, 0.05f, 1.05f)
        + Cylinder(Paint, 0.75f, 0.6f, 10, 0.2f).AlongX().At(1.6f, 0, 0).Mirrored() + Lathe(Paint, 10, (0.95f, 1.1f), (0.7f, 1.45f), (0.14f, 1.55f), (0.14f, 2.1f))
        + Lathe(Paint, 10, (0.35f, -2.5f), (0.95f, -1.8f), (0.8f, -1.1f)) + Cone(Palette.Cyan, 0.32f, 0.9f).Turned(180, 0, 0).Glowing().At(0, -2.5f, 0)).ToMesh();

    private static readonly Mesh Eyes = Box(Palette.Cyan, 0.42f, 0.62f, 0.12f, 0.15f).Glowing().At(0.55f, 0, 0).Mirrored().ToMesh();
    private static readonly Mesh Mouth = Box(Palette.Cyan, 0.6f, 0.12f, 0.12f).Glowing().ToMesh();
    private static readonly Mesh Hand = (Ball(Shell, 0.42f) + Cylinder(Paint, 0.3f, 0.4f).At(0, -0.42f, 0)).ToMesh();
    private static readonly Mesh Rotor = Box(Palette.Neutral, 0.45f, 0.1f, 1.5f).At(0, 0, 0.8f).Radial(3).ToMesh();

    /// <summary>
    /// Each clip starts from Hover and adds its own motion. Idle blinks between t = 0.8 and 0.9,
    /// which is 0.2 seconds of its two. Fly starts the head 6 units low, brings it up to its place
    /// during one full turn, and holds there instead of looping.
    /// </summary>
    private static readonly AnimationSet Moods = new(
        AnimationClip.Loop("Idle", 2, static (pose, t) => Hover(pose, t).Grow("Eyes", 0, -0.9f * Pose.Arc(t, 0.8f, 0.9f), 0)),
        AnimationClip.Loop("Speak", 1, static (pose, t) => Hover(pose, t).Grow("Mouth", 0, 2.5f * MathF.Abs(Pose.Wave(t, 3)), 0).Move("HandR", 0, 0.7f + 0.3f * Pose.Wave(t, 2), 0)),
        AnimationClip.Loop("Sad", 2, static (pose, t) => Hover(pose, t).Turn("Head", 14, 10 * Pose.Wave(t), 0).Grow("Eyes", 0.2f, -0.6f, 0)),
        AnimationClip.Hold("Fly", 1, static (pose, t) => Hover(pose, t).Move("Head", 0, -6 * (1 - Ease.OutBack.At(t)), 0).Turn("Head", 0, 360 * Pose.Ramp(t), 0)));

    /// <summary>
    /// One target serves every studio, so guides filmed at the same time would draw into the same
    /// picture.
    /// </summary>
    private static readonly RenderTarget Picture = new("Rivet", 420, 420);

    public static SoundClip Chatter { get; } = Clip("rivet", 0.25f,
        Run(note => Tone(Waveform.Triangle, Note(note), Note(note + 3), 0.07f) with { Vibrato = (30, 0.04f) }, 0.075f, 14, 19, 12, 21, 17, 24));

    /// <summary>Builds the studio under <paramref name="zone"/>, out of every other camera's reach.</summary>
    public static (Animator Moods, Sprite Picture) AddTo(SceneObject zone)
    {
        var studio = zone.AddChild("Studio", Vector3.Up * 2000);
        studio.Layer = StudioLayer;
        var guide = studio.AddChild("Rivet");
        // The face is on the positive z side and the camera stands at negative z. A half turn
        // would look straight into the lens; 162 leaves the robot 18 degrees aside.
        guide.LocalAngles = new Vector3(0, 162, 0);
        // Eyes, mouth, rotor and hands are children of the head, so moving "Head" carries the
        // whole robot.
        var head = guide.AddMesh("Head", Head).Object;
        head.AddMesh("Eyes", Eyes, new Vector3(0, 0.2f, 1.3f));
        head.AddMesh("Mouth", Mouth, new Vector3(0, -0.38f, 1.3f));
        head.AddMesh("Rotor", Rotor, Vector3.Up * 2.1f);
        head.AddMesh("HandL", Hand, new Vector3(1.7f, -1.6f, 0.6f));
        head.AddMesh("HandR", Hand, new Vector3(-1.9f, -1.6f, 0.6f));
        studio.AddChild("Camera", new Vector3(0, -0.3f, -14)).Add(new Camera
        {
            Target = Picture, Background = Color.Clear, Layers = LayerMask.Of(StudioLayer), FieldOfView = 27, Far = 40, Atmosphere = new Atmosphere { SunDirection = new Vector3(0.4f, -0.6f, 0.7f).Normalized },
        });
        return (guide.Add(new Animator { Set = Moods }), Picture);
    }

    /// <summary>
    /// From t = 0 to 1 the rotor turns 1440 degrees, four whole turns, so a looping clip ends as it
    /// began.
    /// </summary>
    private static Pose Hover(Pose pose, float t) => pose.Move("Head", 0, 0.15f * Pose.Wave(t), 0).Turn("Rotor", 0, 1440 * t, 0);
}
