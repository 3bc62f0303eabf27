/*
 * Registers the flying helpers, each in two forms: a bare model for the garage and a working drone
 * for the level. Drone does the shared part for both, and its equip callback adds the component
 * that makes one drone differ from another. Build makes the hull, rotors and muzzle, and the
 * muzzle it returns is what the callback aims from. The shared round is registered as a pool, and
 * its hit effect is the one registered with the first car, so that registration is needed too.
 */
namespace Rumblegear.Content;

/// <summary>The drones that fly beside a car, the garage's models of them, and their shared round.</summary>
public sealed class DroneTemplates : IContentSource
{
    /// <summary>
    /// Lifts only the model; the root stays below it, and with it the shadow.
    /// </summary>
    private const float Hover = 3.2f;

    private static readonly CarBulletData DroneRound = new() { speedMove = 3600 };
    private static readonly Mesh RoundMesh = Solids.Lathe(Materials.PlayerCyan, 5, (0.08f, -0.7f), (0.22f, 0.1f), (0, 0.5f)).Glowing().AlongZ().ToMesh();

    /// <summary>
    /// One set serves all three drones, each with its own trigger. The switch flag chooses between
    /// the two loops, Hover when false and Cannon when true, so their conditions must stay
    /// opposites. All clips move "Hull", the name given in Build.
    /// </summary>
    private static readonly AnimationSet Hovering = new(
        AnimationClip.Loop("Hover", 1.6f, static (pose, t) => pose.Move("Hull", 0, 0.25f * MathF.Sin(t * MathF.Tau), 0))
            .When(static anim => !anim.GetBool(LandBuilder.SwitchID)),
        AnimationClip.Once(HexaNo01.AttackAnimID, 0.3f, static (pose, t) => pose.Turn("Hull", -12 * Pose.Arc(t), 0, 0)),
        AnimationClip.Once(Brumba369.AttackAnimID, 0.3f, static (pose, t) => pose.Move("Hull", 0, 0, 0.6f * Pose.Arc(t))),
        AnimationClip.Loop("Cannon", 0.8f, static (pose, t) => pose.Turn("Hull", 10, 0, 0).Move("Hull", 0, -0.3f, 0)).When(static anim => anim.GetBool(LandBuilder.SwitchID)));

    /// <summary>
    /// These three effects are passed straight to the components that use them and have no catalog
    /// path.
    /// </summary>
    private static readonly Template Spark = CarShots.Effect("Laser spark", 0.4f, root => Fx.HitSpark(root, Materials.PlayerCyan, 1));
    private static readonly Template Radar = CarShots.Effect("Radar", 12, root => Fx.ShockRing(root, Materials.PlayerCyan, 14));
    private static readonly Template Plating = CarShots.Effect("Plating", 5, root => Fx.Shield(root.AddChild("Plates", Vector3.Up * 1.4f), Materials.PlayerYellow, 4.4f));

    public void Register(Catalog catalog)
    {
        catalog.AddPool(PoolName.HEXA_NO01_BULLET, root =>
        {
            // The bullet carries the name of the pool it is registered under; keep the two the
            // same.
            root.AsBullet(new CarBullet { bulletData = DroneRound, bulletName = PoolName.HEXA_NO01_BULLET, expPrefab = PoolName.DAVIVO69_EXPLOSION_BULLET }, radius: 0.5f, seconds: 0.9f);
            root.AddMesh("Round", RoundMesh).CastsShadow = false;
            Fx.ShotTrail(root, Materials.PlayerCyan, 0.4f, 0.1f);
        });
        Drone(catalog, DroneName.HEXA_NO_01, DroneModels.HexaNo01, ItemName.HEXA_NO01, (root, data, muzzle) =>
            root.Add(new HexaNo01 { droneDataSO = data, spawnBulletPos = muzzle }));
        Drone(catalog, DroneName.BRUMBA_369, DroneModels.Brumba369, ItemName.BRUMBA369, (root, data, muzzle) =>
        {
            var beam = Fx.Beam(muzzle, Materials.PlayerCyan, 0.7f);
            root.Add(new Brumba369 { droneDataSO = data, laser = beam, eyeTransform = muzzle, laserExpEff = Spark, radarEff = Radar, laserRange = 20, zoomMutiply = 1.3f });
        });
        Drone(catalog, DroneName.LAND_BUILDER, DroneModels.LandBuilder, ItemName.LAND_BUILDER, (root, data, muzzle) =>
            root.Add(new LandBuilder { droneDataSO = data, spawnBulletPos = muzzle, shieldEff = Plating }));
    }

    /// <summary>
    /// Adds both catalog entries for one drone. The item data is required inside the template's
    /// builder, so it is looked up when a drone is built and not during registration.
    /// </summary>
    private static void Drone(Catalog catalog, DroneName name, Mesh hull, ItemName item, Action<SceneObject, DroneDataSO, SceneObject> equip)
    {
        var prefab = ResourceLoading.GetDronePath(ResourceLoading.PrefabType.DRONE_PREFAB, name);
        // Takes the text after the last slash, so "Drones/Hexa" gives "Hexa". Without a slash
        // LastIndexOf returns -1, the range starts at 0 and the whole path is used.
        var title = prefab[(prefab.LastIndexOf('/') + 1)..];
        catalog.Add(ResourceLoading.GetDronePath(ResourceLoading.PrefabType.DRONE_UI_MODEL, name), () => new Template(title, root => Build(root, hull)));
        catalog.Add(prefab, () => new Template(title, root =>
        {
            root.Layer = Layers.SOLDIER;
            var muzzle = Build(root.AddChild("Lift", Vector3.Up * Hover), hull);
            root.Add(new BlobShadow { Radius = 1.3f });
            root.Add(new Animator { Set = Hovering });
            equip(root, Assets.Require<DroneDataSO>(ResourceLoading.GetItemDataPath(item)), muzzle);
        }));
    }

    /// <summary>Returns the muzzle.</summary>
    private static SceneObject Build(SceneObject root, Mesh mesh)
    {
        var body = root.AddMesh("Hull", mesh).Object;
        // Rotors hang from the hull, so they tilt and bob with it while each spins about its own
        // axis.
        foreach (var hub in DroneModels.RotorHubs)
            body.AddMesh("Rotor", DroneModels.Rotor, hub + Vector3.Up * 0.1f).Object.Add(new RotateGameObject { speedRotate = 1400, axis = Axis.Y });
        return body.AddChild("Muzzle", DroneModels.Muzzle);
    }
}
