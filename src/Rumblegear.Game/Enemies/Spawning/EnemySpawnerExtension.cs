/*
 * The spawner argument only gives the calls their form; both methods change the one static
 * EnemySpawner.enemyList.
 */
namespace Rumblegear.Game;

/// <summary>Keeps the list of living monsters.</summary>
public static class EnemySpawnerExtension
{
    public static void AddEnemyToList(this EnemySpawner _, Enemy enemy) => EnemySpawner.enemyList.Add(enemy);

    public static void RemoveEnemyFromList(this EnemySpawner _, Enemy enemy) => EnemySpawner.enemyList.RemoveElementOptimize(enemy);
}
