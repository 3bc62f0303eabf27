/*
 * Grades a level in its settings file; Normal, being zero, is the default.
 */
namespace Rumblegear.Game;

public enum LevelType
{
    Normal = 0,
    Hard = 1,
    Crazy = 2,
}
