/*
 * Tells how Mission.Play ended; Stuck means PlayUntil gave false before a result.
 */
namespace Rumblegear.Tools;

public enum Outcome
{
    Win,
    Lose,
    Stuck,
}
