/*
 * Builds the scene shown during loading: a floating pad with a stand for the car, its own camera,
 * and a canvas with a tip and a progress bar. Build makes the interface first and adds PrePlayUI
 * last, because that component needs the slider, stand, flyer, trail and beam to exist. Everything
 * on the set is placed relative to it, so SetPosition moves the whole view. The nested LaunchPad
 * keeps the meshes and the sound in static fields, so building the scene again reuses them.
 */
using static Rumblegear.Content.Solids;
using static Rumblegear.Content.Synth;

namespace Rumblegear.Content;

/// <summary>The launch pad on which the car waits while its level loads.</summary>
public sealed class PrePlayScene : IContentSource
{
    // Out of sight of the level, which is built around the origin while this scene still shows.
    private static readonly Vector3 SetPosition = new(0, 0, -3000);

    /// <summary>
    /// One tip is drawn at random while the scene is built, so it stays the same for the whole
    /// wait.
    /// </summary>
    private static readonly string[] Tips =
    [
        "Your guns aim and fire by themselves. Just keep moving!",
        "A red marker on the ground shows where a blow is about to land.",
        "Driving fills the energy ring. When it is full, super power kicks in.",
        "A landing jump shoves nearby monsters away.",
        "Skills last for the whole run, and many of them stack.",
        "Don't dawdle: when the clock runs out, meteors start to fall.",
    ];

    public void Register(Catalog catalog) => catalog.AddScene(SceneFlow.PRE_PLAY_SCENE, Build);

    private static void Build(Scene scene)
    {
        CommonObjects.AddTo(scene);
        var root = scene.AddObject("Launch pad");
        // The level's canvases use lower orders, such as 1, 4 and 10, so 25 keeps this one in
        // front of them.
        var slider = AddInterface(root.AddChild("Interface").Add(new Canvas { Order = 25 }));
        var set = root.AddChild("Set", SetPosition);
        AddCamera(set);
        set.AddMesh("Pad", LaunchPad.Pad).CastsShadow = false;
        set.AddMesh("Pylons", LaunchPad.Pylons);
        set.AddMesh("Runes", LaunchPad.Runes).Object.Add(new Twirl { DegreesPerSecond = new Vector3(0, 30, 0) });
        set.AddChild("Motes").Add(new BlobShadow { Radius = 2.6f, Stretch = 1.5f });
        Fx.Sparkle(set.AddChild("Stars", new Vector3(0, 8, 14)), Palette.Cyan, 5);

        var stand = set.AddChild("Car");
        stand.LocalAngles = new Vector3(0, 215, 0);
        var flyer = set.AddChild("Flyer", Vector3.Up * 1.5f);
        Fx.Glow(flyer, Palette.Cyan, 2);
        Fx.SparkleBurst(flyer, Color.White, 1.5f);
        var trail = flyer.AddChild("Trail");
        Fx.ShotTrail(trail, Palette.Cyan, 3, 0.6f);
        // The trail is a child of the flyer but is switched off on its own as well. Activating the
        // flyer alone therefore leaves the trail off until it is activated too.
        flyer.SetActive(false);
        trail.SetActive(false);

        root.Add(new PrePlayUI
        {
            carContainer = stand, carFlyObject = flyer, carFlyTrail = trail, teleportEff = AddBeam(set),
            slashMaterial = Materials.TeleportSlash, boundMaterial = Materials.TeleportBound, slider = slider,
        });
    }

    private static void AddCamera(SceneObject set)
    {
        var eye = set.AddChild("Camera", new Vector3(0, 12, -27));
        // The target is a world position, so the set's own position is added; without it the
        // camera would turn towards the origin, 3000 away. The eye sits 12 up and 27 back and aims
        // 3.2 above the pad, which tilts it down by about 18 degrees.
        eye.LookAt(set.Position + Vector3.Up * 3.2f);
        // The eye is about 28 from the point it looks at, so fog starting at 34 leaves the middle
        // of the pad clear. The islets behind the pad are at least 53 away and fade before the fog
        // closes at 110.
        eye.Add(new Camera
        {
            FieldOfView = 46,
            Order = 10,
            Atmosphere = new Atmosphere
            {
                GroundHeight = 0, SkyTop = Palette.Night, SkyBottom = Color.Hex(0x3C3FA8), Fog = Color.Hex(0x2A2F7A), FogStart = 34, FogEnd = 110,
                Rim = new Color(0.2f, 0.45f, 0.6f),
            },
        });
    }

    private static SceneObject AddBeam(SceneObject set)
    {
        var beam = set.AddChild("Beam");
        // The same material goes to PrePlayUI as boundMaterial. Change both together, or that
        // component no longer holds the material the beam wears.
        Fx.LightColumn(beam, Color.White, 4.2f, 18).Material = Materials.TeleportBound;
        Fx.Aura(beam, Palette.Cyan, 4.4f);
        beam.Add(new SoundEnable { clip = LaunchPad.Charge, is3DSound = false });
        beam.SetActive(false);
        return beam;
    }

    private static Slider AddInterface(Canvas canvas)
    {
        // The level's own interface is already behind this one, and must not be reached.
        canvas.AddImage(null, Color.Clear).Stretched().CatchesPointer = true;
        // Low enough to leave the arena's two player panels and their kill bar readable above it.
        canvas.AddRibbon("GET READY!").Ribbon.Pinned(Align.Top, 0, -470);
        var foot = canvas.AddColumn(28).Across(Align.Bottom, 300, 90, margin: 80);
        // A width of 0 leaves the width to the column, which spans the screen; only the height of
        // 180 is fixed here.
        var tip = foot.AddRow(24).Padded(28).On(Plates.Panel(Palette.Panel)).Sized(0, 180);
        tip.AddIcon(Icons.Info, 88);
        tip.AddText(Dice.Effects.Pick(Tips)).Aligned(Align.Left).Flexible();
        return foot.AddProgress(Palette.Cyan, 52);
    }

    private static class LaunchPad
    {
        private static readonly Color Steel = Color.Hex(0x56629E), Deck = Color.Hex(0x2F3970);

        /// <summary>
        /// The last part scatters nine islets behind the pad. As 7 and 4 share no factor with 9,
        /// the remainders run through 0 to 8 without repeating, so no two islets share a column or
        /// a height. For i = 1 the place is x = 7 * 6 - 24 = 18, y = 4 * 3.2 - 22 = -9.2 and z =
        /// 31. Another count needs another modulus and multipliers that still share no factor with
        /// it.
        /// </summary>
        public static readonly Mesh Pad = Shape.Join(
            Lathe(Steel, 16, (0, -7), (2.4f, -5), (5.2f, -2.4f), (6.9f, -1.5f), (6.9f, -0.7f), (6.4f, -0.3f), (5.2f, -0.3f)).Shaded(0.5f),
            Cylinder(Deck, 5, 0.5f, 16, 0.15f).At(0, -0.25f, 0),
            Torus(Palette.Cyan, 5.15f, 0.3f, 16).Glowing().At(0, -0.2f, 0),
            Box(Palette.Go, 1.1f, 0.5f, 0.2f).At(0, -1.1f, 6.8f).Radial(16),
            Shape.Repeat(9, i => new Meadow().Islet(2.2f + i % 3, i).At(i * 7 % 9 * 6 - 24, i * 4 % 9 * 3.2f - 22, 26 + i * 5))).ToMesh();

        /// <summary>
        /// The ball is joined to its pylon before Radial repeats the pair three times, so each
        /// pylon carries its own.
        /// </summary>
        public static readonly Mesh Pylons = (Profile(Steel.Lighter(0.25f), 0.9f, 0.15f, (5.6f, -0.4f), (7, -0.8f), (7.2f, 2), (5.9f, 4.4f), (6.1f, 1.8f))
            + Ball(Palette.Cyan, 0.42f, 6).Glowing().At(0, 4.7f, 5.6f)).Radial(3).ToMesh();

        /// <summary>
        /// Raised by 0.03 so that the flat runes do not lie in the same plane as the deck, where
        /// the two would flicker.
        /// </summary>
        public static readonly Mesh Runes = Patch(Palette.Cyan, (-0.5f, 4.5f), (0.5f, 4.5f), (0, 3.9f)).Glowing(0.7f).At(0, 0.03f, 0).Radial(12).ToMesh();

        /// <summary>
        /// The tone and the whoosh build up over 3.1, and the thump, zap and chime start at 3, just
        /// as the build-up ends. If its length changes, these three starts have to move with it.
        /// </summary>
        public static readonly SoundClip Charge = Clip("teleport", 0.55f,
            Tone(Waveform.Saw, 55, 330, 3.1f) with { Cutoff = (200, 3000), Resonance = 0.6f, Attack = 2.6f, Fall = 0.3f, Tremolo = (14, 0.5f), Volume = 0.5f },
            Whoosh(300, 5000, 3.1f).Loud(0.4f), Thump(200, 0.4f).At(3), Zap(300, 2600, 0.6f).At(3), Chime(24, 0.9f).At(3));
    }
}
