using static Rumblegear.Content.FxLayers;
using static Rumblegear.Content.Solids;

namespace Rumblegear.Content;

/// <summary>Recipes for what monsters throw and leave behind. Each gives a template that releases itself; keep it in a static field.</summary>
public static class Hazards
{
    private const float EdgeWidth = 0.2f;

    private static readonly Color Edge = Color.Hex(0x2A0A1E);

    /// <summary>The shape flies toward +z. It is drawn glowing, with a dark edge.</summary>
    public static Template Bullet(string name, Shape shape, Color color, float radius = 0.8f, Vector3 spin = default, float seconds = 3.5f) =>
        Bullet<EBullet>(name, shape, color, radius, spin, seconds);

    /// <inheritdoc cref="Bullet"/>
    public static Template Bullet<T>(string name, Shape shape, Color color, float radius = 0.8f, Vector3 spin = default, float seconds = 3.5f) where T : EBullet, new()
    {
        var (shell, impact) = (Shell(name, shape, color, spin, seconds), Effect($"{name} impact", 0.5f, root => Fx.HitSpark(root, color)));
        return new Template(name, root =>
        {
            shell.ApplyTo(root);
            root.Add(new Body { Mass = FanShot.BulletMass, UsesGravity = false });
            root.Add(new SphereCollider { Radius = radius, IsTrigger = true });
            root.Add(new T { collisionEffect = impact, forceAdd = 350 });
        });
    }

    /// <summary>Looks like a bullet but touches nothing, for a lob whose landing does the harm.</summary>
    public static Template Shell(string name, Shape shape, Color color, Vector3 spin = default, float seconds = 3.5f)
    {
        var mesh = Edged(shape).ToMesh();
        return Harmful(name, seconds, root =>
        {
            var model = root.AddMesh("Shot", mesh);
            model.CastsShadow = false;
            if (spin != default) model.Object.Add(new Twirl { DegreesPerSecond = spin, StopsWithTime = true });
            Fx.ShotTrail(root, color, 1.1f, 0.2f);
            root.Add<NClearTrail>();
            root.Add(new BlobShadow { Radius = 0.9f });
        });
    }

    /// <summary>A circle that fills until the blow lands.</summary>
    public static Template Marker(float radius, float seconds, Color? color = null) => Effect("Ground marker", seconds + 1, root =>
    {
        root.Add<GroundLevel>();
        Fx.CircleMarker(root, color ?? Materials.HostileRed, radius, seconds);
    });

    /// <summary>Hurts and shoves the car once. It lasts a little longer than the half second after which some monsters take it back.</summary>
    public static Template Blast(string name, Color color, float radius) => Blast<AOEExplosion>(name, color, radius);

    /// <inheritdoc cref="Blast"/>
    public static Template Blast<T>(string name, Color color, float radius) where T : AOEExplosion, new()
    {
        var fireball = Effect($"{name} smoke", 1.3f, root => Fx.Explosion(root, color, radius));
        return Harmful(name, 0.6f, root =>
        {
            root.Add<GroundLevel>();
            root.Add(new LeavesEffect { Effect = fireball });
            root.Add(new SphereCollider { Radius = radius * 0.85f, IsTrigger = true });
            root.Add(new T { clip = MonsterSounds.Blast, forceAdd = 1500 });
        });
    }

    /// <summary>A bubbling puddle that hurts twice a second.</summary>
    public static Template Pool<T>(string name, Color color, float radius, float seconds) where T : EPosion, new()
    {
        Shape Blot(Color shade, float size, float y) => Disc(shade, size, 14).Warped(p => p * (1 + 0.05f * MathF.Sin(MathF.Atan2(p.X, p.Z) * 5))).At(0, y, 0);
        var mesh = (Blot(color.Darker(0.75f), radius, 0.06f) + Blot(color.Darker(0.2f), radius * 0.88f, 0.1f).Glowing(0.7f) + Blot(color, radius * 0.55f, 0.14f).Glowing()).ToMesh();
        return Harmful(name, seconds, root =>
        {
            root.Add<GroundLevel>();
            root.AddMesh("Puddle", mesh).CastsShadow = false;
            root.Add(new Animator { Set = new(AnimationClip.Hold("Spread", seconds, static (pose, t) => pose.Grow("Puddle", Pose.Ramp(t, 0, 0.05f) - 1 - Pose.Ramp(t, 0.93f)))) });
            Fx.Looping(root, 1, Puffs(color.Lighter(0.3f), 0, 1.1f, 2) with { Rate = 7, Radius = radius * 0.6f, Glow = 0.7f });
            root.Add(new SphereCollider { Radius = radius * 0.8f, IsTrigger = true });
            root.Add<T>();
        });
    }

    /// <summary>Anything that only shows or sounds for a while.</summary>
    public static Template Effect(string name, float seconds, Action<SceneObject> recipe, SoundClip? sound = null) => new(name, root =>
    {
        recipe(root);
        if (sound is not null) root.Add(new SoundEnable { clip = sound });
        root.Add(new NAutoReleaseObject { timeRelease = seconds });
    });

    /// <summary>Anything that only the car, the ground and obstacles can touch.</summary>
    public static Template Harmful(string name, float seconds, Action<SceneObject> recipe) => Effect(name, seconds, root =>
    {
        (root.Tag, root.Layer) = (Tags.ENEMY_BULLET, Layers.ENEMY_BULLET);
        recipe(root);
    });

    /// <summary>The flash of a shot leaving.</summary>
    public static Template Muzzle(Color color) => Effect("Muzzle flash", 0.3f, root => Fx.MuzzleFlash(root, color, 1.2f));

    // Only the far side of a larger, inside-out copy is drawn, which shows as an outline.
    private static Shape Edged(Shape shape)
    {
        var box = shape.ToMesh().Bounds;
        var growth = Vector3.One + new Vector3(2 * EdgeWidth) / box.Size;
        return shape.Glowing(0.8f) + shape.Warped(point => box.Center + (point - box.Center) * growth).InsideOut().Painted(Edge).Glowing();
    }
}
