namespace Rumblegear.Game.Types;

/// <summary>The kinds of record in a map file.</summary>
public enum EnviromentType
{
    Ground = 1,
    Tree = 2,
    Obstacle = 3,
    Stone = 4,
    Grass = 5,
    FlagEnemy = 6,
    FlagLoot = 7,
    FlagStart = 8,
    FlagBoss = 9,
    Trap = 10,
    Obstacle2 = 11,
    GateWave = 12,
    Weather = 13,
    Loot = 14,
    FlagCouple = 15,
    Prison = 16,
    Airport = 17,
    FlagVictim = 18,
}
