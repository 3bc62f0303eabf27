namespace Rumblegear.Game.Types;

/// <summary>A monster's rank, which also picks the folder of its template.</summary>
public enum EnemyType
{
    EnemyNormal = 1,
    MiniBoss = 2,
    Boss = 3,
}
