namespace Rumblegear.Game;

/// <summary>One record of the wanted list: the target's id and the monster that it sends.</summary>
public sealed class EnemyWanted
{
    public int wantedID;
    public EnemyData enemyData = new();
}
