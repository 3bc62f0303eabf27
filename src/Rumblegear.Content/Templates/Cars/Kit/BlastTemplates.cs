namespace Rumblegear.Content;

/// <summary>The blast that rockets, the cannon drone and exploding monsters share.</summary>
public sealed class BlastTemplates : IContentSource
{
    private const float Radius = 5.5f;

    public static void Build(SceneObject root, Color color, float radius)
    {
        root.AsShot(radius);
        root.Add<TakeDamageWhenColl>();
        Fx.Explosion(root, color, radius * 0.8f);
    }

    public void Register(Catalog catalog) =>
        catalog.AddPooledEffect(PoolName.ROCKET_MASTER_EXPLOSION_BULLET, 1.3f, root => Build(root, Materials.PlayerYellow, Radius));
}
