/*
 * Numbers a monster's possible states from 1, so a default value of 0 matches none of them.
 */
namespace Rumblegear.Game;

/// <summary>What a monster is doing.</summary>
public enum EnemyState
{
    Idle = 1,
    Move = 2,
    Jump = 3,
    Attack = 4,
    TakeDamage = 5,
    Denfense = 6,
    Victory = 7,
    Die = 8,
    MoveToPlayer = 9,
    Stun = 10,
    CantAttacked = 11,
    Resting = 12,
    Freeze = 13,
}
