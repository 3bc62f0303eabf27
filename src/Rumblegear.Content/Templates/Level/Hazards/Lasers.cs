/*
 * Registers two traps, a laser fence and a beam tower, whose builders assemble objects from meshes
 * made once and shared by the instances. The fence puts three beams and one trigger box under a
 * single field object, which TrapLaze runs. The tower hands TrapDestroyLight its eye as the
 * starting point, an aim object, and templates for the beam and its end. The meshes are static
 * fields that read one another, so their order of declaration matters.
 */
using static Rumblegear.Content.Ironwork;
using static Rumblegear.Content.Solids;
using static Rumblegear.Content.Synth;

namespace Rumblegear.Content;

/// <summary>The laser fence, and the tower whose beam sweeps a whole level.</summary>
public sealed class Lasers : IContentSource
{
    private const float PostOffset = 5.4f, EyeHeight = 11.5f;

    /// <summary>
    /// Places both the lamps on the posts and the strands between them, so the two stay level. Keep
    /// it above Post, whose initialiser reads it.
    /// </summary>
    private static readonly float[] BeamHeights = [0.9f, 2.2f, 3.5f];

    /// <summary>
    /// The lamps sit at x = -0.55, which faces the middle of the fence once the post is moved out
    /// to +PostOffset.
    /// </summary>
    private static readonly Shape Post = Plinth(1.3f) + Box(Iron, 1.1f, 3.6f, 1.1f, 0.2f).At(0, 2.4f, 0) + Cone(Materials.HostileRed, 0.7f, 0.9f, 4).Glowing().At(0, 4.2f, 0)
        + Shape.Join(BeamHeights.Select(height => Box(Materials.HostileRed, 0.5f, 0.45f, 0.6f).Glowing().At(-0.55f, height, 0)));

    /// <summary>
    /// Mirroring the right-hand post gives the left one, with its lamps facing inward too. The sill
    /// spans both and is added afterwards, so it isn't doubled.
    /// </summary>
    private static readonly Mesh Posts = (Post.At(PostOffset, 0, 0).Mirrored() + Box(Dark, 2 * PostOffset, 0.12f, 0.9f).At(0, 0.06f, 0)).ToMesh();

    /// <summary>
    /// Radial(3) repeats one claw and one fin around the axis. The claws bow out to 2.7 and close
    /// in again at 13.4, which leaves room for the eye, 1.3 in radius and reaching from 9.8 to
    /// 13.2.
    /// </summary>
    private static readonly Mesh Tower = (Plinth(3.1f) + Lathe(Iron, 6, (2.1f, 1), (1.2f, 5), (0.9f, 8.4f), (1.9f, 9.4f)).Dappled()
        + Torus(Materials.HostileMagenta, 1.4f, 0.4f, 8).Glowing().At(0, 5, 0)
        + Tube(Steel, 4, (0, 9, 1.3f, 0.5f), (0, 10.6f, 2.7f, 0.4f), (0, 13.4f, 1.7f, 0)).Radial(3)
        + Wedge(Dark, 0.6f, 4, 2).At(0, 2.8f, 2.1f).Radial(3)).ToMesh();

    /// <summary>
    /// Modelled about its own origin so that it can spin in place at EyeHeight.
    /// </summary>
    private static readonly Mesh Eye = Lathe(Materials.HostileMagenta, 5, (0, -1.7f), (1.3f, 0), (0, 1.7f)).Dappled(0.2f).Glowing().ToMesh();

    /// <summary>
    /// A Fall of 0 on both layers holds the level, so the loop doesn't pulse as it repeats.
    /// </summary>
    private static readonly SoundClip Hum = Loop("beam", 0.3f, 1,
        Tone(Waveform.Saw, 110, 110, 1) with { Fall = 0, Cutoff = (1400, 1400), Tremolo = (16, 0.5f), Resonance = 0.7f }, Hiss(1, 4000) with { Fall = 0, Volume = 0.2f });

    private static readonly Template Beam = new("Sweeping beam", root => Fx.Beam(root, Materials.HostileMagenta, 2.4f));

    private static readonly Template BeamEnd = new("Beam end", root =>
    {
        Fx.Flame(root, Materials.HostileMagenta, 1.5f);
        root.Add(new AudioSource { Clip = Hum, Loops = true, PlaysOnEnable = true, IsPositional = true });
    });

    public void Register(Catalog catalog)
    {
        catalog.AddMapPiece(EnviromentType.Trap, "LaserFence", BuildFence);
        catalog.AddMapPiece(EnviromentType.Trap, "BeamTower", BuildTower);
    }

    private static void BuildFence(SceneObject root)
    {
        root.AddMesh("Posts", Posts);
        var field = root.AddChild("Field");
        field.Layer = Layers.ENEMY_BULLET;
        // The box is 10.8 wide and reaches from the ground to 3.6, just over the top strand at
        // 3.5. As a trigger it detects the car without blocking it.
        field.Add(new BoxCollider { Size = new Vector3(2 * PostOffset, 3.6f, 0.8f), Center = Vector3.Up * 1.8f, IsTrigger = true });
        field.Add(new TrapLaze { listLineRenderer = [.. BeamHeights.Select(height => AddStrand(field, height))], timeDisplay = 3, timeHidden = 2, damage = 200 });
    }

    private static LineRenderer AddStrand(SceneObject field, float height)
    {
        var strand = field.AddChild("Strand", Vector3.Up * height);
        var line = Fx.Beam(strand, Materials.HostileRed, 0.8f);
        // The ends are children of the strand, so they need only a sideways offset. At 5.4 they
        // lie inside the posts, which hide the beam's ends.
        strand.Add(new Nlaze { lineRenderer = line, speed = 2, listPoint = [strand.AddChild("From", Vector3.Left * PostOffset), strand.AddChild("To", Vector3.Right * PostOffset)] });
        return line;
    }

    private static void BuildTower(SceneObject root)
    {
        root.AddMesh("Tower", Tower);
        AddFooting(root, 2.5f, 8);
        var eye = root.AddMesh("Eye", Eye, Vector3.Up * EyeHeight).Object;
        eye.Add(new Twirl { DegreesPerSecond = new Vector3(0, 120, 0) });
        Fx.Crackle(eye, Materials.HostileMagenta, 1.3f);
        // The mask leaves out the obstacle layer, which the tower's own footing is on.
        root.Add(new TrapDestroyLight
        {
            beamLineRendererPrefab = Beam,
            beamEndPrefab = BeamEnd,
            layerMask = LayerMask.Of(Layers.CAR, Layers.GROUND),
            startPos = eye,
            target1 = root.AddChild("Aim"),
        });
    }
}
