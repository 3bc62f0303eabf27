namespace Rumblegear.Game;

/// <summary>The kills so far and the level's target, which leaves out a boss.</summary>
public readonly record struct EnemyNumberData(int enemyCurrent, int enemyTotal);
