namespace Rumblegear.Content;

/// <summary>Registers one kind of monster where the enemy files look for it. <see cref="MonsterParts"/> has what a recipe needs.</summary>
public abstract class MonsterTemplate(EnemyName kind, EnemyType rank = EnemyType.EnemyNormal) : IContentSource
{
    public void Register(Catalog catalog) => catalog.Add(EnemyData.TemplatePath(rank, kind.ToString()), () => new Template(kind.ToString(), root =>
    {
        Build(root);
        var monster = root.Require<Enemy>();
        (monster.enemyName, monster.enemyData.enemyName) = (kind, kind.ToString());
        (monster.enemyData.enemyType, monster.enemyData.isBoss) = (rank, rank == EnemyType.Boss);
    }));

    protected abstract void Build(SceneObject root);
}
