namespace Rumblegear.Game;

/// <summary>One entry of an enemy file: so many copies of a monster in one wave.</summary>
public sealed class EnemyDefine
{
    public EnemyData enemyData = new();
    public int quantity = 1;
    public int wave = 1;
    public int percentDropItem;
}
