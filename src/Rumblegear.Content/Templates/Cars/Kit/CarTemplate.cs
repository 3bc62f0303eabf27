/*
 * Turns one car name into catalog entries and assembles the drivable car when its template is
 * built. Build lays down the physics and the body with its guns, then the Car hub, then whatever
 * the subclass adds in Equip, and last the parts that need all of these. Subclasses supply Model,
 * MountGuns and Equip. The showroom model shares only the body, guns and wheels, so nothing added
 * in Equip shows there or in the portrait.
 */
namespace Rumblegear.Content;

/// <summary>
/// Registers one car: its settings, its template, its showroom model and its portrait. The chassis with its wheels,
/// bars, rings and sounds is the same for all; a car brings its model, its weapon and its two skills.
/// </summary>
public abstract class CarTemplate(CarName name) : IContentSource
{
    private const float Mass = 100;

    private static readonly Material RangeRing = new(Shading.Transparent, Color.White.WithAlpha(0.55f), Pattern.Ring) { ScrollSpeed = 0.5f };

    private static readonly Material FlashForceLook = Glowing();

    protected abstract CarModel Model { get; }

    /// <summary>
    /// When false, only the drivable prefab is left out; the settings, showroom model and portrait
    /// are still registered.
    /// </summary>
    protected virtual bool IsDrivable => true;

    private string Title => ResourceLoading.GetCarFileName(name);

    public virtual void Register(Catalog catalog)
    {
        // One template serves both the showroom entry and the portrait, so the two cannot drift
        // apart.
        var showroom = new Template(Title, BuildShowroom);
        catalog.AddJson<CarData>(PathOf(ResourceLoading.PrefabType.CAR_SCRIPTABLE_OBJECT));
        if (IsDrivable) catalog.Add(PathOf(ResourceLoading.PrefabType.CAR_PREFAB), () => new Template(Title, Build));
        catalog.Add(PathOf(ResourceLoading.PrefabType.CAR_UI_MODEL), () => showroom);
        catalog.Add("Portraits/Cars/" + Title, () => new ModelPortrait(showroom) { Yaw = 215, Pitch = 20, Pixels = 512 });
    }

    /// <summary>Puts the weapon's meshes on the body, which sways. The showroom model gets them too.</summary>
    protected abstract Gun[] MountGuns(SceneObject body);

    /// <summary>Adds a <see cref="CarAttack"/>, an <see cref="ASkill"/>, a <see cref="StarSkill"/> and, if the car has its own, a <see cref="CarEffects"/>.</summary>
    protected abstract void Equip(SceneObject root, SceneObject body, Gun[] guns);

    private static Material Glowing()
    {
        var look = new Material(Shading.Lit, Color.Hex(0xDFFBFF));
        look.SetValue(VerudoVuvivSkill._UseFresnelBodyID, 1);
        return look;
    }

    /// <summary>
    /// LiesLevel resets the rotation each late frame, so a ring neither tilts nor turns with the
    /// car, yet still follows its position.
    /// </summary>
    private static SceneObject AddFlatRing(SceneObject root, string title) => root.AddChild(title).Add<LiesLevel>().Object;

    private string PathOf(ResourceLoading.PrefabType type) => ResourceLoading.GetCarPath(type, name);

    private void BuildShowroom(SceneObject root)
    {
        MountGuns(root.AddMesh("Body", Model.Body).Object);
        // The model gives its hubs for the right side only. A hub at (1, 0.5, 2) puts the right
        // wheel there and the left wheel at (-1, 0.5, 2).
        foreach (var hub in (Vector3[])[Model.FrontHub, Model.RearHub])
        {
            AddWheel(root, Mirror(hub), isLeft: true);
            AddWheel(root, hub, isLeft: false);
        }
    }

    private void Build(SceneObject root)
    {
        (root.Tag, root.Layer) = (Tags.CAR, Layers.CAR);
        root.Add(new BoxCollider { Size = Model.Size, Center = Vector3.Up * (Model.Size.Y / 2) });
        root.Add(new Body { Mass = Mass });

        var body = root.AddMesh("Body", Model.Body);
        var guns = MountGuns(body.Object);
        body.Lead(body.Object);
        // The hub goes on before Equip because subclasses look it up on the root there.
        var car = AddHub(root);
        root.AddChild("Hit box", Vector3.Up * (Model.Size.Y / 2)).Add<TakeDamageToCar>();
        root.Add(new BlobShadow { Radius = Model.Size.X * 0.68f, Stretch = Model.Size.Z / Model.Size.X });

        // Equip has to add a CarAttack, as the next line requires one to hand it the range ring.
        Equip(root, body.Object, guns);
        root.Require<CarAttack>().attackRangeMeshRenderer = Fx.GroundCircle(AddFlatRing(root, "Range"), RangeRing, Color.White, 1);
        // This lookup comes after Equip so that a car's own effects component is found and used; a
        // plain one is added only if there is none.
        var energy = root.Get<CarEffects>() ?? root.Add<CarEffects>();
        energy.carEnergyRender = Fx.GroundCircle(AddFlatRing(root, "Energy"), Materials.Dial, Materials.PlayerCyan.WithAlpha(0.85f), 4.7f);
        energy.usingSPClip = CarSounds.SuperPower;

        AddFlashForce(root, body);
        root.Add(new CarSuspension { Car = car, Body = body });
        // The source starts at volume 0, and CarEngineSound raises it from there in small steps,
        // so the engine fades in.
        root.Add(new CarEngineSound { Car = car, Source = root.Add(new AudioSource { Clip = CarSounds.Engine, Loops = true, Volume = 0 }) });
        AddWake(root, car);
    }

    /// <summary>The shell that the car dashes in once the run owns flash force.</summary>
    private void AddFlashForce(SceneObject root, MeshRenderer body)
    {
        var shell = root.AddChild("Flash force", Vector3.Up * (Model.Size.Y / 2));
        shell.Layer = Layers.CAR_BULLET;
        // The radius is 0.6 of the length, so a car 4 long gets a sphere 4.8 across, which reaches
        // past both bumpers.
        shell.Add(new SphereCollider { Radius = Model.Size.Z * 0.6f, IsTrigger = true });
        shell.Add(new FlashForceSkill { parts = [body], flashForceMaterial = FlashForceLook });
    }

    private Car AddHub(SceneObject root)
    {
        // Each front wheel sits at the origin of a holder placed on its hub, so turning the holder
        // pivots the wheel in place. The rear wheels hang directly on the root and have no holder.
        var (leftHolder, rightHolder) = (root.AddChild("Left holder", Mirror(Model.FrontHub)), root.AddChild("Right holder", Model.FrontHub));
        var bar = HealthBars.AddTo(root.AddChild("Mast").Add<LiesLevel>().Object, Model.Size.Y + 5.2f, EntityType.CAR, 150);
        (bar.isShowText, bar.isAutoHide) = (true, false);
        return root.Add(new Car
        {
            carData = ResourceLoading.GetCarScriptableObject(name)!,
            healthBar = bar,
            frontLeftWheelContainer = leftHolder,
            frontRightWheelContainer = rightHolder,
            frontLeftWheel = AddWheel(leftHolder, Vector3.Zero, isLeft: true),
            frontRightWheel = AddWheel(rightHolder, Vector3.Zero, isLeft: false),
            rearLeftWheel = AddWheel(root, Mirror(Model.RearHub), isLeft: true),
            rearRightWheel = AddWheel(root, Model.RearHub, isLeft: false),
        });
    }

    private void AddWake(SceneObject root, Car car)
    {
        var tracks = root.AddChild("Trails");
        tracks.Add<TrailCarControl>();
        // One track and one dust effect are made for each rear wheel. The track is lifted 0.08
        // from the contact point, and the dust starts 0.3 up and 0.9 behind it.
        Vector3[] contacts = [Model.RearHub.Flat, Mirror(Model.RearHub).Flat];
        root.Add(new CarWake
        {
            Car = car,
            Tracks = [.. contacts.Select(contact => tracks.AddChild("Track", contact + Vector3.Up * 0.08f).Add(new TrailRenderer
            {
                Material = CarEffectTemplates.TyreMark, Width = 0.9f, EndWidthShare = 1, Seconds = 0.9f, LiesFlat = true, EndTint = Color.White.WithAlpha(0),
            }))],
            Dust = [.. contacts.Select(contact => Fx.Dust(root.AddChild("Dust", contact + new Vector3(0, 0.3f, -0.9f)), size: 0.85f))],
            Afterburners = [Afterburner(Model.Exhaust), Afterburner(Mirror(Model.Exhaust))],
        });

        ParticleSystem Afterburner(Vector3 mouth)
        {
            var pipe = root.AddChild("Afterburner", mouth);
            // The half turn makes the pipe's forward direction point to the rear of the car.
            pipe.LocalAngles = new Vector3(0, 180, 0);
            return Fx.FlameJet(pipe, Materials.PlayerYellow, 2.5f, 0.42f);
        }
    }

    /// <summary>
    /// The position is relative to the parent: zero inside a front holder, the hub itself under the
    /// root.
    /// </summary>
    private SceneObject AddWheel(SceneObject parent, Vector3 position, bool isLeft) =>
        parent.AddMesh("Wheel", isLeft ? Model.LeftWheel : Model.RightWheel, position).Object;

    private static Vector3 Mirror(Vector3 point) => point with { X = -point.X };
}
