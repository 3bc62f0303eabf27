/*
 * Registers an effects scene and a crowd scene for each quality, both built on the same island of
 * tiles. Island sets the quality, camera and ground, then ShowEffects or ShowCrowd fills the
 * scene. An effect is an action that attaches itself to the object it is given; Replayed puts that
 * object under a holder, whose Replayer starts it again and again. Graphics.Quality is static, so
 * each scene sets its own while it is being built.
 */
namespace Rumblegear.Tests;

/// <summary>Scenes to look at: every effect on an island, and a crowd as heavy as the busiest fight, at each quality.</summary>
public sealed class DrawingDemo : IContentSource
{
    private const float Ground = 2;

    private static readonly Color Red = Materials.HostileRed, Cyan = Materials.PlayerCyan, Yellow = Materials.PlayerYellow;

    private static readonly ModelPortrait Portrait = new(DemoModels.Critter);
    /// <summary>
    /// The second camera in ShowPictures draws into this and the canvas there shows it, pinned at
    /// the same 400 by 240.
    /// </summary>
    private static readonly RenderTarget CloseUp = new("Close-up", 400, 240);

    /// <summary>
    /// The order counts: ShowEffects works out the place from the index, and ShowCrowd plays the
    /// first 15, so the list must not become shorter than that.
    /// </summary>
    private static readonly Action<SceneObject>[] Effects =
    [
        o => Fx.MuzzleFlash(Raised(o), Yellow), o => Fx.HitSpark(Raised(o), Cyan), o => Fx.Explosion(o, Materials.Fire),
        o => Fx.DeathPuff(o, Color.Hex(0x9B5DE5)), o => Fx.DustBurst(o), o => Fx.ShockRing(o, Cyan, 5),
        o => Fx.SparkleBurst(Raised(o), Yellow), o => Fx.Smoke(o), o => Fx.Flame(o, Materials.Fire), o => Fx.Sparkle(Raised(o), Yellow),
        o => Fx.Aura(o, Yellow), o => Fx.Aura(o, Materials.Poison, 3, ParticleShape.Cross), o => Fx.Crackle(Raised(o), Cyan),
        o => Fx.Glow(Raised(o), Materials.HostileMagenta), o => Fx.CircleMarker(o, Red, 4.5f, 1), o => Fx.LaneMarker(o, Red, 4, 9, 1),
        o => Fx.Shield(DemoModels.Critter.Spawn(o), Cyan, 3.6f), Teleporting,
        o => Fx.GroundCircle(o, Materials.Dial, Cyan, 4).SetValue("_fillRatio", 0.7f),
        o => Fx.GroundCircle(o, Materials.RangeRing, Color.White, 4.5f),
        o => Fx.FlameJet(Raised(o), Materials.Fire, 12), o => Fx.Lightning(o, Cyan).From = new Vector3(0, 14, 0),
        o => Fx.Beam(o, Materials.HostileMagenta).SetPoints(o.Position + Vector3.UnitY, o.Position + new Vector3(4, 1, 12)),
        o => Fx.WarningLine(o, Red).SetPoints(o.Position + Vector3.UnitY, o.Position + new Vector3(0, 1, 12)),
    ];

    /// <summary>
    /// One critter is shown for each pair, with that value set on its renderer.
    /// </summary>
    private static readonly (string Name, float Value)[] Looks =
        [("_EnemyType", 1), ("_EnemyType", 2), ("_EnemyType", 3), ("_EnemyType", 4), ("_EnemyType", 5), ("_IsBurn", 1), ("_damageEff", 0.8f), ("_alpha", 0.4f)];

    public void Register(Catalog catalog)
    {
        foreach (var quality in Enum.GetValues<Quality>())
        {
            // Each pass of the loop has its own quality variable, so a builder that runs later
            // still gets the quality in its scene's name.
            catalog.AddScene($"Effects{quality}", scene => ShowEffects(Island(scene, quality)));
            catalog.AddScene($"Crowd{quality}", scene => ShowCrowd(Island(scene, quality)));
        }
    }

    private static Scene Island(Scene scene, Quality quality)
    {
        Graphics.Quality = quality;
        var camera = scene.Add(new Camera()).Object;
        camera.Position = new Vector3(0, Ground + 52, -38);
        camera.LookAt(new Vector3(0, Ground, 0));
        scene.Add(new Atmosphere());
        // The seed is fixed so that the tints and tree places repeat from run to run; an extra
        // draw in the loop would shift those that follow.
        var dice = new RandomStream(3);
        // 7 by 9 tiles, set 10 apart to match the width of the tile mesh.
        for (var x = -3; x <= 3; x++)
        {
            for (var z = -3; z <= 5; z++)
            {
                var tile = scene.AddObject("Tile");
                tile.Position = new Vector3(x * 10, Ground, z * 10);
                tile.Add(new MeshRenderer { Mesh = DemoModels.Tile, IsStatic = true, CastsShadow = false, Tint = Color.White.Darker(dice.Range(0, 0.07f)) });
                // Trees stand only on the two sides and the far edge; the edge towards the camera
                // and the middle stay clear.
                if (Math.Abs(x) < 3 && z < 5) continue;
                var tree = tile.AddChild("Tree", dice.InsideUnitSphere().Flat * 3);
                tree.Add(new MeshRenderer { Mesh = DemoModels.Tree, IsStatic = true });
                tree.Add(new BlobShadow { Radius = 3.2f });
            }
        }

        return scene;
    }

    private static void ShowEffects(Scene scene)
    {
        // Four to a row, with rows further from the camera spread wider. Index 5 is column 1 of
        // row 1: x is -0.5 * 9.4 = -4.7 and z is 9.5 - 25 = -15.5. The division i / 4 must stay a
        // whole-number one.
        foreach (var (i, effect) in Effects.Index())
            Replayed(scene, new Vector3((i % 4 - 1.5f) * (8.5f + i / 4 * 0.9f), Ground, i / 4 * 9.5f - 25), effect);
        // The eight looks stand in a row behind the effects, from x -21 to 21.
        foreach (var (i, look) in Looks.Index())
            Critter(scene, new Vector3(i * 6 - 21, Ground, 39)).Require<Renderer>().SetValue(look.Name, look.Value);
        ShowPictures(scene);
    }

    private static void ShowPictures(Scene scene)
    {
        // Aims between the first two critters of the row of looks, at x -21 and -15, so moving
        // that row means moving this camera.
        var closeUp = scene.Add(new Camera { Target = CloseUp, Background = Color.Clear, FieldOfView = 35 }).Object;
        closeUp.Position = new Vector3(-18, 10, 24);
        closeUp.LookAt(new Vector3(-18, 4, 39));
        var page = scene.Add(new Canvas()).Object;
        page.AddChild("Portrait").Add(new Image { Sprite = Portrait }).Rect.Pin(Align.TopLeft, new Vector2(240), Vector2.Zero);
        page.AddChild("CloseUp").Add(new Image { Sprite = CloseUp }).Rect.Pin(Align.TopRight, new Vector2(400, 240), Vector2.Zero);
    }

    private static void ShowCrowd(Scene scene)
    {
        // Twelve rows of six, from z -22 to 38.5.
        for (var i = 0; i < 72; i++) Critter(scene, new Vector3(i % 6 * 6 - 15, Ground, i / 6 * 5.5f - 22));
        for (var i = 0; i < 15; i++) Replayed(scene, new Vector3(i % 3 * 12 - 12, Ground, i / 3 * 12 - 18), Effects[i]);
        // The shot sits 14 away from the turning object, so the turn carries it round in a circle
        // and draws out its trail.
        var shot = scene.AddObject("Orbit").Add<Spinner>().Object.AddChild("Shot", new Vector3(14, Ground + 4, 0));
        Fx.ShotTrail(shot, Yellow, 1.2f, 0.4f);
        // Four below the shot, which brings the dust back down to ground height.
        Fx.Dust(shot.AddChild("Wheel", new Vector3(3, -4, 0)));
    }

    private static SceneObject Critter(Scene scene, Vector3 position)
    {
        var critter = scene.Add(DemoModels.Critter);
        // The heading depends on x, so neighbours in a row show different sides: 105 degrees at x
        // -15 and 195 at x 15.
        critter.Place(position, Quaternion.Euler(0, 150 + position.X * 3, 0));
        return critter.Add<Spinner>().Object;
    }

    private static void Replayed(Scene scene, Vector3 position, Action<SceneObject> effect)
    {
        var holder = scene.AddObject("Effect");
        holder.Position = position;
        // The effect goes on a child because Replayer switches Children[0] off and on while its
        // own routine runs on the holder, which stays active.
        effect(holder.AddChild("Replayed"));
        holder.Add<Replayer>();
    }

    private static void Teleporting(SceneObject o)
    {
        foreach (var piece in DemoModels.Critter.Spawn(o).GetAllInChildren<MeshRenderer>(includeInactive: true))
            piece.SecondMaterial = Materials.TeleportSlash;
        // This sets the value on the shared material, not on one piece, so whatever else uses the
        // material gets it too.
        Materials.TeleportSlash.SetValue("_fillRatio", 0.5f);
        Fx.LightColumn(o, Cyan, 3, 9);
    }

    private static SceneObject Raised(SceneObject o) => o.AddChild("Raised", Vector3.UnitY * 2);

    private sealed class Spinner : Component
    {
        /// <summary>
        /// Scaled by the frame's time, so a full turn takes three seconds at any frame rate.
        /// </summary>
        protected override void OnFrame() => Object.Turn(0, 120 * Clock.Delta, 0);
    }

    private sealed class Replayer : Component
    {
        protected override void OnStart() => RunRepeating(Replay());

        private IEnumerator<Wait> Replay()
        {
            while (true)
            {
                yield return Wait.Seconds(1);
                // A looping particle system needs no restart, so the routine ends. An effect with
                // no particle system fails the pattern and is replayed each second.
                if (Object.GetInChildren<ParticleSystem>() is { Loops: true }) yield break;
                Object.Children[0].SetActive(false);
                Object.Children[0].SetActive(true);
            }
        }
    }
}
