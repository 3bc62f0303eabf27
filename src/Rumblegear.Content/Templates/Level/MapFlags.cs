/*
 * Registers five kinds of marker as map pieces, named after their enum values and told apart by
 * the behaviours and tags they carry.
 */
namespace Rumblegear.Content;

/// <summary>The unseen markers that a map places.</summary>
public sealed class MapFlags : IContentSource
{
    public void Register(Catalog catalog)
    {
        Add(catalog, EnviromentType.FlagStart, root =>
        {
            root.Tag = Tags.START_POS;
            root.Add<FlagStart>();
        });
        Add(catalog, EnviromentType.FlagEnemy, root => root.Add<FlagEnemy>());
        Add(catalog, EnviromentType.FlagBoss);
        Add(catalog, EnviromentType.FlagLoot);
        Add(catalog, EnviromentType.FlagVictim);
    }

    /// <summary>
    /// FlagPosition goes on before the optional recipe runs; boss, loot and victim flags pass none.
    /// </summary>
    private static void Add(Catalog catalog, EnviromentType type, Action<SceneObject>? recipe = null) =>
        catalog.AddMapPiece(type, type.ToString(), root =>
        {
            root.Add<FlagPosition>();
            recipe?.Invoke(root);
        });
}
