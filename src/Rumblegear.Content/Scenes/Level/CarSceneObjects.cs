/*
 * Adds the objects a level needs around its car: the passive skill manager, two aim markers and
 * the camera rig. The meshes and effect templates are static, so the scenes built here share them.
 * AddTo passes the clouds and both effects to CameraControl and the markers to TargetEnemyPoint,
 * then returns the camera for the caller to use.
 */
using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>What a level needs for its car: the camera with its intro, the aim markers and the passive skills.</summary>
public static class CarSceneObjects
{
    /// <summary>
    /// The camera stands 52 above and 38 behind its target, about 64 away, looking down at some 54
    /// degrees.
    /// </summary>
    private static readonly Vector3 Offset = new(0, 52, -38);

    /// <summary>
    /// Each patch spans about 22 degrees, so three turned by -22, 0 and 22 join into an arc of 66.
    /// The triangle points inward from its middle. Four such arcs around the circle leave gaps of
    /// about 24 degrees. A change to the patch's corners needs a matching change to the 22.
    /// </summary>
    private static readonly Mesh Reticle = (
        Shape.Repeat(3, i => Patch(Color.White, (-0.7f, 3.6f), (0.7f, 3.6f), (0.81f, 4.15f), (-0.81f, 4.15f)).Turned(0, 22 * (i - 1), 0))
        + Patch(Color.White, (-0.6f, 3.6f), (0.6f, 3.6f), (0, 2.7f))).Radial(4).ToMesh();

    /// <summary>
    /// Depth is added to the 16 that the clouds stand ahead of the camera: the far layer lies at 17
    /// and the near one at 13.5.
    /// </summary>
    private static readonly (string Name, (Mesh Body, Mesh Fringe) Meshes, float Depth)[] CloudLayers =
    [
        ("Far clouds", CloudBank.Ring(8, 3, 10, (10, 14), 3.4f, 0.25f, seed: 7), 1),
        ("Near clouds", CloudBank.Ring(7, 4, 14, (14.5f, 19), 4.2f, 0, seed: 3), -2.5f),
    ];

    private static readonly Template Comet = new("Comet", root =>
    {
        Fx.Glow(root, Materials.PlayerCyan, 1.6f);
        Fx.Flame(root, Materials.PlayerYellow, 0.9f);
        Fx.ShotTrail(root, Materials.PlayerCyan, 3.5f, 0.5f);
        Fx.Sparkle(root, Color.White);
        root.Add(new SoundEnable { clip = CarSounds.Comet, is3DSound = false });
    });

    private static readonly Template Touchdown = new("Touchdown", root =>
    {
        Fx.DustBurst(root, size: 2);
        Fx.ShockRing(root, Materials.PlayerCyan, 15);
        Fx.SparkleBurst(root, Materials.PlayerCyan, 2.5f);
        root.Add<DestorySelf>();
    });

    public static Camera AddTo(Scene scene)
    {
        scene.Add(new PassiveSkillManager());
        var markers = scene.AddObject("Aim markers");
        // The order sets the index in targets: yellow is 0 and cyan is 1.
        markers.Add(new TargetEnemyPoint { targets = [AddMarker(markers, Materials.PlayerYellow), AddMarker(markers, Materials.PlayerCyan)] });

        var rig = scene.AddObject("Camera");
        // Facing the opposite of the offset aims the camera at the point the offset is measured
        // from, here the origin.
        rig.Place(Offset, Quaternion.Facing(-Offset));
        rig.Add<AudioListener>();
        var camera = rig.Add(new Camera { FieldOfView = 60 });
        // CameraControl gets the same offset the rig was placed with, so the two agree from the
        // start. The star curve rises slightly past its end, to 1.02 at 0.9, before it rests at 1.
        rig.Add(new CameraControl
        {
            cam = camera, offset = Offset, focusRadius = 2.5f, focusCentering = 0.97f,
            starEffCurve = new Curve((0, 0), (0.55f, 0.45f), (0.9f, 1.02f), (1, 1)),
            radarSprite = Sprite.Named("Icons/DroneSkills/Radar"),
            carFlyEff = Comet, expShowCarEff = Touchdown, cloudEff = AddClouds(rig),
            carFallExpClip = CarSounds.Touchdown, readyClip = CarSounds.Ready,
        });
        return camera;
    }

    private static MeshRenderer AddMarker(SceneObject parent, Color color)
    {
        // Both markers use the one white mesh, and their colour comes from the tint alone.
        var marker = parent.AddMesh("Marker", Reticle, material: Material.Transparent);
        (marker.Tint, marker.CastsShadow) = (color, false);
        // A marker starts fully transparent, though its object is active and turning.
        marker.SetValue(TargetEnemyPoint.Opacity, 0);
        marker.Object.Add(new RotateGameObject { speedRotate = 90, axis = Axis.Y });
        return marker;
    }

    // A ring with a hole for the landing place, in two layers: cooler clumps behind, brighter ones in front. The intro pulls it past the camera.
    private static SceneObject AddClouds(SceneObject rig)
    {
        // As a child of the rig, the clouds move and turn with the camera.
        var clouds = rig.AddChild("Clouds", Vector3.Forward * 16);
        foreach (var (name, (body, fringe), depth) in CloudLayers)
        {
            var layer = clouds.AddMesh(name, body, Vector3.Forward * depth, Material.Unlit);
            // The fringe hangs under its layer, so moving the layer carries both. It needs the
            // transparent material, while the body is drawn unlit.
            var edge = layer.Object.AddMesh("Fringe", fringe, material: Material.Transparent);
            (layer.CastsShadow, edge.CastsShadow) = (false, false);
        }

        return clouds;
    }
}
