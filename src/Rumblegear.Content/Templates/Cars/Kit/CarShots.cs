namespace Rumblegear.Content;

/// <summary>Recipes for what a car fires. Everything is on the layer that keeps it off the player's own car.</summary>
public static class CarShots
{
    /// <summary>Kicks the object "Barrel" at or below the animator back on every shot.</summary>
    public static readonly AnimationSet Recoil = new(
        AnimationClip.Loop("Rest", 1, static (_, _) => { }),
        AnimationClip.Once(CarAttack.AttackTrigger, 0.16f, static (pose, t) => pose.Move("Barrel", 0, 0, -0.5f * (Pose.Ramp(t, 0, 0.15f) - Pose.Ramp(t, 0.15f, 1)))));

    /// <summary>A turret with one barrel that recoils.</summary>
    public static Gun AddGun(this SceneObject parent, Mesh housing, Mesh barrel, Vector3 mount, Vector3 muzzle)
    {
        var turret = parent.AddMesh("Turret", housing, mount).Object;
        var cradle = turret.AddChild("Cradle");
        cradle.AddMesh("Barrel", barrel);
        return new Gun(turret, cradle.Add(new Animator { Set = Recoil }), cradle.AddChild("Muzzle", muzzle));
    }

    public static void AsShot(this SceneObject root, float radius)
    {
        root.Layer = Layers.CAR_BULLET;
        root.Add(new SphereCollider { Radius = radius, IsTrigger = true });
    }

    /// <summary>A bullet has no lifetime of its own, so one that misses is recalled after <paramref name="seconds"/>.</summary>
    public static void AsBullet(this SceneObject root, CarBullet bullet, float radius, float seconds)
    {
        root.AsShot(radius);
        root.Add(bullet);
        root.Add(new PushToPoolAfterTime { time = seconds, poolName = bullet.bulletName });
    }

    public static void AddPool(this Catalog catalog, PoolName pool, Action<SceneObject> recipe) =>
        catalog.Add(PoolManager.PathOf(pool), () => new Template(pool.ToString(), recipe));

    /// <summary>An effect of a named pool, which returns by itself.</summary>
    public static void AddPooledEffect(this Catalog catalog, PoolName pool, float seconds, Action<SceneObject> recipe) => catalog.AddPool(pool, root =>
    {
        recipe(root);
        root.Add(new PushToPoolAfterTime { time = seconds, poolName = pool });
    });

    /// <summary>An effect for <see cref="PoolByID"/>, which frees itself.</summary>
    public static Template Effect(string name, float seconds, Action<SceneObject> recipe, SoundClip? sound = null) => new(name, root =>
    {
        recipe(root);
        root.Add(new PushToPoolIDAfterTime { timeLife = seconds });
        if (sound is not null) root.Add(new SoundEnable { clip = sound });
    });
}
